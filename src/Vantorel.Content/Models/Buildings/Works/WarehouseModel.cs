/*
 * Builds the warehouse, with its hoist as a moving part and a burnt version, and four separate
 * meshes of goods. Stocked sets two piles at fixed spots measured from the building's origin, so
 * goods drawn there land on the dock without an offset. Roof and Barn must stay above Look, whose
 * initialiser reads them.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>A barn with a hoist and a loading dock. Its goods are shown at the building's origin.</summary>
public static class WarehouseModel
{
    static readonly Colour Roof = Teal;
    static readonly Vector3 Barn = new(0, 0, -0.9f);

    public static readonly BuildingLook Look = new(Daylit(Body()), new(6.2f, 4, 5.6f))
    {
        // The hinge lies inside the beam near its outer end at z 2.5, and Load hangs down from it.
        MovingParts = [new("Hoist", Load(), new(0, 4.6f, 2.3f), Vector3.Forward, 16) { Swing = 8 }],
        Ruin = Group(
            Forecourt(Palette.Cliff, 4.6f),
            BurntShell(Palette.Timber, Roof, 4.6f, 4).At(Barn),
            Scorched(Group(Crate().Turned(15, 30, 0).At(2, 0, 2.6f), Barrel().Turned(90, 50, 0).At(-2.2f, 0.45f, 2.4f)))
        ),
    };

    public static readonly Mesh WoodGoods = Stocked(LogPile(3, 1.5f), PlankStack(5));
    public static readonly Mesh CropGoods = Stocked(
        Group(Repeat(2, i => HayBale().At(0, 0, i * 0.8f - 0.4f)), HayBale().Turned(0, 70, 0).At(0, 0.63f, 0)),
        Sack(Palette.Gold).At(0, 0, 0.48f).Around(3)
    );
    public static readonly Mesh StoneGoods = Stocked(
        CutStones(),
        Group(Boulder(Stone, 0.7f, 1), Boulder(Palette.Rock, 0.45f, 2).At(-0.3f, 0, 0.7f))
    );
    public static readonly Mesh OreGoods = Stocked(OreHeap(Palette.Gold, 1), OreHeap(Palette.Iron, 1));

    /// <summary>
    /// The height of 0.3 equals the one given to Decking in Body, so the piles rest on the deck.
    /// </summary>
    static Piece Stocked(Piece left, Piece right) => Group(left.At(-2.1f, 0.3f, 2.3f), right.At(2.1f, 0.3f, 2.3f));

    /// <summary>
    /// The roof takes 4 before 4.6 because its quarter turn swaps width and depth. The side window
    /// is set 2.3 out along z, half the barn's width, and its turn carries it to the side wall.
    /// </summary>
    static Piece Body() =>
        Group(
            Forecourt(Palette.Sand, 4.7f),
            Decking(6.2f, 2.2f, 0.3f).At(0, 0, 2.2f),
            Group(
                    StoneBlock(Stone, 4.8f, 0.7f, 4.2f),
                    BoardWalls(Palette.Timber, 4.6f, 3, 4),
                    Corners(4.5f, 3.9f, Block(Linen, 0.3f, 3, 0.3f)),
                    GableRoof(Roof, Linen, 4, 4.6f, 2.2f).Turned(0, 90, 0).At(0, 3, 0),
                    Group(
                            Block(Linen, 0.9f, 0.9f, 0.9f),
                            Porthole(Palette.Bark, 0.28f).At(0, 0.55f, 0.45f),
                            Spire(Roof, 4, 1, 0.8f).At(0, 0.9f, 0)
                        )
                        .At(0, 4.9f, -0.4f),
                    Gate().At(0, 0.3f, 2.12f),
                    ArchedWindow(Palette.Bark, 0.8f, 1).At(0, 3.2f, 2),
                    ShutteredWindow(Roof).At(0, 1.5f, 2.3f).Turned(0, 90, 0).Mirrored()
                )
                .At(Barn),
            Block(Palette.Bark, 0.24f, 0.24f, 1.6f).At(0, 4.55f, 1.7f),
            Group(
                Barrel().At(3, 0, 0.3f),
                Barrel().At(3, 0, -0.65f),
                Crate().At(-3.05f, 0, 0.2f),
                Crate(0.7f).Turned(0, 20, 0).At(-3.05f, 0.9f, 0.2f)
            )
        );

    /// <summary>
    /// The inner Mirrored crosses the braces about the leaf's centre, so it must come before the
    /// leaf is moved aside and mirrored into a pair. Steps of 0.02 in z keep the layers apart.
    /// </summary>
    static Piece Gate() =>
        Group(
            Patch(Linen, 2.5f, 2.3f),
            Group(
                    Patch(Roof.Darker(0.15f), 1, 2).At(0, -1, 0.02f),
                    Patch(Linen, 0.13f, 2.2f).At(0, -1.1f, 0.04f).Turned(0, 0, 25).Mirrored()
                )
                .At(0.57f, 1.13f, 0)
                .Mirrored()
        );

    /// <summary>
    /// The rope ends at -0.8, where the crate's top lies (-1.4 + 0.6).
    /// </summary>
    static Piece Load() =>
        Group(Beam(Sapwood, Vector3.Zero, new(0, -0.8f, 0), 0.06f), Crate(0.6f).Turned(0, 30, 0).At(0, -1.4f, 0));
}
