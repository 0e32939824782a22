/*
 * Tests how buildings fall to ruin, are repaired and tell of raids. Most steps go through the test
 * player, who visits a site and clicks its buttons; the results are read from the building, the
 * stock or the texts on the screen. ArrivalTellsOfRaid starts an island again and looks for the
 * raid message. That arrival uses the message up, so a second call for the same raid must give
 * false.
 */
using Vantorel.Content.Islands;
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Game.World;

public sealed class BuildingTests : ProductionTest
{
    [Fact]
    public void A_ruin_announces_its_raid_once_keeps_nothing_and_stays_repaired()
    {
        Assert.True(ArrivalAtFarmTellsOfRaid());
        Visit("Warehouse");
        Assert.False(player.CanClick("RepairButton"));

        player.QuitAndStartAgain(away: TimeSpan.FromHours(1));
        player.OpenMap();
        // The map still marks the ruin, although the arrival below no longer tells of it.
        Assert.Contains(player.Game.islandTipsUiDic.Keys, tile => tile.isIslandDestroyed);
        Assert.False(ArrivalAtFarmTellsOfRaid());
        // Two prices are granted and the button is clicked twice. The wood of one price must be
        // left, which shows that the second click pays nothing, and the warehouse must hold 0 for
        // its hour in ruins.
        Grant(Prices.EarlyWarehouseRepair, times: 2);
        Visit("Warehouse");
        player.ClickButton("修复", times: 2);
        Visit("Warehouse");
        Assert.Equal(
            (WoodIn(Prices.EarlyWarehouseRepair), 0),
            (player.Stock(ResourcesType.Wood), player.Ui.offlineResPanel.SetResources())
        );

        ComeBackAfter(TimeSpan.FromHours(1), FarmIsland);
        Visit("Warehouse");
        // The hour is counted from the repair and brings half the hourly yield.
        Assert.Equal(HourlyYieldOf(FarmIsland) / 2, player.Ui.offlineResPanel.SetResources());
    }

    [Fact]
    public void Health_ruins_and_restores_a_building_and_heals_only_a_badly_damaged_one()
    {
        player.JumpToIsland(WoodIsland);
        var building = Site("Warehouse").Require<Building>();
        var events = new List<string>();
        building.onDestroying += () => events.Add("falling");
        building.destroyed += () => events.Add("ruined");
        building.notDestroyed += () => events.Add("intact");

        // The building starts at 1000. At 150 a gift of 50 is refused, but at 60 it is taken and
        // gives 110, so the border for healing lies between them. Damage stops at 0, and the gift
        // of 5000 lifts the ruin only to the full 1000.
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
            // The saved flag has to follow at every step, not just at the end.
            Assert.Equal(
                health == 0,
                GameDataManager.islandBuildingData[player.Island.mapIndex].buildingDestroyedDic[building.id]
            );
        }
        // Hitting the ruin again and healing a standing building raise nothing, so each event
        // comes once.
        Assert.Equal(["falling", "ruined", "intact"], events);
    }

    [Fact]
    public void The_windmill_offers_its_repair_only_while_it_lies_in_ruins()
    {
        player.JumpToIsland(FarmIsland);
        var mill = player.Island.Owner.GetAllInChildren<Building>().Single(building => building.id == "Farm");
        Grant(mill.repairBuildingItems);

        // A blow of its whole health ruins the mill whatever its maximum is.
        mill.AddHealth(-mill.maxHealth);
        player.Visit(mill.Owner.GetInChildren<Interaction>()!);
        player.ClickButton("修复");
        player.Pass(1);

        // Exactly the price was granted, so an empty stock of wood shows that it was paid.
        Assert.Equal((false, 0), (mill.isDestroyed, player.Stock(ResourcesType.Wood)));
        Assert.DoesNotContain(GameTools.GetTranslation("修复"), player.Texts);
    }

    [Fact]
    public void Enemy_bombs_that_burst_by_a_repaired_building_wear_it_to_a_ruin_which_tells_of_the_raid_at_the_next_visit()
    {
        player.JumpToIsland(SmelterIsland);
        Grant(Prices.LateWarehouseRepair);
        Visit("Warehouse");
        player.ClickButton("修复");
        var warehouse = Site("Warehouse").Require<Building>();
        var walls = Site("Warehouse").Find("Walls")!.Require<Collider>();
        var outside = walls.Bounds.Centre + Vector3.Right * 30;
        // The nearest point of the wall to a spot far outside gives a face to measure from, and
        // the line between the two leads straight away from the building.
        var face = walls.ClosestPoint(outside);
        var bomberman = player.Island.Owner.GetAllInChildren<Bomberman>().First();

        // Half a unit beyond the radius must do no harm; the bombs below burst half a unit within
        // it.
        bomberman.DoDamage(null, face + (outside - face).Normalized * (bomberman.damageRadius + 0.5f));
        Assert.Equal(warehouse.maxHealth, warehouse.health);
        var bursts = 0;
        // The ruin is checked before the counter moves, so bursts ends as the number of bombs
        // thrown. The 100 only keeps a failing test from running on.
        while (!warehouse.isDestroyed && bursts++ < 100)
            bomberman.DoDamage(null, face + (outside - face).Normalized * (bomberman.damageRadius - 0.5f));
        // Each bomb does its full damage and the last may overshoot: 1000 health at 30 a bomb
        // would take 34.
        Assert.Equal((int)MathF.Ceiling(warehouse.maxHealth / (float)bomberman.damage), bursts);
        Assert.True(Site("Warehouse").Find("Ruin")!.IsActive);

        player.JumpToIsland(Home);
        Assert.True(ArrivalTellsOfRaid(SmelterIsland));
        Assert.False(ArrivalTellsOfRaid(SmelterIsland));
    }

    [Fact]
    public void A_fight_beside_the_ember_warehouse_brings_it_down_and_the_next_arrival_tells_of_the_raid()
    {
        player.JumpToIsland(SmelterIsland);
        Grant(Prices.LateWarehouseRepair);
        Visit("Warehouse");
        player.ClickButton("修复");
        player.PutAwayPopups();
        var warehouse = Site("Warehouse").Require<Building>();
        var walls = Site("Warehouse").Find("Walls")!.Require<Collider>().Bounds;
        var raiders = Site("WarehouseBombermen").GetAllInChildren<Bomberman>().ToList();
        Assert.NotEmpty(raiders);
        // The raiders must stand within their findTargetDistance of the walls, or a robot running
        // there might draw no bombs.
        Assert.All(raiders, raider => Assert.InRange(DistanceToWalls(raider), 0, raider.findTargetDistance));

        // To and fro along the wall that faces them: the bombs that miss the robot fly on into the warehouse.
        var (x, y) = (walls.Min.X - 2.4f, walls.Min.Y);
        var (south, north) = (new Vector3(x, y, walls.Min.Z - 2.2f), new Vector3(x, y, walls.Max.Z + 2.2f));
        var dashes = 0;
        // Even dashes go north and odd ones south, starting with north.
        while (!warehouse.isDestroyed && dashes < 100)
            player.WalkTo(dashes++ % 2 == 0 ? north : south);

        Assert.True(warehouse.isDestroyed, $"{warehouse.health} of {warehouse.maxHealth} left after {dashes} dashes");
        Assert.True(player.Robot.isAlive);
        Assert.All(raiders, raider => Assert.True(raider.isAlive));
        Assert.True(Site("Warehouse").Find("Ruin")!.IsActive);

        player.JumpToIsland(Home);
        Assert.True(ArrivalTellsOfRaid(SmelterIsland));
        // The raid message is put away first, so it cannot cover the site's buttons.
        player.CloseMessages();
        Grant(Prices.LateWarehouseRepair);
        Visit("Warehouse");
        Assert.True(player.Sees(warehouse.destroyDes));
        player.ClickButton("修复");
        // The site is looked up again, because the variable dates from before the island was
        // started anew.
        Assert.False(Site("Warehouse").Require<Building>().isDestroyed);

        float DistanceToWalls(Bomberman raider) =>
            Vector3.Distance(walls.ClosestPoint(raider.Owner.Position), raider.Owner.Position);
    }

    bool ArrivalAtFarmTellsOfRaid() => ArrivalTellsOfRaid(FarmIsland);

    /// <summary>
    /// Old messages are closed first, so only one that this arrival brings can count. The selected
    /// tile and the started island get the same index, and two seconds give the message time to
    /// appear.
    /// </summary>
    bool ArrivalTellsOfRaid(int island)
    {
        player.CloseMessages();
        player.Game.StartGame(IslandTile.curSelectedMapIndex = Archipelago.Plans[island].MapIndex);
        player.Pass(2);
        return player.Sees("不久前，敌人偷袭了这里");
    }
}
