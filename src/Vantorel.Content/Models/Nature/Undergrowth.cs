/*
 * Makes small ground cover from very few triangles, built about the origin with y = 0 as the
 * ground. Solid things are open lathes, most with a rim sunk slightly below the ground to hide the
 * missing underside; petals and leaves are flat polygons held a little above it. Mound, Dome and
 * Spot supply the common shapes. Where copies are strewn about, each is moved outward first and
 * turned afterwards, which swings it around the centre instead of spinning it on the spot.
 */
namespace Vantorel.Content.Models;

/// <summary>What is strewn over the ground by the hundred: a handful of triangles each, and lower than the robot's belly.</summary>
public static class Undergrowth
{
    /// <summary>A fan of blades. It glows a little, or those that face away from the sun would be black specks.</summary>
    public static Piece Tuft(Colour colour, float height = 0.7f) =>
        Repeat(
                3,
                i =>
                    Polygon(
                            colour.Lighter(0.07f * i),
                            new(-0.13f, 0, 0.06f),
                            new(0, height * (1 - 0.14f * i), 0.36f),
                            new(0.13f, 0, 0.06f)
                        )
                        .Turned(0, 125 * i, 0)
            )
            .TwoSided()
            .Glowing(0.65f);

    /// <summary>
    /// Heads stand 0.26, 0.39 and 0.52 from the centre, each further one higher. The gold middle is
    /// lifted by 0.02, since two faces in one plane would flicker.
    /// </summary>
    public static Piece Flowers(Colour petals) =>
        Repeat(
            3,
            i =>
                Group(Spot(petals, 0.2f, 5).Glowing(0.4f), Spot(Palette.Gold.Darker(0.08f), 0.09f, 3).At(0, 0.02f, 0))
                    .Turned(14, 0, 0)
                    .At(0, 0.16f + 0.05f * i, 0.26f + 0.13f * i)
                    .Turned(0, 130 * i, 0)
        );

    /// <summary>Fallen leaves or petals.</summary>
    public static Piece Litter(Colour first, Colour second) =>
        Repeat(
            4,
            i =>
                Spot(i % 2 == 0 ? first : second, 0.16f, 4)
                    .Scaled(0.75f, 1, 1.3f)
                    .Turned(0, 70 * i, 0)
                    .At(0, 0.09f, 0.25f + 0.22f * i)
                    .Turned(0, 140 * i, 0)
        );

    /// <summary>
    /// The stones lie 0.52 apart with radii that sum to 0.54, so they just touch before jitter.
    /// </summary>
    public static Piece Pebbles(Colour colour) =>
        Group(Mound(colour, 0.34f, 0.24f), Mound(colour.Lighter(0.2f), 0.2f, 0.16f).At(0.48f, 0, 0.2f));

    public static Piece Rubble(Colour colour) =>
        Group(
            Lathe(colour, 5, (0.75f, -0.15f), (0.6f, 0.42f), (0, 0.6f)).Jittered(0.14f).Mottled(0.1f),
            Mound(colour.Lighter(0.15f), 0.32f, 0.28f).At(0.85f, 0, -0.25f)
        );

    /// <summary>
    /// The domes rise to 1.1 times their scale: 0.77 and 0.53.
    /// </summary>
    public static Piece Bush(Colour colour) =>
        Group(Dome(colour, 0.7f), Dome(colour.Lighter(0.12f), 0.48f).At(0.7f, 0, 0.25f));

    /// <summary>
    /// The points run from the root by the left edge and tip to the right edge, which makes the
    /// leaf face upwards. In reverse order it would face the ground.
    /// </summary>
    public static Piece Fern(Colour colour) =>
        Polygon(colour, new(0, 0.05f, 0), new(-0.2f, 0.36f, 0.42f), new(0, 0.3f, 0.95f), new(0.2f, 0.36f, 0.42f))
            .Around(5)
            .Mottled(0.1f);

    /// <summary>
    /// The cap's rim at 0.32 hangs below the stem's top at 0.36 and hides its open end. The smaller
    /// one is a cap alone.
    /// </summary>
    public static Piece Mushroom(Colour cap) =>
        Group(
            Lathe(Palette.Plaster, 3, (0.12f, 0), (0.09f, 0.36f)),
            Lathe(cap, 6, (0.3f, 0.32f), (0, 0.54f)),
            Lathe(cap.Lighter(0.2f), 4, (0.18f, 0.1f), (0, 0.27f)).At(0.36f, 0, 0.12f)
        );

    /// <summary>Glowing splinters of crystal, ice or ember.</summary>
    public static Piece Shards(Colour colour) =>
        Repeat(3, i => Lathe(colour.Lighter(0.2f * i), 3, (0.2f, -0.1f), (0, 0.85f - 0.2f * i)).Turned(22, 120 * i, 0))
            .Glowing(0.6f);

    public static Piece Shell(Colour colour) => Mound(colour, 0.17f, 0.12f);

    /// <summary>
    /// Jitter is a fifth of the radius, 0.068 for 0.34, so small mounds keep their shape.
    /// </summary>
    public static Piece Mound(Colour colour, float radius, float height) =>
        Lathe(colour, 5, (radius, -0.03f), (0, height)).Jittered(radius / 5);

    /// <summary>
    /// Jitter comes before scaling and shrinks with the dome: 0.12 becomes 0.084 at a scale of 0.7.
    /// </summary>
    static Piece Dome(Colour colour, float radius) =>
        Lathe(colour, 5, (0.95f, -0.1f), (0.85f, 0.7f), (0, 1.1f)).Jittered(0.12f).Scaled(radius).Mottled();

    /// <summary>
    /// Corners run from +z towards +x, so the polygon faces up; with 4 sides they fall at 0, 90,
    /// 180 and 270 degrees. Fewer than 3 sides enclose no area.
    /// </summary>
    static Piece Spot(Colour colour, float radius, int sides) =>
        Polygon(
            colour,
            [
                .. Enumerable
                    .Range(0, sides)
                    .Select(i => new Vector3(Scalar.Sin(360f * i / sides), 0, Scalar.Cos(360f * i / sides)) * radius),
            ]
        );
}
