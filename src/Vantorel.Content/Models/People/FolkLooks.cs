/*
 * Describes each worker and villager as an Outfit and tailors it into meshes once, when the class
 * is first used. The small piece makers at the end supply beards, braces and bibs, placed from the
 * ground to fit the torso and head that Outfit builds. What an outfit leaves unset keeps Outfit's
 * defaults, such as the skin, the brown hair and the tool's tilt.
 */
using static Vantorel.Content.Models.Motifs;

namespace Vantorel.Content.Models;

/// <summary>Workers and villagers. None is dressed in a soldier's plain blue or red.</summary>
public static class FolkLooks
{
    /// <summary>
    /// These colours must stay above the looks, because static fields are set in written order and
    /// a look built earlier would read unset colours.
    /// </summary>
    static readonly Colour denim = Colour.Hex(0x4A6FA8);
    static readonly Colour ginger = Colour.Hex(0xD9692B);
    static readonly Colour blond = Colour.Hex(0xF5C752);
    static readonly Colour brown = Colour.Hex(0x6B4226);
    static readonly Colour tan = Colour.Hex(0xE0A273);
    static readonly Colour umber = Colour.Hex(0xA86F48);

    public static readonly PersonLook Timberjack = new Outfit(
        Colour.Hex(0xF29A2E),
        denim,
        Hats.Beanie(Colour.Hex(0x17877D))
    )
    {
        // Outfit paints the back of the skull with Hair, while a beard or a hat made of hair takes
        // its own colour, so the two have to be kept alike by hand.
        Hair = ginger,
        Trim = Group(Beard(ginger), Braces(Palette.Bark)),
        Tool = HandTools.Axe(),
        Strike = StrikeStyle.Slash,
    }.Tailor();

    public static readonly PersonLook Miner = new Outfit(Palette.Steel.Lighter(0.15f), Palette.Bark, Hats.HardHat())
    {
        Skin = tan,
        Hair = Palette.Charcoal,
        Trim = Group(Box(Palette.Charcoal, 0.32f, 0.07f, 0.06f).At(0, 1.235f, 0.35f), Braces(Palette.Robot)),
        Tool = HandTools.Pickaxe(),
        Strike = StrikeStyle.Chop,
    }.Tailor();

    public static readonly PersonLook Farmer = new Outfit(Palette.Plaster, denim, Hats.Straw(Palette.Enemy))
    {
        Trim = Group(Braces(denim), Bib(denim)),
        Tool = HandTools.Hoe(),
        Strike = StrikeStyle.Chop,
    }.Tailor();

    public static readonly IReadOnlyList<PersonLook> Villagers = [.. VillagerOutfits().Select(each => each.Tailor())];

    /// <summary>
    /// No villager sets Strike, so each gets the enum's first value, Wave. The cane has a ToolTilt
    /// of 0 to stand nearly upright instead of leaning out by 20 degrees.
    /// </summary>
    static Outfit[] VillagerOutfits() =>
        [
            new(Palette.Blossom, Colour.Hex(0xE86A9A), Hats.Bun(brown))
            {
                HasSkirt = true,
                OffHand = HandTools.Basket(),
            },
            new(Palette.Gold, denim, Hats.Mop(ginger)) { Hair = ginger },
            new(Palette.Plaster, Colour.Hex(0x9B6FDB), Hats.Pigtails(blond)) { Hair = blond, HasSkirt = true },
            new(Palette.Plaster, Palette.Bark, Hats.Cap(Colour.Hex(0x27B5B0)))
            {
                Skin = umber,
                Hair = Palette.Charcoal,
                Trim = Braces(Palette.Bark),
            },
            new(Colour.Hex(0x9B6FDB), Palette.Steel, Hats.Mop(Palette.Snow))
            {
                Hair = Palette.Snow,
                Trim = Beard(Palette.Snow),
                Tool = HandTools.Cane(),
                ToolTilt = 0,
            },
            new(Colour.Hex(0x27B5B0), Palette.Robot, Hats.Bun(Palette.Charcoal))
            {
                Skin = tan,
                Hair = Palette.Charcoal,
                HasSkirt = true,
                Trim = Bib(Palette.Plaster),
            },
        ];

    static Piece Beard(Colour hair) =>
        Prism(hair, 0.16f, (-0.3f, 1.24f), (0.3f, 1.24f), (0.22f, 0.98f), (0, 0.86f), (-0.22f, 0.98f))
            .Glowing(0.2f)
            .At(0, 0, 0.3f);

    /// <summary>
    /// One strap is mirrored to the other side and the pair repeated at the back, which makes four.
    /// The turn of -5 follows the torso as it narrows upwards.
    /// </summary>
    static Piece Braces(Colour colour) =>
        Patch(colour, 0.08f, 0.42f).Turned(-5, 0, 0).At(0.11f, 0.79f, 0.255f).Mirrored().Around(2);

    /// <summary>
    /// Sits just in front of the braces: at height 0.72 they reach about z = 0.261, and the bib is
    /// at 0.265.
    /// </summary>
    static Piece Bib(Colour colour) => Patch(colour, 0.3f, 0.28f).Turned(-5, 0, 0).At(0, 0.72f, 0.265f);
}
