/*
 * Defines each foot soldier's look once per side and keeps the pair in a static field. A recipe
 * takes the side's colour and returns an Outfit; Uniform hands the recipe to Sides and finishes
 * each result with Tailor. The Strike set here later picks the blow that PersonRig animates, and
 * it is the same for both sides, as PersonRig.Dress requires.
 */
namespace Vantorel.Content.Models;

/// <summary>Hundreds of these stand on a battlefield, so each keeps to about two hundred triangles.</summary>
public static class SoldierLooks
{
    public static readonly Sides<PersonLook> Guard = Uniform(side =>
        new(side, Palette.Steel, Hats.Kettle(side))
        {
            Tool = HandTools.Spear(side),
            ToolTilt = 5,
            Strike = StrikeStyle.Thrust,
        }
    );

    public static readonly Sides<PersonLook> Swordsman = Uniform(side =>
        new(side, Palette.Steel, Hats.Crested(side))
        {
            Tool = HandTools.Sword(),
            OffHand = HandTools.Shield(side).Turned(0, -25, 0).At(0, 0.04f, 0.12f),
            Strike = StrikeStyle.Slash,
        }
    );

    public static readonly Sides<PersonLook> Archer = Uniform(side =>
        new(side, Palette.Bark, Hats.Feathered(side))
        {
            Hair = Colour.Hex(0xE8B04A),
            Sleeves = Palette.Plaster,
            Trim = Quiver(),
            OffHand = HandTools.Bow().Turned(0, -65, 0).Turned(10, 0, 12).At(-0.14f, 0.1f, 0.04f),
            Emblem = HandTools.Bow().Turned(0, 90, 0).At(0.24f, 0, 0),
            Strike = StrikeStyle.Shoot,
        }
    );

    /// <summary>
    /// No Tool is given, because the Throw strike makes PersonRig hang a bomb in the right hand.
    /// The emblem is built from the same mesh.
    /// </summary>
    public static readonly Sides<PersonLook> Bomberman = Uniform(side =>
        new(side, Palette.Charcoal, Hats.Bandana(side))
        {
            Skin = Colour.Hex(0xE0A273),
            Hair = Palette.Charcoal,
            Emblem = new Piece(ProjectileModels.Bomb.Faces),
            Strike = StrikeStyle.Throw,
        }
    );

    static Sides<PersonLook> Uniform(Func<Colour, Outfit> outfit) => new(side => outfit(side).Tailor());

    /// <summary>
    /// Drawn upright, then tilted and moved behind the back. The pale tuft starts at 0.2, inside
    /// the case that ends at 0.25, so no gap shows.
    /// </summary>
    static Piece Quiver() =>
        Group(
                Lathe(Palette.Bark, 4, (0.12f, -0.3f), (0.16f, 0.25f)),
                Lathe(Palette.Plaster, 4, (0.1f, 0.2f), (0.18f, 0.48f), (0, 0.42f))
            )
            .Turned(-10, 0, -35)
            .At(0.1f, 0.85f, -0.38f);
}
