namespace Vantorel.Content.Effects;

/// <summary>The meshes of particles: white, about one unit across, and as few triangles as will read.</summary>
static class Motes
{
    static readonly Colour white = Colour.White;

    static readonly Piece gem = Ball(white, 0.5f, sides: 4, rings: 2);

    /// <summary>Only lightly shaded, so that smoke does not look like stone.</summary>
    public static readonly Mesh Puff = Ball(white, 0.52f).Glowing(0.68f);
    public static readonly Mesh Fireball = Ball(white, 0.55f, sides: 6, rings: 3)
        .Jittered(0.06f)
        .Mottled(0.05f)
        .Glowing();
    public static readonly Mesh Speck = gem.Glowing(0.7f);
    public static readonly Mesh Chunk = Box(white, 0.9f, 0.65f, 0.75f).Jittered(0.24f).Glowing(0.2f);
    public static readonly Mesh Splinter = Box(white, 0.4f, 0.16f, 1).Jittered(0.06f).Glowing(0.3f);
    public static readonly Mesh Streak = gem.Scaled(0.34f, 1.4f, 0.34f).Turned(90, 0, 0).Glowing();
    public static readonly Mesh Tongue = Lathe(white, 4, (0, 0), (0.28f, 0.3f), (0, 1)).Turned(90, 0, 0).Glowing();

    public static readonly Mesh Leaf = Polygon(
            white,
            new(0, 0, 0.6f),
            new(0.3f, 0.12f, 0.2f),
            new(0.32f, 0.14f, -0.22f),
            new(0, 0, -0.5f)
        )
        .Mirrored()
        .TwoSided()
        .Glowing(0.65f);

    public static readonly Mesh Coin = Lathe(white, 6, (0, -0.1f), (0.5f, 0), (0, 0.1f))
        .Turned(90, 0, 0)
        .Glowing(0.85f);

    /// <summary>Lies flat, with a radius of 1.</summary>
    public static readonly Mesh Ring = Repeat(24, i => Band(white, 0.86f, 1, i * 15, i * 15 + 15))
        .Turned(90, 0, 0)
        .Glowing();

    /// <summary>Lies flat ahead of the origin, with a radius of 1, and leads with its thick end when it spins.</summary>
    public static readonly Mesh Crescent = Repeat(8, CrescentSlice).Turned(90, 0, 0).TwoSided().Glowing();

    // These stand in x and y, for facing the camera.
    public static readonly Mesh Twinkle = Spiked(4, 0.16f);
    public static readonly Mesh Star = Spiked(5, 0.3f);
    public static readonly Mesh Flash = Spiked(8, 0.3f);
    public static readonly Mesh Plus = Group(Bar(0.5f, 0.17f), Bar(0.17f, 0.5f)).Glowing();
    public static readonly Mesh Arrow = Group(
            Polygon(white, new(0, 0.6f, 0), new(0.45f, 0.05f, 0), new(-0.45f, 0.05f, 0)),
            Bar(0.18f, 0.3f).At(0, -0.25f, 0)
        )
        .Glowing();

    /// <summary>A slice of an upright ring facing −z, between two angles that run clockwise from −x.</summary>
    public static Piece Band(Colour colour, float inner, float outer, float from, float to) =>
        Polygon(colour, Spoke(from, inner), Spoke(from, outer), Spoke(to, outer), Spoke(to, inner));

    static Vector3 Spoke(float degrees, float radius) =>
        new Vector3(-Scalar.Cos(degrees), Scalar.Sin(degrees), 0) * radius;

    static Piece CrescentSlice(int index)
    {
        var (from, to, inner) = (index * 14 - 28, index * 14 - 14, 1 - index * 0.05f);
        return Polygon(white, Spoke(from, inner), Spoke(from, 1), Spoke(to, 1), Spoke(to, inner - 0.05f));
    }

    static Piece Bar(float x, float y) => Polygon(white, new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0));

    static Piece Spiked(int points, float waist)
    {
        var half = 180f / points;
        var spike = Polygon(white, Vector3.Zero, Spoke(90 - half, waist), Spoke(90, 0.65f), Spoke(90 + half, waist));
        return Repeat(points, i => spike.Turned(0, 0, 2 * half * i)).Glowing();
    }
}
