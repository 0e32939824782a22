namespace Vantorel.Content.Models;

/// <summary>The pieces of the world map, in a tile's own space: one unit from side to side, with the sea at y = 0.</summary>
public static class MapModels
{
    /// <summary>An island is drawn wider than its cell, so that it can be made out.</summary>
    public const float IslandRadius = 0.86f;

    const float CellRadius = 0.5774f;

    static readonly Colour Lagoon = Palette.Shallows.LerpTo(Palette.Sea, 0.42f);
    static readonly Colour Mist = Colour.Hex(0x8FA9C4);

    public static readonly Mesh Sea = Group(Hexagon(Palette.Sea), Ripples(Palette.Sea));
    public static readonly Mesh Shallows = Hexagon(Lagoon);
    public static readonly Mesh Reef = Group(Hexagon(Palette.Sea), Rocks());

    /// <summary>The water that an island lies in.</summary>
    public static readonly Mesh Surf = Group(
        Lathe(Palette.Shallows, 14, (IslandRadius + 0.14f, 0.004f), (0, 0.004f)).Bent(Wavy),
        Lathe(Palette.Shallows.Lighter(0.5f), 14, (IslandRadius + 0.19f, 0.002f), (0, 0.002f)).Bent(Wavy)
    );

    /// <summary>Land that has only been seen from afar.</summary>
    public static readonly Mesh UnknownLand = Group(
        Lathe(Mist.Lighter(0.3f), 9, (0.74f, 0), (0.68f, 0.05f), (0, 0.07f)).Jittered(0.02f),
        Lathe(Mist, 6, (0.42f, 0.04f), (0.2f, 0.34f), (0, 0.42f)).Jittered(0.04f).At(-0.14f, 0, 0.12f),
        Lathe(Mist.Darker(0.08f), 5, (0.3f, 0.04f), (0, 0.3f)).At(0.3f, 0, -0.05f)
    );

    /// <summary>It faces the map's camera.</summary>
    public static readonly Mesh QuestionMark = Group(
            Motifs.Cord(
                Palette.Robot,
                0.06f,
                0.06f,
                [.. Enumerable.Range(0, 7).Select(i => Hook(-75 + i * 36)), new(0.01f, 0.27f, 0), new(0, 0.17f, 0)]
            ),
            Ball(Palette.Robot, 0.075f)
        )
        .Glowing(0.5f)
        .Turned(45, 0, 0);

    public static readonly Mesh Cloud = Group(
        Puff(0.6f, 9),
        Puff(0.42f, 7).At(0.42f, 0, 0.12f),
        Puff(0.38f, 7).At(-0.4f, 0, -0.16f)
    );

    public static readonly Mesh Ring = Lathe(Colour.White, 36, (1.13f, 0.03f), (1.06f, 0.03f));

    /// <summary>Four points that turn about the <see cref="Ring"/>.</summary>
    public static readonly Mesh RingPoints = Polygon(
            Colour.White,
            new(0, 0.035f, 0.97f),
            new(-0.13f, 0.035f, 1.24f),
            new(0.13f, 0.035f, 1.24f)
        )
        .Around(4);

    static Piece Hexagon(Colour colour) =>
        Group(
                Lathe(colour.Lighter(0.2f), 6, (CellRadius + 0.002f, 0), (CellRadius - 0.018f, 0)),
                Lathe(colour, 6, (CellRadius - 0.018f, 0), (0, 0))
            )
            .Turned(0, 30, 0);

    static Piece Ripples(Colour water)
    {
        var crest = Polygon(water.Lighter(0.32f), new(-0.11f, 0, 0), new(0, 0, 0.035f), new(0.11f, 0, 0));
        return Group(crest.At(-0.1f, 0.004f, 0.1f), crest.Scaled(0.7f).At(0.13f, 0.004f, -0.12f));
    }

    static Piece Rocks() =>
        Group(
            Lathe(Lagoon, 9, (0.36f, 0.003f), (0, 0.003f)).Bent(Wavy),
            Lathe(Palette.Rock, 5, (0.17f, 0), (0.11f, 0.17f), (0, 0.24f)).At(-0.06f, 0, 0.04f),
            Lathe(Palette.Rock.Lighter(0.15f), 5, (0.1f, 0), (0, 0.13f)).At(0.16f, 0, -0.09f)
        );

    // A dome that makes most of its own light, which keeps its facets soft, and pales towards its top.
    static Piece Puff(float radius, int sides) =>
        Lathe(Colour.White, sides, (1, 0), (0.88f, 0.36f), (0.52f, 0.64f), (0, 0.74f))
            .Painted(face => Colour.Hex(0xC6DCF6).LerpTo(Colour.White, face.Centre.Y * 1.6f))
            .Scaled(radius)
            .Glowing(0.82f);

    static Vector3 Hook(float degrees) => new(Scalar.Sin(degrees) * 0.15f, 0.46f + Scalar.Cos(degrees) * 0.15f, 0);

    static Vector3 Wavy(Vector3 point) =>
        (point * (1 + 0.035f * MathF.Sin(5 * MathF.Atan2(point.X, point.Z)))) with
        {
            Y = point.Y,
        };
}
