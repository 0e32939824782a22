namespace Vantorel.Game.World;

public sealed class WorldGrid : Behaviour
{
    public const string fileName = "SimpleWorldGrid";

    /// <summary>The text of the map file, from the splash until the map is built.</summary>
    public static string? mapJsonData;
}
