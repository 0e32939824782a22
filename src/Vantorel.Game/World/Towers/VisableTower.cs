namespace Vantorel.Game.World;

/// <summary>The zone of an island's watchtower, each level of which reveals one more ring of the world map.</summary>
public sealed class VisableTower : Interaction
{
    public const int HighestLevel = 3;

    public required SceneObject levelUpPoint;

    /// <summary>The tower of the current island.</summary>
    public static VisableTower? Instance { get; internal set; }

    /// <summary>The purchases made on the current island.</summary>
    public static int Level => GameDataManager.mapTileDataDic[GameDataManager.lastStayIsland].visableDistance;

    /// <summary>What the current island's tower costs to raise from that level.</summary>
    public static List<GameResourceItem> CostAt(int level)
    {
        var island = GameControl.Instance.islandPrefabDic[GameDataManager.lastStayIsland];
        var factor = GameControl.IslandVisableItemMultiply(level);
        return ResourcesGroupData
            .Choose(island.overrideVisableTowerResource, island.visableTowerResource.group)
            .ConvertAll(item => new GameResourceItem(item.type, (int)MathF.Ceiling(factor * item.count)));
    }

    protected override void OnWake() => Instance = this;
}
