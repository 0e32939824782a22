namespace Vantorel.Game.World;

public sealed class IslandTile : Behaviour
{
    /// <summary>The island that was clicked last on the map; in the island view, the current one.</summary>
    public static Vector3Int curSelectedMapIndex;
}
