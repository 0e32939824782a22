namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const float LogSeconds = 3;
    const float LeafSeconds = 2;

    /// <summary>For the look of a burst of leaves: the tree, and the effect.</summary>
    public event Action<SceneObject, SceneObject>? LeavesShed;

    /// <summary>The wood that one tree pays.</summary>
    public static int GetIslandResourceCount(int islandLevel) =>
        islandLevel * Pacing.Current.WoodPerIslandLevel + Pacing.Current.WoodPerTree;

    public static bool IsStandingTree(SceneObject obj) => obj.Tag is TagManager.Tree or TagManager.CoconutTree;

    /// <summary>A plain hit, by an axe or a flame.</summary>
    public void DoTreeDamage(SceneObject hitTarget, int damage, bool isAnim) =>
        HitTree(hitTarget, damage, isAnim ? TreeBlow.Axe : TreeBlow.Flame, out _);

    public void DoTreeExplosionDamage(
        SceneObject hitTarget,
        int damage,
        float force,
        Vector3 explosionPosition,
        float radius,
        ForceMode forceMode
    ) => HitTree(hitTarget, damage, TreeBlow.Blast(force, explosionPosition, radius, forceMode), out _);

    /// <returns>The health that is left.</returns>
    public int DoTreeWeaponDamage(SceneObject tree, int damage, out bool itemExist) =>
        HitTree(tree, damage, TreeBlow.Laser, out itemExist);

    /// <summary>
    /// One hit on a tree, whatever dealt it: it loses health, and either stands and may shake, or falls, pays and is
    /// counted, and goes as the blow says; leaves may burst and a supply crate may drop. A tree that the health
    /// bookkeeping does not hold takes nothing.
    /// </summary>
    /// <returns>The health that is left.</returns>
    public int HitTree(SceneObject tree, int damage, TreeBlow blow, out bool itemExist)
    {
        var health = ReduceItemHealth(tree, damage, out itemExist);
        if (!itemExist)
            return 0;

        var falls = health == 0;
        if (falls)
            blow.Fall(tree, FellTree(tree, gainShownAt: blow.PaysAtRobot ? playerRobot.Owner.Position : tree.Position));
        else if (blow.Shakes)
            tree.GetInChildren<TweenAnimation>()?.Restart();

        if (falls || blow.BurstsAtEveryHit)
            SetLeafEffect(tree, isDie: falls);
        if (blow.Supply == SupplyCheck.AtEveryHit || (falls && blow.Supply == SupplyCheck.WhenFelled))
            CheckAndSetSupply();
        return health;
    }

    /// <summary>
    /// What a tree that falls pays and records, whatever felled it, all at the moment of its fall: it stops being a
    /// tree, pays its wood (shown at a point of the world) and is counted. Nothing that may follow at once, the map,
    /// a voyage, a battle, death or a quit, can then lose it. Only clearing the tree away may wait.
    /// </summary>
    /// <returns>Whether it leaves a log when it is cleared away: a palm does not.</returns>
    public bool FellTree(SceneObject tree, Vector3 gainShownAt)
    {
        var leavesLog = tree.Tag == TagManager.Tree;
        tree.Tag = TagManager.Untagged;
        var count = GetIslandResourceCount(GetCurIslandLevel());
        AddGameResource(ResourcesType.Wood, count, isDelay: true);
        SetResourceUiImage(ResourcesType.Wood, gainShownAt, count);
        CutDownTree(tree);
        return leavesLog;
    }

    /// <summary>Removes a felled tree, leaving a log in its place for a moment when it leaves one.</summary>
    /// <returns>The log.</returns>
    public SceneObject? ClearAway(SceneObject tree, bool leavesLog)
    {
        var log = leavesLog ? SetWood(tree) : null;
        tree.Destroy();
        return log;
    }

    /// <summary>The bookkeeping of one felled tree.</summary>
    public void CutDownTree(SceneObject tree)
    {
        curIsland!.CutDownTree(tree.Require<Tree>().id);
        IslandAddExp(GameDataManager.lastStayIsland, 1, isSaveDataNow: false);
        GameDataManager.dailyData.cutDownTreeCount++;
        GameDataManager.totalGamePlayData.cutDownTreeCount++;
        SaveDailyDataDelay();
        SaveTotalGameDataDelay();
        SaveCutDownTreeDelay();

        // The hints that felling brings wait until the player has played for a while.
        var hasSettledIn = GameDataManager.totalGamePlayData.playTime > Pacing.Current.SettledInSeconds;
        CheckGrowTreesButtonAsTreesFall(hasSettledIn);
        if (hasSettledIn)
            HintAtTimberjacks();
    }

    /// <summary>Puts a log in the place of a tree for a moment, and returns it.</summary>
    public SceneObject SetWood(SceneObject tree)
    {
        var log = SpawnFor(LogSeconds, Addresses.Wood, tree);
        log.SetParent(islandRoot, keepWorldPose: true);
        log.LocalScale = tree.LocalScale;
        return log;
    }

    /// <summary>The tree's burst of leaves, and, when it falls, what it may drop.</summary>
    public void SetLeafEffect(SceneObject tree, bool isDie)
    {
        var parts = tree.Require<Tree>();
        var burst = SpawnFor(LeafSeconds, parts.leafEffect, parts.leafPoint);
        burst.LocalScale = Vector3.One;
        LeavesShed?.Invoke(tree, burst);
        if (isDie)
            SetTreeItem(
                parts.leafPoint.Position,
                treeItemIndex: parts.leafEffect == Addresses.CoconutLeafEffect ? 1 : 0
            );
    }

    static SceneObject SpawnFor(float seconds, string pool, SceneObject at)
    {
        var obj = ObjectPoolManager.objectPool[pool]!.Spawn(at.Position, at.Rotation);
        obj.Require<PoolObjectControl>().DoDespawnDelay(seconds);
        return obj;
    }
}
