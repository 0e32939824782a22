/*
 * Buys each thing in a table of purchases, restarts the game and checks that both the goods and
 * the price paid are still as they were. A table entry pairs an action that buys with a function
 * that reads the record the purchase changes. The buying methods first bring the player to the
 * right place, grant the price and then press the buttons a player would. Most structured records
 * are compared as JSON text, which is a snapshot that later changes to the live objects cannot
 * alter.
 */
using System.Text.Json;
using Vantorel.Content.Islands;
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Game.Core;

using static Vantorel.Game.Core.GameDataManager;

/// <summary>What a player pays for is theirs for good: it is there, and paid for, after a quit and a new start.</summary>
public sealed class PurchaseTests : ProductionTest
{
    const int BarracksIsland = 8;

    /// <summary>How each purchase is made, and the records that show it.</summary>
    static readonly Dictionary<string, (Action<PurchaseTests> Buy, Func<object> Bought)> purchases = new()
    {
        ["the logging camp's repair"] = (test => test.Repair(CampIsland, "LoggingCamp"), () => Ruins(CampIsland)),
        ["the barracks' repair"] = (test => test.Repair(BarracksIsland, "Barracks"), () => Ruins(BarracksIsland)),
        ["a level of the barracks"] = (test => test.RaiseBarracks(), () => recruitData.level),
        ["recruits"] = (test => test.Recruit(), () => (army.Values.Sum(), recruitData.humem.Values.Sum())),
        ["a level of the robot"] = (test => test.RaiseRobot(), () => playerData.level),
        ["a ring of the watchtower"] = (test => test.RaiseWatchtower(), () => VisableTower.Level),
        ["a floor of the big tower"] = (test => test.StartTowerFloor(), () => Json(bigTowerData)),
        ["a trade with the recycle ship"] = (test => test.TradeWithRecycleShip(), () => recycleData.hasRecycled),
        ["a villager's request"] = (test => test.MeetTowerBuilder(), () => Json(humanTaskData)),
        ["wood for the logging camp"] = (test => test.RepairCampAndLoad(500), () => loggingData.capacity),
        ["the smelter's fuel"] = (test => test.Fuel(), () => smelterData.IsFuelled()),
        ["a smelting job"] = (test => test.StartSmelting(10_000), () => Json(smelterData)),
    };

    /// <summary>
    /// Only the names reach the theory, which looks the delegates up again, so a new entry in the
    /// dictionary becomes a new case by itself.
    /// </summary>
    public static TheoryData<string> Purchases => [.. purchases.Keys];

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_and_its_price_outlast_a_restart(string purchase)
    {
        var (buy, bought) = purchases[purchase];
        // Read before buying, because a click that did nothing would also look the same after the
        // restart.
        var before = bought();

        buy(this);
        player.Frames(2);
        // Record and stock are taken together, so a restart that keeps the goods but hands back
        // the price fails, and so does the reverse.
        var after = (bought(), Stock());
        player.QuitAndStartAgain();

        // Compares the record alone, since the stock also moves with the granted resources and
        // would not prove a purchase.
        Assert.NotEqual(before, after.Item1);
        Assert.Equal(after, (bought(), Stock()));
    }

    /// <summary>
    /// The serializer skips fields unless told otherwise, and a record that keeps its data in
    /// fields would then always give the same text.
    /// </summary>
    static string Json(object? record) =>
        JsonSerializer.Serialize(record, new JsonSerializerOptions { IncludeFields = true });

    /// <summary>
    /// An island with no record yet gives the text "null", so the first entry made for it already
    /// counts as a change.
    /// </summary>
    static string Ruins(int island) =>
        Json(islandBuildingData.GetValueOrDefault(Archipelago.Plans[island].MapIndex)?.buildingDestroyedDic);

    /// <summary>
    /// Leaving out zeros makes a resource that was used up equal to one that is absent, and sorting
    /// removes the order in which entries were added.
    /// </summary>
    static string Stock() => Json(gameResources.allResources.Where(item => item.Value != 0).OrderBy(item => item.Key));

    /// <summary>
    /// Searches only the island the player is on, so the jump must come first; Single throws if the
    /// id is missing there or occurs twice.
    /// </summary>
    Building BuildingOf(string id) =>
        player.Island.Owner.GetAllInChildren<Building>().Single(building => building.id == id);

    void VisitBuilding(string id) => player.Visit(BuildingOf(id).Owner.GetInChildren<Interaction>()!);

    void Repair(int island, string id)
    {
        player.JumpToIsland(island);
        Grant(BuildingOf(id).repairBuildingItems, times: 2);
        VisitBuilding(id);
        player.ClickButton("修复");
    }

    void RaiseBarracks()
    {
        player.JumpToIsland(BarracksIsland);
        // Grants double each listed amount, so an item with a count of 30 gives 60.
        player.Game.recruitLevelUpRes.group.ForEach(item => player.Grant(item.type, 2 * item.count));
        // Repaired by a direct call, because here the repair only prepares the level purchase;
        // paying for it is an entry of its own.
        BuildingOf("Barracks").Repair();
        VisitBuilding("Barracks");
        player.ClickButton("升级");
        player.ClickButton("升级");
        player.CloseMessages();
    }

    void Recruit()
    {
        player.JumpToIsland(BarracksIsland);
        player.Grant(ResourcesType.Crop, 1000);
        BuildingOf("Barracks").Repair();
        VisitBuilding("Barracks");
        player.ClickButton("招募");
        player.ClickButton("招募");
    }

    void RaiseRobot()
    {
        player.Grant(ResourcesType.LevelUpPoint, 1);
        player.ClickButton(player.Name);
        player.ClickButton("确定");
        player.ClickButton("升级");
        player.Pass(3);
    }

    void RaiseWatchtower()
    {
        player.Grant(ResourcesType.Wood, 20);
        player.Visit(VisableTower.Instance!);
        player.ClickButton("升级");
        player.Pass(2.5);
    }

    void TradeWithRecycleShip()
    {
        WelcomeRecycleShip();
        player.CloseMessages();
        // The grant follows the ship's welcome and precedes the visit, so the first offer can be
        // paid when the trade button is pressed.
        Grant(Prices.RecycleOffers[0]);
        Visit("RecycleShip");
        player.ClickButton("交换");
        player.Collect();
    }

    void Fuel()
    {
        player.JumpToIsland(SmelterIsland);
        Grant(Prices.SmelterFuel);
        Visit("Smelter");
        player.ClickButton("放入矿石");
        player.ClickButton("点火");
        player.ClickButton("返回");
    }
}
