namespace Vantorel.Game.World;

/// <summary>A group of fixed or first-visit items at authored positions.</summary>
public sealed class Other
{
    public required string name;
    public required Template prefab;
    public required Vector3[] worldPosition;

    /// <summary>Euler angles, one for each position.</summary>
    public required Vector3[] localRotations;

    /// <summary>Before the level multiplier; 0 for items that cannot be hit.</summary>
    public int health;
}
