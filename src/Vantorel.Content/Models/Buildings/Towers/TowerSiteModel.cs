/*
 * Models the big tower's plot in two states: Empty, with railings and stacked materials, and
 * Scaffold, which goes round the base during building. Scaffold is put together from Bay and Mast,
 * while the Jib is a moving part of its own so that it can swing over the still mast. CraneFoot
 * and CraneHeight tie those two together.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>The ground of the big tower: pegged out before it is begun, and scaffolded while a floor is built.</summary>
public static class TowerSiteModel
{
    /// <summary>
    /// Used for both the mast's posts and the jib's pivot. The braces in Mast do not follow it: six
    /// steps of 1.22 bring them up to 7.8, just under the top.
    /// </summary>
    const float CraneHeight = 8;

    /// <summary>
    /// Has to stay above Scaffold, whose initialiser reads it; static fields are set in the order
    /// they are written.
    /// </summary>
    static readonly Vector3 CraneFoot = new(-5.4f, 0, 2.4f);

    /// <summary>
    /// The eight railings close into a ring because a regular octagon with its sides 4.7 from the
    /// centre has sides of 2 * 4.7 * tan 22.5°, about 3.9. Change the length and the distance
    /// together.
    /// </summary>
    public static readonly Mesh Empty = Group(
        Forecourt(Palette.Cliff, 5.6f),
        Lathe(Stone, 8, (3.9f, 0), (3.9f, 0.3f), (3.1f, 0.3f), (3.1f, 0)).Mottled(),
        Railing(Sapwood, 3.9f, 0.6f).At(0, 0, 4.7f).Around(8),
        CutStones().Turned(0, 25, 0).At(1.2f, 0, -0.8f),
        PlankStack(3).At(-1.2f, 0, 0.6f),
        Group(
                Block(Palette.Bark, 0.18f, 1.2f, 0.18f),
                Block(Sapwood, 1.5f, 1, 0.14f).At(0, 1, 0.1f),
                Patch(Palette.Friend, 1.25f, 0.8f).At(0, 1.1f, 0.19f),
                Arch(Linen, 0.35f, 0.62f).At(0, 1.18f, 0.21f)
            )
            .Turned(-12, 0, 0)
            .At(1.4f, 0, 5.2f)
    );

    /// <summary>Goes round the tower's base.</summary>
    public static readonly BuildingLook Scaffold = new(
        Group(
            Repeat(4, i => Bay().Turned(0, 90 + i * 60, 0)),
            Mast().At(CraneFoot),
            CutStones().Turned(0, 30, 0).At(-3.8f, 0, 4.8f),
            PlankStack(4).At(4.4f, 0, 4.2f),
            Barrel().At(5.5f, 0, 3)
        ),
        new(7.4f, 4, 7.4f)
    )
    {
        MovingParts = [new("Crane", Jib(), CraneFoot with { Y = CraneHeight }, Vector3.Up, 14) { Swing = 22 }],
        Sparks = new(3.4f, 4.4f, 1.5f),
    };

    /// <summary>
    /// Moved out to z = 5 last, so that turning a bay carries it round the tower. Scaffold uses 90,
    /// 150, 210 and 270 degrees, which leaves the front open. The braces zigzag: the first climbs
    /// from right to left up to 2, and the second goes back from there up to 4.
    /// </summary>
    static Piece Bay() =>
        Group(
                Corners(3.4f, 1, Block(Palette.Bark, 0.16f, 5, 0.16f)),
                Repeat(2, level => Decking(3.8f, 1.1f, 0.14f).At(0, 2 + level * 2, 0)),
                Repeat(
                    2,
                    level =>
                        Beam(
                            Sapwood,
                            new(1.7f - level * 3.4f, level * 2, 0.55f),
                            new(level * 3.4f - 1.7f, 2 + level * 2, 0.55f),
                            0.12f
                        )
                )
            )
            .At(0, 0, 5);

    /// <summary>
    /// The x scale is -1 for even i and 1 for odd i, so the braces lean in turn to either side and
    /// form a zigzag on each of the four faces.
    /// </summary>
    static Piece Mast() =>
        Group(
            Block(Stone, 1.4f, 0.5f, 1.4f),
            Corners(0.7f, 0.7f, Block(Palette.Gold, 0.16f, CraneHeight, 0.16f)),
            Repeat(
                    6,
                    i =>
                        Beam(Palette.Gold.Darker(0.15f), new(-0.35f, 0.5f, 0.35f), new(0.35f, 1.7f, 0.35f), 0.1f)
                            .Scaled(i % 2 * 2 - 1, 1, 1)
                            .At(0, i * 1.22f, 0)
                )
                .Around(4)
        );

    /// <summary>
    /// Built about the pivot at the origin: the arm reaches from -3.7 to 1.7, with the
    /// counterweight on the short side. The hanging block is 0.7 high and placed at -3.1, so its
    /// top meets the cable's end at -2.4. The final turn sets the direction about which the jib
    /// swings.
    /// </summary>
    static Piece Jib() =>
        Group(
                Block(Palette.Gold, 5.4f, 0.35f, 0.4f).At(-1, 0, 0),
                Block(Palette.Steel, 0.9f, 0.8f, 0.9f).At(0, -0.1f, 0),
                Block(Palette.Gold, 0.2f, 1.7f, 0.2f),
                Beam(Palette.Steel, new(0, 1.65f, 0), new(-3.5f, 0.3f, 0), 0.06f),
                Beam(Palette.Steel, new(0, 1.65f, 0), new(1.5f, 0.3f, 0), 0.06f),
                Block(Stone, 0.7f, 0.8f, 0.7f).At(1.4f, -0.5f, 0),
                Beam(Palette.Steel, new(-3.4f, 0, 0), new(-3.4f, -2.4f, 0), 0.06f),
                Block(Sandstone, 1.1f, 0.7f, 0.8f).At(-3.4f, -3.1f, 0)
            )
            .Turned(0, 125, 0);
}
