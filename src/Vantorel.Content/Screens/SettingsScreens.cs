namespace Vantorel.Content.Screens;

public static class SettingsScreens
{
    const string PanelName = "SettingsPanel";

    public static SceneObject Button() =>
        GlyphButton("SettingsButton", Glyphs.Gear, Theme.Blue, 104).Does(() => OpenFixedPanel(PanelName));

    public static SceneObject Panel(GameControl game, UiManager ui)
    {
        List<Button> chineseOnly = [];
        var options = Page(
            "Options",
            Well(
                Entry("音乐", OnOffSwitch("Music").As(out Switch music)),
                Entry("音效", OnOffSwitch("Sound").As(out Switch sound)),
                Entry("高帧率", OnOffSwitch("FrameRate").As(out Switch frameRate)),
                Entry(
                    "画质",
                    Row(10, Choice("Low", "低"), Choice("Medium", "中"), Choice("High", "高"))
                        .Wide(520)
                        .As(out var qualities)
                ),
                Entry(
                    "语言",
                    Stack(
                        "Language",
                        LanguageButton(Languages.English, out var english),
                        LanguageButton(Languages.Chinese, out var chinese)
                    )
                )
            ),
            Grid(2, 20, [Link("Statistics", "游戏统计").As(out var toStatistics), .. Links(game, ui, chineseOnly)]),
            Text("Version", size: 32, colour: Theme.FaintInk)
                .As(out Label version)
                .With(new VersonText { text = version })
        );
        var statistics = Page(
            "Statistics",
            Stack(
                "View",
                Link("Total", "总计").As(out AnimatedButton total),
                Link("Daily", "今日").As(out AnimatedButton daily)
            ),
            Well(
                Statistic("游戏时间", out var time),
                Statistic("砍倒树木", out var trees),
                Statistic("获得木头", out var wood),
                Statistic("战斗胜利", out var wins),
                Statistic("消灭敌人", out var kills),
                Statistic("误伤友军", out var friendlyKills),
                Statistic("观看广告", out var ads)
            ),
            PrimaryButton("Back", "返回").Does(() => Turn(from: options.Parent!.Find("Statistics")!, to: options))
        );
        var panel = new GameSettingPanel
        {
            bgmSwitch = music,
            soundSwitch = sound,
            highFrameRate = frameRate,
            qualityToggles = [.. qualities.GetAllInChildren<Toggle>()],
            EnglishButton = english,
            ChineseButton = chinese,
            disableOnEn = chineseOnly,
            defaultPanel = options,
            gameDataPanel = statistics.Hidden(),
            totalButton = total,
            dailyButton = daily,
            allTimeText = time,
            cutDownTreeCountText = trees,
            woodResCountText = wood,
            winBattleCountText = wins,
            killEnemyCountText = kills,
            killPlayArmyCountText = friendlyKills,
            adsPlayCount = ads,
        };
        toStatistics.Does(() => Turn(from: options, to: statistics));
        english.Clicked += () => Speak(Languages.Chinese, panel);
        chinese.Clicked += () => Speak(Languages.English, panel);
        return Dialog("设置", options, statistics)
            .With(panel, new OnDisableAction { onDisable = GameSettingPanel.SaveSetting })
            .AsFixedPanel(PanelName);
    }

    /// <summary>The ways from the settings to other screens.</summary>
    static SceneObject[] Links(GameControl game, UiManager ui, List<Button> chineseOnly)
    {
        var group = Link("Group", "玩家QQ群").Does(game.OnQQGroupButtonClick);
        chineseOnly.Add(group.Require<Button>());
        return
        [
            // The ranks take no input until game time has passed, which the settings hold still.
            Link("Ranks", "排行榜")
                .Does(() => ui.Owner.Find($"Panels/{PanelName}")!.SetActive(false))
                .Does(game.OpenMainRankPanel),
            Link("Promocode", "兑换码").Does(() => ui.promocodePanel.SetActive(true)),
            Link("Transfer", "转移存档").Does(() => ui.moveGameDataPanel.Require<TransferGameDataPanel>().OpenPanel()),
            Link("Feedback", "意见反馈").Does(() => ui.feedbackPanel.SetActive(true)),
            Link("CheckVersion", "检查更新").Does(() => game.appUpdateChecker.CheckVerson()),
            Link("PlayerId", "玩家Id").Does(game.ShowSelfPlayerId),
            group,
        ];
    }

    static SceneObject Link(string name, string source) => TextButton(name, source, Theme.Blue, 40).Wide(380);

    static SceneObject Page(string name, params IEnumerable<SceneObject> content) =>
        Column(28, content).Named(name).Wide(Length.Fill);

    /// <summary>A language is named in itself, so that whoever cannot read the other one still finds the way back.</summary>
    static SceneObject LanguageButton(string language, out AnimatedButton button) =>
        ThickButton(
                language,
                Thick(Theme.Green),
                ButtonText(null, Theme.Green, 40).Showing(OwnName(language)),
                Picture("Glyph", Glyphs.Turn, 44)
            )
            .Sized(300, 96)
            .As(out button);

    static string OwnName(string language) => language == Languages.Chinese ? "中文" : language; // not translated

    static SceneObject Statistic(string source, out Label value) => Entry(source, Text("Value").As(out value)).High(64);

    static void Turn(SceneObject from, SceneObject to)
    {
        from.SetActive(false);
        to.SetActive(true);
    }

    static void Speak(string language, GameSettingPanel panel)
    {
        Localiser.Language = language;
        panel.OnLanguageChange();
    }
}
