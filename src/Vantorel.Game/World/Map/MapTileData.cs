namespace Vantorel.Game.World;

/// <summary>What is saved of one tile of the world map.</summary>
public sealed class MapTileData
{
    public const int Hidden = -2;
    public const int Unexplored = -1;
    public const int Explored = 0;

    public Vector3Int index;

    /// <summary>One of the three constants, or above them the distance within which the island reveals other tiles.</summary>
    /// <remarks>Spelt as the saves have it.</remarks>
    public int visableDistance = Hidden;

    /// <summary>The level of the island's template when the record was made.</summary>
    public int origLevel;
    public int level;
    public int exp;

    /// <summary>A villager has foretold the island.</summary>
    public bool isPredicted;
}
