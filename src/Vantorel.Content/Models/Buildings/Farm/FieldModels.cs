/*
 * Makes the meshes of a farm field once, as static fields: the soil, four crop looks, a fence
 * length and a scarecrow. The crop looks differ only in the single plant they hand to Planted,
 * which repeats it nine times over the plot. Soil and crops are separate meshes that meet through
 * RowSpacing and the planting height, so one crop can be swapped for another on the same soil.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>A plot of soil, the four looks of the crop that stands on its origin, and what goes round a field.</summary>
public static class FieldModels
{
    public const float PlotSize = 2;
    public const float FenceLength = 2;
    const float RowSpacing = 0.58f;

    /// <summary>
    /// The ridges are lined up along x and then turned by 90 degrees, so they are spaced along z by
    /// the same RowSpacing as the plants.
    /// </summary>
    public static readonly Mesh Plot = Group(
        Block(Soil.Darker(0.15f), PlotSize - 0.1f, 0.1f, PlotSize - 0.1f),
        InLine(3, RowSpacing, _ => Prism(Soil, PlotSize - 0.25f, (-0.26f, 0.1f), (0, 0.25f), (0.26f, 0.1f)))
            .Turned(0, 90, 0)
    );

    public static readonly Mesh Seeded = Planted(Blades(Palette.Grass.Lighter(0.15f), 0.35f));
    public static readonly Mesh Growing = Planted(
        Group(Blades(Palette.Leaf, 0.7f), Lathe(Palette.Grass, 3, (0.1f, 0), (0, 0.95f)))
    );
    public static readonly Mesh Mature = Planted(
        Group(
                Lathe(Straw, 3, (0.05f, 0), (0.03f, 0.6f)),
                Lathe(Palette.Gold, 3, (0, 0.5f), (0.2f, 0.78f), (0, 1.2f)).Glowing(0.25f)
            )
            .Turned(12, 0, 0)
            .Around(2)
    );
    public static readonly Mesh Cut = Planted(Lathe(Straw, 4, (0.1f, 0), (0.16f, 0.22f), (0, 0.2f)));

    /// <summary>One length of it, along x.</summary>
    public static readonly Mesh Fence = Daylit(
        Group(
            InLine(
                3,
                FenceLength / 3,
                _ => Prism(Linen, 0.1f, (-0.12f, 0), (-0.12f, 0.8f), (0, 0.98f), (0.12f, 0.8f), (0.12f, 0))
            ),
            Repeat(
                2,
                i =>
                    Beam(Palette.Timber, new(-FenceLength / 2, 0, 0), new(FenceLength / 2, 0, 0), 0.1f)
                        .At(0, 0.3f + i * 0.35f, -0.07f)
            )
        )
    );

    public static readonly Mesh Scarecrow = Group(
        Block(Palette.Bark, 0.14f, 1.2f, 0.14f),
        Lathe(Plum, 5, (0.45f, 0.75f), (0.3f, 1.55f), (0, 1.65f)),
        Group(
                Limb(Plum, new(0, 1.45f, 0), new(0.75f, 1.4f, 0), 0.14f, 0.19f, 5),
                Limb(Straw, new(0.75f, 1.4f, 0), new(1.05f, 1.35f, 0), 0.08f, 0.17f, 4)
            )
            .Mirrored(),
        Ball(Palette.Robot, 0.36f).At(0, 1.88f, 0),
        Patch(Gloom, 0.1f, 0.12f).At(0.12f, 1.84f, 0.37f).Mirrored(),
        Lathe(Straw, 7, (0, 0), (0.6f, 0), (0.27f, 0.12f), (0, 0.55f)).Turned(-18, 0, 8).At(0, 2.1f, -0.05f)
    );

    /// <summary>
    /// Lays out a 3 by 3 grid: i = 5 gives column 2 and row 1, so x = 0.58 and z = 0. The height
    /// factor takes its remainder before the 0.06 and runs 1, 1.18, 1.12, 1.06, and the turn of 67
    /// degrees a plant hides the repetition. Plants start at 0.18, below the ridge top of 0.25, so
    /// their feet are sunk in the soil.
    /// </summary>
    static Piece Planted(Piece plant) =>
        Repeat(
            9,
            i =>
                plant
                    .Scaled(1, 1 + i * 7 % 4 * 0.06f, 1)
                    .Turned(0, i * 67, 0)
                    .At((i % 3 - 1) * RowSpacing, 0.18f, (i / 3 - 1) * RowSpacing)
        );

    /// <summary>
    /// One leaf starts at the origin, is widest at 70% of its height and leans out to z = 0.36 at
    /// the tip. It is a single flat polygon, so it needs both sides to be seen from behind.
    /// </summary>
    static Piece Blades(Colour colour, float height) =>
        Polygon(
                colour,
                Vector3.Zero,
                new(0.13f, height * 0.7f, 0.17f),
                new(0, height, 0.36f),
                new(-0.13f, height * 0.7f, 0.17f)
            )
            .TwoSided()
            .Around(3);
}
