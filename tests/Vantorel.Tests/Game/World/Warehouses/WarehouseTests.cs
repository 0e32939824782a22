/*
 * Plays one warehouse from its first fill to its highest level, through the buttons a player would
 * click, and checks the wood gained against the island's hourly yield.
 */
namespace Vantorel.Tests.Game.World;

public sealed class WarehouseTests : ProductionTest
{
    [Fact]
    public void A_warehouse_fills_on_a_journey_up_to_its_level_and_doubles_at_the_highest()
    {
        player.JumpToIsland(WoodIsland);
        player.JumpToIsland(Home);
        player.SkipWallClock(TimeSpan.FromHours(2));
        player.JumpToIsland(WoodIsland);
        Visit("Warehouse");
        Assert.Equal("<color=#DE3838>0.5h / 0.5h", player.Ui.offlineResPanel.offlineText.Text);
        player.ClickButton("领取", times: 2);
        Assert.Equal(HourlyYieldOf(WoodIsland) / 2, player.Stock(ResourcesType.Wood));

        for (var level = 0; level < 5; level++)
        {
            player.TakeOffer("升级");
            player.CloseMessages();
        }
        Assert.False(player.CanClickButton("升级") || player.CanClickButton("双倍领取"));

        ComeBackAfter(TimeSpan.FromDays(1), WoodIsland);
        Visit("Warehouse");
        player.TakeOffer("双倍领取");
        player.Collect();
        // Half an hour of wood is left from the first claim. The day away counts as only 3 hours,
        // which the offer doubles: 0.5 + 2 * 3 = 6.5 hours of yield.
        Assert.Equal((0.5f + 2 * 3) * HourlyYieldOf(WoodIsland), player.Stock(ResourcesType.Wood));
        Assert.False(player.CanClick("GetButton"));
    }
}
