/*
 * Builds the meshes of the felled, mined and made goods as static fields, initialised once. Goods
 * of a like shape share a method: Ore, Ingots and Gem take colours or a profile, while Log, Ear
 * and Board each make one element that a field repeats and stacks. Mirrored adds a reflection
 * across X, so a piece set off to one side becomes a pair. Heights are chosen so that the models
 * stand at about y = 0.
 */
using static Vantorel.Content.Models.Motifs;

namespace Vantorel.Content.Models;

/// <summary>One model of about a unit for each kind of resource. These are the goods that are felled, mined and made.</summary>
public static partial class ResourceModels
{
    /// <summary>
    /// The triangle's base at y = 0 meets the top of the box, -0.09 + 0.18 / 2 = 0, and together
    /// they form an arrow pointing up.
    /// </summary>
    public static readonly Mesh LevelUpPoint = Group(
            Star(Palette.Gold, 0.58f, 0.26f, 0.58f).Glowing(0.5f),
            Prism(Palette.Ember, 0.28f, (0, 0.24f), (0.2f, 0), (-0.2f, 0)),
            Box(Palette.Ember, 0.17f, 0.18f, 0.28f).At(0, -0.09f, 0)
        )
        .At(0, 0.48f, 0);

    public static readonly Mesh Wood = Group(Log().At(0.24f, 0.22f, 0).Mirrored(), Log().At(0, 0.62f, -0.03f));

    public static readonly Mesh Stone = Group(
        Lump(Palette.Rock.Lighter(0.25f), 0.46f, 3).At(0.08f, 0.38f, 0),
        Lump(Palette.Rock.Lighter(0.1f), 0.24f, 5).At(-0.36f, 0.18f, 0.24f)
    );

    public static readonly Mesh IronOre = Ore(Palette.Steel.Lighter(0.12f), Colour.Hex(0xDDEBFA));
    public static readonly Mesh GoldOre = Ore(Palette.Bark, Palette.Gold);
    public static readonly Mesh Iron = Ingots(Colour.Hex(0xB4C8E2));
    public static readonly Mesh Gold = Ingots(Palette.Gold);

    public static readonly Mesh BlueCrystal = Group(
        Shard(Colour.Hex(0x35A5FF), 0.28f, 1.05f),
        Shard(Colour.Hex(0x2B86EE), 0.17f, 0.62f).Turned(10, 0, 34).At(-0.1f, 0.04f, 0.06f).Mirrored()
    );

    public static readonly Mesh GreenCrystal = Gem(Colour.Hex(0x2FD672), 4, (0, 0), (0.44f, 0.52f), (0, 1.04f))
        .Turned(0, 20, 0);

    public static readonly Mesh RedCrystal = Gem(
        Colour.Hex(0xF5384F),
        8,
        (0, 0),
        (0.52f, 0.56f),
        (0.32f, 0.82f),
        (0, 0.82f)
    );

    /// <summary>
    /// Lowering an ear by 0.25, turning it and raising it again makes it pivot at height 0.25
    /// instead of at its foot. The ears fan out at -27, 0 and 27 degrees and cross inside the tie,
    /// which spans 0.19 to 0.31.
    /// </summary>
    public static readonly Mesh Crop = Group(
        Repeat(3, i => Ear().At(0, -0.25f, 0).Turned(0, 0, 27 * (i - 1)).At(0, 0.25f, i == 1 ? -0.05f : 0.02f)),
        Limb(Palette.Enemy, new(0, 0.19f, 0), new(0, 0.31f, 0), 0.12f, 0.12f)
    );

    /// <summary>
    /// Boards are 0.13 thick and rise by 0.15, so the turned layers never cut into each other.
    /// </summary>
    public static readonly Mesh Plank = Repeat(
        3,
        i => Board(Colour.Hex(0xF0BC78).Darker(0.07f * (2 - i))).Turned(0, 14 * (i - 1), 0).At(0, 0.07f + 0.15f * i, 0)
    );

    /// <summary>
    /// Each inner disc is narrower but slightly longer than the one around it, so that its end
    /// shows instead of being buried.
    /// </summary>
    static Piece Log() =>
        Group(
            Disc(Palette.Bark.Lighter(0.08f), 0.25f, 0.86f, 8).Mottled(),
            Disc(Colour.Hex(0xF5D29B), 0.195f, 0.88f, 8).Glowing(0.5f),
            Disc(Palette.Timber, 0.08f, 0.9f, 6)
        );

    /// <summary>
    /// The jitter grows with the radius, so small and large lumps are equally rough; the seed gives
    /// each its own shape.
    /// </summary>
    static Piece Lump(Colour colour, float radius, int seed) =>
        Ball(colour, radius, 7, 4).Jittered(radius * 0.2f, seed).Scaled(1, 0.88f, 1).Mottled(0.08f);

    /// <summary>
    /// A nugget is first raised 0.37 up the Y axis, then swung by its tilt and turn to a place
    /// around the rock. With a radius of 0.18 it stays partly sunk in the lump. A tilt above 90
    /// puts it below the middle.
    /// </summary>
    static Piece Ore(Colour rock, Colour metal)
    {
        (float Tilt, float Turn)[] seams = [(8, 0), (62, 10), (68, 80), (66, -62), (100, 42), (102, -22), (70, 180)];
        var nugget = Ball(metal, 0.18f, 5, 3).Glowing(0.35f).At(0, 0.37f, 0);
        var nuggets = seams.Select(seam => nugget.Turned(seam.Tilt, seam.Turn, 0).Jittered(0.03f));
        return Group(Lump(rock, 0.48f, 7), Group(nuggets)).At(0, 0.42f, 0);
    }

    static Piece Ingots(Colour metal)
    {
        // The bend narrows the top and widens the foot: at y = -0.14 the width is 0.44 * 1.168,
        // about 0.51, so ingots at 0.27 either side of the centre just clear each other. Painting
        // comes after it because it reads the bent normals, and only the top passes 0.6.
        var ingot = Box(metal, 0.44f, 0.28f, 0.9f, 0.025f)
            .Bent(point => point * new Vector3(1 - point.Y * 1.2f, 1, 1 - point.Y * 0.6f))
            .Painted(face => face.Normal.Y > 0.6f ? metal.Lighter(0.3f) : metal)
            .Glowing(0.2f);
        return Group(ingot.At(0.27f, 0.14f, 0).Mirrored(), ingot.At(0, 0.42f, 0));
    }

    /// <summary>
    /// Faces grow lighter the more they look up, by 0.35 on a flat top. Mottling must follow the
    /// painting, which sets colours afresh from the base colour.
    /// </summary>
    static Piece Gem(Colour colour, int sides, params (float Radius, float Height)[] profile) =>
        Lathe(colour, sides, profile)
            .Painted(face => face.Normal.Y > 0 ? colour.Lighter(0.35f * face.Normal.Y) : colour)
            .Mottled(0.16f)
            .Glowing(0.4f);

    /// <summary>
    /// The grains lean outwards in mirrored pairs at 0.6, 0.74 and 0.88, and a last one caps the
    /// stalk's tip.
    /// </summary>
    static Piece Ear()
    {
        var grain = Ball(Colour.Hex(0xF9C23C), 0.07f, 5, 3).Scaled(1, 1.7f, 1).Glowing(0.2f);
        return Group(
            Limb(Colour.Hex(0xD9A03A), Vector3.Zero, new(0, 0.9f, 0), 0.035f, 0.025f, 5),
            Repeat(3, row => grain.Turned(0, 0, -32).At(0.068f, 0.6f + 0.14f * row, 0).Mirrored()),
            grain.At(0, 1.01f, 0)
        );
    }

    static Piece Board(Colour colour) =>
        Group(
            Box(colour, 1.1f, 0.13f, 0.42f, 0.02f),
            Box(colour.Darker(0.2f), 0.6f, 0.135f, 0.025f).At(0.14f, 0, 0.08f),
            Box(colour.Darker(0.2f), 0.5f, 0.135f, 0.025f).At(-0.2f, 0, -0.07f)
        );
}
