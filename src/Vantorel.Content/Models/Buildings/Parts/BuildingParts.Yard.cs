/*
 * Makes the smaller things that stand round a building or hang on it: ground, railings, ladders,
 * lamps, flags and wheels. Most are still pieces for a caller to place, built about the origin.
 * FlyingFlag differs in that it wraps a Pennant in a MovingPart, so the cloth stays apart from the
 * body of the building.
 */
namespace Vantorel.Content.Models;

static partial class BuildingParts
{
    /// <summary>Trodden ground, which ties a building and its goods together.</summary>
    public static Piece Forecourt(Colour colour, float radius) =>
        Lathe(colour, 12, (radius, -0.05f), (radius - 0.25f, 0.05f), (0, 0.05f))
            .Bent(point => point with { X = point.X * (1 + 0.05f * MathF.Sin(point.Z * 2.3f)) })
            .Mottled(0.02f);

    /// <summary>Posts and a rail along x.</summary>
    public static Piece Railing(Colour colour, float length, float height = 0.8f)
    {
        // Posts start at the left end and stop one gap short of the right, so railings set round a
        // platform do not double the corner posts. A length of 3 puts them at -1.5, -0.5 and 0.5.
        var gaps = Fitting(length, 1);
        return Group(
            Repeat(gaps, i => Block(colour, 0.16f, height + 0.12f, 0.16f).At(length * i / gaps - length / 2, 0, 0)),
            Block(colour.Lighter(0.15f), length, 0.14f, 0.12f).At(0, height - 0.14f, 0)
        );
    }

    /// <summary>
    /// The foot stands out by lean and the head comes in to z = 0, so a caller places the ladder by
    /// the edge that it leans on.
    /// </summary>
    public static Piece Ladder(float height, float lean)
    {
        // Rungs sit in the middle of equal steps, with none at the very foot or head: 5 rungs lie
        // at 0.1, 0.3, 0.5, 0.7 and 0.9 of the way. They follow the same slope as the side beams,
        // so both must change together.
        var rungs = Fitting(height, 0.5f);
        return Group(
            Beam(Sapwood, new(0.35f, 0, lean), new(0.35f, height, 0), 0.11f).Mirrored(),
            Repeat(
                rungs,
                i =>
                    Beam(Sapwood, new(-0.35f, 0, 0), new(0.35f, 0, 0), 0.08f)
                        .At(new Vector3(0, 0, lean).LerpTo(new(0, height, 0), (i + 0.5f) / rungs))
            )
        );
    }

    /// <summary>
    /// Glowing covers the lamp body alone. The steel cap starts at 0.55, just below the body's rim
    /// at 0.56, and is wider, so it hides the open top.
    /// </summary>
    public static Piece Lamp() =>
        Group(
            Lathe(Lamplight, 4, (0, 0), (0.2f, 0), (0.32f, 0.36f), (0.2f, 0.56f)).Glowing(),
            Lathe(Palette.Steel, 4, (0.24f, 0.55f), (0, 0.74f))
        );

    public static Piece Shrub(int seed) => Boulder(Palette.Leaf, 0.5f, seed);

    public static Piece Flagpole(float height) =>
        Group(
            Beam(Palette.Bark, Vector3.Zero, new(0, height, 0), 0.11f),
            Ball(Palette.Gold, 0.14f, 4, 2).At(0, height + 0.08f, 0)
        );

    /// <summary>A rippling pennant that flies along x from the origin, which is its top corner.</summary>
    public static Piece Pennant(Colour colour, float length = 1.3f)
    {
        return Repeat(4, i => Polygon(colour, Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1)))
            .TwoSided()
            .Glowing(0.3f)
            .Scaled(length);

        // The cloth narrows from 0.6 high at step 0 to 0.12 at step 4. At step 0 the ripple is 0
        // and the upper edge is at y = 0, which keeps the top corner on the origin. Scaled then
        // enlarges height and ripple along with the length.
        static Vector3 Edge(int step, int side) =>
            new(step / 4f, side * (0.3f - step * 0.06f) - 0.3f, MathF.Sin(step * 1.9f) * 0.09f);
    }

    /// <summary>
    /// The pennant's top corner lies on the upright axis through poleTop, so the cloth stays
    /// attached to the pole as it swings.
    /// </summary>
    public static MovingPart FlyingFlag(Colour colour, Vector3 poleTop, float length = 1.3f) =>
        new("Flag", Pennant(colour, length), poleTop, Vector3.Up, 50) { Swing = 20 };

    /// <summary>A swallow-tailed cloth with a gilt badge, which hangs down from the origin.</summary>
    public static Piece Drape(Colour colour, float width, float drop) =>
        Group(
                Polygon(colour, new(0, 0, 0), new(0, -drop * 0.8f, 0), new(width / 2, -drop, 0), new(width / 2, 0, 0))
                    .Mirrored()
                    .TwoSided()
                    .Glowing(0.2f),
                Disc(Palette.Gold, width * 0.3f, 4).Turned(0, 45, 0).Turned(90, 0, 0).At(0, -drop * 0.38f, 0.02f),
                Block(Palette.Gold, width + 0.2f, 0.1f, 0.1f)
            )
            .At(0, 0, 0.08f);

    /// <summary>A spoked wheel about the origin, whose axle runs along z.</summary>
    public static Piece Wheel(Colour colour, float radius) =>
        Group(
                Hoop(colour, radius, radius * 0.25f, 8),
                Repeat(
                    2,
                    i => Beam(Sapwood, new(-radius, 0, 0), new(radius, 0, 0), radius * 0.16f).Turned(0, i * 90, 0)
                )
            )
            .Turned(90, 0, 0);
}
