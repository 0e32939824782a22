namespace Vantorel.Content.Islands;

public enum SiteKind
{
    /// <summary>Flat and free of trees.</summary>
    Clearing,

    /// <summary>A small clearing whose outline takes in the level forest around it.</summary>
    Woodland,

    /// <summary>On the waterline, facing the sea.</summary>
    Shore,

    /// <summary>In open water.</summary>
    Anchorage,
}

/// <summary>A named place that an island keeps free for something. The land is shaped around it.</summary>
public sealed record Site(string Name, SiteKind Kind, Vector2 Centre, Vector2 HalfSize)
{
    public const string Start = "Start";
    public const string Watchtower = "Watchtower";
    public const string FirstTreasure = IslandGenerator.FirstTreasureGroup;

    /// <summary>Models face +z, so by default they are turned to the camera.</summary>
    public float Yaw { get; init; } = 180;

    public Func<Spot, SceneObject>? Content { get; private init; }

    /// <summary>The content's health before the level multiplier; 0 when it cannot be hit.</summary>
    public int Health { get; private init; }

    public bool IsOnLand => Kind is SiteKind.Clearing or SiteKind.Woodland;

    public Area Area =>
        HalfSize.X == HalfSize.Y
            ? Area.Disc(Centre.X, Centre.Y, HalfSize.X)
            : Area.Plot(Centre.X, Centre.Y, HalfSize.X * 2, HalfSize.Y * 2);

    public static Site Clearing(string name, float x, float z, float radius) =>
        new(name, SiteKind.Clearing, new(x, z), new(radius));

    public static Site Plot(string name, float x, float z, float width, float length) =>
        new(name, SiteKind.Clearing, new(x, z), new(width / 2, length / 2));

    public static Site Woodland(string name, float x, float z) => new(name, SiteKind.Woodland, new(x, z), new(2));

    /// <summary>The point of the waterline nearest to the given one.</summary>
    public static Site Shore(string name, float x, float z) => new(name, SiteKind.Shore, new(x, z), new(2));

    public static Site Anchorage(string name, float x, float z, float yaw) =>
        new(name, SiteKind.Anchorage, new(x, z), new(5)) { Yaw = yaw };

    /// <summary>What the generator puts on the site. It is built on each visit, and its root takes the site's pose.</summary>
    public Site Holding(Func<Spot, SceneObject> content, int health = 0) =>
        this with
        {
            Content = content,
            Health = health,
        };
}
