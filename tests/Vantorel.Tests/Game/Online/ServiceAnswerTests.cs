/*
 * Tests how the game copes when the PlayFab service refuses a request or leaves fields out of its
 * answer. A loopback server answers out of the folder that the Operator owns, so a test writes
 * JSON files there, calls Start and then drives the game through its panels. Start has to come
 * before anything that touches the player or the rank panel. It also empties the log, so a later
 * HasLogged can match only lines written after it.
 */
using System.Globalization;

namespace Vantorel.Tests.Game.Online;

/// <summary>What the cloud refuses or leaves out, as the live service does it, over loopback.</summary>
public sealed class ServiceAnswerTests : IDisposable
{
    const string NameField = "PlayerNamePanel/Popup/Input";

    readonly Operator service = new();
    readonly LoopbackHttp http;
    TestPlayer player = null!;

    /// <summary>
    /// The server reads the folder that service.Write fills, so a file written by a test is what
    /// the game gets as its answer.
    /// </summary>
    public ServiceAnswerTests() => http = new(service.Folder);

    static PlayFabManager Cloud => PlayFabManager.Instance;
    RankPanel Panel => player.Ui.rankPanel;

    public void Dispose()
    {
        // The player goes first because it talks to the server, and the folder last because the
        // server reads from it.
        player.Dispose();
        http.Dispose();
        service.Dispose();
    }

    [Fact]
    public void A_refused_statistic_leaves_the_login_and_the_list_is_read_all_the_same()
    {
        service.Write("api-features.json", """{ "AllowClientToPostPlayerStatistics": false }""");
        service.Write(
            "players/rival/profile.json",
            """{ "DisplayName": "Rival", "Statistics": { "CutDownTree": 50 } }"""
        );
        Start();
        // The refused statistic leaves this 5 in the local records alone, so the player's own row
        // shows the score without a rank.
        GameDataManager.totalGamePlayData.cutDownTreeCount = 5;

        player.FollowLink("排行榜");
        player.AwaitNetwork(() => !Panel.Loading.IsActive);

        Assert.Equal([("Rival", 50)], Panel.rankRecyclableScroller.ranks.Select(rank => (rank.playerName, rank.value)));
        Assert.Equal(
            (GameTools.GetTranslation("未上榜"), "5"),
            (Panel.selfRank.rankText.Text, Panel.selfRank.scoreText.Text)
        );
        // The error must have been logged and the login must have survived it; either one alone
        // would prove too little.
        Assert.True(player.HasLogged("APINotEnabledForGameClientAccess") && Cloud.IsLoggedIn);
    }

    [Fact]
    public void What_the_service_leaves_out_is_empty()
    {
        // The profile has a tree count but no DisplayName and no tower score. That makes the tower
        // board empty and the tree board a single row without a name.
        service.Write("players/quiet/profile.json", """{ "Statistics": { "CutDownTree": 3 } }""");
        Start();
        (Action Run, string Logged)[] calls =
        [
            (Cloud.ReadTitleNews, "Received 0 news items"),
            (Cloud.LoadAllFiles, "Loading 0 files"),
            (player.Game.OpenTowerRankPanel, "Received OnGetLeaderboard"),
        ];

        foreach (var (run, logged) in calls)
        {
            run();
            player.AwaitNetwork(() => player.HasLogged(logged));
        }
        Assert.True(Panel.emptyNote.IsActive);
        player.Click("Right");
        player.AwaitNetwork(() => Panel.rankRecyclableScroller.ranks is [_]);

        // The missing DisplayName is replaced by a fixed text and is not left null.
        Assert.Equal("No Name", Panel.rankRecyclableScroller.ranks[0].playerName);
        Assert.False(player.HasLogged("LoginError"));
    }

    [Fact]
    public void A_cloud_address_without_a_title_is_refused_as_the_service_refuses_it()
    {
        // Passing a configure action also makes Start skip its wait for the login, which could not
        // succeed without a title.
        Start(settings => settings.Online.PlayFabTitleId = "");

        player.AwaitNetwork(() => player.HasLogged("InvalidParams: Invalid input parameters"));

        Assert.False(Cloud.IsLoggedIn);
    }

    [Fact]
    public void The_panel_takes_only_names_that_the_cloud_takes_and_a_taken_one_is_given_back()
    {
        service.Write("players/rival/profile.json", """{ "DisplayName": "Taken_1" }""");
        Start();
        // Kept so that the local record, the cloud profile and the screen can be compared with it
        // after the refusal.
        var before = GameDataManager.playerData.playerName;
        player.ClickButton(player.Name);
        player.ClickButton("确定");
        player.ClickButton("改名");

        (string Name, bool IsAcceptable)[] names =
        [
            ("Al", false),
            ("Ada 1", false),
            ("Ada", true),
            ("阿达拉", true),
            ("Sixteen_letters_", true),
        ];
        // The list probes the limits: two characters are too few and three are enough, also in
        // Chinese; a space is refused; an underscore and a length of 16 are accepted.
        foreach (var (name, isAcceptable) in names)
        {
            player.Retype(NameField, name);
            player.Tap(Vector2.One);
            // The warning and the button exclude each other: a bad name shows the warning and
            // blocks the button, a good one does the reverse.
            Assert.Equal(
                (!isAcceptable, isAcceptable),
                (player.Shown("Warrning") is not null, player.CanClick("ChangeNameButton"))
            );
        }

        // Differs from the rival's Taken_1 only in case, so the refusal also shows that names are
        // compared without regard to case.
        player.Retype(NameField, "taken_1");
        player.Tap(Vector2.One);
        player.ClickButton("改名");
        player.AwaitNetwork(() => GameDataManager.playerData.playerName == before);

        Assert.True(player.Sees(Taken("taken_1")));
        Assert.Equal(before, (string?)service.ReadJson(Operator.Own("profile.json"))["DisplayName"]);
        Assert.Contains(before, player.Texts);

        // Told again when they choose it again.
        player.CloseMessages();
        // The first message was closed just before, so the wait below can be met only by a second
        // one.
        player.ClickButton("改名");
        player.Retype(NameField, "taken_1");
        player.Tap(Vector2.One);
        player.ClickButton("改名");
        player.AwaitNetwork(() => player.Sees(Taken("taken_1")));
    }

    /// <summary>
    /// Builds the expected message as a format string looked up by its Chinese text, with the name
    /// put in place of {0}.
    /// </summary>
    static string Taken(string name) =>
        string.Format(
            CultureInfo.CurrentCulture,
            GameTools.GetTranslation("名字“{0}”已被其他玩家使用，请换一个名字。"),
            name
        );

    void Start(Action<AppSettings>? configure = null)
    {
        // The test's own settings are applied after the server's, so they win where both set the
        // same value.
        player = TestPlayer.NewGame(settings =>
        {
            http.Configure(settings);
            configure?.Invoke(settings);
        });
        // Waits for the name to reach the profile file as well, since the login alone does not
        // show that the name has been stored.
        if (configure is null)
            player.AwaitNetwork(() => Cloud.IsLoggedIn && HasDisplayName());
        (Log.IsDebugEnabled, player.Game.rankPanelIndex) = (true, 0);
        player.Host.Lines.Clear();
    }

    bool HasDisplayName() => service.ReadJson(Operator.Own("profile.json"))["DisplayName"] is not null;
}
