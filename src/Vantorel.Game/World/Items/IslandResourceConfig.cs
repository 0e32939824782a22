namespace Vantorel.Game.World;

/// <summary>A designer's table of what each island yields. The game reads the islands' own lists instead.</summary>
public sealed class IslandResourceConfig
{
    public Dictionary<Vector3Int, ResourceTypes> IslandResourceConfigs = [];
}

/// <summary>Marks an object whose item group a designer's tool may export.</summary>
public sealed class ItemGroupToJsonData : Behaviour;
