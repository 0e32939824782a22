/*
 * Builds the settings button and the settings dialog, which holds an options page and a statistics
 * page of which one shows at a time. Each page builder returns a record of its controls; Rules
 * copies both records into a GameSettingPanel, and Panel then wires the clicks that need the
 * dialog's title or both pages. Turn swaps pages and heading together, Speak switches the
 * language, and Close saves when the dialog is disabled.
 */
namespace Vantorel.Content.Screens;

public static class SettingsScreens
{
    /// <summary>
    /// The panel is looked up on the click and not here, so the button can be built before
    /// ui.settingsPanel is set.
    /// </summary>
    public static SceneObject Button(UiManager ui) =>
        QuietButton("SettingsButton", Glyphs.Gear, Colour.White, null, 96)
            .With(new AnimatedButton())
            .Does(() => ui.settingsPanel.Open());

    /// <summary>
    /// The order matters: pages first, then the panel that refers to their controls, then the
    /// dialog, whose title the page-turning handlers capture.
    /// </summary>
    public static SceneObject Panel(GameControl game, UiManager ui)
    {
        // Links fills this list while the options page is being built; the panel receives it only
        // afterwards.
        List<Button> chineseOnly = [];
        var options = OptionsPage(Links(game, ui, chineseOnly));
        var statistics = StatisticsPage();
        // Both pages sit in the same dialog, so the second has to start hidden. Turn keeps one of
        // them active from then on.
        statistics.Page.Hidden();
        var panel = Rules(options, statistics);
        panel.disableOnEn = chineseOnly;
        var dialog = Dialog(out var title, options.Page, statistics.Page);
        // The dialog hands its title out without a text, so the first heading is set here. It must
        // match the one that Close restores.
        title.Source = "设置";
        options.ToStatistics.Clicked += () => Turn(from: options.Page, to: statistics.Page, title, "游戏统计");
        statistics.Back.Clicked += () => Turn(from: statistics.Page, to: options.Page, title, "设置");
        // The pairs look crossed but are not: each button names the language in force, so a click
        // on the English one asks for Chinese, and the other way round.
        panel.EnglishButton.Clicked += () => Speak(Languages.Chinese, panel);
        panel.ChineseButton.Clicked += () => Speak(Languages.English, panel);
        // Saving is tied to the dialog being disabled and not to a particular button, so it does
        // not depend on which control closed it.
        return dialog.With(panel, new OnDisableAction { onDisable = () => Close(title) }).AsFixedPanel("SettingsPanel");
    }

    /// <summary>
    /// Carries the controls of the options page to Rules and Panel. Three neighbours are of type
    /// Switch and two of type AnimatedButton, so swapping them in the constructor call would still
    /// compile and bind the wrong setting.
    /// </summary>
    sealed record OptionsParts(
        SceneObject Page,
        Switch Music,
        Switch Sound,
        Switch FrameRate,
        Toggle[] Quality,
        AnimatedButton English,
        AnimatedButton Chinese,
        Button ToStatistics
    );

    /// <summary>
    /// Lays out the page and collects its controls through out variables; nothing is wired to a
    /// setting here. The statistics link is put ahead of the links passed in, which makes eight
    /// entries with the seven from Links.
    /// </summary>
    static OptionsParts OptionsPage(SceneObject[] links)
    {
        var page = View(
            "Options",
            Well(
                Entry("音乐", OnOffSwitch("Music").As(out Switch music)),
                Entry("音效", OnOffSwitch("Sound").As(out Switch sound)),
                Entry("高帧率", OnOffSwitch("FrameRate").As(out Switch frameRate)),
                Entry(
                    "画质",
                    Row(
                            10,
                            Choice("Low", "低").As(out Toggle low),
                            Choice("Medium", "中").As(out Toggle medium),
                            Choice("High", "高").As(out Toggle high)
                        )
                        .Wide(560)
                ),
                Entry(
                    "语言",
                    Stack(
                        "Language",
                        LanguageButton(Languages.English).As(out AnimatedButton english),
                        LanguageButton(Languages.Chinese).As(out AnimatedButton chinese)
                    )
                )
            ),
            Grid(2, 20, [Link("Statistics", "游戏统计").As(out Button toStatistics), .. links]),
            Text("Version", size: 32, colour: Theme.FaintInk)
                .As(out Label version)
                .With(new VersonText { text = version })
        );
        // The quality toggles go in from low to high. The panel gets them as a bare array, so
        // position is all that tells them apart.
        return new(page, music, sound, frameRate, [low, medium, high], english, chinese, toStatistics);
    }

    /// <summary>
    /// Seven labels stand in a row here, so the order in StatisticsPage's return must follow this
    /// one exactly; a swap compiles and shows figures under the wrong caption.
    /// </summary>
    sealed record StatisticsParts(
        SceneObject Page,
        AnimatedButton Total,
        AnimatedButton Daily,
        Label Time,
        Label Trees,
        Label Wood,
        Label Wins,
        Label Kills,
        Label FriendlyKills,
        Label Ads,
        Button Back
    );

    /// <summary>
    /// The figures are created blank and filled through the panel. Total and Daily are stacked in
    /// one spot because, like the language buttons, they are two faces of a single control.
    /// </summary>
    static StatisticsParts StatisticsPage()
    {
        var page = View(
            "Statistics",
            Entry(
                    "统计范围",
                    Stack(
                        "View",
                        Alternator("Total", "总计").As(out AnimatedButton total),
                        Alternator("Daily", "今日").As(out AnimatedButton daily)
                    )
                )
                .Padded(new(28, 0)),
            Well(
                Statistic("Time", "游戏时间", out var time),
                Statistic("Trees", "砍倒树木", out var trees),
                Statistic("Wood", "获得木头", out var wood),
                Statistic("Wins", "战斗胜利", out var wins),
                Statistic("Kills", "消灭敌人", out var kills),
                Statistic("FriendlyKills", "误伤友军", out var friendlyKills),
                Statistic("Ads", "观看广告", out var ads)
            ),
            BackButton().As(out Button back)
        );
        return new(page, total, daily, time, trees, wood, wins, kills, friendlyKills, ads, back);
    }

    /// <summary>
    /// A plain mapping from page controls to the panel's fields, with no behaviour of its own. The
    /// list for disableOnEn is not among them; Panel sets it after this returns.
    /// </summary>
    static GameSettingPanel Rules(OptionsParts options, StatisticsParts statistics) =>
        new()
        {
            defaultPanel = options.Page,
            bgmSwitch = options.Music,
            soundSwitch = options.Sound,
            highFrameRate = options.FrameRate,
            qualityToggles = options.Quality,
            EnglishButton = options.English,
            ChineseButton = options.Chinese,
            gameDataPanel = statistics.Page,
            totalButton = statistics.Total,
            dailyButton = statistics.Daily,
            allTimeText = statistics.Time,
            cutDownTreeCountText = statistics.Trees,
            woodResCountText = statistics.Wood,
            winBattleCountText = statistics.Wins,
            killEnemyCountText = statistics.Kills,
            killPlayArmyCountText = statistics.FriendlyKills,
            adsPlayCount = statistics.Ads,
        };

    /// <summary>The ways from the settings to other screens.</summary>
    static SceneObject[] Links(GameControl game, UiManager ui, List<Button> chineseOnly)
    {
        // Built ahead of the array because it is needed twice: as a link on the page and, through
        // its Button, in the list the caller passed in.
        var group = Link("Group", "玩家QQ群").Does(game.OnQQGroupButtonClick);
        chineseOnly.Add(group.Require<Button>());
        return
        [
            // The ranks take no input until game time has passed, which the settings hold still.
            Link("Ranks", "排行榜").Does(() => ui.settingsPanel.Close()).Does(game.OpenMainRankPanel),
            Link("Promocode", "兑换码").Does(() => ui.promocodePanel.Open()),
            Link("Transfer", "转移存档").Does(() => ui.moveGameDataPanel.OpenPanel()),
            Link("Feedback", "意见反馈").Does(() => ui.feedbackPanel.Open()),
            Link("CheckVersion", "检查更新").Does(() => game.appUpdateChecker.CheckVerson()),
            Link("PlayerId", "玩家Id").Does(game.ShowSelfPlayerId),
            group,
        ];
    }

    static SceneObject Link(string name, string source) => TextButton(name, source, Theme.Blue, 40).Wide(380);

    /// <summary>A button that names the choice in force and turns to the other one.</summary>
    static SceneObject Alternator(string name, string? source) =>
        ThickButton(name, Thick(Theme.Blue), ButtonText(source, Theme.Blue, 40), Picture("Glyph", Glyphs.Turn, 44))
            .Sized(320, 96);

    /// <summary>A language is named in itself, so that whoever cannot read the other one still finds the way back.</summary>
    static SceneObject LanguageButton(string language)
    {
        // No source text is passed, since a language's own name must not go through translation.
        // The label is then found by the name "Text" and written directly, so renaming that child
        // in the button would break this.
        var button = Alternator(language, null);
        button.Find("Text")!.Showing(OwnName(language));
        return button;
    }

    /// <summary>
    /// Only Chinese has a name spelled out; any other value is shown as the constant itself.
    /// </summary>
    static string OwnName(string language) => language == Languages.Chinese ? "中文" : language; // not translated

    /// <summary>
    /// The caption comes from source, while name identifies the label that will hold the number.
    /// </summary>
    static SceneObject Statistic(string name, string source, out Label figure) =>
        Entry(source, Text(name).As(out figure)).High(64);

    /// <summary>
    /// Saves the settings and puts the first heading back, even if the statistics page was showing.
    /// The pages themselves are not switched here.
    /// </summary>
    static void Close(Label title)
    {
        GameSettingPanel.SaveSetting();
        title.Source = "设置";
    }

    /// <summary>The ribbon names the page that shows.</summary>
    static void Turn(SceneObject from, SceneObject to, Label title, string source)
    {
        from.SetActive(false);
        to.SetActive(true);
        title.Source = source;
    }

    /// <summary>
    /// The language has to be set before the panel is told, or the panel would react while the old
    /// one is still in force.
    /// </summary>
    static void Speak(string language, GameSettingPanel panel)
    {
        Localiser.Language = language;
        panel.OnLanguageChange();
    }
}
