/*
 * Tests moving a save from one game to another through the cloud by means of a short code. Send
 * plays the sender: it earns 4321 gold, uploads the save and returns the code with the two ids.
 * Receive enters a code in a second game's panel, and the tests then check what happened to the
 * save file, the stock and the account logged in. The sender's game is disposed before the
 * receiver starts, since both work on the same static GameDataManager.
 */
namespace Vantorel.Tests.Game.Online;

public sealed class TransferTests : IDisposable
{
    readonly Operator service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public void A_save_moves_to_another_data_folder_by_its_code_and_is_whole_after_the_restart()
    {
        using var server = new LoopbackHttp(service.Folder);
        var sender = Send(server.Configure);
        using var player = TestPlayer.NewGame(server.Configure);
        // These delayed stones are still to be booked when the save is replaced, and must not turn
        // up in the received one.
        player.Game.AddGameResource(ResourcesType.Stone, 1, isDelay: true);
        player.Game.AddGameResource(ResourcesType.Stone, 1, isDelay: true);

        // The spaces and the lower case check that the panel tidies a code before reading it.
        Receive(player, $" {sender.Code.ToLowerInvariant()} ");
        player.AwaitNetwork(() => player.Sees("替换存档成功，请重新进入游戏"));
        player.CloseMessages();
        Assert.True(Application.IsQuitRequested);

        player.Close();
        // Stone granted after the replacement must not be saved over the new file; the stock of 0
        // after the restart proves it.
        player.Grant(ResourcesType.Stone, 1);
        player.QuitAndStartAgain();
        Assert.Equal(sender.PlayerId, GameDataManager.playerData.playerId);
        Assert.Equal((4321, 0), (player.Stock(ResourcesType.Gold), player.Stock(ResourcesType.Stone)));
        // The received id must not stand in plain text in any file of the data folder.
        Assert.DoesNotContain(
            Directory.GetFiles(player.Host.DataDirectory),
            file => File.ReadAllText(file).Contains(sender.PlayerId)
        );
        Assert.All([sender.PlayerId, .. server.Secrets.ToArray()], secret => Assert.False(player.HasLogged(secret)));
    }

    [Fact]
    public void Quitting_with_the_panel_open_loses_nothing()
    {
        using var player = TestPlayer.NewGame();
        player.Game.AddGameResource(ResourcesType.Stone, 5, isDelay: true);
        player.FollowLink("转移存档");
        player.CloseMessages();
        // Saving is off while the panel is open, so quitting from here has to store the five
        // delayed stones regardless.
        Assert.True(GameDataManager.isStopSaveToFile);

        player.QuitAndStartAgain();

        Assert.Equal(5, player.Stock(ResourcesType.Stone));
    }

    [Fact]
    public void A_download_that_is_no_whole_save_changes_nothing_and_restores_no_old_backup()
    {
        var sender = Send(service.Configure);
        var file = $"players/{sender.CloudId}/files/GameData.txt";
        var (packed, whole) = (service.Read(file), CompressString.GetDatasetByString(service.Read(file)));
        // Unpacked texts that fail for different reasons: no content, JSON cut short, text where
        // the gold number belongs, and a whole save that its trailing spaces push over the size
        // limit.
        string[] texts =
        [
            "{}",
            whole[..^9],
            whole.Replace("4321", "\"x\""),
            whole + new string(' ', CompressString.LargestText),
        ];
        using var player = TestPlayer.NewGame(service.Configure);
        var (ownId, path) = (player.Cloud.playFabId, GameDataManager.GetRealFullPath());
        // A failed replacement could roll back to whatever backup lies there, so a stale one is
        // planted to show that it is not used.
        File.WriteAllText(path + ".bac", "an old backup");
        OpenPanel(player);
        // Read with the panel already open, so that anything written on opening belongs to the
        // baseline.
        var before = File.ReadAllBytes(path);

        foreach (
            var download in texts.Select(CompressString.GetStringByDataset).Concat(["no base64", "AAAA", packed[..400]])
        )
        {
            service.Write(file, download);
            Receive(player, sender.Code);
            player.WaitUntil(() => player.Sees("替换存档失败"));
            player.CloseMessages();

            Assert.Equal(before, File.ReadAllBytes(path));
            // Besides the gold, the account is checked: receiving logs in as the sender, and a
            // failure must lead back to the own account.
            Assert.Equal((0, ownId), (player.Stock(ResourcesType.Gold), player.Cloud.playFabId));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(12)]
    public void Closing_the_panel_during_a_receive_goes_back_to_the_own_account(int afterFrames)
    {
        var sender = Send(service.Configure);
        // Taken before the receiver logs in as the sender, to show later that nothing was written
        // to the sender's account.
        var records = service.Read($"players/{sender.CloudId}/user-data.json");
        using var player = TestPlayer.NewGame(service.Configure);
        var ownId = player.Cloud.playFabId;

        Receive(player, sender.Code);
        // The three frame counts close the panel at different moments of the receive.
        player.Frames(afterFrames);
        player.Ui.moveGameDataPanel.Close();
        player.Pass(1);
        // This writes to whichever account is logged in, so a login left on the sender's account
        // would change the records compared below.
        player.Cloud.UpdateUserData();

        Assert.Equal((true, ownId), (player.Cloud.IsLoggedIn, player.Cloud.playFabId));
        Assert.Equal(records, service.Read($"players/{sender.CloudId}/user-data.json"));
        Assert.Equal((0, false), (player.Stock(ResourcesType.Gold), GameDataManager.isStopSaveToFile));
    }

    // Besides broken codes: a length digit beyond 5, leading zeros in the tail and in the head, and a tail of a
    // million or more, none of which an id makes.
    [Fact]
    public void A_code_that_no_id_makes_is_refused()
    {
        // The last character gives the length of the tail, so ABC3 leaves no head, AB0 has no
        // tail, and in 1FFFFF5 the tail FFFFF is 1048575, over the limit of 999999.
        Assert.All(
            ["", "ABCX", "A5", "ABC3", "AB0", "G11", "FFFFFFFFFFFFFFFF11", "1F0000006", "FF0A2", "0FFA1", "1FFFFF5"],
            code => Assert.Empty(TransferGameDataPanel.DecryptPlayerId(code))
        );
        // In ff01 the final 1 makes the tail one digit long: head FF is 255, tail 0 gives 000000,
        // together 255000000. In FFA1 the tail A is 10, hence 255000010.
        Assert.Equal(("255000000", "255000010"), (DecryptPlayerId("ff01"), DecryptPlayerId("FFA1")));

        using var player = TestPlayer.NewGame(service.Configure);
        // Refused without any wait for the network, because the code fails before a request is
        // needed.
        Receive(player, "nonsense");
        Assert.True(player.Sees("存档Id错误"));

        static string DecryptPlayerId(string code) => TransferGameDataPanel.DecryptPlayerId(code);
    }

    [Fact]
    public void A_code_of_nobody_is_refused_at_once_and_one_without_a_save_times_out()
    {
        using var server = new LoopbackHttp(service.Folder);
        // This player has an account but has never uploaded a save, so the login works and only
        // the download finds nothing.
        var withoutSave = Code(server.Configure);
        using var player = TestPlayer.NewGame(server.Configure);
        player.AwaitNetwork(() => player.Cloud.IsLoggedIn);
        var (ownId, accounts) = (player.Cloud.playFabId, Accounts());

        Receive(player, "FF01");
        player.AwaitNetwork(() => player.Sees("存档Id错误"));
        Assert.True(player.HasLogged("/Client/LoginWithCustomID: AccountNotFound"));
        player.CloseMessages();
        player.AwaitNetwork(() => player.Cloud.IsLoggedIn);
        // The unchanged list of accounts shows that trying an unknown code has not created a
        // player for it.
        Assert.Equal((ownId, accounts), (player.Cloud.playFabId, Accounts()));

        Receive(player, withoutSave);
        player.AwaitNetwork(() => player.Sees("获取存档失败，请重试"));
        player.CloseMessages();
        player.AwaitNetwork(() => player.Cloud.IsLoggedIn);
        Assert.Equal((ownId, accounts), (player.Cloud.playFabId, Accounts()));

        // Sorted, because the order in which GetDirectories returns folders is not guaranteed.
        string Accounts() =>
            string.Join(' ', Directory.GetDirectories(Path.Combine(service.Folder, "players")).Order());
    }

    [Fact]
    public void Closing_the_panel_keeps_the_stop_flag_of_a_failed_load()
    {
        using var player = TestPlayer.BeforeFirstStart();
        // A save that cannot be read makes the load stop further saving. The panel sets and clears
        // the same flag, so closing it must not lift a stop that it did not set.
        File.WriteAllText(Path.Combine(player.Host.DataDirectory, "GameData.es3"), "torn");
        player.Start();

        player.Ui.moveGameDataPanel.Open();
        player.Ui.moveGameDataPanel.Close();

        Assert.True(GameDataManager.isStopSaveToFile);
    }

    static (string Code, string PlayerId, string CloudId) Send(Action<AppSettings> configure)
    {
        using var player = TestPlayer.NewGame(configure);
        // Both amounts are delayed, so the uploaded save holds 4321 only if pending amounts are
        // booked first.
        player.Game.AddGameResource(ResourcesType.Gold, 4000, isDelay: true);
        player.Game.AddGameResource(ResourcesType.Gold, 321, isDelay: true);
        OpenPanel(player);
        player.ClickButton("发送存档");
        player.ClickButton("上传存档");
        // The copy button becomes clickable once the upload is through, and only then is there a
        // code to copy.
        player.AwaitNetwork(() => player.CanClickButton("复制"));
        player.ClickButton("复制");
        return (player.Host.Clipboard, player.Cloud.playerId, player.Cloud.playFabId);
    }

    static string Code(Action<AppSettings> configure)
    {
        using var player = TestPlayer.NewGame(configure);
        player.AwaitNetwork(() => player.Cloud.IsLoggedIn);
        return TransferGameDataPanel.EncryptPlayerId();
    }

    static void Receive(TestPlayer player, string code)
    {
        // Lets a test try several codes in a row without reopening a panel that is still open.
        if (!player.Ui.moveGameDataPanel.IsOpen)
            OpenPanel(player);
        player.ClickButton("接收存档");
        player.Retype("Receiver/Code", code);
        player.ClickButton("获取存档");
    }

    static void OpenPanel(TestPlayer player)
    {
        player.FollowLink("转移存档");
        player.CloseMessages();
        player.Pass(0.3);
    }
}
