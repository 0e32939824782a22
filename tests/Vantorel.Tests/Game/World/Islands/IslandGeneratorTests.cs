/*
 * Runs the island generator on a bare stage, without a player, against a tiny island of one slab,
 * five trees and two pairs of crates. Each test first writes the saved records for Cell, then
 * calls Visit, which builds the scene objects and generates the island from those records. What
 * the generator made is then compared by object name, where the number after the underscore is the
 * item's id. The records live in static dictionaries, so they outlast an island that is destroyed
 * within a test.
 */
namespace Vantorel.Tests.Game.World;

public sealed class IslandGeneratorTests : IDisposable
{
    static readonly Template Slab = new("Slab", () => new SceneObject("").With(new BoxCollider(new(40, 2, 40))));
    static readonly Template Pine = new("Pine", () => new SceneObject("").Tagged(TagManager.Tree).OnLayer(Layers.Item));
    static readonly Template Palm = new(
        "Palm",
        () => new SceneObject("").Tagged(TagManager.CoconutTree).OnLayer(Layers.Item)
    );
    static readonly Template Crate = new("Crate", () => new SceneObject(""));
    static readonly Vector3Int Cell = IslandIndex.BirthPlace;

    readonly Stage stage = new();

    /// <summary>
    /// The stage field is initialised before this body runs, so its settings are ready here. The
    /// reset keeps static records of one test from reaching the next.
    /// </summary>
    public IslandGeneratorTests() => GameStatics.Reset(stage.Host.Settings);

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false, "Pine")]
    [InlineData(true, "Pine")]
    [InlineData(false, "Palm")]
    [InlineData(true, "Palm")]
    public void A_regrowing_tree_cannot_be_hit_until_it_is_grown_or_the_island_is_left_and_is_of_its_kind_again(
        bool leaves,
        string kind
    )
    {
        var template = kind == "Palm" ? Palm : Pine;
        GameDataManager.islandCutDownTreeDic[Cell] = [2];
        var island = Visit(template);

        // Only tree 2 was felled and exists; 99 has no tree, so the single growing tree asserted
        // below shows that an unknown id is passed over.
        island.growTreeId.AddRange(2, 99);
        stage.Pass(0.5);
        var tree = Assert.Single(island.growTrees);
        Assert.Equal(($"{kind}_2", TagManager.Untagged, Layers.IgnoreAll), (tree.Name, tree.Tag, tree.Layer));

        // Either way out of growing must end in the same state: switching the island off finishes
        // the tree at once, and staying gives it 0.5 + 1.7 = 2.2 seconds.
        island.Owner.SetActive(!leaves);
        stage.Pass(leaves ? 0 : 1.7);
        var recorded = island.treePositionDic[2];
        Assert.Equal((template.Dormant.Tag, Layers.Item), (tree.Tag, tree.Layer));
        Assert.Equal((recorded.position, recorded.scale), (tree.Position, tree.LocalScale));
    }

    [Fact]
    public void Felled_ids_that_the_island_does_not_have_are_forgotten()
    {
        GameDataManager.islandCutDownTreeDic[Cell] = [4, 5, 1];
        Visit();

        // Five trees have the ids 0 to 4, so 5 is dropped, while 4 and 1 stay in their recorded
        // order.
        Assert.Equal([4, 1], GameDataManager.islandCutDownTreeDic[Cell]);
    }

    [Fact]
    public void Taken_items_stay_away_and_destroyed_ones_until_they_are_recovered()
    {
        // The two records are separate: destroyed ids apply to the others group and used ids to
        // the first items. Both groups hold Crate_0 and Crate_1, so mixing up the records would
        // swap the names found below.
        GameDataManager.islandDestroyedItemDic[Cell] = [1];
        GameDataManager.islandUsedFirstItemDic[Cell] = [0];
        var island = Visit();

        Assert.Equal(["Crate_0"], NamesIn(island, "Fixed"));
        Assert.Equal(["Crate_1"], NamesIn(island, "Gifts"));

        island.RecoverAllItem();
        Assert.Equal(new(3, 1, 0), island.generateRoot.Find("Crate_1")!.Position);
        Assert.Empty(GameDataManager.islandDestroyedItemDic[Cell]);
    }

    [Fact]
    public void The_warehouse_opens_at_the_first_visit_and_keeps_its_level_at_the_next()
    {
        var first = Visit();
        stage.Frames();
        // Level 3 is set by hand after the first visit has made the record. If the second visit
        // made a new one, this level would be lost.
        GameDataManager.offlineResDataDic[Cell].level = 3;
        first.Owner.DestroyNow();

        Visit();
        stage.Frames();

        Assert.Equal(3, GameDataManager.offlineResDataDic[Cell].level);
    }

    static IEnumerable<string> NamesIn(IslandGenerator island, string group) =>
        island.generateRoot.Find(group)!.Children.Select(item => item.Name);

    /// <summary>
    /// Fills in the generator and puts the root into the scene before it calls Generate, which
    /// reads the layers and the records. A record must therefore be in place before this call.
    /// Without an argument the trees are pines.
    /// </summary>
    static IslandGenerator Visit(Template? tree = null)
    {
        var root = new SceneObject(
            "Island",
            new SceneObject("Generated").As(out var generated),
            new SceneObject("Start").As(out var start)
        );
        var island = root.Add(
            new IslandGenerator
            {
                generateRoot = generated,
                playerBlock = start,
                layers = [OneSlab()],
                natureLayers = [Five(tree ?? Pine)],
                others = [TwoCrates("Fixed")],
                firstItems = [TwoCrates("Gifts")],
                isAddOfflineResData = true,
            }
        );
        Scene.Add(root);
        island.Generate();
        return island;
    }

    static Layer OneSlab() =>
        new()
        {
            rocks = [Slab],
            radius = 0,
            minMaxModules = (1, 1),
            minMaxScale = Vector2.One,
        };

    static Nature Five(Template tree) =>
        new()
        {
            name = "Trees",
            prefabs = [tree],
            minMaxPrefabs = (5, 5),
            health = 50,
        };

    /// <summary>
    /// An item's id is its index in worldPosition, so Crate_1 belongs at (3, 1, 0), where the
    /// recovery test expects it.
    /// </summary>
    static Other TwoCrates(string name) =>
        new()
        {
            name = name,
            prefab = Crate,
            worldPosition = [new(0, 1, 0), new(3, 1, 0)],
            localRotations = [Vector3.Zero, Vector3.Zero],
            health = 10,
        };
}
