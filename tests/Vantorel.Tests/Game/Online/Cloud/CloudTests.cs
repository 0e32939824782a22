/*
 * Runs the game's cloud features against Operator, a test service whose state is a set of JSON
 * files that tests write and read back. Each test gets its own service and player, and the new
 * game has already logged in when the test body starts. The usual path is to write a file, ask
 * player.Cloud to fetch it, let frames or time pass for the answer, and then check the game's
 * state or the file. Restarts show what was saved and what the service gives again.
 */
namespace Vantorel.Tests.Game.Online;

public sealed class CloudTests : IDisposable
{
    readonly Operator service = new();
    readonly TestPlayer player;

    public CloudTests() => player = TestPlayer.NewGame(service.Configure);

    public void Dispose()
    {
        // The player goes first, while the service that it talks to still exists.
        player.Dispose();
        service.Dispose();
    }

    [Fact]
    public void The_first_login_sends_the_records_and_the_name_and_the_timer_keeps_them_fresh()
    {
        Assert.Equal(
            GameDataManager.playerData.playerName,
            (string?)service.ReadJson(Operator.Own("profile.json"))["DisplayName"]
        );
        Assert.True(player.Sees("Online: 1"));

        // The count changes after the login has sent its records, so 77 can reach the file only
        // through a later upload by the timer. Longer frames make the 46 seconds take fewer steps.
        GameDataManager.totalGamePlayData.cutDownTreeCount = 77;
        player.FrameSeconds = Time.LongestFrame;
        player.Pass(46);

        var records = service.ReadJson(Operator.Own("user-data.json")).AsObject();
        Assert.Equal(["PlayerData", "DailyData", "TotalData", "AppData"], records.Select(record => record.Key));
        Assert.Contains("\"cutDownTreeCount\":77,", (string?)records["TotalData"]);
    }

    [Fact]
    public void Title_data_tunes_the_running_game_and_is_saved()
    {
        // The values come in two forms, plain JSON and a string that holds JSON, and a type may be
        // a number or a name. The unknown key and the null in the list must not stop the rest from
        // being applied.
        service.Write(
            "title-data.json",
            """
            {
              "Unknown": null,
              "OverrideOtherData": { "caveSpeed": 2.5 },
              "VisableTowerItemsData": [{ "group": [{ "type": 3, "count": 7 }] }, null],
              "TowerBuildRes": "{\"group\":[{\"type\":\"Plank\",\"count\":9}]}"
            }
            """
        );

        player.Cloud.GetTitleData();
        player.Frames(2);

        Assert.Equal(2.5f, Tuning.Read(t => t.caveSpeed));
        Assert.Equal(7, Assert.Single(player.Island.overrideVisableTowerResource!.group).count);

        // The service now has nothing to say, so after the restart the Plank entry can come only
        // from the save.
        service.Write("title-data.json", "{}");
        player.QuitAndStartAgain();
        Assert.Equal(ResourcesType.Plank, Assert.Single(GameDataManager.overrideGameData.towerBuildRes.group).type);
    }

    [Fact]
    public void A_title_value_that_does_not_parse_ends_the_pass()
    {
        string[] values =
        [
            "null",
            "\"{\"",
            "[]",
            """{"group":null}""",
            """{"group":[null]}""",
            """{"group":[{"type":77}]}""",
        ];
        // The bad value stands before a good one. Since the pass ends at the bad value, caveSpeed
        // stays at 2 and never becomes 9.
        foreach (var value in values)
        {
            service.Write(
                "title-data.json",
                $$$"""{"OfflineRes": {{{value}}}, "OverrideOtherData": {"caveSpeed": 9}}"""
            );
            player.Cloud.GetTitleData();
            player.Frames(2);

            Assert.Empty(GameDataManager.overrideGameData.offlineRes.group);
            Assert.Equal(2, Tuning.Read(t => t.caveSpeed));
        }
    }

    [Fact]
    public void Mail_is_shown_or_paid_once_and_a_null_entry_ends_the_walk()
    {
        // Command0 names a resource that does not exist and pays nothing, Command1 pays 50 of
        // resource 3, which is Stone, and CommandTip is shown as a letter despite its prefix. The
        // null Tip2 ends the walk, so Tip3 is not reached.
        service.Write(
            Operator.Own("mailbox.json"),
            """
            {
              "Other": 1,
              "Command0": { "text": "/AddResources_77_1" },
              "Command1": { "text": "/AddResources_3_50" },
              "CommandTip": { "title": "Hello", "text": "A letter", "publishDateTime": "once" },
              "Tip2": null,
              "Tip3": { "text": "Never reached" }
            }
            """
        );

        ReadMail();
        Assert.True(player.Sees("A letter") && GameTools.IsPause);
        Assert.False(player.Sees("Never reached"));
        player.Collect();
        player.CloseMessages();
        // The second reading finds the same mailbox and must neither pause the game nor pay, so
        // the stock is 50 and not 100.
        ReadMail();

        Assert.False(GameTools.IsPause);
        Assert.Equal(50, player.Stock(ResourcesType.Stone));
        var mailbox = service.ReadJson(Operator.Own("mailbox.json"));
        // The letter is written back as a string of JSON, so it is searched as text. Command0 was
        // not paid and is still an object without the mark.
        Assert.Contains("\"isRecived\":true,\"publishDateTime\":\"once\"", (string?)mailbox["CommandTip"]);
        Assert.Null(mailbox["Command0"]!["isRecived"]);

        void ReadMail()
        {
            player.Cloud.GetUserPublisherData();
            player.Pass(0.3);
        }
    }

    [Fact]
    public void A_gift_pays_once_though_it_is_read_twice_and_its_acknowledgement_is_lost()
    {
        var mailbox = Operator.Own("mailbox.json");
        service.Write(mailbox, """{ "Command1": { "text": "/AddResources_3_50" } }""");
        // No frame passes between the two requests, so both are made before the gift can be marked
        // as received.
        player.Cloud.GetUserPublisherData();
        player.Cloud.GetUserPublisherData();
        player.Pass(0.3);

        // Logging out before the gift is collected loses the acknowledgement, and the mailbox
        // offers the gift again after the restart. The game must then know it as paid, open no
        // panel and only send the mark.
        player.Cloud.LogOut();
        player.Collect();
        player.Pass(0.3);
        Assert.DoesNotContain("isRecived", service.Read(mailbox));
        player.QuitAndStartAgain();

        Assert.Null(player.Shown(Addresses.TreasureResourcePanel));
        Assert.Equal(50, player.Stock(ResourcesType.Stone));
        Assert.Contains("isRecived", service.Read(mailbox));
    }

    [Fact]
    public void Version_notes_show_once_and_a_tip_once_a_day_and_what_is_malformed_is_skipped()
    {
        // The first two entries are malformed and skipped. Of the version list, 99.0.0 is only
        // announced and its text held back, the null and the version "new" are passed over, and
        // the running version's text shows its written \n as a line break.
        service.Write(
            "news.json",
            $$"""
            [
              { "Title": "VersonUpdate", "Body": "{" },
              { "Title": "Tip broken", "Body": { "title": "No text" } },
              { "Title": "VersonUpdate", "Body": [
                  { "verson": "99.0.0", "text": "Secret" }, null, { "verson": "new", "text": "Odd" },
                  { "verson": "{{Application.Version}}", "text": "One\\nTwo" } ] },
              { "Title": "Tip of the day", "Body": { "title": "Tides", "text": "Mind the sea" } }
            ]
            """
        );
        const string Rule = "-----------------------------";

        player.QuitAndStartAgain();
        Assert.Contains(
            $"A newer version is out (99.0.0)\n{Rule}\nV{Application.Version}:\nOne\nTwo\n{Rule}\n",
            player.Texts
        );
        player.ClickButton("确定");
        Assert.True(player.Sees("Mind the sea"));

        player.QuitAndStartAgain();
        Assert.False(player.Ui.versonUpdataPanel.IsOpen || player.Ui.newsTipPanel.IsOpen);

        // A day later the tip returns, but the notes do not, as they were already shown for this
        // version.
        player.QuitAndStartAgain(TimeSpan.FromDays(1));
        Assert.Equal((false, true), (player.Ui.versonUpdataPanel.IsOpen, player.Ui.newsTipPanel.IsOpen));
    }

    [Fact]
    public void A_login_that_is_under_way_does_not_outlive_a_log_out()
    {
        // The player is logged in from the start, so it has to log out before a new login can be
        // under way. No frame passes before the second log out, so the answer could only come
        // after it.
        player.Cloud.LogOut();
        player.Cloud.Login(player.Cloud.playerId);
        player.Cloud.LogOut();
        player.Frames(5);

        Assert.False(player.Cloud.IsLoggedIn);

        // The same wait is enough for a login that is left alone.
        player.Cloud.Login(player.Cloud.playerId);
        player.Frames(5);
        Assert.True(player.Cloud.IsLoggedIn);
    }

    [Fact]
    public void An_upload_left_pending_is_aborted_and_made_again_and_only_one_runs_at_a_time()
    {
        player.Cloud.UploadFile("Note.txt", "left");
        // The upload just begun holds the file lock, and a second file operation throws instead of
        // waiting for it.
        Assert.Throws<InvalidOperationException>(player.Cloud.LoadAllFiles);
        player.Cloud.LogOut();
        player.Cloud.Login();
        player.Frames(10);

        player.Cloud.UploadFile("Note.txt", "again");
        // The lock falls to 0 when the upload is over; reading the file earlier could miss the new
        // text.
        player.WaitUntil(() => player.Cloud.GlobalFileLock == 0);

        Assert.Equal("again", service.Read(Operator.Own("files/Note.txt")));
    }
}
