/*
 * Checks that a building with no work to hurry and no yield to double opens its popup without an
 * advertised or free offer. Each case goes through Idle, which brings the named building into that
 * state, and then through Visit, which opens the popup. The offer's name is the prefix under which
 * its Ad and Free buttons are looked up.
 */
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Game.World;

public sealed class IdleOfferTests : ProductionTest
{
    [Theory]
    [InlineData("LoggingCamp", "FastOffer")]
    [InlineData("Smelter", "FastOffer")]
    [InlineData("BigTower", "FastOffer")]
    [InlineData("CaveMine", "DoubleOffer")]
    [InlineData("Warehouse", "DoubleOffer")]
    public void A_building_with_nothing_to_hurry_or_double_shows_no_offer(string building, string offer)
    {
        Idle(building);
        Visit(building);

        // The close button proves that the popup did open; without it the two null checks below
        // would also pass on an empty screen.
        Assert.NotNull(player.Shown("Popup/CloseBtn"));
        Assert.Null(player.Shown($"{offer}/Ad"));
        Assert.Null(player.Shown($"{offer}/Free"));
    }

    void Idle(string building)
    {
        switch (building)
        {
            case "LoggingCamp":
                player.JumpToIsland(CampIsland);
                Grant(Prices.LoggingCampRepair);
                Visit(building);
                player.ClickButton("修复");
                break;
            case "Smelter":
                player.JumpToIsland(SmelterIsland);
                break;
            case "BigTower":
                MeetTowerBuilder();
                break;
            case "CaveMine":
                OpenCave();
                break;
            case "Warehouse":
                GrowWarehouseToTheTop();
                break;
        }
    }

    void GrowWarehouseToTheTop()
    {
        player.JumpToIsland(WoodIsland);
        Visit("Warehouse");
        // The pattern ends the loop when the panel has no data as well as at the top level, so
        // every pass relies on the offer raising the level.
        while (player.Ui.offlineResPanel.offlineResData is { } data && data.level < data.maxLevel)
        {
            player.TakeOffer("升级");
            player.CloseMessages();
        }
    }
}
