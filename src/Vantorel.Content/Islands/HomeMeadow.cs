/*
 * Declares the starting island as one init-only IslandPlan, which IslandTemplate turns into a
 * generator and IslandLand into meshes. The bare names (Clearing, Disc, Boulders, Oak, Wood) are
 * static members and enum values brought in by the using static lines. Plain values are fixed when
 * Plan is made, while entries written as lambdas are recipes that run later, when the land, its
 * cover or a site's content is built.
 */
using static Vantorel.Content.Islands.Site;
using static Vantorel.Content.Models.Area;
using static Vantorel.Content.Models.Scenery;
using static Vantorel.Content.Models.Undergrowth;
using static Vantorel.Content.Templates.Trees;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Content.Islands;

/// <summary>Where every game begins: a flowering meadow under a pine knoll, with the ships off its south shore.</summary>
static class HomeMeadow
{
    /// <summary>
    /// Start and FirstTreasure must each stand in Sites exactly once, because the plan's lookup by
    /// name throws on none or on two. The ships are Anchorages: their points are taken as written,
    /// at height 0, so a terrace that grows has to be kept off (-18, -24) and (39, -14) by hand.
    /// The Timberjacks' outline stops at other sites and at boulders, but may run across Start. The
    /// groves ask for 7 + 36 + 24 + 12 + 30 = 109 trees, and Oak, listed twice among four kinds,
    /// has half the chances in the first.
    /// </summary>
    public static readonly IslandPlan Plan = new()
    {
        Title = "Home Meadow",
        Name = "家园岛",
        Level = 0,
        Resources = [Wood],
        TowerCost = [(Wood, 20)],
        Treasure = [(Wood, 30)],
        Biome = new()
        {
            Cover = () =>
                [
                    (Tuft(Colour.Hex(0x4F9E36)), 14),
                    (Flowers(Colour.White), 5),
                    (Flowers(Colour.Hex(0xFFD95A)), 2.7f),
                    (Bush(Colour.Hex(0x4AA444)), 1.5f),
                    (Rubble(Palette.Rock), 0.7f),
                ],
        },
        Terraces =
        [
            new(
                Disc(0, 3, 21)
                    + Disc(-19, 4, 15)
                    + Disc(18, 8, 18)
                    + Disc(19, -14, 11)
                    + Disc(0, 21, 17)
                    - Disc(-10, -23, 8),
                (1, -18),
                (-31, -2),
                (33, 4),
                (-16, 24),
                (20, -22)
            ),
            new(Disc(3, 23, 13) + Disc(16, 20, 9), (-9, 20), (24, 16)),
        ],
        Paths =
        [
            Band(2.2f, (2, -20), (-0.5f, -12), (1, -6), (-1, 0), (0, 5), (-8, 10), (-13, 17), (-5, 22)),
            Band(1.8f, (0, -5), (4, -4), (5.5f, -1)),
            Band(1.8f, (-2, 5), (-12, 0), (-20, 1)),
        ],
        Landmarks =
        [
            new(() => Boulders(Palette.Rock, 2.2f), 7.5f, -22, 2),
            new(() => Boulders(Palette.Rock, 1.5f), -6, -19, 1.3f, 70),
            new(() => Boulders(Palette.Rock, 2), 6, 29, 1.8f),
        ],
        Sites =
        [
            Clearing(Start, 0, -10.5f, 3.3f),
            Clearing(FirstTreasure, -4.5f, -3, 2.2f),
            Clearing(Watchtower, 5.5f, 1.5f, 3),
            Clearing("Chronosphere", 20, 3, 3.8f).Holding(_ => Harbour.Chronosphere()),
            Clearing("Cottage", -15, 7, 3.5f).WithHouse(() => CottageModels.Tiled, 192),
            Clearing("SecondCottage", -23, 6.5f, 3.5f).WithHouse(() => CottageModels.Round, 165),
            Clearing("Villagers", -18, -1, 3.8f).WithVillagers(3),
            Woodland("Timberjacks", 13, -8).WithTimberjacks(),
            Anchorage("RecycleShip", -18, -24, 115).Holding(_ => Harbour.Recycler()),
            Anchorage("TradeShip", 39, -14, 200).Holding(_ => Harbour.Trader()),
        ],
        Groves =
        [
            new(7, 0, -11, 10, Oak, Pine, Oak, Blossom),
            new(36, 6, 24, 17, Pine, Pine, Fir),
            new(24, 18, -10, 13, Oak, Birch, Oak, Apple),
            new(12, -16, -4, 16, Oak, Blossom),
            new(30, 0, 4, 35, Oak, Pine, Oak, Pine, Blossom),
        ],
    };
}
