/*
 * Plays voyages between the islands as a simulated player, through the map, the watch tower and
 * the robot's own walking. One test starts from a new game and follows arrows, tips and buttons to
 * the second island. Another raises the tower on island after island until the map has nothing
 * left to explore, and a slow theory walks the robot from an island's start to its zones and
 * chests. ArrowsToTheTower picks from the shared list of guide arrows those that point at the
 * current tower.
 */
using Vantorel.Content.Islands;

namespace Vantorel.Tests.Game;

public sealed class VoyageTests : GameTest
{
    /// <summary>
    /// Holds indices into Archipelago.Plans, so a plan added there gets its own walking case
    /// without a change here.
    /// </summary>
    public static readonly TheoryData<int> Islands = [.. Enumerable.Range(0, Archipelago.Plans.Length)];

    static readonly Vector3Int SecondIsland = Archipelago.Plans[1].MapIndex;

    [Fact]
    public void The_hints_and_the_controls_alone_lead_from_a_new_game_to_the_second_island_within_five_minutes()
    {
        var start = Time.RealNow;

        player.GatherWood(20);
        player.Frames(2);
        Assert.Single(ArrowsToTheTower());

        player.RaiseTower();
        Assert.True(player.Ui.newIslandArrowTip.IsActive);
        Assert.True(GameDataManager.guide.visableTowerPanelGuide);

        player.OpenMap();
        Assert.True(player.Sees("点击前往新岛屿"));
        player.TapIsland(SecondIsland);
        Assert.True(player.Sees("未知"));
        player.ClickButton("前往");
        player.WaitForLoading();

        Assert.Equal(SecondIsland, player.Island.mapIndex);
        // The bound is in seconds: 5 * 60 = 300.
        Assert.InRange(Time.RealNow - start, 0, 5 * 60);
        Assert.Contains(MainTask.VisitAnIsland, GameDataManager.completedTask);
        Assert.Null(player.Game.mapClickTipUi);

        player.Grant(ResourcesType.Wood, 100);
        player.Frames(3);
        Assert.Single(ArrowsToTheTower());
    }

    [Fact]
    public void Every_island_can_be_revealed_from_home_and_sailed_to()
    {
        // A pass raises the tower first and looks for a tile afterwards, so tiles just revealed
        // count. The loop ends when no shown tile is unexplored, which relies on SailTo marking
        // its target explored; otherwise the same tile would come up again.
        while (true)
        {
            foreach (var item in Enumerable.Range(0, VisableTower.HighestLevel).SelectMany(VisableTower.CostAt))
                player.Grant(item.type, item.count);
            player.JumpTo(VisableTower.Instance!.Owner.Position - Vector3.Forward * 4);
            player.RaiseTower();
            if (WorldGrid.islandTiles.Values.FirstOrDefault(tile => tile.IsShown && !tile.IsExplored) is not { } next)
                break;

            player.SailTo(next.Index);
        }

        // The loop also ends if an island was never revealed, so the plans themselves are checked
        // here. The address names the one that failed.
        Assert.All(
            Archipelago.Plans,
            plan => Assert.True(WorldGrid.islandTiles[plan.MapIndex].IsExplored, plan.Address)
        );
    }

    // What is hidden at first counts too. People are left out, since they come to the robot as much as it to them.
    [Theory]
    [Trait("Category", "Slow")]
    [MemberData(nameof(Islands))]
    public void The_robot_can_walk_from_the_start_to_every_zone_and_chest(int number)
    {
        GameDataManager.playerData.level = 100;
        player.JumpToIsland(number);
        var things = player.Island.Owner.Subtree().Where(obj => obj.GetInParents<Human>() is null).ToList();
        var zones = things
            .Select(obj => obj.Get<Interaction>())
            .OfType<Interaction>()
            .Select(zone => (zone.Owner.Position, Reach: zone.radius - 0.6f));
        // A zone must be entered by 0.6 beyond its edge, so a radius of 2 gives a reach of 1.4.
        // Chests get a fixed reach.
        var chests = things.Where(obj => obj.Tag == TagManager.Treasure).Select(chest => (chest.Position, Reach: 1.7f));

        // ToList reads the positions before the first walk, so nothing the robot sets off on its
        // way can change the list.
        foreach (var (place, reach) in zones.Concat(chests).ToList())
        {
            // Going back to the birth place makes each walk prove a route from the start, not from
            // the previous target.
            GameDataManager.playerData.Reset();
            player.JumpTo(player.Island.PlayerBirthPlace);
            player.WalkTo(place, reach);
            Assert.InRange(player.Robot.Owner.Position.Y - place.Y, -2, 2);
        }
    }

    static IEnumerable<GuideDirrectionArrow> ArrowsToTheTower() =>
        GuideDirrectionArrow.curGuideArrowList.Where(arrow => arrow.arriveTarget == VisableTower.Instance!.Owner);
}
