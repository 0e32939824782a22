namespace Vantorel.Game.World;

/// <summary>An island's index is its cell of the world map, in axial hex coordinates: x along a row, z the row, y 0.</summary>
public static class IslandIndex
{
    public static Vector3Int BirthPlace => new(0, 0, 0);

    /// <summary>The number of steps from one cell to the other.</summary>
    public static int Distance(Vector3Int from, Vector3Int to)
    {
        var (x, _, z) = to - from;
        return Math.Max(Math.Max(Math.Abs(x), Math.Abs(z)), Math.Abs(x + z));
    }

    /// <summary>Every cell at most that many steps from the centre, the centre included.</summary>
    public static IEnumerable<Vector3Int> Within(int distance, Vector3Int centre)
    {
        for (var x = -distance; x <= distance; x++)
        {
            for (var z = Math.Max(-distance, -distance - x); z <= Math.Min(distance, distance - x); z++)
                yield return centre + new Vector3Int(x, 0, z);
        }
    }
}
