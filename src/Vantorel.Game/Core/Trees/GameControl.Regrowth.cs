namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>Minutes of real time between two rounds of regrowth.</summary>
    public int treeGrowMinite;

    public int resourcesGrowSpeed;

    /// <summary>A regrowing tree's size over its two seconds.</summary>
    public Curve treeGrowCurve = Curve.Linear;

    public static float offlineTreeGrowMultiply => Tuning.Read(t => t.offlineTreeGrowMultiply);
    public static float backstageTreeGrowMultiply => Tuning.Read(t => t.backstageTreeGrowMultiply);

    /// <summary>The trees of one round, despite the name.</summary>
    public float TreeGrowCountPerMinite => resourcesGrowSpeed * Pacing.Current.TreesPerRegrowth;

    static List<int>? FelledTreesHere =>
        GameDataManager.islandCutDownTreeDic.GetValueOrDefault(GameDataManager.lastStayIsland);

    /// <summary>Forests come back more slowly on high islands, and for a player who is no longer new.</summary>
    public static float GetTreeGrowSpeedMultiply(int mapLevel)
    {
        var (pace, halving) = (Pacing.Current, Pacing.Current.IslandLevelsPerHalving);
        if (GameDataManager.totalGamePlayData.playTime < pace.BeginnerSeconds)
            return mapLevel < halving ? 1 : 0.5f;
        return MathF.Max(MathF.Pow(0.5f, Math.Max(1, mapLevel / halving)), pace.SlowestRegrowth);
    }

    /// <summary>Catches up on the time for which the game was closed.</summary>
    public void OfflineTreeGrow() => CatchUpOnGrowth(offlineTreeGrowMultiply, logPrefix: "离线生长: ");

    /// <summary>Catches up on the time for which the game was in the background.</summary>
    public void BackstageTreeGrow()
    {
        CatchUpOnGrowth(backstageTreeGrowMultiply, logPrefix: "后台生长: ");
        CheckGrowTreesButton();
    }

    public void TreeAutoGrow() => StartRoutine(TreeAutoGrowTimer());

    /// <summary>One round of regrowth on every island, the trees that fell first coming back first.</summary>
    public void TreeGrow(int growCount)
    {
        var felledByIsland = GameDataManager.islandCutDownTreeDic;
        var hasFelledTrees = felledByIsland.Count > 0;
        foreach (var (island, felled) in felledByIsland)
        {
            var speed = GameDataManager.mapTileDataDic.TryGetValue(island, out var tile)
                ? GetTreeGrowSpeedMultiply(tile.level)
                : 1;
            Regrow(island, (int)MathF.Ceiling(speed * growCount));
            if (felled.Count == 0)
                felledByIsland.Remove(island);
        }
        if (hasFelledTrees)
            SaveCutDownTreeDelay();

        GameDataManager.gameDateTime.lastTreeGrowTime = WallClock.Now;
        GameDataManager.SaveGameDateTime();
    }

    /// <summary>Brings every tree of the current island back at once.</summary>
    public void RefreshCurIslandTrees()
    {
        if (FelledTreesHere is not { } felled)
            return;

        Regrow(GameDataManager.lastStayIsland, felled.Count);
        SaveCutDownTreeDelay();
        Ui.ShowFloatText(GameTools.GetTranslation("翠绿新生"));
    }

    void Regrow(Vector3Int island, int count)
    {
        var felled = GameDataManager.islandCutDownTreeDic[island];
        count = Math.Min(count, felled.Count);
        if (curIsland?.mapIndex == island)
            curIsland.growTreeId.AddRange(felled[..count]);
        felled.RemoveRange(0, count);
        Log.Debug($"{island} GrowTrees: {count}");
    }

    // A short absence leaves the stamp alone, so its minutes count towards the next one.
    void CatchUpOnGrowth(float factor, string logPrefix)
    {
        var minutes = WallClock.Since(ref GameDataManager.gameDateTime.lastTreeGrowTime).TotalMinutes;
        var growCount = (int)(minutes * factor / treeGrowMinite * TreeGrowCountPerMinite);
        Log.Debug(logPrefix + growCount);
        if (growCount > 0)
            TreeGrow(growCount);
    }

    IEnumerable<Wait> TreeAutoGrowTimer()
    {
        while (true)
        {
            TreeGrow((int)TreeGrowCountPerMinite);
            Log.Debug("生长");
            if (GlobalMessageEventManager.instance is not null)
                GlobalMessageEventManager.sendToReceivers(Messages.TreeAutoGrow);
            yield return Wait.RealSeconds(treeGrowMinite * 60);
        }
    }
}
