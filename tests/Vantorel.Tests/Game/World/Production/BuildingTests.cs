/*
 * Checks how buildings fall, are repaired, fill with goods and grow, through the same panels a
 * player uses. Tests bring the player to an island, often with exactly the resources needed or
 * twice as many, then compare stock and saved data with the price or the hourly yield. Time away
 * is simulated by skipping the wall clock or by restarting the game. The raid test relies on
 * ArrivalAtFarmTellsOfRaid, which both travels to the farm and reports whether the message
 * appeared.
 */
using Vantorel.Content.Islands;
using Vantorel.Content.Models;
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Game.World;

public sealed class BuildingTests : ProductionTest
{
    [Fact]
    public void A_ruin_announces_its_raid_once_keeps_nothing_and_stays_repaired()
    {
        Assert.True(ArrivalAtFarmTellsOfRaid());
        Visit("Warehouse");
        Assert.False(Player.CanClick("RepairButton"));

        // The ruin must outlast a restart while the announcement must not come again, so both have
        // to be part of the saved state.
        Player.QuitAndStartAgain(away: TimeSpan.FromHours(1));
        Player.OpenMap();
        Assert.Contains(Player.Game.islandTipsUiDic.Keys, tile => tile.isIslandDestroyed);
        Assert.False(ArrivalAtFarmTellsOfRaid());
        // With two prices in stock, a double click could pay twice. One price left over proves a
        // single charge.
        Grant(Prices.EarlyWarehouseRepair, times: 2);
        Visit("Warehouse");
        Player.Click("RepairButton", times: 2);
        Visit("Warehouse");
        // The zero shows that the hour spent in ruins produced nothing that the repair then hands
        // out.
        Assert.Equal(
            (WoodIn(Prices.EarlyWarehouseRepair), 0),
            (Player.Stock(ResourcesType.Wood), Player.Ui.offlineResPanel.SetResources())
        );

        // An hour away gives half an hour's yield, since the store at its first level is full
        // after 0.5 hours.
        ComeBackAfter(TimeSpan.FromHours(1), FarmIsland);
        Visit("Warehouse");
        Assert.Equal(HourlyYieldOf(FarmIsland) / 2, Player.Ui.offlineResPanel.SetResources());
    }

    [Fact]
    public void Health_ruins_and_restores_a_building_and_heals_only_a_badly_damaged_one()
    {
        Player.JumpToIsland(WoodIsland);
        var building = Site("Warehouse").Require<Building>();
        var events = new List<string>();
        building.onDestroying += () => events.Add("falling");
        building.destroyed += () => events.Add("ruined");
        building.notDestroyed += () => events.Add("intact");

        // Rows run in order on one building, which starts at 1000. At 150 a gain of 50 is ignored,
        // but at 60 it counts and gives 110, so the limit for healing lies between those two.
        // Losses stop at 0 and gains at 1000, and 5000 lifts even a ruin to full health.
        foreach (
            var (change, health) in new[]
            {
                (-850, 150),
                (50, 150),
                (-90, 60),
                (50, 110),
                (-2000, 0),
                (-5, 0),
                (5000, 1000),
            }
        )
        {
            building.AddHealth(change);
            Assert.Equal(health, building.health);
            // The saved flag is compared after each change, so it has to follow health at once and
            // not just when the building falls or rises.
            Assert.Equal(
                health == 0,
                GameDataManager.islandBuildingData[Player.Island.mapIndex].buildingDestroyedDic[building.id]
            );
        }
        // The blow of -5 on a ruin adds no event, and neither do the changes between 1000 and the
        // fall.
        Assert.Equal(["falling", "ruined", "intact"], events);
    }

    [Fact]
    public void The_windmill_offers_its_repair_only_while_it_lies_in_ruins()
    {
        Player.JumpToIsland(FarmIsland);
        var mill = Player.Island.Owner.GetAllInChildren<Building>().Single(building => building.id == "Farm");
        // Exactly the repair price is granted, so a stock of zero wood below shows that it was
        // paid in full.
        Grant(mill.repairBuildingItems);

        mill.AddHealth(-mill.maxHealth);
        Player.Visit(mill.Owner.GetInChildren<Interaction>()!);
        Player.Click("RepairButton");
        Player.Pass(1);

        Assert.Equal((false, 0), (mill.isDestroyed, Player.Stock(ResourcesType.Wood)));
        Assert.DoesNotContain(GameTools.GetTranslation("修复"), Player.Texts);
    }

    [Fact]
    public void A_warehouse_fills_on_a_journey_up_to_its_level_and_doubles_at_the_highest()
    {
        // The island is visited and left before the clock moves, so the two hours count as a
        // journey away from it.
        Player.JumpToIsland(WoodIsland);
        Player.JumpToIsland(Home);
        Player.SkipWallClock(TimeSpan.FromHours(2));
        Player.JumpToIsland(WoodIsland);
        Visit("Warehouse");
        Assert.Equal("<color=#DE3838>0.5h / 0.5h", Player.Ui.offlineResPanel.offlineText.Text);
        // The second click must add nothing: the stock stays at half an hour's yield.
        Player.Click("GetButton", times: 2);
        Assert.Equal(HourlyYieldOf(WoodIsland) / 2, Player.Stock(ResourcesType.Wood));

        // Five offers bring the warehouse to its highest level. With the goods already taken,
        // neither the level offer nor the doubling may then be open.
        for (var level = 0; level < 5; level++)
        {
            Player.TakeOffer("LevelOffer");
            Player.CloseMessages();
        }
        Assert.False(Player.CanClick("LevelOffer/Ad") || Player.CanClick("DoubleOffer/Ad"));

        ComeBackAfter(TimeSpan.FromDays(1), WoodIsland);
        Visit("Warehouse");
        Player.TakeOffer("DoubleOffer");
        Player.Collect();
        // The 0.5 is the half hour collected earlier and still in stock. A day away fills the
        // store to 3 hours, which the offer doubles to 6, so 6.5 hourly yields are expected.
        Assert.Equal((0.5f + 2 * 3) * HourlyYieldOf(WoodIsland), Player.Stock(ResourcesType.Wood));
        Assert.False(Player.CanClick("GetButton"));
    }

    [Fact]
    public void A_tower_floor_is_paid_waited_for_and_walked_to_or_hurried()
    {
        StartTowerFloor();
        // StartTowerFloor grants two prices and double clicks, so one price must remain. It pays
        // for the second floor later on.
        Assert.Equal(WoodIn(Prices.TowerFloor), Player.Stock(ResourcesType.Wood));
        Assert.Contains(MainTask.BeginTheTower, GameDataManager.completedTask);

        // 3.1 hours is past the three-hour wait, yet floorCount is still 0: the finished floor is
        // counted when the player comes near, so the robot starts 12 units off and walks in.
        ComeBackAfter(TimeSpan.FromHours(3.1), TowerIsland);
        var (data, tower) = (GameDataManager.bigTowerData, Site("BigTower").GetInChildren<BigTower>()!);
        Assert.Equal(0, data.floorCount);
        Player.JumpTo(tower.Owner.Position - Vector3.Forward * 12);
        Player.WalkTowards(tower.Owner.Position, () => data.floorCount > 0);
        Player.LetGo();
        Assert.Single(tower.floor);

        Visit("BigTower");
        Player.Click("BuildButton");
        Player.TakeOffer("FastOffer");
        Player.Pass(2);
        Assert.Equal((2, 2, false), (data.floorCount, tower.floor.Count, data.isBuilding));
        // The roof sits one floor height above the number of floors: two floors put it at three
        // heights.
        Assert.Equal(3 * BigTowerModel.FloorHeight, tower.roof.LocalPosition.Y, 0.01f);

        Visit("BigTower");
        Player.Click("Ranks");
        Player.WaitUntil(() => Player.CanClick("Left"));
        Assert.Equal(2, Assert.Single(Player.Ui.rankPanel.rankRecyclableScroller.ranks).value);
    }

    [Fact]
    public void The_tower_panel_closes_when_the_wait_ends_and_opening_it_again_brings_the_floor()
    {
        StartTowerFloor();
        // The panel is still open from StartTowerFloor and has to close by itself once the wait is
        // over.
        Player.SkipWallClock(TimeSpan.FromHours(3));
        Player.WaitUntil(() => Player.Shown("BigTowerPanel") is null);

        Player.Click("ZoneButton");

        Player.WaitUntil(() => Player.Sees("当前层数建造完成"));
        Assert.Equal(1, GameDataManager.bigTowerData.floorCount);
    }

    /// <summary>
    /// Travels to the farm and tells whether the raid message is on screen. The assignment inside
    /// the call sets the selected tile and the started island to the same index. The player stays
    /// on the farm afterwards, which the calls to Visit depend on.
    /// </summary>
    bool ArrivalAtFarmTellsOfRaid()
    {
        Player.Game.StartGame(IslandTile.curSelectedMapIndex = Archipelago.Plans[FarmIsland].MapIndex);
        Player.Pass(2);
        return Player.Sees("不久前，敌人偷袭了这里");
    }
}
