/*
 * Checks the stock of resources and the places that show it: the change beside a counter, the cost
 * of an upgrade, the window of obtained items and the panel with its cards. The tests grant
 * amounts through the player, run frames so that the screen follows, and compare the stock with
 * the texts and buttons in sight.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class StockTests : GameTest
{
    [Fact]
    public void The_stock_stops_at_nothing_and_at_the_largest_integer_and_a_frame_shows_as_one_change()
    {
        player.Grant(ResourcesType.Stone, 30);
        // The stock goes from 30 to 0 and not to -20, while the record keeps the 30 gained. Both
        // grants fall into one frame and show as their sum, -20.
        player.Grant(ResourcesType.Stone, -50);
        player.Grant(ResourcesType.Crop, int.MaxValue);
        // Without the upper bound this sum would overflow into a negative stock.
        player.Grant(ResourcesType.Crop, 5);
        player.Frames(2);

        Assert.Equal((0, int.MaxValue), (player.Stock(ResourcesType.Stone), player.Stock(ResourcesType.Crop)));
        Assert.Equal(30, GameDataManager.gameResourcesRecord[ResourcesType.Stone]);
        Assert.Contains("-20", player.Texts);
    }

    [Fact]
    public void A_cost_that_is_open_follows_the_stock_and_so_does_its_button()
    {
        player.Grant(ResourcesType.Wood, 14);
        player.Visit(VisableTower.Instance!);
        var need = VisableTower.CostAt(0).Single(item => item.type == ResourcesType.Wood).count;
        Assert.Contains($"14/{need}", player.Texts);
        Assert.False(player.CanClickButton("升级"));

        // Adds the whole cost to the 14 in hand while the window stays open, so text and button
        // must change without being opened again.
        player.Grant(ResourcesType.Wood, need);
        player.Frames();

        Assert.Contains($"{14 + need}/{need}", player.Texts);
        Assert.True(player.CanClickButton("升级"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Obtained_items_are_paid_exactly_once_by_either_button(bool byTheCross)
    {
        var completions = 0;
        GameControl.ShowTreasureResourcePanel(
            "",
            [new(ResourcesType.Gold, 3), new(ResourcesType.Egg, 0)],
            () => completions++
        );

        // Either way is pressed three times, and the items must still be paid once, with the pause
        // released.
        if (byTheCross)
            player.Close(times: 3);
        else
            player.ClickButton("领取", times: 3);
        player.Pass(2);

        Assert.Equal((3, 1, false), (player.Stock(ResourcesType.Gold), completions, GameTools.IsPause));
    }

    [Fact]
    public void The_list_behind_the_wood_counter_names_what_it_counts_and_the_counter_keeps_to_its_place()
    {
        player.Grant(ResourcesType.Stone, 3);
        player.Grant(ResourcesType.Egg, 1);
        player.Click("GameResources");

        Assert.True(player.Sees("石头") && player.Sees("鸟蛋"));
        Assert.NotNull(player.Shown("GameResources/Stone/Row/Name"));
        // Wood is the counter that opens the list, and it gets no name even while the list is
        // open.
        Assert.Null(player.Shown("GameResources/Wood/Row/Name"));
    }

    [Fact]
    public void Every_kind_in_the_panel_has_a_card_with_its_icon_name_and_description()
    {
        // Leaves out the members of the enum with negative values. The others get one piece each,
        // so that the panel has an icon to tap for them.
        var kinds = Enum.GetValues<ResourcesType>().Where(type => type >= 0).ToList();
        kinds.ForEach(type => player.Grant(type, 1));
        player.Click("GameResources");

        foreach (var type in kinds)
        {
            player.TapStockIcon(type);
            var look = GameControl.resourcesImageConfigs.configDic[type];
            var card = player.Ui.tipsRoot.GetInChildren<ResTipsUi>()!;
            Assert.True(player.Sees(look.title) && player.Sees(look.des), $"The card of {type}");
            Assert.Same(look.sprite, card.resImage.Sprite);
            // The card has to go before the next icon can be tapped.
            player.ClickButton("确定");
        }
        // Makes sure that the loop has covered the full set; a kind added to the enum changes this
        // number.
        Assert.Equal(16, kinds.Count);
    }
}
