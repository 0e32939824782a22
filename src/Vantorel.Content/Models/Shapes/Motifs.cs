namespace Vantorel.Content.Models;

/// <summary>Small forms that recur on items, badges and icons. The flat ones stand upright about the origin.</summary>
public static class Motifs
{
    /// <summary>A five-pointed star that swells to a point on both faces.</summary>
    public static Piece Star(Colour colour, float radius, float depth, float waist = 0.5f) =>
        Cushion(
            colour,
            depth,
            [.. Enumerable.Range(0, 10).Select(i => Towards(36 * i) * radius * (i % 2 == 0 ? 1 : waist))]
        );

    /// <summary>A plump heart, one unit wide.</summary>
    public static Piece Heart(Colour colour)
    {
        Vector3[] half =
        [
            new(0.13f, 0.42f, 0),
            new(0.32f, 0.45f, 0),
            new(0.48f, 0.32f, 0),
            new(0.5f, 0.1f, 0),
            new(0.34f, -0.17f, 0),
        ];
        var otherHalf = half.Reverse().Select(corner => corner with { X = -corner.X });
        return Cushion(colour, 0.42f, [new(0, 0.27f, 0), .. half, new(0, -0.48f, 0), .. otherHalf], plateau: 0.62f);
    }

    /// <summary>An outline, clockwise with x to the right, that swells towards the origin on both faces.</summary>
    /// <param name="plateau">The share of the outline's size at which the swelling levels off.</param>
    public static Piece Cushion(Colour colour, float depth, Vector3[] outline, float plateau = 0)
    {
        var peak = new Vector3(0, 0, -depth / 2);
        Vector3[] crest = [.. outline.Select(corner => corner * plateau + peak * 0.8f)];
        var face = Repeat(
            outline.Length,
            i =>
                Polygon(
                    colour,
                    peak,
                    (plateau > 0 ? crest : outline)[i],
                    (plateau > 0 ? crest : outline)[(i + 1) % outline.Length]
                )
        );
        var side = plateau > 0 ? Group(face, Loft(colour, outline, crest)) : face;
        return Group(side, side.Scaled(1, 1, -1));
    }

    /// <summary>A coin-like disc that faces +z.</summary>
    public static Piece Disc(Colour colour, float radius, float depth, int sides = 12) =>
        Limb(colour, new(0, 0, -depth / 2), new(0, 0, depth / 2), radius, radius, sides);

    /// <summary>A ring that lies flat about the origin.</summary>
    public static Piece Hoop(Colour colour, float radius, float thickness, int sides = 10) =>
        Lathe(
            colour,
            sides,
            (radius, -thickness),
            (radius + thickness, 0),
            (radius, thickness),
            (radius - thickness, 0),
            (radius, -thickness)
        );

    /// <summary>A rod through a row of points, tapering from the first to the last.</summary>
    public static Piece Cord(Colour colour, float fromRadius, float toRadius, params Vector3[] points)
    {
        return Repeat(points.Length - 1, i => Limb(colour, points[i], points[i + 1], RadiusAt(i), RadiusAt(i + 1), 5));

        float RadiusAt(int i) => Scalar.Lerp(fromRadius, toRadius, i / (points.Length - 1f));
    }

    /// <summary>A leaf that grows upwards from the origin.</summary>
    public static Piece Blade(Colour colour, float length, float width) =>
        Cushion(
                colour,
                0.25f,
                [
                    new(0, 0.55f, 0),
                    new(0.4f, 0.2f, 0),
                    new(0.5f, -0.15f, 0),
                    new(0, -0.45f, 0),
                    new(-0.5f, -0.15f, 0),
                    new(-0.4f, 0.2f, 0),
                ]
            )
            .At(0, 0.45f, 0)
            .Scaled(width, length, width);

    /// <summary>A single rectangle that faces +z: two triangles for an eye, a label or a stripe.</summary>
    public static Piece Patch(Colour colour, float width, float height) =>
        Polygon(colour, new(1, 1, 0), new(-1, 1, 0), new(-1, -1, 0), new(1, -1, 0)).Scaled(width / 2, height / 2, 1);

    /// <summary>A shard with a pointed tip that grows upwards from the origin.</summary>
    public static Piece Shard(Colour colour, float radius, float height, int sides = 6) =>
        Lathe(colour, sides, (0, 0), (radius * 0.6f, 0), (radius, height * 0.66f), (0, height))
            .Painted(face => face.Centre.Y > height * 0.66f ? colour.Lighter(0.35f) : colour)
            .Mottled(0.12f)
            .Glowing(0.35f);

    static Vector3 Towards(float degrees) => new(Scalar.Sin(degrees), Scalar.Cos(degrees), 0);
}
