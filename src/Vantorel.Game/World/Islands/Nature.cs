namespace Vantorel.Game.World;

/// <summary>A nature layer: trees or other items, scattered over the ground that lies inside a disc.</summary>
public sealed class Nature
{
    /// <summary>The layer gives up after so many rays that found no place.</summary>
    public readonly int maxIterations = 1000;

    public required string name;
    public required Template[] prefabs;
    public (int x, int y) minMaxPrefabs = (30, 40);
    public Vector2 minMaxPrefabScale = new(1, 1.5f);
    public float maxNormal = 0.9f;

    /// <summary>What the rays test. It must leave out the trees, or felling one would move those placed after it.</summary>
    public LayerMask mask = LayerMask.Of(Layers.Default);

    /// <summary>Before the level multiplier; 0 for items that cannot be hit.</summary>
    public int health;

    public float radius = 20;
    public Vector2 offset;

    /// <summary>How far an item keeps from every nature item before it, felled or standing.</summary>
    public float Spacing { get; init; }
}
