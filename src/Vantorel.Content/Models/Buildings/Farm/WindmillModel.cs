/*
 * Builds the windmill's look from two groups, the mill tower and the annex, which are modelled
 * about their own origins and then moved to Mill and Annex. Body holds what stands still, and the
 * sails are a separate moving part hung on the end of the tower's shaft. The ruin is a mesh of its
 * own that reuses Sail for the fallen pieces. Sails, smoke and door are placed from the same two
 * offsets or to match them.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>The farm's building: a windmill with the farmer's thatched room built on.</summary>
public static class WindmillModel
{
    /// <summary>
    /// Mill and Annex have to precede Look, whose initialiser reads both; static fields are set in
    /// textual order.
    /// </summary>
    static readonly Vector3 Mill = new(-0.8f, 0, -0.4f);
    static readonly Vector3 Annex = new(1.9f, 0, -0.4f);

    public static readonly BuildingLook Look = new(Daylit(Body()), new(6, 4, 4.2f))
    {
        // The pivot is at the shaft's height, 5.1, and just past its end at z = 2.1. At 32 degrees
        // a second a turn takes 11.25 seconds. The smoke likewise starts at the stack's top, 2.4 +
        // 1.5 = 3.9, and the door takes Mill.X because the doorway is on the tower and not at the
        // centre.
        MovingParts = [new("Sails", Sails(), Mill + new Vector3(0, 5.1f, 2.15f), Vector3.Forward, 32)],
        Chimney = Annex + new Vector3(0.7f, 3.9f, -0.5f),
        Door = new(Mill.X, 0, 3),
        Ruin = Group(
            Forecourt(Palette.Cliff, 4.2f),
            BurntShell(Limewash, Straw, 4.4f, 3.2f).At(0, 0, -0.6f),
            Scorched(
                Group(Sail().Turned(-35, 20, 30).At(-0.5f, 0, 2.8f), Sail().Turned(-86, -70, 0).At(0.2f, 0.2f, 2.6f))
            )
        ),
    };

    static Piece Body() =>
        Group(
            Forecourt(Palette.Sand, 4.2f),
            Group(
                    Masonry(Stone, Circle(8, 1.95f, 0), Circle(8, 1.85f, 1.2f), 0.6f),
                    Lathe(Limewash, 8, (1.85f, 1.2f), (1.75f, 1.25f), (1.3f, 4.7f)),
                    Lathe(Terracotta, 8, (1.7f, 2.5f), (1.68f, 2.75f), (1.5f, 2.8f)),
                    Spire(Terracotta, 8, 1.8f, 2.1f).At(0, 4.6f, 0),
                    Limb(Palette.Bark, new(0, 5.1f, 0.5f), new(0, 5.1f, 2.1f), 0.3f, 0.18f),
                    Doorway(Terracotta).At(0, 0, 1.74f),
                    ArchedWindow(Palette.Bark, 0.4f, 0.7f).Turned(-7, 0, 0).At(0, 3.1f, 1.4f).Around(4)
                )
                .At(Mill),
            Group(
                    FramedWalls(Limewash, 2.6f, 2.1f, 2.6f),
                    GableRoof(Straw, Limewash, 2.6f, 2.6f, 1.3f).At(0, 2.1f, 0),
                    ChimneyStack(Brick, 1.5f).At(0.7f, 2.4f, -0.5f),
                    ShutteredWindow(Terracotta).At(0.2f, 0.75f, 1.3f)
                )
                .At(Annex),
            HayBale().Turned(0, -15, 0).At(2.4f, 0, 2),
            Sack(Palette.Gold).At(0.7f, 0, 2),
            Sack(Palette.Gold).At(-2.4f, 0, 1.7f)
        );

    static Piece Sails() => Group(Repeat(4, i => Sail().Turned(0, 0, 45 + i * 90)), Ball(Terracotta, 0.35f, 6, 3));

    /// <summary>
    /// The spar rises from the hub at the origin, and the cloth lies to one side of it, about x =
    /// 0.5. The five battens run from 0.72 to 2.92, the length of the cloth.
    /// </summary>
    static Piece Sail() =>
        Group(
            Block(Palette.Bark, 0.15f, 3, 0.15f),
            Patch(Linen, 0.95f, 2.2f).TwoSided().Glowing(0.7f).At(0.5f, 0.75f, 0),
            Repeat(5, i => Patch(Palette.Timber, 1, 0.07f).At(0.5f, 0.72f + i * 0.55f, 0.03f)),
            Patch(Palette.Timber, 0.07f, 2.25f).At(0.98f, 0.72f, 0.03f)
        );
}
