/*
 * Holds the interface's signs as path strings, drawn in a square of about 100 units with y growing
 * downwards. The open lines come with a second number, while the closed shapes go without one.
 * Most are written out by hand; the gear and the rays are computed once, when the class is first
 * initialised, from points that PointAt places around the centre (50, 50).
 */
using System.Globalization;

namespace Vantorel.Content.Screens;

/// <summary>The plain signs of the interface. Everything that is a thing of the game is a model instead.</summary>
public static class Glyphs
{
    public static readonly GlyphSprite Cross = new("M24 24L76 76M76 24L24 76", 20);
    public static readonly GlyphSprite Tick = new("M18 54L41 76L83 27", 19);
    public static readonly GlyphSprite Back = new("M62 18L30 50L62 82", 19);
    public static readonly GlyphSprite Forward = new("M38 18L70 50L38 82", 19);
    public static readonly GlyphSprite Star = new("M50 7L63 35L94 39L71 60L77 91L50 76L23 91L29 60L6 39L37 35Z");
    public static readonly GlyphSprite Pencil = new("M10 90L16 64L56 24L76 44L36 84ZM62 18L73 7L93 27L82 38Z");
    public static readonly GlyphSprite Onward = new("M14 50H82M56 22L84 50L56 78", 17);
    public static readonly GlyphSprite ArrowUp = new("M50 8L90 54H66V92H34V54H10Z");
    public static readonly GlyphSprite Play = new("M26 14L86 50L26 86Z");
    public static readonly GlyphSprite Question = new("M31 34C31 8 72 8 70 35C69 48 50 48 50 63M50 86V87", 16);
    public static readonly GlyphSprite Exclamation = new("M50 16V56M50 84V85", 21);
    public static readonly GlyphSprite Turn = new("M81 62A33 33 0 1 1 77 31M82 10V35H57", 14);
    public static readonly GlyphSprite Gear = new(GearPath(teeth: 8));
    public static readonly GlyphSprite Rays = new(RaysPath(count: 14));

    /// <summary>
    /// Each ray is a wedge from the centre that takes half of its share of the circle, leaving an
    /// equal gap. With 14 rays a share is about 25.7 degrees, and the first wedge is M50 50L50
    /// 0L61.1 1.3Z.
    /// </summary>
    static string RaysPath(int count) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(ray => $"M50 50L{PointAt(360f * ray / count, 50)}L{PointAt(360f * (ray + 0.5f) / count, 50)}Z")
        );

    /// <summary>
    /// Degrees run clockwise from the top: 0 at radius 50 gives "50 0" and 90 gives "100 50". The
    /// invariant culture keeps the decimal point, since a decimal comma would break the path.
    /// </summary>
    static string PointAt(float degrees, float radius) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{50 + radius * Scalar.Sin(degrees):0.#} {50 - radius * Scalar.Cos(degrees):0.#}"
        );

    // The hub runs against the rim, which makes it a hole.
    static string GearPath(int teeth)
    {
        (float Degrees, float Radius)[] tooth = [(-15, 35), (-9, 47), (9, 47), (15, 35)];
        // With 8 teeth the steps are 45 degrees: the first tooth spans -15 to 15 and the next
        // starts at 30, so a straight edge at radius 35 joins them.
        var corners =
            from index in Enumerable.Range(0, teeth)
            from corner in tooth
            select PointAt(360f * index / teeth + corner.Degrees, corner.Radius);
        return $"M{string.Join('L', corners)}ZM50 35A15 15 0 0 0 50 65A15 15 0 0 0 50 35Z";
    }
}
