/*
 * Checks the game's dealings with online services: the player's name, links to the clipboard,
 * update checks, store prompts and the cheat flag. An Operator stands in for the services: the
 * constructor points the game's settings at it, tests announce versions by writing its board file,
 * and they read back the profile that the game has sent. The update check is made as the game
 * starts, so tests that need another answer or another server quit and boot again on the same
 * host. StoreTests covers the game without a store page.
 */
namespace Vantorel.Tests.Game.Online;

public sealed class AccountTests : IDisposable
{
    const string NameField = "PlayerNamePanel/Popup/Input";

    readonly Operator service = new();
    readonly TestPlayer player;

    /// <summary>
    /// The service is a field initialiser and so exists before this body runs; its addresses have
    /// to be in the settings before the new game starts.
    /// </summary>
    public AccountTests() =>
        player = TestPlayer.NewGame(settings =>
        {
            service.Configure(settings);
            (settings.Online.GroupNumber, settings.Online.StoreUrl) = ("12345", "https://store.example.test/");
        });

    static PlayerData Own => GameDataManager.playerData;

    /// <summary>
    /// The player goes first, so the service is still there while the game shuts down.
    /// </summary>
    public void Dispose()
    {
        player.Dispose();
        service.Dispose();
    }

    [Fact]
    public void The_first_legal_change_of_name_is_free_and_the_next_takes_an_ad()
    {
        player.ClickButton(player.Name);
        player.ClickButton("确定");
        player.ClickButton("改名");
        // Confirming the unchanged name must not use up the free change, as the flag below shows.
        player.ClickButton("改名");
        Assert.False(GameDataManager.guide.hasChangedPlayerName);

        player.ClickButton("改名");
        // The blank makes this name illegal, so it brings up the warning and the free change
        // remains.
        player.Retype(NameField, "no blanks");
        player.Tap(TestPlayer.MiddleOf(player.Shown("ChangeNameButton")!));
        Assert.NotNull(player.Shown("Warrning"));
        player.Retype(NameField, "Ada_1");
        player.Pass(0.3);
        player.Tap(TestPlayer.MiddleOf(player.Shown("ChangeNameButton")!));
        Assert.Contains("Ada_1", player.Texts);

        player.ClickButton("改名");
        // After one accepted change the free button is gone, and the next change goes by way of an
        // ad, whose name arrives only after a wait.
        Assert.Null(player.Shown("ChangeNameButton"));
        player.Retype(NameField, "阿达拉");
        player.ClickButton("改名");
        player.WaitUntil(() => GameDataManager.playerData.playerName == "阿达拉");

        var profile = service.ReadJson(Operator.Own("profile.json"));
        // Two changes but one ad in the statistics: the first change really was free.
        Assert.Equal(
            ("阿达拉", """{"Ads":1,"DailyAds":1}"""),
            ((string?)profile["DisplayName"], profile["Statistics"]!.ToJsonString())
        );
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(17, true)]
    [InlineData(25, true)]
    [InlineData(26, false)]
    [InlineData(40, false)]
    public void A_pasted_name_of_3_to_25_characters_is_taken_and_any_other_is_kept_whole_and_refused(
        int length,
        bool isTaken
    )
    {
        // The name repeats W, a, _ and 9, which are all legal, so length alone decides. A length
        // of 3 gives "Wa_".
        var (name, before) = (string.Concat(Enumerable.Range(0, length).Select(i => "Wa_9"[i % 4])), Own.playerName);
        player.ClickButton(player.Name);
        player.ClickButton("确定");
        player.ClickButton("改名");
        player.Host.Clipboard = name;
        player.Click(NameField);
        // Selecting everything first makes the paste replace the old name instead of adding to it.
        player.Press(Key.Control, Key.A);
        player.Press(Key.Control, Key.V);
        // The field must not cut a long name short. Otherwise 40 characters would become a legal
        // 25 and be taken as a name that the player never pasted.
        Assert.Equal(name, player.Shown(NameField)!.Require<TextField>().Text);

        player.Tap(TestPlayer.MiddleOf(player.Shown("ChangeNameButton")!));
        player.Pass(0.3);

        Assert.Equal(isTaken ? name : before, Own.playerName);
        Assert.Equal(!isTaken, player.Shown("Warrning") is not null);
        if (isTaken)
        {
            Assert.Equal(name, player.Ui.playerInfoPanel.playerNameText.Text);
            // The new name shows in the game at once but reaches the service later, so the profile
            // is polled.
            player.WaitUntil(() => (string?)service.ReadJson(Operator.Own("profile.json"))["DisplayName"] == name);
            player.Close();
            player.FollowLink("排行榜");
            Assert.Equal(name, player.Ui.rankPanel.selfRank.nameText.Text);
            Assert.Empty(ContentCheck.FaultsOnScreen());
        }
    }

    [Fact]
    public void The_id_and_in_Chinese_the_group_number_go_to_the_clipboard()
    {
        player.FollowLink("玩家Id");
        Assert.Equal(player.Cloud.playerId, player.Host.Clipboard);
        player.CloseMessages();
        // The group link cannot be clicked until the language button, which reads "English" here,
        // has been pressed.
        Assert.False(player.CanClickButton("玩家QQ群"));

        player.ClickButton("English");
        player.FollowLink("玩家QQ群");
        Assert.Equal("12345", player.Host.Clipboard);
    }

    [Theory]
    [InlineData(1, "example.test-get", "https://example.test/get", "There is a new version (99.0.4).")]
    [InlineData(4, "http:--example.test-get", "http://example.test/get", "You must update to go on playing (99.0.4).")]
    [InlineData(2, "file:---http-run", null, "There is an urgent update (99.0.4).")]
    public void A_newer_version_is_offered_or_forced(int importance, string path, string? opened, string message)
    {
        // An older version comes first, so the same board is seen to give no offer before the
        // newer one is written.
        AnnounceOldVersion();
        player.FollowLink("检查更新");
        Assert.True(player.Sees("没有新版本"));
        service.Write(
            "boards/Versions.json",
            $$"""[{ "name": "Vantorel", "score": 9904, "seconds": {{importance}}, "text": "{{path}}" }]"""
        );

        player.Quit();
        Vantorel.Content.VantorelGame.Boot(player.Host, AppSettings.Current);
        player.WaitUntil(() => Scene.Name == Addresses.MainScene && player.Sees(message));
        player.ClickButton("确定");

        Assert.Equal(opened, player.Host.OpenedUrls.SingleOrDefault()?.AbsoluteUri);
        // Importance 4 forces the update: confirming opens the page, but the message and its pause
        // stay. The other grades let the player go on.
        Assert.Equal(importance == 4, player.Sees(message));
        Assert.Equal(importance == 4 ? ["Tips"] : [], GameTools.PauseId);
    }

    [Theory]
    [InlineData("announced", "没有新版本")]
    [InlineData("unannounced", "获取版本数据错误")]
    [InlineData("without a code", "获取版本数据错误")]
    [InlineData("silent", "获取版本数据错误")]
    public void A_check_for_updates_says_that_there_is_none_only_when_the_board_said_so(string board, string result)
    {
        // This server answers with an error status, which must be told apart from a board that was
        // read and holds nothing newer.
        using var silent = new LoopbackHttp(service.Folder) { Fault = Fault.ErrorStatus };
        var settings = player.Host.Settings;
        service.Configure(settings);
        if (board == "announced")
            AnnounceOldVersion();
        else if (board != "unannounced")
            (settings.Online.BoardsUrl, settings.Online.VersionBoardCode) = (
                $"{silent.Url}/lb/",
                board == "silent" ? "Versions" : ""
            );
        player.Quit();
        Vantorel.Content.VantorelGame.Boot(player.Host, settings);
        player.WaitUntil(() => Scene.Name == Addresses.MainScene);
        // The check made at the start has to finish first, so that the link below begins one of
        // its own.
        player.AwaitNetwork(() => !player.Game.appUpdateChecker.isChecking);

        player.FollowLink("检查更新");
        // Waiting for either message lets a wrong answer fail at the assertion instead of running
        // out of time.
        player.AwaitNetwork(() => player.Sees("没有新版本") || player.Sees("获取版本数据错误"));

        Assert.True(player.Sees(result));
    }

    [Fact]
    public void The_version_is_checked_also_for_a_flagged_player()
    {
        AnnounceOldVersion();
        // The flag switches other online features off, but the update check must still get its
        // answer.
        player.Game.SetCheat();
        player.FollowLink("检查更新");
        Assert.True(player.Sees("没有新版本"));
    }

    [Fact]
    public void The_store_is_pointed_out_and_a_rating_asked_for_once()
    {
        // 300 seconds of play bring only the arrow to the store, 1000 bring the request for a
        // rating, and after that has been followed 2000 bring neither. Each of the two clicks
        // opens one address.
        Arrive(afterSeconds: 300);
        Assert.Equal((true, false), (player.Ui.appStoreArrowTip.IsActive, player.Ui.rateGamePanel.IsOpen));
        player.ClickButton("评分");

        Arrive(afterSeconds: 1000);
        player.ClickButton("去评分");
        Arrive(afterSeconds: 2000);

        Assert.False(player.Ui.appStoreArrowTip.IsActive || player.Ui.rateGamePanel.IsOpen);
        Assert.Equal((true, 2), (GameDataManager.appData.hasRateGame, player.Host.OpenedUrls.Count));

        // Sets the play time and then travels, since arriving on an island is what brings up the
        // prompts.
        void Arrive(int afterSeconds)
        {
            GameDataManager.totalGamePlayData.playTime = afterSeconds;
            player.JumpToIsland(0);
        }
    }

    [Fact]
    public void A_million_wood_in_the_first_minute_switches_everything_online_but_the_version_check_off_for_good()
    {
        player.Grant(ResourcesType.Wood, 1_000_001);
        // The minute is exclusive: the same wood counts as cheating at 59 seconds but not at 60.
        GameDataManager.totalGamePlayData.playTime = 60;
        Assert.False(player.Game.IsCheat());
        GameDataManager.totalGamePlayData.playTime = 59;
        Assert.True(player.Game.IsCheat());
        Assert.False(player.Cloud.IsLoggedIn);

        (GameDataManager.totalGamePlayData.playTime, GameDataManager.totalGamePlayData.cutDownTreeCount) = (99, 5);
        GameDataManager.guide.hasChangedPlayerName = true;
        GameDataManager.SaveGuide();
        GameDataManager.SaveTotalGamePlayData();
        player.Quit();
        // A new server starts with an empty record of paths, so what it lists later can only come
        // from the restarted game.
        using var server = new LoopbackHttp(service.Folder);
        var settings = player.Host.Settings;
        server.Configure(settings);
        Vantorel.Content.VantorelGame.Boot(player.Host, settings);
        // The longest frame allowed gets through the 70 seconds in the fewest steps.
        player.FrameSeconds = Time.LongestFrame;
        player.Pass(70);
        player.Game.OpenMainRankPanel();
        player.Game.OpenPlayerNamePanel();
        player.Retype("PlayerNamePanel/Popup/Input", "Legal");
        player.Tap(Vector2.One);
        player.Pass(2);
        // The version check crosses a real socket, which a busy machine may not have carried yet.
        player.AwaitNetwork(() => !server.Paths.IsEmpty);

        // Opening the ranking and entering a new name have sent nothing: the version check is the
        // only request.
        Assert.Equal(["/lb/Versions/pipe-get/Vantorel"], server.Paths);
        Assert.False(player.CanClick("AdsButton"));
        // The flag has outlived the restart, although the play time is now past the first minute.
        Assert.Equal(("C", 2), (player.Game.cheatFlagText.Text, GameDataManager.totalGamePlayData.cheatFlag));
    }

    [Fact]
    public void The_cheat_warning_can_be_closed_while_all_other_input_is_blocked()
    {
        GameDataManager.overrideGameData.otherData.isStopCheat = true;
        player.Game.SetCheat();
        player.Pass(2);

        Assert.True(GameTools.IsPause && player.Ui.StopTouhPanel.IsActive);
        Assert.False(player.CanClick("SettingsButton"));
        // Other buttons are blocked and the game is paused, so this one has to get through or the
        // player could not leave.
        player.ClickButton("退出游戏");
        Assert.True(Application.IsQuitRequested);
    }

    /// <summary>Puts version 0.0.1, which is older than any that is installed, on the stand-in's version board.</summary>
    void AnnounceOldVersion() =>
        service.Write("boards/Versions.json", """[{ "name": "Vantorel", "score": 1, "seconds": 1, "text": "" }]""");
}

public sealed class StoreTests : GameTest
{
    [Fact]
    public void Without_the_game_s_page_in_a_store_neither_the_star_nor_its_prompts_show()
    {
        // 2000 seconds lie beyond both the 300 and the 1000 at which the prompts come with a store
        // page set, so here only the missing page keeps them away.
        GameDataManager.totalGamePlayData.playTime = 2000;
        player.JumpToIsland(0);

        Assert.False(player.CanClick("StoreButton"));
        Assert.False(player.Ui.appStoreArrowTip.IsActive || player.Ui.rateGamePanel.IsOpen);
    }
}
