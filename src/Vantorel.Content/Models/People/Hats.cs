/*
 * Builds headwear with the brow at y = 0 and the face towards +z. Outfit tips each hat back by 18
 * degrees and then lifts it to the brow, so nothing here allows for the height of the head. The
 * skull is about 0.39 in radius there, and a closed rim narrower than that would cut into it. Dome
 * and Locks are the shared bases, for helmet and cap and for bare heads of hair.
 */
using static Vantorel.Content.Models.Motifs;

namespace Vantorel.Content.Models;

/// <summary>Headwear about the brow. Seen from above it is most of a person, so it carries the kind and the side.</summary>
static class Hats
{
    static readonly Colour straw = Colour.Hex(0xF5CE62);

    public static Piece Kettle(Colour side) =>
        Group(
            Lathe(Palette.Steel.Lighter(0.15f), 6, (0.6f, -0.02f), (0.4f, 0.1f)),
            Lathe(side, 6, (0.4f, 0.1f), (0.31f, 0.33f), (0, 0.42f)),
            Lathe(Palette.Gold, 4, (0.11f, 0.36f), (0, 0.7f))
        );

    /// <summary>
    /// The crest is outlined in x and y, and the turn of -90 carries +x to the front. Raised by
    /// 0.46, its front tip is at 0.54, clear of the dome's 0.38, and its tail hangs to 0.04 behind
    /// the head.
    /// </summary>
    public static Piece Crested(Colour side) =>
        Group(
            Dome(Palette.Iron.Lighter(0.2f)),
            Cushion(
                    side,
                    0.34f,
                    [
                        new(0.05f, 0.24f, 0),
                        new(0.44f, 0.08f, 0),
                        new(0.26f, -0.26f, 0),
                        new(-0.56f, -0.42f, 0),
                        new(-0.42f, 0.12f, 0),
                    ]
                )
                .Turned(0, -90, 0)
                .At(0, 0.46f, 0)
        );

    /// <summary>
    /// The turn of 30 degrees is half of one of the six sides, and comes before the scaling so that
    /// the hat stretches from front to back. Bent then slides each point back by 0.4 of its height:
    /// the crown's tip at 0.46 moves by 0.184.
    /// </summary>
    public static Piece Feathered(Colour side) =>
        Group(
            Group(
                    Lathe(side.Darker(0.25f), 6, (0.46f, -0.02f), (0.52f, 0.12f)),
                    Lathe(side, 6, (0.52f, 0.12f), (0, 0.46f))
                )
                .Turned(0, 30, 0)
                .Scaled(1.05f, 1, 1.3f)
                .Bent(point => point with { Z = point.Z - point.Y * 0.4f }),
            Lathe(Palette.Gold, 3, (0, 0), (0.15f, 0.42f), (0, 0.8f))
                .Glowing(0.5f)
                .Turned(-30, 0, -22)
                .At(0.28f, 0.14f, 0.05f)
        );

    public static Piece Bandana(Colour side) =>
        Group(
            Lathe(side, 6, (0.49f, 0), (0.38f, 0.24f), (0, 0.33f)),
            Lathe(side.Lighter(0.25f), 3, (0, 0), (0.13f, 0.34f))
                .TwoSided()
                .Turned(-70, -40, 0)
                .At(0, 0.1f, -0.38f)
                .Mirrored(),
            Lathe(Palette.Gold, 5, (0.15f, 0), (0, 0.03f))
                .Glowing(0.4f)
                .Turned(66, 0, 0)
                .At(0.15f, 0.13f, 0.39f)
                .Mirrored()
        );

    /// <summary>
    /// The glowing disc is narrower than the steel one but deeper and 0.01 further forward, so it
    /// shows in front of its ring instead of being buried.
    /// </summary>
    public static Piece HardHat() =>
        Group(
            Lathe(Palette.Gold, 8, (0.54f, 0), (0.44f, 0.06f), (0.4f, 0.26f), (0.22f, 0.4f), (0, 0.43f)),
            Disc(Palette.Steel, 0.15f, 0.18f, 8).At(0, 0.22f, 0.4f),
            Disc(Colour.Hex(0xFFFBD9), 0.11f, 0.2f, 8).Glowing().At(0, 0.22f, 0.41f)
        );

    public static Piece Beanie(Colour wool) =>
        Group(
            Lathe(wool.Lighter(0.3f), 8, (0.46f, 0), (0.47f, 0.14f), (0.4f, 0.15f)),
            Lathe(wool, 8, (0.42f, 0.14f), (0.3f, 0.36f), (0, 0.45f)),
            Ball(Palette.Plaster, 0.13f, 5, 3).At(0, 0.52f, 0)
        );

    /// <summary>
    /// The brim is a single thin sheet, so it needs both sides to be seen from below as well. The
    /// turn of -8 adds to Outfit's tilt, 26 degrees in all.
    /// </summary>
    public static Piece Straw(Colour band) =>
        Group(
                Lathe(straw, 9, (0.72f, 0.02f), (0.37f, 0.1f)).TwoSided(),
                Lathe(band, 9, (0.37f, 0.1f), (0.35f, 0.2f)),
                Lathe(straw, 9, (0.35f, 0.2f), (0.27f, 0.38f), (0, 0.42f))
            )
            .Mottled()
            .Turned(-8, 0, 0);

    public static Piece Cap(Colour cloth) =>
        Group(Dome(cloth), Box(cloth.Darker(0.2f), 0.48f, 0.05f, 0.2f).Turned(-15, 0, 0).At(0, 0.06f, 0.48f));

    /// <summary>
    /// Locks finds its rim by Y == 0 and reshapes it by depth: at z = 0.47 in front it rises to
    /// 0.05, and at the back it stops at -0.3. A profile that did not start at exactly 0 would stay
    /// a plain ring.
    /// </summary>
    public static Piece Mop(Colour hair) =>
        Group(Locks(hair), Limb(hair, new(0, 0.26f, 0.1f), new(0.14f, 0.5f, 0.3f), 0.16f, 0, 4));

    public static Piece Bun(Colour hair) =>
        Group(
            Locks(hair),
            Ball(hair, 0.2f, 6, 3).At(0, 0.44f, -0.14f),
            Ball(Palette.Blossom, 0.12f, 5, 2).At(0.3f, 0.26f, 0.2f)
        );

    public static Piece Pigtails(Colour hair) =>
        Group(
            Locks(hair),
            Ball(hair, 0.18f, 5, 3).Scaled(1, 1.5f, 1).Turned(0, 0, 25).At(0.52f, -0.1f, -0.1f).Mirrored()
        );

    // Hair keeps clear of the brow, and hangs lower the further back it grows.
    static Piece Locks(Colour hair) =>
        Lathe(hair, 10, (0.47f, 0), (0.49f, 0.1f), (0.35f, 0.3f), (0, 0.38f))
            .Bent(point => point.Y == 0 ? point with { Y = MathF.Max(-0.3f, point.Z - 0.42f) } : point)
            .Mottled();

    static Piece Dome(Colour colour) => Lathe(colour, 6, (0.5f, 0), (0.37f, 0.27f), (0, 0.38f));
}
