/*
 * Builds roofs, awnings and chimney stacks from courses that step up from the eaves. RoofSlope
 * makes one slope and GableRoof doubles it and closes the ends, while Spire wraps similar courses
 * round a centre. All three follow the curve of Sag, which is 0 at the eaves and 1 at the ridge
 * but only 0.41 halfway, so the roofs hang below a straight line. A change to that curve therefore
 * moves slopes, spires and gables together.
 */
namespace Vantorel.Content.Models;

static partial class BuildingParts
{
    const float TileLip = 0.11f;
    const float Eaves = 0.4f;

    /// <summary>One tiled slope, from its eaves at z = <paramref name="run"/> up to its ridge over z = 0.</summary>
    public static Piece RoofSlope(Colour colour, float width, float run, float rise)
    {
        var courses = Fitting(float.Hypot(run, rise), 0.7f);
        return Repeat(
            courses,
            course =>
            {
                // A course begins at its foot raised by the lip and ends at its head without it,
                // so the next course, raised in turn, overlaps it with a visible step. Odd courses
                // get one tile more, which keeps the joints from lining up. The shade multiplies
                // by 0.12f first: course / courses alone would be an integer division and give 0.
                var (foot, head) = (Edge(course), Edge(course + 1));
                var (lip, across) = (Vector3.Up * TileLip, Vector3.Right * width);
                var shade = colour.Lighter(0.12f * course / courses);
                return Group(
                    Tiles(
                        shade,
                        Fitting(width, 0.8f) + course % 2,
                        1,
                        foot + lip,
                        foot + across + lip,
                        head + across,
                        head
                    ),
                    Polygon(colour.Darker(0.3f), foot, foot + across, foot + across + lip, foot + lip),
                    Polygon(colour.Darker(0.4f), head, head + across, foot + across, foot),
                    Beam(Palette.Bark, foot, head, 0.24f).Mirrored()
                );
            }
        );

        // Gives the left end of the line between two courses; taking course as a float keeps the
        // division exact. With 4 courses, run 2 and rise 2, Edge(2) is at height 2 * 0.4125 =
        // 0.825 and z = 1. Edge(0) is the eaves and Edge(courses) the ridge.
        Vector3 Edge(float course) => new(-width / 2, rise * Sag(course / courses), run * (1 - course / courses));
    }

    /// <summary>A roof with its gables, for walls of this size. The ridge runs along x.</summary>
    public static Piece GableRoof(Colour colour, Colour gable, float width, float depth, float rise)
    {
        var length = width + 2 * Eaves;
        // Half of a gable's edge is bent at a quarter of the depth, at the height Sag gives there,
        // to follow the slope. A plain triangle would reach 0.5 of the rise at that point, where
        // the roof is only at about 0.41, and would stick out through the tiles.
        var end = Group(
            Polygon(gable, new(-depth / 2, 0, 0), new(depth / 2, 0, 0), new(0, rise * 0.5f, 0)),
            Polygon(gable, new(-depth / 2, 0, 0), new(0, rise * 0.5f, 0), new(-depth / 4, rise * Sag(0.5f), 0))
                .Mirrored(),
            Polygon(gable, new(0, rise * 0.5f, 0), new(0, rise, 0), new(-depth / 4, rise * Sag(0.5f), 0)).Mirrored()
        );
        return Group(
            RoofSlope(colour, length, depth / 2 + Eaves, rise + 0.15f).At(0, -0.1f, 0).Around(2),
            end.At(0, 0, width / 2).Turned(0, 90, 0).Mirrored(),
            Block(colour.Darker(0.22f), length + 0.35f, 0.3f, 0.34f).At(0, rise - 0.05f, 0)
        );
    }

    /// <summary>A pointed, tiled roof with a gilt knob. With four sides it is a pyramid.</summary>
    public static Piece Spire(Colour colour, int sides, float radius, float rise)
    {
        // Capped at 4 courses, however tall the spire is.
        var courses = Math.Min(4, Fitting(float.Hypot(radius, rise), 0.75f));
        return Group(
            Repeat(
                courses,
                course =>
                    Group(
                        Masonry(
                            colour.Lighter(0.14f * course / courses),
                            Edge(course, TileLip),
                            Edge(course + 1, 0),
                            MathF.Max(0.45f, rise / courses)
                        ),
                        Loft(colour.Darker(0.3f), Edge(course, 0), Edge(course, TileLip))
                    )
            ),
            Polygon(colour.Darker(0.4f), [.. Edge(0, 0).Reverse()]),
            Ball(Palette.Gold, 0.2f, 5, 3).At(0, rise + 0.05f, 0)
        );

        // One ring of the spire, shrinking evenly in radius while its height follows Sag. At
        // course == courses the radius is 0, so the last course closes in a point.
        Vector3[] Edge(float course, float lift) =>
            Circle(sides, radius * (1 - course / courses), rise * Sag(course / courses) + lift);
    }

    /// <summary>Striped cloth that slopes down from z = 0 and ends in a scalloped hem.</summary>
    public static Piece Awning(Colour colour, int stripes, float width, float run, float drop)
    {
        // Half of one stripe's width: 6 stripes over a width of 3 give 0.25, and the hem's flap
        // narrows to 0.15. Stripes with an even index take the colour and the others linen, so an
        // odd number of stripes ends in the colour on both sides.
        var half = width / stripes / 2;
        return InLine(
                stripes,
                half * 2,
                i =>
                    Group(
                            Polygon(
                                colour,
                                new(-half, -drop, run),
                                new(half, -drop, run),
                                new(half, 0, 0),
                                new(-half, 0, 0)
                            ),
                            Polygon(
                                    colour,
                                    new(half, 0, 0),
                                    new(-half, 0, 0),
                                    new(-half * 0.6f, -0.3f, 0.05f),
                                    new(half * 0.6f, -0.3f, 0.05f)
                                )
                                .At(0, -drop, run)
                        )
                        .Painted(_ => i % 2 == 0 ? colour : Linen)
            )
            .TwoSided();
    }

    /// <summary>
    /// Stack and cap add up to the height exactly. The dark opening lies 0.02 above that, or the
    /// cap's top would hide it.
    /// </summary>
    public static Piece ChimneyStack(Colour colour, float height) =>
        Group(
            StoneBlock(colour, 0.7f, height - 0.22f, 0.7f, 0.6f),
            Block(colour.Lighter(0.25f), 0.92f, 0.22f, 0.92f).At(0, height - 0.22f, 0),
            Polygon(Gloom, Oblong(0.52f, 0.52f, height + 0.02f))
        );

    /// <summary>The height of a roof, as a share of its rise: flatter at the eaves and steeper at the ridge.</summary>
    static float Sag(float share) => share * (0.65f + 0.35f * share);
}
