namespace Vantorel.Content.Screens;

public static class SettingsScreens
{
    public static SceneObject Button(UiManager ui) =>
        QuietButton("SettingsButton", Glyphs.Gear, Colour.White, null, 96)
            .With(new AnimatedButton())
            .Does(() => ui.settingsPanel.Open());

    public static SceneObject Panel(GameControl game, UiManager ui)
    {
        List<Button> chineseOnly = [];
        var options = OptionsPage(Links(game, ui, chineseOnly), out var toStatistics);
        var statistics = StatisticsPage(out var back).Hidden();
        var panel = Rules(options, statistics);
        panel.disableOnEn = chineseOnly;
        var dialog = Dialog(out var title, options, statistics);
        title.Source = "设置";
        toStatistics.Does(() => Turn(from: options, to: statistics, title, "游戏统计"));
        back.Does(() => Turn(from: statistics, to: options, title, "设置"));
        panel.EnglishButton.Clicked += () => Speak(Languages.Chinese, panel);
        panel.ChineseButton.Clicked += () => Speak(Languages.English, panel);
        return dialog.With(panel, new OnDisableAction { onDisable = () => Close(title) }).AsFixedPanel("SettingsPanel");
    }

    static SceneObject OptionsPage(SceneObject[] links, out SceneObject toStatistics) =>
        View(
            "Options",
            Well(
                Entry("音乐", OnOffSwitch("Music")),
                Entry("音效", OnOffSwitch("Sound")),
                Entry("高帧率", OnOffSwitch("FrameRate")),
                Entry("画质", Row(10, Choice("Low", "低"), Choice("Medium", "中"), Choice("High", "高")).Wide(560)),
                Entry("语言", Stack("Language", LanguageButton(Languages.English), LanguageButton(Languages.Chinese)))
            ),
            Grid(2, 20, [Link("Statistics", "游戏统计").As(out toStatistics), .. links]),
            Text("Version", size: 32, colour: Theme.FaintInk)
                .As(out Label version)
                .With(new VersonText { text = version })
        );

    static SceneObject StatisticsPage(out SceneObject back) =>
        View(
            "Statistics",
            Entry("统计范围", Stack("View", Alternator("Total", "总计"), Alternator("Daily", "今日")))
                .Padded(new(28, 0)),
            Well(
                Statistic("Time", "游戏时间"),
                Statistic("Trees", "砍倒树木"),
                Statistic("Wood", "获得木头"),
                Statistic("Wins", "战斗胜利"),
                Statistic("Kills", "消灭敌人"),
                Statistic("FriendlyKills", "误伤友军"),
                Statistic("Ads", "观看广告")
            ),
            BackButton().As(out back)
        );

    static GameSettingPanel Rules(SceneObject options, SceneObject statistics) =>
        new()
        {
            defaultPanel = options,
            bgmSwitch = Named<Switch>(options, "Music"),
            soundSwitch = Named<Switch>(options, "Sound"),
            highFrameRate = Named<Switch>(options, "FrameRate"),
            qualityToggles = [.. options.GetAllInChildren<Toggle>()],
            EnglishButton = Named<AnimatedButton>(options, Languages.English),
            ChineseButton = Named<AnimatedButton>(options, Languages.Chinese),
            gameDataPanel = statistics,
            totalButton = Named<AnimatedButton>(statistics, "Total"),
            dailyButton = Named<AnimatedButton>(statistics, "Daily"),
            allTimeText = Named<Label>(statistics, "Time"),
            cutDownTreeCountText = Named<Label>(statistics, "Trees"),
            woodResCountText = Named<Label>(statistics, "Wood"),
            winBattleCountText = Named<Label>(statistics, "Wins"),
            killEnemyCountText = Named<Label>(statistics, "Kills"),
            killPlayArmyCountText = Named<Label>(statistics, "FriendlyKills"),
            adsPlayCount = Named<Label>(statistics, "Ads"),
        };

    static T Named<T>(SceneObject page, string name)
        where T : Behaviour => page.GetAllInChildren<T>().Single(part => part.Owner.Name == name);

    /// <summary>The ways from the settings to other screens.</summary>
    static SceneObject[] Links(GameControl game, UiManager ui, List<Button> chineseOnly)
    {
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
        var button = Alternator(language, null);
        button.Find("Text")!.Showing(OwnName(language));
        return button;
    }

    static string OwnName(string language) => language == Languages.Chinese ? "中文" : language; // not translated

    static SceneObject Statistic(string name, string source) => Entry(source, Text(name)).High(64);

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

    static void Speak(string language, GameSettingPanel panel)
    {
        Localiser.Language = language;
        panel.OnLanguageChange();
    }
}
