/*
 * Makes the things that Outfit puts into a person's hands, each as a new Piece with the hand at
 * the origin. Heights below 0 hang under the hand, as the basket does, and heights above 0 rise
 * over it. Shaft is the common handle, and blades share one pale edge colour so that they stand
 * out.
 */
using static Vantorel.Content.Models.Motifs;

namespace Vantorel.Content.Models;

/// <summary>Tools and weapons, upright about the hand with their edge towards +z, and oversized to read from afar.</summary>
static class HandTools
{
    static readonly Colour edge = Palette.Iron.Lighter(0.45f);

    public static Piece Spear(Colour side) =>
        Group(
            Shaft(-0.6f, 1.3f),
            Lathe(edge, 4, (0, 1.2f), (0.17f, 1.38f), (0, 1.9f)).Glowing(0.5f),
            Polygon(side, new(0, 1.2f, 0), new(0.5f, 1, -0.25f), new(0, 0.82f, 0)).TwoSided().Glowing(0.4f)
        );

    public static Piece Sword() =>
        Group(
            Lathe(edge, 4, (0.13f, 0.14f), (0.17f, 0.85f), (0, 1.15f))
                .Turned(0, 45, 0)
                .Scaled(0.8f, 1, 1)
                .Glowing(0.5f),
            Ball(Palette.Gold, 1, 4, 2).Turned(0, 45, 0).Scaled(0.14f, 0.1f, 0.36f).At(0, 0.14f, 0)
        );

    public static Piece Shield(Colour side) =>
        Group(
                Lathe(Palette.Bark, 6, (0, 0), (0.42f, 0)),
                Lathe(side, 6, (0.42f, 0), (0.15f, 0.09f)),
                Lathe(Palette.Gold, 6, (0.15f, 0.09f), (0, 0.18f))
            )
            .Turned(72, 0, 0);

    /// <summary>Its string is towards −z.</summary>
    public static Piece Bow()
    {
        // A triangular cross-section with its point towards +z. Both lofts of a limb use the same
        // ring at y = 0.42, so they join without a gap.
        Vector3[] Ring(float y, float z, float girth) =>
            [new(0, y, z + girth), new(girth, y, z - girth), new(-girth, y, z - girth)];

        var wood = Colour.Hex(0xE89B3C);
        var upper = Group(
            Loft(wood, Ring(0, 0.04f, 0.09f), Ring(0.42f, -0.06f, 0.08f)),
            Loft(wood, Ring(0.42f, -0.06f, 0.08f), Ring(0.76f, -0.36f, 0.03f))
        );
        // Lies at z = -0.36, the depth at which the two limb tips end, and stops at 0.74, just
        // short of their 0.76.
        var cord = Lathe(Palette.Plaster, 3, (0.022f, -0.74f), (0.022f, 0.74f)).At(0, 0, -0.36f);
        return Group(upper, upper.Scaled(1, -1, 1), cord).Glowing(0.4f);
    }

    /// <summary>
    /// The two prisms share the side at x = 0.26. Bent flattens the blade to zero thickness beyond
    /// x = 0.4, which makes the sharp edge, and must come before the turn that swings x round to z.
    /// </summary>
    public static Piece Axe() =>
        Group(
            Shaft(-0.25f, 1),
            Prism(Palette.Enemy, 0.15f, (-0.14f, 0.9f), (0.26f, 0.96f), (0.26f, 0.6f), (-0.14f, 0.7f))
                .Turned(0, -90, 0),
            Prism(edge, 0.15f, (0.26f, 0.96f), (0.48f, 1.06f), (0.48f, 0.5f), (0.26f, 0.6f))
                .Bent(point => point.X > 0.4f ? point with { Z = 0 } : point)
                .Turned(0, -90, 0)
        );

    public static Piece Pickaxe()
    {
        var prong = Cord(Palette.Iron, 0.12f, 0.01f, new(0, 0.92f, 0), new(0, 0.87f, 0.3f), new(0, 0.68f, 0.58f));
        return Group(Shaft(-0.25f, 1), prong.Around(2));
    }

    public static Piece Hoe() =>
        Group(Shaft(-0.35f, 1.15f), Box(Palette.Iron, 0.34f, 0.06f, 0.42f).Turned(15, 0, 0).At(0, 1.1f, 0.17f));

    public static Piece Basket() =>
        Group(
            Lathe(Palette.Timber, 6, (0, -0.4f), (0.18f, -0.4f), (0.26f, -0.14f), (0, -0.18f)),
            Ball(Palette.Enemy, 0.11f, 5, 3).At(0, -0.11f, 0.11f).Around(3)
        );

    /// <summary>
    /// A carrying hand is 0.96 - 0.22 = 0.74 above the ground, so a shaft 0.7 long below it ends
    /// about 0.04 clear.
    /// </summary>
    public static Piece Cane() => Shaft(-0.7f, 0.16f);

    static Piece Shaft(float from, float to) => Lathe(Palette.Timber, 3, (0.07f, from), (0.07f, to));
}
