/*
 * Assembles a well and a market stall from shared building parts and wraps each in a look. The
 * private builders run on demand: the first read of a property builds its look and keeps it, and
 * later reads return the same object.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>What stands between the cottages.</summary>
public static class VillageModels
{
    public static BuildingLook Well => field ??= new(Daylit(WellBody()), new(2, 2, 2));
    public static BuildingLook MarketStall => field ??= new(Daylit(StallBody()), new(3, 2.5f, 2));

    /// <summary>
    /// The lip's profile turns down inside to radius 0.78, and the water at 0.68 has radius 0.8, so
    /// its edge is buried in the stone.
    /// </summary>
    static Piece WellBody() =>
        Group(
            Forecourt(Sandstone, 1.7f),
            Masonry(Stone, Circle(8, 1.05f, 0), Circle(8, 1.05f, 0.75f), 0.38f),
            Lathe(Stone.Lighter(0.3f), 8, (1.12f, 0.72f), (1.12f, 0.9f), (0.78f, 0.9f), (0.78f, 0.6f)),
            Disc(Palette.Sea, 0.8f).Glowing(0.5f).At(0, 0.68f, 0),
            Block(Palette.Bark, 0.18f, 2.6f, 0.18f).At(0.92f, 0, 0).Mirrored(),
            Limb(Palette.Timber, new(-1.15f, 1.75f, 0), new(1.15f, 1.75f, 0), 0.1f, 0.1f),
            Beam(Linen, new(0, 1.75f, 0.1f), new(0, 1.3f, 0.1f), 0.05f),
            Barrel().Scaled(0.45f).At(0, 0.95f, 0.1f),
            GableRoof(Terracotta, Palette.Timber, 2.2f, 1.2f, 0.9f).Scaled(0.8f).At(0, 2.45f, 0)
        );

    /// <summary>
    /// The tray count given to InLine must not exceed the length of produce, because i indexes it.
    /// The trays stand at 0.85, the counter's top (0.75 + 0.1).
    /// </summary>
    static Piece StallBody()
    {
        Colour[] produce = [Palette.Enemy, Palette.Gold, Palette.Leaf];
        return Group(
            Corners(2.7f, 1.3f, Block(Palette.Bark, 0.15f, 2.4f, 0.15f)).At(0, 0, -0.3f),
            Awning(Terracotta, 7, 3.1f, 0.9f, 0.5f).Around(2).At(0, 2.8f, -0.3f),
            BoardWalls(Palette.Timber, 2.7f, 0.75f, 0.9f).At(0, 0, 0.65f),
            Block(Sapwood, 2.9f, 0.1f, 1.1f).At(0, 0.75f, 0.65f),
            InLine(
                    3,
                    0.88f,
                    i =>
                        Group(
                            Block(Palette.Bark, 0.76f, 0.16f, 0.76f),
                            Corners(0.32f, 0.32f, Ball(produce[i], 0.2f, 5, 3)).At(0, 0.26f, 0)
                        )
                )
                .At(0, 0.85f, 0.75f),
            Sack(Palette.Robot).At(1.9f, 0, 0.7f),
            Crate(0.7f).Turned(0, 15, 0).At(-1.9f, 0, 0.5f)
        );
    }
}
