/*
 * Builds islands from their plans in a bare stage and checks that forests regrow alike, that sites
 * and trees can be reached, and that water lies where it should. Visit makes an island with its
 * land and trees only; StandingTrees and FaultsOf then read what was built. Other tests compare
 * the plans with the shipped map and spoil a copy of it to see it refused. The static game state
 * is reset before each test, and the stage is disposed after it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vantorel.Content.Islands;
using Vantorel.Content.Models;

namespace Vantorel.Tests.Content;

public sealed class IslandTests : IDisposable
{
    /// <summary>
    /// One case for each plan, so a new island is tested without a change here.
    /// </summary>
    public static readonly TheoryData<int> Numbers = [.. Enumerable.Range(0, Archipelago.Plans.Length)];

    readonly Stage stage = new();

    public IslandTests() => GameStatics.Reset(stage.Host.Settings);

    public void Dispose() => stage.Dispose();

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_whole_forest_grows_the_same_on_every_visit_whatever_was_felled(int number)
    {
        var island = Visit(Archipelago.Plans[number]);
        var forest = StandingTrees(island);
        // Ids 0, 3, 6 and so on, about a third of the forest. The forest was read before the
        // felling and still lists them.
        int[] felled = [.. forest.Keys.Where(id => id % 3 == 0)];
        Array.ForEach(felled, island.CutDownTree);
        island.Owner.DestroyNow();

        var later = StandingTrees(Visit(Archipelago.Plans[number]));

        // The ids must run from 0 without a gap, and in the order in which the trees stand in the
        // scene.
        Assert.Equal(Enumerable.Range(0, island.GetAllTreesCount()), forest.Keys);
        Assert.InRange(forest.Count, 60, 200);
        // Order, name and position count as well as the id: of 90 trees, 30 are felled and the
        // other 60 must come back just as they were.
        Assert.Equal(forest.ExceptBy(felled, tree => tree.Key), later);
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Sites_are_flat_and_clear_and_can_be_reached_like_every_tree(int number)
    {
        var plan = Archipelago.Plans[number];
        var trees = Visit(plan).treePositionDic.Values.Select(tree => tree.position).ToList();
        // The island has to stand before its ground is explored, so Visit comes first.
        var ground = new WalkableGround(plan[Site.Start].Position);

        Assert.All(trees, tree => Assert.True(ground.Reaches(tree), $"No way to the tree at {tree}"));
        Assert.Empty(
            plan.Spots.SelectMany(spot => FaultsOf(spot, trees, ground).Select(fault => $"{spot.Site.Name}: {fault}"))
        );
    }

    [Fact]
    public void A_ray_from_the_sky_finds_water_only_where_the_robot_wades()
    {
        var plan = Archipelago.Plans[4];
        Visit(plan);
        // A fixed seed gives the same 500 points in each run, so a failure can be repeated.
        var dice = new Rng(1);

        var wet = Enumerable
            .Range(0, 500)
            .Select(_ => dice.InsideUnitCircle() * 50)
            .Where(point =>
                PhysicsWorld.Raycast(point.OnGround(20), Vector3.Down, out var hit, 25, LayerMask.All)
                && hit.Collider.Owner.Tag == TagManager.Water
            )
            .ToList();

        // Without a single wet point the check after it would pass for nothing.
        Assert.NotEmpty(wet);
        Assert.All(wet, point => Assert.Equal(Terrain.BedHeight, WalkableGround.HeightAt(point), 0.03));
    }

    // The islands take their cells from the copy of the map that is built into the game, which must be the shipped one.
    [Fact]
    public void The_islands_lie_on_their_own_cells_of_the_shipped_map_with_home_at_the_birth_place()
    {
        var shipped = Archipelago.CellsIn(File.ReadAllText(ShippedMap));

        // The order counts too: the cell at each place in the map's list must belong to the plan
        // with the same number.
        Assert.Equal(shipped, Archipelago.Plans.Select(plan => plan.MapIndex));
        Assert.Equal(IslandIndex.BirthPlace, shipped[0]);
        Assert.Equal(shipped.Length, shipped.Distinct().Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_map_that_holds_an_islands_tile_other_than_once_names_it(int copies)
    {
        var map = JsonNode.Parse(File.ReadAllText(ShippedMap))!;
        var cells = map["_map"]!.AsArray();
        var tile = cells.Single(cell => (string?)cell!["_prefabName"] == "Island3")!;
        // With the shipped tile taken out first, the map holds exactly as many as are added: none
        // for 0, two for 2. Each is a clone because a JSON node can have only one parent.
        cells.Remove(tile);
        for (var i = 0; i < copies; i++)
            cells.Add(tile.DeepClone());

        var refusal = Assert.Throws<JsonException>(() => Archipelago.CellsIn(map.ToJsonString()));
        Assert.Contains($"Island3 {copies} times", refusal.Message);
    }

    static string ShippedMap => AssetFiles.PathOf($"{WorldGrid.fileName}.json");

    /// <summary>The island's land and trees alone, without what stands on its sites.</summary>
    static IslandGenerator Visit(IslandPlan plan)
    {
        var island = Scene.Add(IslandTemplate.Build(plan)).Require<IslandGenerator>();
        (island.others, island.firstItems) = ([], []);
        // The two lists must be emptied before this call, or the island would not be land and
        // trees alone.
        island.Generate();
        return island;
    }

    /// <summary>
    /// Two trees with the same id make ToDictionary throw, so a repeated id fails the test here.
    /// </summary>
    static Dictionary<int, (string Name, Vector3 Position)> StandingTrees(IslandGenerator island) =>
        island
            .Owner.Subtree()
            .Where(obj => obj.Tag is TagManager.Tree or TagManager.CoconutTree)
            .ToDictionary(tree => tree.Require<Tree>().id, tree => (tree.Name, tree.Position));

    static IEnumerable<string> FaultsOf(Spot spot, List<Vector3> trees, WalkableGround ground)
    {
        // Yields as many faults as the spot has. Reach is asked of all spots, depth of anchorages
        // only, and the checks for trees and flatness only of sites on land.
        if (!ground.Reaches(spot.Position))
            yield return "out of reach";
        if (
            spot.Site.Kind == SiteKind.Anchorage
            && WalkableGround.HeightAt(spot.Position.XZ) > Terrain.BedHeight + 0.05f
        )
            yield return "aground";
        if (!spot.Site.IsOnLand)
            yield break;

        if (trees.Any(tree => spot.Site.Area.Contains(tree.XZ)))
            yield return "a tree stands on it";
        // The corners pushed in or out to the spot's radius: with a radius of 10, a corner 3 and 4
        // away from the middle, so 5 in all, gives a point 6 and 8 away. The ground there and at
        // the corners may differ from the point's height by 0.2 at most.
        var rim = spot.Corners.Select(corner => spot.Position + (corner - spot.Position).Normalized * spot.Radius);
        if (rim.Concat(spot.Corners).Any(point => MathF.Abs(WalkableGround.HeightAt(point.XZ) - point.Y) > 0.2f))
            yield return "not flat";
    }
}
