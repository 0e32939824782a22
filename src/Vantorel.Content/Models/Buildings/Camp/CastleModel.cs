/*
 * Assembles the castle from static builders into one look when the type is initialised. Body
 * places the parts: walls and turrets are laid out on a square of Side, the keep is set back at
 * KeepFoot and the gatehouse stands across the front wall. The flag is a moving part and so stays
 * out of the body, which means its position has to be kept in step with the keep's pole by hand.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>The enemy's stronghold: a keep behind a curtain wall, four towers and a gatehouse.</summary>
public static class CastleModel
{
    const float Side = 7.6f;

    /// <summary>
    /// This colour, Coping and KeepFoot are read while Look is being built, so they must be
    /// declared before it; below it they would still hold their defaults.
    /// </summary>
    static readonly Colour Wall = Colour.Hex(0x8E8FA3);
    static readonly Colour Coping = Colour.Hex(0xBDBCCB);
    static readonly Vector3 KeepFoot = new(0, 0, -0.9f);

    public static readonly BuildingLook Look = new(Daylit(Body()), new(9.8f, 5, 9.8f))
    {
        // The height is the top of the keep's pole: it starts at 9.8 and is 1.4 long, which gives
        // 11.2.
        MovingParts = [FlyingFlag(Palette.Enemy, KeepFoot with { Y = 11.2f }, 2.2f)],
        Sparks = new(0, 2, 5),
    };

    static Piece Body() =>
        Group(
            Forecourt(Palette.Cliff.Darker(0.15f), 6.8f),
            FourWalls(Side, Side, Curtain),
            Corners(Side, Side, Turret()),
            Keep().At(KeepFoot),
            Gatehouse().At(0, 0, Side / 2 + 0.2f)
        );

    /// <summary>
    /// The wall is 1.8 shorter than the length it is given, so a side of 7.6 gets 5.8 of wall and
    /// the turrets fill the corners.
    /// </summary>
    static Piece Curtain(float length) =>
        Group(
            StoneBlock(Wall, length - 1.8f, 2.6f, 1, 1.1f),
            InLine(5, 1.1f, _ => Block(Coping, 0.6f, 0.55f, 0.4f)).At(0, 2.6f, 0.32f)
        );

    static Piece Turret() =>
        Group(
            Masonry(Wall, Circle(6, 1.35f, 0), Circle(6, 1.15f, 3.6f), 1.8f),
            Lathe(Coping, 6, (1.15f, 3.4f), (1.4f, 3.7f), (1.4f, 4.2f)),
            Spire(Palette.Enemy, 6, 1.65f, 2).At(0, 4.2f, 0),
            Arch(Lamplight, 0.28f, 0.8f).Glowing().At(0, 2, 1.12f)
        );

    static Piece Keep() =>
        Group(
            StoneBlock(Wall, 3.6f, 5.6f, 3.4f, 1.3f),
            Battlements(Coping, 4.1f, 3.9f).At(0, 5.6f, 0),
            Block(Wall, 1.9f, 1.7f, 1.9f).At(0, 6, 0),
            ArchedWindow(Gloom, 0.5f, 0.8f).At(0, 6.4f, 0.95f),
            Spire(Palette.Enemy, 4, 1.85f, 2.2f).At(0, 7.7f, 0),
            Flagpole(1.4f).At(0, 9.8f, 0),
            Drape(Palette.Enemy, 1.1f, 2.2f).At(0, 5.2f, 1.7f),
            ArchedWindow(Gloom, 0.4f).At(1.15f, 3.9f, 1.7f).Mirrored()
        );

    /// <summary>
    /// The block is 1.6 deep, so its front is at z = 0.8. The flat layers step forward from there,
    /// 0.83, 0.86, 0.89 and 0.9, so that arch, opening and bars don't fight for the same plane.
    /// </summary>
    static Piece Gatehouse() =>
        Group(
            StoneBlock(Wall, 3.2f, 3.3f, 1.6f, 1.1f),
            Battlements(Coping, 3.5f, 1.9f).At(0, 3.3f, 0),
            Arch(Coping, 2.3f, 2.8f).At(0, 0, 0.83f),
            Arch(Gloom, 1.8f, 2.5f).At(0, 0, 0.86f),
            InLine(4, 0.4f, _ => Patch(Slate, 0.1f, 1.5f)).At(0, 0.7f, 0.89f),
            Repeat(2, i => Patch(Slate, 1.7f, 0.1f).At(0, 1.1f + i * 0.6f, 0.9f)),
            Decking(1.9f, 1.8f).At(0, 0, 1.7f),
            Group(
                    Beam(Palette.Charcoal, new(0.9f, 0.2f, 2.4f), new(1.2f, 2.7f, 0.8f), 0.07f),
                    Drape(Palette.Enemy, 0.7f, 1.6f).At(2.15f, 2.4f, 0.3f)
                )
                .Mirrored()
        );
}
