/*
 * Builds the stone pit once as a single fixed model, without moving parts, from boulders, cut
 * blocks and a derrick.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>An outcrop half cut into blocks, with a small derrick. Miners can stand all round it.</summary>
public static class StonePitModel
{
    public static readonly BuildingLook Look = new(Daylit(Body()), new(3, 2, 2.6f)) { Sparks = new(0, 1.2f, 0.6f) };

    /// <summary>
    /// Both ropes meet at (-0.2, 3.25, 0.3), just under the boom's end, and the hanging one stops
    /// at 2.4, inside the block whose top is 2.45; these are literals, so shift them together. The
    /// loose stones lie at radius 1.9, from -50 to 82 degrees in steps of 33.
    /// </summary>
    static Piece Body() =>
        Group(
            Forecourt(Palette.Cliff, 2.7f),
            Boulder(Palette.Rock.Darker(0.12f), 1.35f, 3).Scaled(1.1f, 1.35f, 0.8f).At(0.1f, 0, -0.7f),
            Boulder(Palette.Rock.Darker(0.1f), 0.75f, 6).At(1.3f, 0, 0),
            StoneBlock(Stone.Lighter(0.3f), 1.7f, 1.3f, 1, 0.45f).At(-0.1f, 0, 0.1f),
            StoneBlock(Stone.Lighter(0.15f), 1.2f, 0.65f, 0.8f, 0.45f).At(-0.3f, 0, 0.9f),
            Repeat(5, i => Boulder(Stone, 0.2f + i % 2 * 0.08f, i).At(0, 0, 1.9f).Turned(0, i * 33 - 50, 0)),
            Block(Palette.Bark, 0.22f, 3, 0.22f).At(-1.6f, 0, -0.4f),
            Beam(Palette.Timber, new(-1.6f, 1.4f, -0.4f), new(-0.2f, 3.3f, 0.3f), 0.18f),
            Beam(Linen, new(-1.6f, 2.95f, -0.4f), new(-0.2f, 3.25f, 0.3f), 0.05f),
            Beam(Linen, new(-0.2f, 3.25f, 0.3f), new(-0.2f, 2.4f, 0.3f), 0.05f),
            Block(Stone.Lighter(0.4f), 0.65f, 0.45f, 0.5f).Turned(0, 25, 0).At(-0.2f, 2, 0.3f),
            Pennant(Palette.Robot, 0.8f).Turned(0, 180, 0).At(-1.6f, 3, -0.4f)
        );
}
