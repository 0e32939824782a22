/*
 * Composes landmarks from lathed profiles, boxes and shards, most of them around the origin with y
 * = 0 as the ground. Boulders, peaks and volcanoes are shaped at about unit size and scaled last,
 * so their jitter and colour limits are fractions of the final size. The order of the steps
 * matters: colours chosen by a face's position must be painted before a later step moves that
 * face.
 */
namespace Vantorel.Content.Models;

/// <summary>The landmarks that give an island its face.</summary>
public static class Scenery
{
    /// <summary>
    /// The main lump rises to 1.05 * 1.1 = 1.155 radii before jitter, or 2.31 for the radius of 2
    /// that Skerry asks for. Skerry's colour limit of 1.75 therefore catches its top but not the
    /// smaller lumps.
    /// </summary>
    public static Piece Boulders(Colour rock, float radius) =>
        Group(
                Lump(rock, 1).Scaled(0.85f, 1.1f, 0.8f),
                Lump(rock.Lighter(0.12f), 2).Scaled(0.5f).At(0.62f, 0, -0.42f),
                Lump(rock.Darker(0.08f), 3).Scaled(0.36f).At(-0.6f, 0, -0.55f)
            )
            .Scaled(radius);

    /// <summary>A rock that stands in the sea, with a cap of turf.</summary>
    public static Piece Skerry(Colour rock, Colour cap) =>
        Boulders(rock, 2).Painted(face => face.Centre.Y > 1.75f ? cap : face.Colour).At(0, -0.3f, 0);

    /// <summary>
    /// The cap covers faces centred above 0.54 of the height, whatever the height is. Painting
    /// replaces the colour outright, so the mottling has to follow it. The whole part of the height
    /// seeds the jitter: 9.2 and 9.7 share a shape.
    /// </summary>
    public static Piece Peak(Colour rock, Colour cap, float radius, float height) =>
        Lathe(rock, 8, (1.05f, -0.3f), (0.92f, 0.1f), (0.62f, 0.42f), (0.36f, 0.66f), (0, 1))
            .Jittered(0.08f, (int)height)
            .Painted(face => face.Centre.Y > 0.54f ? cap : rock)
            .Scaled(radius, height, radius)
            .Mottled(0.08f);

    /// <summary>
    /// The crater wall ends on the ring (0.32, 0.86) where the ember lake begins, and the lake ends
    /// where the gold centre begins. A change to one profile must be made in its neighbour too.
    /// </summary>
    public static Piece Volcano(Colour rock, float radius, float height) =>
        Group(
                Lathe(rock, 11, (1.04f, -0.3f), (0.95f, 0.08f), (0.66f, 0.5f), (0.46f, 1), (0.38f, 1), (0.32f, 0.86f))
                    .Mottled(0.1f),
                Lathe(Palette.Ember, 11, (0.32f, 0.86f), (0.2f, 0.88f)).Glowing(),
                Lathe(Palette.Gold, 11, (0.2f, 0.88f), (0, 0.9f)).Glowing()
            )
            .Painted(face => IsLavaFlow(face) ? Palette.Ember : face.Colour)
            .Jittered(0.035f)
            .Scaled(radius, height, radius);

    /// <summary>
    /// The outer shards grow from 0.42 to 0.63 of the height. Steps of 88 degrees leave a last gap
    /// of 96, which breaks the symmetry.
    /// </summary>
    public static Piece Crystals(Colour colour, float height) =>
        Group(
            Motifs.Shard(colour, height * 0.2f, height, 5).Turned(6, 0, 4),
            Repeat(4, i => Motifs.Shard(colour, height * 0.13f, height * (0.42f + 0.07f * i), 4).Turned(34, 88 * i, 0))
        );

    /// <summary>
    /// The pole starts at 2.2, inside the stack's tip at 2.4, so its foot stays hidden.
    /// </summary>
    public static Piece Haystack() =>
        Group(
            Lathe(Colour.Hex(0xF0C24B), 8, (1.2f, 0), (1.3f, 0.9f), (0.85f, 1.8f), (0, 2.4f))
                .Jittered(0.08f)
                .Mottled(0.1f),
            Limb(Palette.Bark, new(0, 2.2f, 0), new(0.05f, 3, 0), 0.08f, 0.05f, 4)
        );

    /// <summary>Dressed stone, stacked for shipping.</summary>
    public static Piece Blocks(Colour stone) =>
        Group(
            Box(stone, 1.2f, 0.9f, 1.7f).At(-0.66f, 0.45f, 0),
            Box(stone.Darker(0.08f), 1.2f, 0.9f, 1.7f).Turned(0, 6, 0).At(0.68f, 0.45f, 0.1f),
            Box(stone.Lighter(0.2f), 1.6f, 0.85f, 1.15f).Turned(0, -14, 0).At(0, 1.32f, 0)
        );

    /// <summary>
    /// The glowing pane runs from 1.2 to 1.7, slightly into the base below and the roof above, so
    /// no gap shows.
    /// </summary>
    public static Piece Lantern() =>
        Group(
            Lathe(Palette.Rock, 4, (0.5f, 0), (0.22f, 0.3f), (0.2f, 1.1f), (0.48f, 1.25f)),
            Lathe(Palette.Gold.Lighter(0.4f), 4, (0.34f, 1.2f), (0.34f, 1.7f)).Glowing(),
            Lathe(Palette.Enemy, 4, (0, 1.68f), (0.7f, 1.68f), (0.2f, 2.05f), (0, 2.3f))
        );

    /// <summary>A row of sharpened stakes along x, leaning to −z.</summary>
    public static Piece Stakes(int count) =>
        Repeat(
            count,
            i =>
                Lathe(Palette.Bark, 4, (0.22f, -0.2f), (0.2f, 0.9f), (0, 1.4f))
                    .Painted(face => face.Centre.Y > 0.9f ? Palette.Sand : face.Colour)
                    .Turned(-24 - 9 * (i % 2), 0, 6 * (i % 3 - 1))
                    .At((i - (count - 1) / 2f) * 0.55f, 0, 0)
        );

    /// <summary>A low fence along x.</summary>
    public static Piece Fence(int spans) =>
        Group(
                Repeat(spans + 1, i => Lathe(Palette.Timber, 4, (0.14f, 0), (0.14f, 0.85f), (0, 1)).At(1.5f * i, 0, 0)),
                Repeat(
                    2,
                    i =>
                        Box(Palette.Timber.Lighter(0.2f), 1.5f * spans, 0.13f, 0.08f)
                            .At(0.75f * spans, 0.33f + 0.33f * i, 0)
                )
            )
            .At(-0.75f * spans, 0, 0);

    /// <summary>
    /// The profile starts at -0.5, so that the open bottom is buried. Each seed gives a differently
    /// dented lump.
    /// </summary>
    static Piece Lump(Colour rock, int seed) =>
        Lathe(rock, 6, (0.9f, -0.5f), (1, 0.35f), (0.62f, 0.92f), (0, 1.05f)).Jittered(0.14f, seed).Mottled(0.08f);

    /// <summary>
    /// Picks a narrow strip down the -z side in unit coordinates, so it must be asked before the
    /// volcano is jittered and scaled.
    /// </summary>
    static bool IsLavaFlow(Face face) => face.Centre is { Z: < -0.3f, X: > -0.1f and < 0.1f };
}
