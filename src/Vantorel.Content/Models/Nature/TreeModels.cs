/*
 * Assembles trees around the origin from a few shared parts: trunks and boughs are tapered lathes,
 * and foliage is made of jittered balls, cones or folded fronds. Parts are shaped and shaded about
 * their own origin, then moved into place, because the shading reads heights in that local space.
 * Repeated parts take their turn, size or tint from their index. Open ends of wood are meant to
 * finish inside foliage or another part, so a change of height in one part may expose its
 * neighbour.
 */
namespace Vantorel.Content.Models;

/// <summary>Trees of 4 to 5 units, in at most 120 triangles each.</summary>
public static class TreeModels
{
    /// <param name="dusting">What lies on the upper half of each tier: snow, or only the light.</param>
    public static Piece Pine(Colour needles, Colour? dusting = null) =>
        Group(
            Trunk(Palette.Bark, 0.3f, 1.4f),
            Repeat(3, tier => PineTier(needles.Lighter(0.05f * tier), dusting, tier))
        );

    /// <summary>
    /// The main crown reaches down to 3.05 - 1.42 = 1.63 before jitter, which hides the trunk's
    /// open top at 2.2.
    /// </summary>
    public static Piece Round(Colour leaves) =>
        Group(
            Trunk(Palette.Bark, 0.32f, 2.2f),
            Crown(leaves, 1.42f, 7, 4).At(0, 3.05f, 0),
            Crown(leaves.Darker(0.06f), 0.85f, 6, 3).At(0.85f, 2.3f, 0.4f),
            Crown(leaves.Lighter(0.08f), 0.75f, 5, 3).At(-0.85f, 2.5f, -0.45f)
        );

    /// <summary>
    /// Each fruit is pushed out along z, turned, and only then raised, so that it swings about the
    /// crown's centre. At 1.42 out with a radius of 0.24 it reaches 1.66 and shows through the
    /// crown of 1.5.
    /// </summary>
    public static Piece Fruiting(Colour leaves, Colour fruit) =>
        Group(
            Trunk(Palette.Bark, 0.32f, 2),
            Crown(leaves, 1.5f, 8, 4).At(0, 2.9f, 0),
            Repeat(
                6,
                i => Ball(fruit, 0.24f, 4, 2).At(0, 0, 1.42f).Turned(-12 - 34 * (i % 2), 62 * i, 0).At(0, 2.9f, 0)
            )
        );

    /// <summary>A broad crown of four clouds.</summary>
    public static Piece Spreading(Colour leaves, Colour bark) =>
        Group(
            Trunk(bark, 0.3f, 3),
            Crown(leaves.Lighter(0.08f), 1.25f, 7, 4).Scaled(1, 0.85f, 1).At(0, 3.35f, 0),
            Repeat(
                3,
                i =>
                    Crown(leaves.Darker(0.03f * i), 1, 5, 3)
                        .Scaled(1, 0.8f, 1)
                        .At(0.9f, 2.5f + 0.14f * i, 0)
                        .Turned(0, 120 * i, 0)
            )
        );

    /// <summary>
    /// The dark bands are the short stretches between the profile's rings at 0.6 and 0.75 and at
    /// 1.3 and 1.42. The limits in the paint step must match those rings.
    /// </summary>
    public static Piece Birch(Colour leaves) =>
        Group(
            Lathe(
                    Palette.Plaster,
                    4,
                    (0.24f, -0.3f),
                    (0.2f, 0.6f),
                    (0.2f, 0.75f),
                    (0.18f, 1.3f),
                    (0.18f, 1.42f),
                    (0.15f, 2.6f)
                )
                .Painted(face =>
                    face.Centre.Y is (> 0.6f and < 0.75f) or (> 1.3f and < 1.42f) ? Palette.Steel : face.Colour
                ),
            Crown(leaves, 1.08f, 6, 4).Scaled(1, 1.35f, 1).At(0, 3.6f, 0),
            Crown(leaves.Lighter(0.1f), 0.66f, 5, 3).At(0.62f, 2.7f, 0.25f)
        );

    /// <summary>
    /// This foliage is built at its final height, so its shading turns at 3 and not at 0 as in
    /// Crown.
    /// </summary>
    public static Piece Poplar(Colour leaves) =>
        Group(
            Trunk(Palette.Bark, 0.24f, 1.2f),
            Lit(Lathe(leaves, 7, (0, 0.8f), (0.8f, 1.2f), (1.02f, 2.3f), (0.72f, 3.8f), (0, 5.1f)).Jittered(0.1f), 3)
        );

    public static Piece Palm(Colour fronds)
    {
        // Three boughs join these four points. Each narrows to 0.8 of its radius and the next
        // starts a little wider, 0.232 against 0.25 at the first joint, which leaves a ring on the
        // trunk.
        Vector3[] spine = [new(0, -0.3f, 0), new(0.1f, 1.4f, 0), new(0.36f, 2.8f, 0), new(0.72f, 4, 0)];
        return Group(
            Repeat(
                3,
                i => Bough(Palette.Timber.Darker(0.12f * (i % 2)), spine[i], spine[i + 1], 0.29f - 0.04f * i, 0.8f)
            ),
            Repeat(7, i => Frond(fronds.Lighter(0.07f * (i % 3))).Turned(-16 * (i % 2), 51.4f * i, 0)).At(spine[3]),
            Ball(Palette.Bark.Darker(0.2f), 0.26f, 4, 2).At(0, -0.22f, 0.3f).Around(3).At(spine[3])
        );
    }

    /// <summary>Bare boughs, each with something glowing at its tip: embers or crystals.</summary>
    public static Piece Bare(Colour bark, Colour tips, float tipSize) =>
        Group(
            Trunk(bark, 0.42f, 3.6f),
            Tip(tips, tipSize * 1.25f).At(0, 3.6f, 0),
            Repeat(
                4,
                i =>
                {
                    // Higher boughs reach less far: the ends lie 1.05, 1, 0.95 and 0.9 from the
                    // axis.
                    var (elbow, end) = (new Vector3(0.85f, 1.8f, 0), new Vector3(1.05f - 0.05f * i, 2.5f, 0));
                    // The first bough narrows to 0.2 * 0.7 = 0.14, the radius at which the second
                    // starts. Raising and turning the finished group keeps its root on the trunk's
                    // axis.
                    return Group(
                            Bough(bark, new(0, 1.2f, 0), elbow, 0.2f, 0.7f, 3),
                            Bough(bark, elbow, end, 0.14f, 0.6f, 3),
                            Tip(tips.Lighter(0.1f * i), tipSize).At(end)
                        )
                        .At(0, 0.28f * i, 0)
                        .Turned(0, 97 * i, 0);
                }
            )
        );

    /// <summary>A felled trunk with its branches lopped. It stands like the tree that it replaces.</summary>
    public static Piece Log() =>
        Group(
            Lathe(Palette.Bark, 7, (0.42f, 0.1f), (0.38f, 1.3f), (0.36f, 2.5f)).Mottled(0.1f),
            Lathe(Palette.Sand, 7, (0, 0.1f), (0.42f, 0.1f)),
            Lathe(Palette.Sand, 7, (0.36f, 2.5f), (0, 2.5f)),
            Limb(Palette.Bark, new(0.2f, 1.3f, 0), new(0.68f, 1.75f, 0), 0.15f, 0.11f, 4)
        );

    /// <summary>
    /// The foot flares and goes 0.3 below ground, so that it shows no gap on uneven land. The
    /// height must exceed 0.45, the middle ring, or the profile folds back.
    /// </summary>
    static Piece Trunk(Colour bark, float radius, float height) =>
        Lathe(bark, 5, (radius * 1.5f, -0.3f), (radius, 0.45f), (radius * 0.55f, height));

    /// <summary>
    /// The lathe is made upright, tipped towards the target and then moved to its start. The extra
    /// 4% of length runs into the next part and covers the crack at a bend.
    /// </summary>
    static Piece Bough(Colour bark, Vector3 from, Vector3 to, float radius, float taper = 0.6f, int sides = 4) =>
        Lathe(bark, sides, (radius, 0), (radius * taper, Vector3.Distance(from, to) * 1.04f))
            .Turned(Quaternion.FromTo(Vector3.Up, to - from))
            .At(from);

    /// <summary>
    /// Jitter grows with the radius, so small and large crowns look equally lumpy. The ball is
    /// still centred on 0 here, which is why the light turns at 0.
    /// </summary>
    static Piece Crown(Colour leaves, float radius, int sides, int rings) =>
        Lit(Ball(leaves, radius, sides, rings).Jittered(radius * 0.13f), 0);

    /// <summary>Sunnier above the given height and deeper below it.</summary>
    static Piece Lit(Piece foliage, float middle) =>
        foliage
            .Painted(face =>
                face.Centre.Y > middle
                    ? face.Colour.LerpTo(Colour.Hex(0xFFF8C4), (face.Centre.Y - middle) * 0.1f)
                    : face.Colour.Darker((middle - face.Centre.Y) * 0.07f)
            )
            .Mottled(0.04f);

    static Piece PineTier(Colour needles, Colour? dusting, int tier)
    {
        // Radii fall from 1.55 through 1.18 to 0.81 and heights from 2 through 1.88 to 1.76. The
        // tiers start at 0.95, 2.07 and 3.19, so the lowest tip, at 2.95, is hidden in the tier
        // above and the tree ends at 4.95.
        var (radius, height) = (1.55f - 0.37f * tier, 2 - 0.12f * tier);
        var (waist, tip) = ((radius * 0.68f, height * 0.28f), (0f, height));
        // Both lathes share the waist ring and are jittered as one group with the tier as seed.
        return Group(
                Lathe(needles, 7, (0, 0.15f), (radius, 0), waist),
                Lathe(dusting ?? needles.Lighter(0.04f), 7, waist, tip)
            )
            .Jittered(0.09f, tier)
            .Turned(0, 25 * tier, 0)
            .At(0, 0.95f + 1.12f * tier, 0);
    }

    static Piece Frond(Colour colour)
    {
        // Crest and tip have x = 0, so the mirrored half meets this one along the fold.
        var (crest, tip) = (new Vector3(0, 0.45f, 1), new Vector3(0, -0.45f, 2.15f));
        var edge = new Vector3(0.46f, 0.2f, 1.05f);
        return Group(Polygon(colour, Vector3.Zero, crest, edge), Polygon(colour, crest, tip, edge))
            .Mirrored()
            .TwoSided();
    }

    /// <summary>
    /// The lower point lies 0.6 of the size under the origin, so it sinks into the bough that
    /// carries it.
    /// </summary>
    static Piece Tip(Colour colour, float size) =>
        Lathe(colour, 4, (0, -size * 0.6f), (size * 0.62f, size * 0.3f), (0, size * 1.7f)).Mottled(0.2f).Glowing(0.7f);
}
