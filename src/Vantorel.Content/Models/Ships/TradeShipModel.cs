/*
 * Builds the look of a two-masted sailing ship on the shared hull. Body sets masts, sails, cabin
 * and cargo on it as one still piece, and the flag is passed apart as a moving part. Sails share
 * the x and z of their mast, so moving a mast means moving its sail too, and for the taller one
 * also the flag and the barrel.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>A two-masted merchantman with striped sails.</summary>
public static class TradeShipModel
{
    public static readonly BuildingLook Look = new(Daylit(Body()), new(3.8f, 3, 9))
    {
        // The height follows the taller mast: its foot at 1 plus 2 * 3.3 is 7.6.
        MovingParts = [FlyingFlag(Palette.Gold, new(0, 7.6f, -0.7f))],
    };

    static Piece Body() =>
        Group(
            ShipParts.Hull(Palette.Bark.Lighter(0.1f), Plum, 3.8f, 9),
            Flagpole(3.3f).Scaled(2).At(0, 1, -0.7f),
            Flagpole(2.3f).Scaled(2).At(0, 1, 2.1f),
            ShipParts.SquareSail(Plum, 3.9f, 2.9f).Turned(0, 25, 0).At(0, 5.9f, -0.7f),
            ShipParts.SquareSail(Plum, 2.8f, 2.1f).Turned(0, 25, 0).At(0, 5, 2.1f),
            Barrel().Scaled(1.2f, 0.6f, 1.2f).At(0, 6.1f, -0.7f),
            Limb(Palette.Bark, new(0, 1.6f, 3.9f), new(0, 2.5f, 5.9f), 0.15f, 0.07f),
            Polygon(Linen, new(0, 2.55f, 5.7f), new(0, 5.2f, 2.4f), new(0.4f, 2.5f, 3.6f)).TwoSided().Glowing(0.3f),
            Cabin().At(0, ShipParts.DeckHeight, -3.2f),
            Group(
                    Crate(0.8f).At(0.8f, 0, 0.6f),
                    Barrel().At(-0.9f, 0, 0.8f),
                    Sack(Palette.Gold).At(-0.9f, 0, -0.2f),
                    Sack(Terracotta).At(0.9f, 0, -1.2f)
                )
                .At(0, ShipParts.DeckHeight, 0)
        );

    /// <summary>
    /// Made with its floor at y = 0; the roof decking sits at 1.4, the height given to the walls,
    /// and the windows at half of that.
    /// </summary>
    static Piece Cabin() =>
        Group(
            BoardWalls(Palette.Timber, 2.6f, 1.4f, 2),
            Decking(2.9f, 2.3f).At(0, 1.4f, 0),
            FourWalls(2.7f, 2.1f, length => Railing(Palette.Gold, length, 0.4f)).At(0, 1.6f, 0),
            FourWalls(2.6f, 2, _ => InLine(2, 0.9f, _ => ArchedWindow(Plum, 0.35f, 0.5f))).At(0, 0.7f, 0),
            Wheel(Palette.Bark, 0.35f).At(0, 2.1f, 0.4f),
            Lamp().At(0, 2.1f, -1.05f)
        );
}
