/*
 * Tests the two ways in which a typed text becomes a gift: a promo code, which a server checks,
 * and a command given to MyGame.Command. In the first test LoopbackHttp stands before the
 * Operator, so promo-codes.json decides the reply and the requested paths can be compared at the
 * end. Redeem types the code, clicks and waits until the loading panel is gone, so the reply has
 * been dealt with when it returns.
 */
namespace Vantorel.Tests.Game.Online;

public sealed class PromocodeTests
{
    const string Refusal = "当前兑换码已使用或不存在";

    [Fact]
    public void A_code_pays_once_however_it_is_padded_none_changes_the_path_and_any_other_reply_is_refused()
    {
        using var service = new Operator();
        using var server = new LoopbackHttp(service.Folder);
        service.Write(
            "promo-codes.json",
            """
            {
              "A/b?": "AddResources_3_50", "ODD": "AddResources_77_50", "TAKE": "AddResources_0_-1000000",
              "NONE": "AddResources_0_0", "PAGE": "<html><body>Gone</body></html>", "HALF": "{\"gift\":"
            }
            """
        );
        using var player = TestPlayer.NewGame(server.Configure);
        // The wood gives the negative gift of TAKE something to take away, so the 10 still there
        // at the end proves that it was refused.
        player.Grant(ResourcesType.Wood, 10);
        player.FollowLink("兑换码");

        Redeem(player, " A/b? ");
        player.Collect();
        // The padded repeat is refused because the spaces are trimmed before the code is compared
        // with the used ones. The last five codes exist on the server, but their replies make no
        // valid gift.
        foreach (
            var code in new[] { "A/b?", "A/b?  ", "", ".", " .. ", "UNKNOWN", "ODD", "TAKE", "NONE", "PAGE", "HALF" }
        )
        {
            player.CloseMessages();
            Redeem(player, code);
            Assert.True(player.Sees(Refusal), code);
            Assert.Null(player.Shown(Addresses.TreasureResourcePanel));
        }

        // The service's answer to whatever goes wrong on its side.
        service.Write("promo-codes.json", "{");
        player.CloseMessages();
        Redeem(player, "ODD");
        Assert.True(player.Sees(Refusal));

        // After a restart the stock and the list of used codes come from the save, not from
        // memory.
        player.QuitAndStartAgain();
        Assert.Equal(50, player.Stock(ResourcesType.Stone));
        Assert.Equal(10, player.Stock(ResourcesType.Wood));
        Assert.Equal(["A/b?"], GameDataManager.appData.promocodeList);
        // The slash and the question mark are escaped, so the code stays one part of the path.
        // Used, empty and dot-only codes are missing because they are refused without a request;
        // ODD comes twice because of the broken file.
        Assert.Equal(
            ["A%2Fb%3F", "UNKNOWN", "ODD", "TAKE", "NONE", "PAGE", "HALF", "ODD"],
            server
                .Paths.Where(path => path.StartsWith("/Promocode", StringComparison.Ordinal))
                .Select(path => path.Replace("/Promocode/Check/Vantorel-Desktop/", ""))
        );
    }

    [Fact]
    public void A_cheat_is_refused_and_not_left_waiting()
    {
        using var player = TestPlayer.NewGame();
        player.Game.SetCheat();
        player.FollowLink("兑换码");

        // Redeem returns only when the loading panel has closed, so a refusal that left the panel
        // open would fail here.
        Redeem(player, "ANY");

        Assert.True(player.Sees(Refusal));
    }

    [Fact]
    public void Only_a_resource_and_a_count_of_one_or_more_make_a_gift()
    {
        using var player = TestPlayer.NewGame();
        // In turn: no count, one part too many, a resource that is not accepted, a name in place
        // of a number, no leading slash, and counts of zero and below.
        string[] others =
        [
            "/AddResources_0",
            "/AddResources_0_1_2",
            "/AddResources_4_1",
            "/AddResources_Wood_1",
            "AddResources_0_1",
            "/AddResources_0_0",
            "/AddResources_0_-1000000",
        ];

        Assert.DoesNotContain(others, command => MyGame.Command.NormalCommand(command));
        MyGame.Command.InputCommand(" /AddResources_0_100 ");
        player.Collect();
        Assert.Equal(100, player.Stock(ResourcesType.Wood));
    }

    static void Redeem(TestPlayer player, string code)
    {
        player.Retype("PromocodePanel/Popup/Input", code);
        player.ClickButton("兑换礼物");
        player.AwaitNetwork(() => !player.Ui.netLoadingPanel.IsActive);
    }
}
