namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const int SeaItemAttempts = 100;
    const float SeaItemReach = 50;
    const float SeaRayHeight = 20;
    const float SeaRayLength = 25;

    /// <summary>Addresses.</summary>
    public List<string> seaItemAssets = [];

    /// <summary>The address of what an ordinary tree may throw out, then that of a coconut palm.</summary>
    public List<string> treeItemAssets = [];

    /// <summary>The chance of each of <see cref="treeItemAssets"/>.</summary>
    public List<float> treeItemProbability = [];

    public static int seaItemRefreshMinutes => Tuning.Read(t => t.seaItemRefreshMinutes);

    public void SetTreeItem(Vector3 position, int treeItemIndex)
    {
        var chance = treeItemProbability[treeItemIndex];
        if (chance >= 1 || Reseeded().Value() < chance)
            PlaceItem(treeItemAssets[treeItemIndex], position);
    }

    /// <summary>Sets a sea item afloat near the island, unless the last one was too recent.</summary>
    public void SetSeaItem()
    {
        var random = Reseeded();
        var lull = new Countdown(
            ref GameDataManager.gameDateTime.lastGetSeaItemTime,
            TimeSpan.FromMinutes(seaItemRefreshMinutes)
        );
        if (!lull.IsOver || FindOpenWater(random) is not { } spot)
            return;

        PlaceItem(random.Pick(seaItemAssets), spot);
        GameDataManager.gameDateTime.lastGetSeaItemTime = WallClock.Now;
        GameDataManager.SaveGameDateTime();
    }

    // The old state goes into the new seed, or all the trees of one blast would share one draw.
    internal static Rng Reseeded()
    {
        Rng.Shared.Seed((int)WallClock.Now.Ticks ^ (int)Rng.Shared.State);
        return Rng.Shared;
    }

    static Vector3? FindOpenWater(Rng random)
    {
        Vector3? found = null;
        for (var attempt = 0; attempt < SeaItemAttempts; attempt++)
        {
            var spot = random.InsideUnitSphere().Flat * SeaItemReach;
            var above = spot + Vector3.Up * SeaRayHeight;
            var isHit = PhysicsWorld.Raycast(above, Vector3.Down, out var hit, SeaRayLength, LayerMask.All);
            if (isHit && hit.Collider.Owner.Tag == TagManager.Water)
                found = spot;
        }
        return found;
    }

    void PlaceItem(string address, Vector3 position) =>
        AssetLibrary.SpawnAsync(
            address,
            curIsland?.Owner,
            item => item.Require<NatureItem>().onRelease = item.Destroy,
            position
        );
}
