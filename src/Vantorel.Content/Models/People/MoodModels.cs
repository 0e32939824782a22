/*
 * Composes each mood as a flat picture on a balloon and keeps it as a sprite, made once. Bubble
 * stacks the layers along z, and Face and Notes draw pictures centred on the balloon.
 */
using static Vantorel.Content.Models.Motifs;

namespace Vantorel.Content.Models;

/// <summary>The speech bubbles over a villager's head.</summary>
public static class MoodModels
{
    /// <summary>
    /// Must stay above the sprites, whose initialisers read it.
    /// </summary>
    static readonly Colour ink = Colour.Hex(0x24344D);

    public static readonly Sprite Happy = Bubble(Colour.White, Face(Palette.Gold, mouthHeight: -0.02f, curve: -0.15f));

    public static readonly Sprite Sing = Bubble(Colour.White, Notes(Colour.Hex(0x9B5FE0)));

    public static readonly Sprite Message = Bubble(
        Palette.Gold,
        Group(
            Prism(ink, 0.1f, (-0.1f, 0.32f), (0.1f, 0.32f), (0.055f, -0.08f), (-0.055f, -0.08f)),
            Disc(ink, 0.085f, 0.1f).At(0, -0.24f, 0)
        )
    );

    public static readonly Sprite Sad = Bubble(
        Colour.White,
        Group(
            Face(Colour.Hex(0x8CC4F5), mouthHeight: -0.22f, curve: 0.11f),
            Blade(Palette.Sea, 0.22f, 0.13f).At(-0.24f, -0.16f, 0.08f)
        )
    );

    /// <summary>
    /// The ink balloon is 0.05 larger and lies behind the fill, so its edge shows as an outline.
    /// The picture needs z = 0 or more to stay in front.
    /// </summary>
    static ModelSprite Bubble(Colour fill, Piece picture) =>
        new(Group(Balloon(ink, 0.05f).At(0, 0, -0.1f), Balloon(fill, 0).At(0, 0, -0.05f), picture).Glowing())
        {
            Yaw = 0,
            Pitch = 0,
        };

    /// <summary>
    /// The tail's tip drops by 1.8 times the rim, from -0.66 to -0.75 at 0.05, since a sharp point
    /// needs more than the sides for an even outline.
    /// </summary>
    static Piece Balloon(Colour colour, float rim) =>
        Group(
            Disc(colour, 0.48f + rim, 0.02f, 24),
            Prism(colour, 0.02f, (-0.18f - rim, -0.38f), (0.18f + rim, -0.38f), (0, -0.66f - 1.8f * rim))
        );

    /// <summary>
    /// The mouth takes seven points from -72 to 72 degrees. With a curve of -0.15 its middle is
    /// 0.15 below mouthHeight and its ends 0.05 below, a smile; a positive curve turns it down.
    /// </summary>
    static Piece Face(Colour skin, float mouthHeight, float curve)
    {
        var mouth = Enumerable
            .Range(-3, 7)
            .Select(i => new Vector3(0.19f * Scalar.Sin(24 * i), mouthHeight + curve * Scalar.Cos(24 * i), 0.04f));
        return Group(
            Disc(skin, 0.39f, 0.02f, 20),
            Disc(ink, 0.055f, 0.06f).At(0.13f, 0.1f, 0).Mirrored(),
            Cord(ink, 0.035f, 0.035f, [.. mouth])
        );
    }

    /// <summary>
    /// The second note is 0.3 to the left and 0.05 higher, a slope of about 9 degrees, which the
    /// beam's turn matches.
    /// </summary>
    static Piece Notes(Colour colour) =>
        Group(
            Repeat(
                2,
                i =>
                    Group(Disc(colour, 0.11f, 0.02f), Patch(colour, 0.06f, 0.4f).At(-0.08f, 0.2f, 0))
                        .At(0.19f - 0.3f * i, 0.05f * i - 0.19f, 0)
            ),
            Patch(colour, 0.36f, 0.12f).Turned(0, 0, -9).At(-0.04f, 0.21f, 0)
        );
}
