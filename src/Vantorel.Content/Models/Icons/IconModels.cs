/*
 * Builds the button pictures as static meshes, once at type initialisation. The icons do not
 * depend on one another, but some share the two colours at the top, which must stay above them
 * because fields initialise in textual order, and the Tick builder. Box is centred on its
 * position, so one that rests on the ground is raised by half its height.
 */
using static Vantorel.Content.Models.Motifs;

namespace Vantorel.Content.Models;

/// <summary>The pictures on the buttons of the main view, to be shown through a <see cref="ModelSprite"/>.</summary>
public static class IconModels
{
    static readonly Colour paper = Colour.Hex(0xFFE3A3);
    static readonly Colour tickGreen = Colour.Hex(0x4DB63A);

    /// <summary>
    /// Lines and marks share the row heights 0.2, 0 and -0.2, and rows 0 and 1 get the green mark.
    /// Paper, lines and marks step forward in z so that each shows over the last.
    /// </summary>
    public static readonly Mesh TaskScroll = Group(
        Box(paper, 0.76f, 0.86f, 0.04f).Glowing(0.6f),
        Repeat(2, end => Roller().At(0, 0.88f * end - 0.44f, 0.03f)),
        Repeat(3, row => Patch(Palette.Bark, 0.34f, 0.07f).At(-0.11f, 0.2f - 0.2f * row, 0.03f)),
        Repeat(3, row => Tick(row < 2 ? tickGreen : Palette.Timber).Scaled(0.32f).At(0.2f, 0.2f - 0.2f * row, 0.04f))
    );

    public static readonly Mesh Calendar = Group(
        Box(Colour.Hex(0xE6F1FF), 0.92f, 0.86f, 0.16f, 0.04f).Glowing(0.3f),
        Box(Palette.Enemy, 0.96f, 0.28f, 0.2f, 0.04f).At(0, 0.32f, 0),
        Hoop(Palette.Steel, 0.11f, 0.04f, 8).Turned(0, 0, 90).At(0.25f, 0.46f, 0.02f).Mirrored(),
        Tick(tickGreen).At(0, -0.12f, 0.1f)
    );

    /// <summary>
    /// Each tier of land starts at the height where the one below ends, such as 0.15 for the sand.
    /// The pin's tip at 0.3 is sunk into the grass, which peaks at 0.31.
    /// </summary>
    public static readonly Mesh Map = Group(
        Lathe(Palette.Sea, 6, (0, 0), (0.66f, 0), (0.66f, 0.14f), (0, 0.14f)),
        Lathe(Palette.Shallows, 9, (0.52f, 0.14f), (0.5f, 0.15f), (0, 0.15f)),
        Lathe(Palette.Sand, 8, (0.44f, 0.15f), (0.38f, 0.21f), (0, 0.21f)),
        Lathe(Palette.Grass, 7, (0.33f, 0.21f), (0.3f, 0.29f), (0, 0.31f)),
        Lathe(Palette.Enemy, 8, (0, 0.3f), (0.22f, 0.68f), (0.24f, 0.8f), (0.16f, 0.95f), (0, 1)),
        Ball(Colour.White, 0.11f, 8).Glowing().At(0, 0.79f, 0.17f).Turned(0, 25, 0)
    );

    public static readonly Mesh Sapling = Group(
        Ball(Palette.Bark, 0.38f, 8, 4).Scaled(1, 0.42f, 0.8f).Mottled(),
        Cord(Palette.Pine, 0.06f, 0.04f, Vector3.Zero, new(0.03f, 0.3f, 0), new(0, 0.56f, 0)),
        Blade(Palette.Leaf, 0.62f, 0.42f).Glowing(0.5f).Turned(0, 0, 48).At(0, 0.5f, 0),
        Blade(Palette.Grass, 0.56f, 0.38f).Glowing(0.5f).Turned(0, 0, -55).At(0, 0.38f, 0)
    );

    /// <summary>
    /// The dark lathe starts at the bowl's rim point (0.29, 0.96) and falls to 0.7 in the middle,
    /// which makes the cup look hollow; move both rims together.
    /// </summary>
    public static readonly Mesh Trophy = Group(
        Box(Palette.Bark, 0.52f, 0.16f, 0.44f, 0.03f).At(0, 0.08f, 0),
        Group(
                Lathe(
                    Palette.Gold,
                    10,
                    (0.2f, 0.16f),
                    (0.07f, 0.26f),
                    (0.07f, 0.4f),
                    (0.26f, 0.54f),
                    (0.34f, 0.96f),
                    (0.29f, 0.96f)
                ),
                Lathe(Palette.Gold.Darker(0.3f), 10, (0.29f, 0.96f), (0, 0.7f)),
                Hoop(Palette.Gold, 0.15f, 0.045f, 8).Turned(90, 0, 0).At(0.37f, 0.74f, 0).Mirrored()
            )
            .Glowing(0.25f),
        Star(Palette.Ember, 0.15f, 0.08f).Turned(10, 0, 0).At(0, 0.73f, 0.3f)
    );

    /// <summary>
    /// Each ribbon strip runs from the centre to just past the side, 0.37 against 0.36 on the box
    /// and 0.43 against 0.42 on the lid, so the faces don't coincide. Around(4) completes the
    /// cross.
    /// </summary>
    public static readonly Mesh Gift = Group(
        Box(Palette.Enemy, 0.72f, 0.54f, 0.72f, 0.03f).At(0, 0.27f, 0),
        Box(Palette.Enemy.Lighter(0.15f), 0.84f, 0.2f, 0.84f, 0.03f).At(0, 0.6f, 0),
        Group(
                Box(Palette.Gold, 0.18f, 0.52f, 0.37f).At(0, 0.26f, 0.185f),
                Box(Palette.Gold, 0.18f, 0.22f, 0.43f).At(0, 0.6f, 0.215f)
            )
            .Around(4),
        Hoop(Palette.Gold, 0.12f, 0.06f, 7)
            .Scaled(1.3f, 1.5f, 1)
            .Turned(90, 0, 0)
            .Turned(0, 0, 28)
            .At(0.18f, 0.85f, 0)
            .Mirrored()
    );

    public static readonly Mesh Heart = Motifs.Heart(Colour.Hex(0xF5485C)).Glowing(0.25f);

    /// <summary>
    /// The sword is built upright about its guard and tilted last, so its parts stay in line. The
    /// blade starts at 0.42 - 0.38 = 0.04, hidden in the guard, which reaches 0.06.
    /// </summary>
    public static readonly Mesh Sword = Group(
            Cushion(
                    Palette.Iron,
                    0.14f,
                    [
                        new(0, 0.52f, 0),
                        new(0.14f, 0.33f, 0),
                        new(0.12f, -0.38f, 0),
                        new(-0.12f, -0.38f, 0),
                        new(-0.14f, 0.33f, 0),
                    ]
                )
                .Glowing(0.4f)
                .At(0, 0.42f, 0),
            Box(Palette.Gold, 0.52f, 0.12f, 0.14f, 0.03f),
            Limb(Palette.Friend, new(0, -0.28f, 0), Vector3.Zero, 0.06f, 0.06f),
            Ball(Palette.Gold, 0.1f).At(0, -0.32f, 0)
        )
        .Turned(0, 0, 42);

    /// <summary>
    /// Sand and glass are successive stretches of one outer wall, not one inside the other, so
    /// neighbours must share end points, such as (0.26, 0.28).
    /// </summary>
    public static readonly Mesh Hourglass = Group(
        Repeat(2, end => Limb(Palette.Bark, new(0, 0.9f * end, 0), new(0, 0.9f * end + 0.1f, 0), 0.4f, 0.4f, 10)),
        Lathe(Palette.Gold, 10, (0.28f, 0.1f), (0.26f, 0.28f)),
        Lathe(Colour.Hex(0xA9E2F5), 10, (0.26f, 0.28f), (0.05f, 0.5f)).Glowing(0.3f),
        Lathe(Palette.Gold, 10, (0.05f, 0.5f), (0.23f, 0.68f)),
        Lathe(Colour.Hex(0xA9E2F5), 10, (0.23f, 0.68f), (0.28f, 0.78f), (0.28f, 0.9f)).Glowing(0.3f),
        Limb(Palette.Timber, new(0.34f, 0.1f, 0), new(0.34f, 0.9f, 0), 0.04f, 0.04f).Mirrored().Turned(0, 28, 0)
    );

    /// <summary>
    /// The wood is 1.02 long against the paper's 0.84, so 0.09 shows at each end once the turn lays
    /// both along x.
    /// </summary>
    static Piece Roller() =>
        Group(Disc(Colour.Hex(0xF0B965), 0.1f, 0.84f, 8), Disc(Palette.Bark, 0.055f, 1.02f, 6)).Turned(0, 90, 0);

    /// <summary>
    /// The two bars overlap at their lower ends and read as one shape, set about the origin so that
    /// callers can scale it before placing it.
    /// </summary>
    static Piece Tick(Colour colour) =>
        Group(
            Box(colour, 0.28f, 0.12f, 0.06f).Turned(0, 0, 45).At(0.14f, -0.05f, 0),
            Box(colour, 0.5f, 0.12f, 0.06f).Turned(0, 0, -48).At(-0.07f, 0.02f, 0)
        );
}
