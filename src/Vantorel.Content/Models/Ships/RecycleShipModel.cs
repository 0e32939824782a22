/*
 * Builds the look of a paddle steamer: a still body on the shared hull, and the parts that move.
 * Body gathers hull, deck load and side hoops into one piece, while PaddleWheel and Crane are made
 * about their own pivots and handed over apart, as MovingParts. The static field Look runs these
 * builders once, so the finished model is shared by whoever reads it.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>A green paddle steamer that collects scrap with a magnet.</summary>
public static class RecycleShipModel
{
    static readonly Colour Livery = Colour.Hex(0x45B862);
    static readonly Vector3 CraneFoot = new(0, ShipParts.DeckHeight, 2.7f);

    /// <summary>
    /// Has to stay below Livery and CraneFoot: static fields are set in the order they are written,
    /// and Body would otherwise paint with an unset Livery.
    /// </summary>
    public static readonly BuildingLook Look = new(Daylit(Body()), new(4.2f, 3, 8.6f))
    {
        // The wheel is moved out to x = 2.35 and then mirrored, so both sides form one part and
        // turn together. The rail reaches x = 2.04, and the 0.6 wide blades begin at 2.35 - 0.3 =
        // 2.05.
        MovingParts =
        [
            new("Paddles", PaddleWheel().At(2.35f, 0, 0).Mirrored(), new(0, 0.7f, -1.2f), Vector3.Right, 40),
            new("Crane", Crane(), CraneFoot, Vector3.Up, 18) { Swing = 35 },
        ],
        Chimney = new(0, 4.8f, -3),
    };

    static Piece Body() =>
        Group(
            ShipParts.Hull(Livery, Linen, 4, 8.6f),
            Group(
                    Wheelhouse().At(0, 0, -1.6f),
                    Funnel().At(0, 0, -3.3f),
                    OreHeap(Palette.Iron, 1.1f).At(0.3f, 0, 0.9f),
                    Crate(0.8f).Turned(10, 25, 0).At(-1, 0, 0.5f),
                    Wheel(Brick, 0.45f).Turned(-40, 30, 0).At(0.9f, 0.7f, 1.1f),
                    Barrel().At(-0.9f, 0, 1.6f)
                )
                .At(0, ShipParts.DeckHeight, 0),
            Repeat(
                    2,
                    i =>
                        Hoop(Palette.Charcoal, 0.3f, 0.18f, 6)
                            .Turned(0, 0, 90)
                            .At(2 - i * 0.06f, 0.95f, 0.4f + i * 0.9f)
                )
                .Mirrored()
        );

    /// <summary>
    /// The roof box is centred at 2 and 0.3 high, so its top is at 2.15; the flat arrows lie at
    /// 2.17 to stay clear of it.
    /// </summary>
    static Piece Wheelhouse() =>
        Group(
            Block(Limewash, 2.4f, 1.9f, 2.2f),
            FourWalls(2.4f, 2.2f, _ => InLine(2, 1, _ => Porthole(Palette.Gold, 0.36f))).At(0, 1.1f, 0),
            Box(Livery, 2.8f, 0.3f, 2.6f, 0.12f).At(0, 2, 0),
            ChasingArrow().Around(3).At(0, 2.17f, 0)
        );

    static Piece ChasingArrow() =>
        Group(
                Polygon(Linen, Oblong(0.8f, 0.28f, 0)).At(-0.25f, 0, 0),
                Polygon(Linen, new(0.15f, 0, 0.33f), new(0.65f, 0, 0), new(0.15f, 0, -0.33f))
            )
            .At(0, 0, 0.58f);

    /// <summary>
    /// The dark profile turns inwards at 3.7 and drops to 3.3 on the axis, which leaves a sunken
    /// mouth.
    /// </summary>
    static Piece Funnel() =>
        Group(
            Lathe(Palette.Gold, 8, (0.55f, 0), (0.5f, 3.1f)),
            Lathe(Palette.Charcoal, 8, (0.5f, 3.1f), (0.6f, 3.2f), (0.6f, 3.7f), (0.4f, 3.7f), (0, 3.3f))
        );

    /// <summary>
    /// Made about z, then turned so that the axle lies along x, the axis it spins on. Blades reach
    /// 1.05 + 0.225 = 1.275, so from a pivot at y = 0.7 they dip below the waterline.
    /// </summary>
    static Piece PaddleWheel() =>
        Group(
                Wheel(Terracotta, 1).At(0, 0, 0.25f).Around(2),
                Repeat(8, i => Box(Linen, 0.1f, 0.45f, 0.6f).At(0, 1.05f, 0).Turned(0, 0, i * 45))
            )
            .Turned(0, 90, 0);

    /// <summary>
    /// The foot stands on the origin, so a turn about the upright axis swings the boom and leaves
    /// the base in place.
    /// </summary>
    static Piece Crane() =>
        Group(
            Lathe(Palette.Steel, 6, (0.5f, 0), (0.4f, 0.9f), (0, 1)),
            Beam(Palette.Gold, new(0, 0.8f, 0), new(0, 3, 0.5f), 0.3f),
            Beam(Palette.Gold, new(0, 3, 0.5f), new(0, 3.4f, 2.1f), 0.24f),
            Ball(Palette.Steel, 0.27f, 6, 3).At(0, 3, 0.5f),
            Beam(Palette.Steel, new(0, 3.4f, 2), new(0, 2.5f, 2), 0.06f),
            Group(
                    Block(Palette.Enemy, 0.9f, 0.28f, 0.3f),
                    Group(
                            Block(Palette.Enemy, 0.28f, 0.4f, 0.3f).At(0, -0.4f, 0),
                            Block(Palette.Snow, 0.28f, 0.22f, 0.3f).At(0, -0.62f, 0)
                        )
                        .At(0.31f, 0, 0)
                        .Mirrored()
                )
                .At(0, 2.25f, 2)
        );
}
