namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const int WoodPerIslandLevel = 3;
    const float LogSeconds = 3;
    const float LeafSeconds = 2;
    const float BlastLift = 2;
    const float ShotLogSpeed = 10;
    const float ShotLogReach = 5;

    /// <summary>For the look of a burst of leaves: the tree, and the effect.</summary>
    public event Action<SceneObject, SceneObject>? LeavesShed;

    /// <summary>The wood that one tree pays.</summary>
    public static int GetIslandResourceCount(int islandLevel) => islandLevel * WoodPerIslandLevel + 1;

    public static bool IsStandingTree(SceneObject obj) => obj.Tag is TagManager.Tree or TagManager.CoconutTree;

    /// <summary>A plain hit, by an axe or a flame.</summary>
    public void DoTreeDamage(SceneObject hitTarget, int damage, bool isAnim)
    {
        if (!Fells(hitTarget, damage, shakes: isAnim))
            return;

        if (hitTarget.Tag == TagManager.Tree)
            SetWood(hitTarget);
        SetLeafEffect(hitTarget, isDie: true);
        Harvest(hitTarget, hitTarget.Position);
        CheckAndSetSupply();
    }

    public void DoTreeExplosionDamage(
        SceneObject hitTarget,
        int damage,
        float force,
        Vector3 explosionPosition,
        float radius,
        ForceMode forceMode
    )
    {
        if (!Fells(hitTarget, damage, shakes: true))
            return;

        if (hitTarget.Tag == TagManager.Tree)
            SetWood(hitTarget).Get<Body>()?.AddExplosionForce(force, explosionPosition, radius, BlastLift, forceMode);
        SetLeafEffect(hitTarget, isDie: true);
        Harvest(hitTarget, hitTarget.Position);
    }

    /// <returns>The health that is left.</returns>
    public int DoTreeWeaponDamage(SceneObject tree, int damage, out bool itemExist)
    {
        var health = ReduceItemHealth(tree, damage, out itemExist);
        if (!itemExist)
            return 0;

        if (health == 0)
            ShootDown(tree);
        SetLeafEffect(tree, isDie: health == 0);
        CheckAndSetSupply();
        return health;
    }

    /// <summary>Pays the wood of one tree, and shows the gain at a point of the world.</summary>
    public void PayWood(Vector3 shownAt)
    {
        var count = GetIslandResourceCount(GetCurIslandLevel());
        AddGameResource(ResourcesType.Wood, count, isDelay: true);
        SetResourceUiImage(ResourcesType.Wood, shownAt, count);
    }

    /// <summary>The bookkeeping of one felled tree.</summary>
    public void CutDownTree(SceneObject tree)
    {
        curIsland!.CutDownTree(int.Parse(tree.Name.AsSpan(tree.Name.LastIndexOf('_') + 1)));
        IslandAddExp(GameDataManager.lastStayIsland, 1, isSaveDataNow: false);
        GameDataManager.dailyData.cutDownTreeCount++;
        GameDataManager.totalGamePlayData.cutDownTreeCount++;
        SaveDailyDataDelay();
        SaveTotalGameDataDelay();
        SaveCutDownTreeDelay();
        HintAtTimberjacks();
        CheckGrowTreesButton();
    }

    /// <summary>Puts a log in the place of a tree for a moment, and returns it.</summary>
    public SceneObject SetWood(SceneObject tree)
    {
        var log = SpawnFor(LogSeconds, Addresses.Wood, tree);
        log.SetParent(islandRoot, keepWorldPose: true);
        log.LocalScale = tree.LocalScale;
        return log;
    }

    /// <summary>The burst of leaves that the name of the tree's first child asks for.</summary>
    public void SetLeafEffect(SceneObject tree, bool isDie)
    {
        var point = tree.Children[0];
        var effect = point.Name switch
        {
            "LeafEffectPoint" => Addresses.LeafEffect,
            "PinkLeafEffectPoint" => Addresses.PinkLeafEffect,
            "CoconutPoint" => Addresses.CoconutLeafEffect,
            _ => null,
        };
        if (effect is not null)
        {
            var burst = SpawnFor(LeafSeconds, effect, point);
            burst.LocalScale = Vector3.One;
            LeavesShed?.Invoke(tree, burst);
        }
        if (isDie)
            SetTreeItem(point.Position, treeItemIndex: effect == Addresses.CoconutLeafEffect ? 1 : 0);
    }

    static SceneObject SpawnFor(float seconds, string pool, SceneObject at)
    {
        var obj = ObjectPoolManager.objectPool[pool]!.Spawn(at.Position, at.Rotation);
        obj.Require<PoolObjectControl>().DoDespawnDelay(seconds);
        return obj;
    }

    static void ThrowUp(SceneObject log)
    {
        var below = log.Position + Vector3.Down;
        log.Get<Body>()?.AddExplosionForce(ShotLogSpeed, below, ShotLogReach, 0, ForceMode.VelocityChange);
    }

    bool Fells(SceneObject tree, int damage, bool shakes)
    {
        var health = ReduceItemHealth(tree, damage, out var itemExist);
        if (health > 0 && shakes)
            tree.GetInChildren<TweenAnimation>()?.Restart();
        return itemExist && health == 0;
    }

    void ShootDown(SceneObject tree)
    {
        if (IsStandingTree(tree))
            ThrowUp(SetWood(tree));
        tree.Tag = TagManager.Untagged;
        Harvest(tree, playerRobot.Owner.Position);
    }

    void Harvest(SceneObject tree, Vector3 gainShownAt)
    {
        PayWood(gainShownAt);
        CutDownTree(tree);
        tree.Destroy();
    }
}
