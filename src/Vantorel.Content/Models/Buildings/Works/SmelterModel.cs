/*
 * Builds the smelter as a fixed Body, a bellows lid that moves, and Blaze, a glowing mesh laid
 * over Body. Furnace anchors the kiln, the Chimney point and the flame at the flue, and must stay
 * above Look and Blaze, whose initialisers read it. The mouth, channel and ladle are placed from
 * the building's origin, so moving Furnace alone would part them from the kiln.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>A brick furnace with a tall flue, which pours its metal towards the visitor.</summary>
public static class SmelterModel
{
    static readonly Vector3 Furnace = new(0, 0, -0.5f);

    public static readonly BuildingLook Look = new(Daylit(Body()), new(6.4f, 4, 5))
    {
        // The hinge is the same point that Bellows uses as its offset, so move both together.
        MovingParts = [new("Bellows", BellowsLid(), new(1.9f, 0.95f, 0.2f), Vector3.Forward, 35) { Swing = 9 }],
        Chimney = Furnace with { Y = 6.6f },
        Sparks = new(0, 0.9f, 1.9f),
    };

    /// <summary>The blaze and the running metal, to be shown at the building's origin while it works.</summary>
    public static readonly Mesh Blaze = Group(
            InLine(
                    3,
                    0.36f,
                    i =>
                        Lathe(
                            i == 1 ? Palette.Gold : Lamplight,
                            4,
                            (0.2f, 0),
                            (0.28f, 0.3f),
                            (0, i == 1 ? 1.25f : 0.85f)
                        )
                )
                .At(0, 0.45f, 1.85f),
            Polygon(Lamplight, Oblong(0.42f, 1.3f, 0.47f)).At(0, 0, 2.4f),
            Disc(Lamplight, 0.5f).At(0, 0.6f, 3.3f),
            Lathe(Palette.Gold, 5, (0.5f, 6.4f), (0.4f, 6.8f), (0, 7.4f)).At(Furnace)
        )
        .Glowing();

    static Piece Body() =>
        Group(
            Forecourt(Sandstone.Darker(0.18f), 4.4f),
            Kiln().At(Furnace),
            Mouth(),
            Bellows(),
            OreShed().At(-2.9f, 0, -0.7f),
            Ingots(Palette.Gold).Turned(0, 20, 0).At(-1.7f, 0.05f, 2.8f),
            Anvil().Turned(0, -20, 0).At(2, 0, 2.6f),
            Barrel().At(2.6f, 0, -1.6f)
        );

    /// <summary>
    /// The rings have eight sides each, so their corners line up. Steel bands hide the seams in the
    /// brick: the one from 2.3 to 2.55 covers the step from 2.4 to 2.5.
    /// </summary>
    static Piece Kiln() =>
        Group(
            Masonry(Slate, Circle(8, 2.2f, 0), Circle(8, 2.2f, 0.8f)),
            Lathe(Slate, 8, (2.2f, 0.8f), (2, 0.9f)),
            Masonry(Brick, Circle(8, 2.05f, 0.8f), Circle(8, 1.95f, 2.4f), 0.5f),
            Lathe(Palette.Steel, 8, (2.06f, 2.3f), (2.06f, 2.55f), (1.85f, 2.6f)),
            Masonry(Brick, Circle(8, 1.95f, 2.5f), Circle(8, 1, 3.9f), 0.45f),
            Lathe(Palette.Steel, 8, (1.12f, 3.8f), (1.12f, 4.05f), (0.9f, 4.1f)),
            Masonry(Brick, Circle(8, 0.95f, 4), Circle(8, 0.75f, 6.1f), 0.7f),
            Lathe(Palette.Steel, 8, (0.75f, 6), (1, 6.2f), (1, 6.55f), (0.65f, 6.55f), (0.6f, 6.35f)),
            Disc(Palette.Ember, 0.62f).Glowing().At(0, 6.37f, 0)
        );

    /// <summary>
    /// The stone front ends at 1.25 + 0.5 = 1.75, and each smaller arch stands 0.02 further out to
    /// show over the last. Blaze lies just above the molten surfaces here, its stream at 0.47 over
    /// 0.44 and its pool at 0.6 over 0.56, so keep that order if heights change.
    /// </summary>
    static Piece Mouth() =>
        Group(
            Prism(Stone, 1, (-1.1f, 0), (-1.1f, 1.6f), (-0.6f, 2.25f), (0.6f, 2.25f), (1.1f, 1.6f), (1.1f, 0))
                .Mottled()
                .At(0, 0, 1.25f),
            Arch(Gloom, 1.6f, 1.55f).At(0, 0.4f, 1.77f),
            Arch(Palette.Ember, 1.3f, 1.3f).Glowing().At(0, 0.4f, 1.79f),
            Arch(Palette.Gold, 0.75f, 0.7f).Glowing().At(0, 0.4f, 1.81f),
            Block(Palette.Steel, 0.75f, 0.42f, 1.3f).At(0, 0, 2.35f),
            Polygon(Palette.Ember, Oblong(0.4f, 1.3f, 0.44f)).Glowing().At(0, 0, 2.35f),
            Lathe(Palette.Steel, 8, (0.5f, 0), (0.7f, 0.62f), (0.52f, 0.62f), (0.5f, 0.5f)).At(0, 0, 3.3f),
            Disc(Palette.Ember, 0.52f).Glowing().At(0, 0.56f, 3.3f)
        );

    static Piece Bellows() =>
        Group(
                Block(Palette.Bark, 1.2f, 0.6f, 0.8f).At(0.9f, -0.95f, 0),
                Paddle(Palette.Timber).At(0, -0.3f, 0),
                Paddle(Brick.Darker(0.3f)).Scaled(0.95f, 3.5f, 0.9f).At(0, -0.05f, 0)
            )
            .At(1.9f, 0.95f, 0.2f);

    /// <summary>
    /// The tilt comes last and pivots on the hinge edge at x = 0, which lifts the far end at 1.6 by
    /// about 0.39.
    /// </summary>
    static Piece BellowsLid() =>
        Group(
                Paddle(Sapwood),
                Paddle(Brick.Darker(0.2f)).Scaled(0.95f, 4, 0.85f).At(0, -0.27f, 0),
                Block(Palette.Bark, 0.7f, 0.12f, 0.16f).At(1.9f, 0, 0)
            )
            .At(0, 0.1f, 0)
            .Turned(0, 0, 14);

    /// <summary>
    /// The outline is drawn upright with its hinge edge at x = 0, then laid flat, so its 0.12
    /// thickness ends up along y. Callers stretch y to thicken it, as in 3.5 * 0.12 = 0.42.
    /// </summary>
    static Piece Paddle(Colour colour) =>
        Prism(colour, 0.12f, (0, -0.15f), (0, 0.15f), (1.1f, 0.65f), (1.6f, 0.35f), (1.6f, -0.35f), (1.1f, -0.65f))
            .Turned(90, 0, 0);

    static Piece OreShed() =>
        Group(
            Corners(1.5f, 1.6f, Block(Palette.Bark, 0.2f, 2.1f, 0.2f)),
            RoofSlope(Slate, 2.2f, 2, 0.8f).Turned(0, -90, 0).At(1.1f, 2, 0),
            OreHeap(Palette.Ember, 1.1f).At(0.1f, 0, 1.2f)
        );

    /// <summary>
    /// The face starts at 0.76, below the waist's top at 0.8, so the pieces overlap.
    /// </summary>
    static Piece Anvil() =>
        Group(
            Trunk(0.42f, 0.5f).Turned(90, 0, 0).At(0, 0.25f, 0),
            Block(Palette.Steel, 0.35f, 0.3f, 0.28f).At(0, 0.5f, 0),
            Prism(Slate, 0.38f, (-0.4f, 0), (-0.45f, 0.26f), (0.75f, 0.26f), (0.3f, 0)).At(0, 0.76f, 0)
        );
}
