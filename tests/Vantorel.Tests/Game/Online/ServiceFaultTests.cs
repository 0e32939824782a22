/*
 * Runs the game's network clients (PlayFab, leaderboard, version check, gift codes, player count,
 * mail and network time) against servers that fail in a chosen way. The Clients table pairs each
 * call with the log text that marks its failure and its success, and the tests judge by those
 * texts. Start brings up a paused game, LogIn completes a login, Break switches the fault on and
 * clears the log, and Mend takes the fault away. Insist then repeats a call until its success text
 * appears.
 */
using System.Diagnostics;

namespace Vantorel.Tests.Game.Online;

/// <summary>Every client against every way in which a service can let it down.</summary>
public sealed class ServiceFaultTests : IDisposable
{
    /// <summary>
    /// Set as the leaderboard's private code in Start, so that the test can search the log for it.
    /// </summary>
    const string WriteCode = "a-secret_write-code";

    readonly Operator service = new();
    readonly BrokenMailServer brokenMail = new();
    /// <summary>
    /// SendMail adds a server on each call; they are kept here so that Dispose can close them.
    /// </summary>
    readonly List<MailServer> mailServers = [];
    readonly TimeServer time = new();
    readonly LoopbackHttp http;
    TestPlayer player = null!;

    public ServiceFaultTests() => http = new(service.Folder);

    static PlayFabManager Cloud => PlayFabManager.Instance;

    // Each with what it logs when it has failed, and when it has worked.
    (Action Run, string Failure, string Success)[] Clients =>
        [
            (Cloud.GetTitleData, "/Client/GetTitleData:", "获取游戏数据成功"),
            (Cloud.UpdateUserData, "/Client/UpdateUserData:", "OnUpdateUserDataSuccess"),
            (Cloud.ChangeShowName, "/Client/UpdateUserTitleDisplayName:", "PlayFab DisplayName"),
            (Cloud.GetLeaderboard_Tower, "/Client/GetLeaderboard:", "Received OnGetLeaderboard"),
            (Cloud.SetLeaderboard_CutDownTree, "/Client/UpdatePlayerStatistics:", "LeaderboardUpdate Success"),
            (Upload, "/File/InitiateFileUploads:", "File upload success"),
            (LeaderBoard.Instance.SetAndGetTreeCutDownRank, " Error: ", "RanksCount: 1"),
            (GameControl.Instance.appUpdateChecker.AutoCheckVerson, "获取版本数据错误", "没有新版本"),
            (Redeem, "Redeemed nothing", "Redeemed a gift"),
            (CountPlayers, "Counted nobody", "获取在线玩家数: 1"),
            (SendMail, "send email failed", "send email success"),
            (NetworkTime.GetInstance().InitTime, "127.0.0.1: ", "网络时间初始化成功"),
            (() => Cloud.Login(Cloud.playerId), "/Client/LoginWithCustomID:", "PlayFab LoginSuccess"),
        ];

    public void Dispose() =>
        Array.ForEach<IDisposable>([player, http, brokenMail, time, service, .. mailServers], each => each.Dispose());

    [Theory]
    [InlineData(Fault.Refusal)]
    [InlineData(Fault.Hang)]
    [InlineData(Fault.ErrorStatus)]
    [InlineData(Fault.CutOff)]
    [InlineData(Fault.Garbage)]
    [InlineData(Fault.Oversized)]
    public void A_fault_changes_nothing_and_every_client_recovers(Fault fault)
    {
        // A hang shows itself only when the time limit runs out, so that case gets one second. The
        // other faults answer by themselves, and 30 seconds keeps a slow machine from adding
        // timeouts of its own.
        Start(timeLimitSeconds: fault == Fault.Hang ? 1 : 30);
        LogIn();
        // Written after LogIn has already fetched the title data, so the 9 can arrive only through
        // a later GetTitleData. Under the fault the records must stay as they were; after mending,
        // the last assertion expects the 9.
        service.Write("title-data.json", """{ "OverrideOtherData": { "caveSpeed": 9 } }""");
        var before = SavedRecords();

        Break(fault);
        Array.ForEach(Clients, client => client.Run());
        // The clients run side by side, so the wait ends only when the failure text of the slowest
        // one is there.
        player.AwaitNetwork(() => Clients.All(client => player.HasLogged(client.Failure)));

        Assert.DoesNotContain(Clients, client => player.HasLogged(client.Success));
        // The lock must be back at 0 after the failed upload, because Upload does nothing while it
        // is held.
        Assert.Equal((before, 0), (SavedRecords(), Cloud.GlobalFileLock));
        Assert.All(
            [WriteCode, Cloud.playerId, MailServer.Password, .. http.Secrets.ToArray()],
            secret => Assert.False(player.HasLogged(secret))
        );

        Mend();
        // Mend does not clear the log, but the assertion above has shown that it holds no success
        // text yet, so each one found here comes from after the repair.
        Array.ForEach(Clients, client => Insist(client.Run, client.Success));
        Assert.Equal(9, Tuning.Read(t => t.caveSpeed));
    }

    [Fact]
    public void Frames_go_on_while_every_service_hangs()
    {
        // Far longer than the two seconds passed below, so no request can end by timing out and
        // the upload must still hold its lock.
        Start(timeLimitSeconds: 600);
        LogIn();
        Break(Fault.Hang);

        Array.ForEach(Clients, client => client.Run());
        player.Pass(2);

        Assert.Equal(1, Cloud.GlobalFileLock);
        Assert.False(player.HasLogged("TimedOut"));
    }

    [Theory]
    [InlineData("/Client/UpdateUserData")]
    [InlineData("/File/GetFiles")]
    public void A_lapsed_ticket_or_token_drops_the_login_and_the_timer_logs_in_again(string path)
    {
        Start(timeLimitSeconds: 30);
        LogIn();

        // The restarted server no longer accepts what it issued before, which the NotAuthenticated
        // line below confirms.
        http.Restart();
        // PlayFab's file calls are authorised by an entity token and its client calls by a session
        // ticket, so the two paths test the two credentials.
        if (path.StartsWith("/File/", StringComparison.Ordinal))
            Cloud.LoadAllFiles();
        else
            Cloud.UpdateUserData();
        player.AwaitNetwork(() => !Cloud.IsLoggedIn);
        Assert.True(player.HasLogged($"{path}: NotAuthenticated: "));
        // Lifts the pause that Start set under the same name; the login timer needs game time to
        // run.
        GameTools.GameResume(nameof(ServiceFaultTests));
        // The longest allowed frame gets through the 30 seconds in the fewest frames.
        player.FrameSeconds = Time.LongestFrame;
        player.Pass(30);

        player.AwaitNetwork(() => Cloud.IsLoggedIn);
    }

    /// <summary>
    /// Turns the four records into one JSON string, so that two snapshots compare by content even
    /// though the objects themselves are reused or replaced.
    /// </summary>
    static string SavedRecords() =>
        CloudJson.Write<object[]>([
            GameDataManager.playerData,
            GameDataManager.appData,
            GameDataManager.overrideGameData,
            GameDataManager.gameResources,
        ]);

    static void Upload()
    {
        // Insist may call this again while an earlier upload is still under way; the lock check
        // keeps a second one from starting.
        if (Cloud.GlobalFileLock == 0)
            Cloud.UploadFile("Note.txt", "text");
    }

    static void Redeem() =>
        CheckPromocode.Instance.Check(
            "GIFT",
            reply => Log.Debug(reply.Contains("AddResources") ? "Redeemed a gift" : "Redeemed nothing"),
            () => Log.Debug("Redeemed nothing")
        );

    static void CountPlayers()
    {
        // With 600 seconds between counts, the repeating routine asks once within a test. The
        // error handler supplies the failure text that the table looks for.
        var counter = GetOnlinePlayerCount.Instance;
        (counter.refreshSeconds, counter.onGetDataError) = (600, () => Log.Debug("Counted nobody"));
        counter.StartRoutine(counter.GetPlayerCountRepeat());
    }

    void SendMail()
    {
        // Each mail gets a fresh server, whose settings are applied first. Under a fault only the
        // port is then turned to the broken server, so the rest of the settings stay valid.
        mailServers.Add(new(MailServer.Trusted));
        mailServers[^1].Configure(AppSettings.Current);
        if (http.Fault != Fault.None)
            AppSettings.Current.FeedbackMail.smtpPort = brokenMail.Port;
        GameTools.SendEmail("Title", "Text");
    }

    // Held still, so that only what the test asks for is sent.
    void Start(double timeLimitSeconds)
    {
        service.Write("promo-codes.json", """{ "GIFT": "AddResources_0_1" }""");
        service.Write("boards/Versions.json", """[{ "name": "Vantorel", "score": 1, "seconds": 1, "text": "" }]""");
        // The game starts against a failing service, so its own first requests fail and leave no
        // success text. Once they are over, the counter is stopped, the game is paused and the
        // fault is lifted.
        http.Fault = Fault.ErrorStatus;
        player = TestPlayer.NewGame(settings =>
        {
            http.Configure(settings);
            settings.Online.TimeLimitSeconds = timeLimitSeconds;
            settings.Tuning.LeaderboardPrivateCode["TreeCutDown"] = WriteCode;
        });
        player.AwaitNetwork(() => player.HasLogged("LoginError") && !player.Game.appUpdateChecker.isChecking);
        GetOnlinePlayerCount.Instance.Stop();
        GameTools.GamePause(nameof(ServiceFaultTests));
        (http.Fault, Log.IsDebugEnabled, GameDataManager.totalGamePlayData.cutDownTreeCount) = (Fault.None, true, 5);
        // The time server enters the settings only after the game has started, so NetworkTime is
        // handed its hosts directly as well.
        time.Configure(AppSettings.Current);
        NetworkTime.GetInstance().TIME_SERVER_URL = AppSettings.Current.Online.TimeHosts;
    }

    void LogIn() =>
        Insist(
            (Action)Cloud.LogOut + Cloud.Login,
            "OnUpdateUserDataSuccess",
            "获取游戏数据成功",
            "PlayFab DisplayName"
        );

    void Break(Fault fault)
    {
        // One setting covers the HTTP server and the broken mail server; the time server needs its
        // own replies, chosen below.
        http.Fault = brokenMail.Fault = fault;
        // For a refusal the time client is sent to a port that is not the time server's. Mend
        // points it back through time.Configure.
        AppSettings.Current.Online.TimePort =
            fault == Fault.Refusal ? brokenMail.Port : AppSettings.Current.Online.TimePort;
        // An NTP packet has 48 bytes with the transmit time in the last eight, so cutting it to 44
        // keeps the seconds and loses the fraction. Garbage has the right length with wrong
        // content, and stratum 0 marks a server without a valid time. Hang and Refusal fall to
        // null.
        time.Reply = fault switch
        {
            Fault.ErrorStatus => TimeServer.Packet(1, stratum: 0),
            Fault.CutOff => TimeServer.Packet(WallClock.UtcNow)[..44],
            Fault.Garbage => [.. Enumerable.Repeat((byte)0x7F, 48)],
            Fault.Oversized => new byte[9000],
            _ => null,
        };
        player.Host.Lines.Clear();
    }

    void Mend()
    {
        (http.Fault, time.Reply) = (Fault.None, TimeServer.Packet(WallClock.UtcNow));
        time.Configure(AppSettings.Current);
    }

    // A short time limit can also strike a healthy service on a busy machine.
    void Insist(Action run, params string[] successes)
    {
        // Null until the first poll, which therefore runs the client at once unless the texts are
        // already in the log.
        Stopwatch? sinceRun = null;
        player.AwaitNetwork(HasWorked, string.Join(", ", successes));

        bool HasWorked()
        {
            if (successes.All(success => player.HasLogged(success)))
                return true;
            // Allows three time limits before trying again: 3 seconds for a limit of 1, 90 for a
            // limit of 30. Texts logged by earlier attempts still count.
            if (sinceRun is null || sinceRun.Elapsed > 3 * Web.TimeLimit)
            {
                sinceRun = Stopwatch.StartNew();
                run();
            }
            return false;
        }
    }
}
