namespace Vantorel.Content.Models;

/// <summary>The kit that all buildings are put together from. A part stands on y = 0 and faces +z.</summary>
static partial class BuildingParts
{
    const float WallGlow = 0.3f;

    public static readonly Colour Limewash = Colour.Hex(0xFFF2D6);
    public static readonly Colour Stone = Colour.Hex(0xC4C2C0);
    public static readonly Colour Sandstone = Colour.Hex(0xEBD7B0);
    public static readonly Colour Slate = Colour.Hex(0x6C7890);
    public static readonly Colour Brick = Colour.Hex(0xC9694A);
    public static readonly Colour Straw = Colour.Hex(0xEDC25A);
    public static readonly Colour Sapwood = Colour.Hex(0xF3D398);
    public static readonly Colour Soil = Colour.Hex(0x8B5E3C);
    public static readonly Colour Linen = Colour.Hex(0xFFF3DA);
    public static readonly Colour Glass = Colour.Hex(0x8FD8F5);
    public static readonly Colour Lamplight = Colour.Hex(0xFFE08A);
    public static readonly Colour Gloom = Colour.Hex(0x2A2230);
    public static readonly Colour Teal = Colour.Hex(0x2FB5A8);
    public static readonly Colour Terracotta = Colour.Hex(0xEE6A4A);
    public static readonly Colour Plum = Colour.Hex(0x9A6BD0);

    /// <summary>Brightens upright faces, which lie under the eaves and would otherwise be drab beside the roofs.</summary>
    public static Piece Daylit(Piece piece) =>
        new(
            piece.Faces.Select(face =>
                MathF.Abs(face.Normal.Y) < 0.5f ? face with { Glow = MathF.Max(face.Glow, WallGlow) } : face
            )
        );

    /// <summary>A box with no underside.</summary>
    public static Piece Block(Colour colour, float width, float height, float depth) =>
        Group(
            Loft(colour, Oblong(width, depth, 0), Oblong(width, depth, height)),
            Polygon(colour, Oblong(width, depth, height))
        );

    /// <summary>A square timber with open ends.</summary>
    public static Piece Beam(Colour colour, Vector3 from, Vector3 to, float thickness) =>
        Loft(colour, Oblong(thickness, thickness, 0), Oblong(thickness, thickness, Vector3.Distance(from, to)))
            .Turned(Quaternion.FromTo(Vector3.Up, to - from))
            .At(from);

    /// <summary>An upright rectangle of two triangles.</summary>
    public static Piece Patch(Colour colour, float width, float height) =>
        Polygon(
            colour,
            new(-width / 2, 0, 0),
            new(width / 2, 0, 0),
            new(width / 2, height, 0),
            new(-width / 2, height, 0)
        );

    /// <summary>A level disc, seen from above.</summary>
    public static Piece Disc(Colour colour, float radius, int sides = 8) => Polygon(colour, Circle(sides, radius, 0));

    /// <summary>A level ring of square section about the origin.</summary>
    public static Piece Hoop(Colour colour, float radius, float thickness, int sides = 12)
    {
        var (inner, outer, half) = (radius - thickness / 2, radius + thickness / 2, thickness / 2);
        return Lathe(colour, sides, (inner, -half), (outer, -half), (outer, half), (inner, half), (inner, -half));
    }

    public static Piece Boulder(Colour colour, float radius, int seed = 0) =>
        Lathe(colour, 6, (0.9f, -0.1f), (1, 0.5f), (0.6f, 1.05f), (0, 1.2f))
            .Jittered(0.2f, seed)
            .Scaled(radius)
            .Turned(0, seed * 47, 0)
            .Mottled();

    public static Vector3[] Oblong(float width, float depth, float y) =>
        [
            new(-width / 2, y, depth / 2),
            new(width / 2, y, depth / 2),
            new(width / 2, y, -depth / 2),
            new(-width / 2, y, -depth / 2),
        ];

    /// <summary>The corners that <see cref="Shapes.Lathe"/> gives a ring, so a flat side faces +z.</summary>
    public static Vector3[] Circle(int sides, float radius, float y) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => 360 * (i + 0.5f) / sides)
                .Select(angle => new Vector3(Scalar.Sin(angle) * radius, y, Scalar.Cos(angle) * radius)),
        ];

    /// <summary>That many pieces, evenly spaced along x and centred on the origin.</summary>
    public static Piece InLine(int count, float spacing, Func<int, Piece> make) =>
        Repeat(count, i => make(i).At((i - (count - 1) / 2f) * spacing, 0, 0));
}
