/*
 * Scatters the nature layers over the ground by casting rays down at random spots. GenerateNature
 * clears the records and seeds the stream, then SpawnPrefabs takes a place from DrawSpot and an
 * item from DrawItem until the layer has enough or has failed too often. Felling and regrowth find
 * trees by the ids counted here, so these stay valid only while the ground, the seed and the order
 * of draws do.
 */
namespace Vantorel.Game.World;

// The forest. A felled tree takes its draws, its place and its id like a standing one, so the others keep theirs.
public sealed partial class IslandGenerator
{
    const float RayHeight = 100;
    const float RayLength = 200;
    const float NormalTolerance = 0.05f;
    const int DrawsPerItem = 3;

    public readonly Dictionary<int, LayerItemData> treePositionDic = [];
    public int curTreeId;
    public int allTreeCount = -1;

    readonly List<Vector2> takenSpots = [];

    /// <summary>The smallest number of trees that the layers can make.</summary>
    public int GetAllTreesCount()
    {
        // -1 means not yet counted. The sum is kept, so later changes to natureLayers do not show
        // in it.
        if (allTreeCount == -1)
            allTreeCount = natureLayers.Where(nature => nature.health > 0).Sum(nature => nature.minMaxPrefabs.x);
        return allTreeCount;
    }

    /// <summary>Records the tree as felled. The caller saves.</summary>
    public void CutDownTree(int id)
    {
        if (!cutDownTreeIdList.Contains(id))
            cutDownTreeIdList.Add(id);
        // The list may be a new one that the save does not hold yet, so it is put in here.
        GameDataManager.islandCutDownTreeDic[mapIndex] = cutDownTreeIdList;
    }

    void GenerateNature()
    {
        treePositionDic.Clear();
        takenSpots.Clear();
        curTreeId = 0;
        RandomInitState(natureSeed);
        foreach (var nature in natureLayers)
            SpawnPrefabs(nature);
    }

    void SpawnPrefabs(Nature nature)
    {
        var group = AddGroup(nature.name);
        var wanted = RandomRange(nature.minMaxPrefabs.x, nature.minMaxPrefabs.y);
        var (successes, fails, cut) = (0, 0, 0);
        // Fails add up over the whole layer, so a crowded island ends the loop with fewer items
        // than wanted.
        while (successes < wanted && fails < nature.maxIterations)
        {
            if (DrawSpot(nature) is not { } spot)
            {
                fails++;
                continue;
            }

            var item = DrawItem(nature, spot);
            if (nature.health != 0 && cutDownTreeIdList.Contains(curTreeId))
                cut++;
            else
                Place(item, group);
            successes++;
            takenSpots.Add(spot.XZ);
            // Only an item with health and a tree tag uses up an id; after any other item, the
            // next tree gets the same number.
            if (nature.health > 0 && item.prefab.Dormant.Tag is TagManager.Tree or TagManager.CoconutTree)
                treePositionDic[curTreeId++] = item;
        }
        Log.Debug($"{nature.name}: Success: {successes} | Fail: {fails} | CutDown: {cut}");
    }

    Vector3? DrawSpot(Nature nature)
    {
        var over = nature.offset + RandomInsideUnitCircle() * nature.radius * Owner.LocalScale.X;
        // The ray starts 100 above the island's position and is 200 long, so it finds ground down
        // to 100 below it.
        var origin = Owner.Position + over.OnGround(RayHeight);
        if (!PhysicsWorld.Raycast(origin, Vector3.Down, out var hit, RayLength, nature.mask))
            return null;

        // Despite its name, maxNormal is a lower limit: at 0.9, ground whose normal has a Y of
        // 0.85 or more passes, and level ground has 1.
        var isFertile =
            hit.Collider.Owner.Layer == Layers.Default && hit.Normal.Y >= nature.maxNormal - NormalTolerance;
        if (isFertile && !IsCrowded(hit.Point.XZ, nature.Spacing))
            return hit.Point;

        // Uses up the draws that DrawItem would have taken for template, turn and size, so
        // refusing a spot does not shift the numbers for later ones. A ray that hits nothing skips
        // this.
        for (var i = 0; i < DrawsPerItem; i++)
            RandomValue();
        return null;
    }

    bool IsCrowded(Vector2 spot, float spacing)
    {
        foreach (var taken in takenSpots)
        {
            // takenSpots covers all layers so far, so an item also keeps its own layer's spacing
            // from items of earlier layers. Height is ignored, and a distance of exactly the
            // spacing is allowed.
            if (Vector2.DistanceSquared(spot, taken) < spacing * spacing)
                return true;
        }
        return false;
    }

    LayerItemData DrawItem(Nature nature, Vector3 spot)
    {
        var prefab = random.Pick(nature.prefabs);
        var yaw = RandomRange(0, FullTurn);
        var size = prefab.Dormant.LocalScale.X * RandomRange(nature.minMaxPrefabScale.X, nature.minMaxPrefabScale.Y);
        return new(curTreeId, prefab, spot, new(0, yaw, 0), new(size), nature.health);
    }

    /// <summary>Forgets felled trees that the island no longer has.</summary>
    void ClearErrorCutDownData()
    {
        // Must run after GenerateNature, or treePositionDic would lack the trees and their ids
        // would be dropped. Without a list the comparison is false, and nothing is saved.
        var felled = GameDataManager.islandCutDownTreeDic.GetValueOrDefault(mapIndex);
        if (felled?.RemoveAll(id => !treePositionDic.ContainsKey(id)) > 0)
            Game?.SaveCutDownTreeDelay();
    }
}
