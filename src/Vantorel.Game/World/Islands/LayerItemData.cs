namespace Vantorel.Game.World;

/// <summary>How to make a generated item again. The health is the one before the level multiplier.</summary>
public sealed record LayerItemData(
    int id,
    Template prefab,
    Vector3 position,
    Vector3 eulerAngles,
    Vector3 scale,
    int health
);
