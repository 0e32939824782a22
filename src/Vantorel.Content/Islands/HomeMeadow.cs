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
    public static readonly IslandPlan Plan = new()
    {
        Address = "Island_0 Home Meadow",
        Name = "家园岛",
        Cell = (0, 0),
        Level = 0,
        Resources = [Wood],
        TowerCost = [(Wood, 20)],
        Treasure = [(Wood, 30)],
        Biome = new()
        {
            Cover = () =>
                [
                    (Tuft(Colour.Hex(0x62AE3C)), 9),
                    (Flowers(Colour.White), 2.6f),
                    (Flowers(Colour.Hex(0xFFD95A)), 1.4f),
                    (Bush(Palette.Leaf), 0.7f),
                    (Rubble(Palette.Rock), 0.35f),
                ],
        },
        Terraces =
        [
            new(
                Disc(0, 2, 23)
                    + Disc(-19, 4, 14)
                    + Disc(18, 8, 17)
                    + Disc(18, -13, 10)
                    + Disc(0, 20, 16)
                    - Disc(-13, -23, 7),
                (0, -21),
                (-31, -2),
                (33, 4),
                (-16, 24),
                (20, -22)
            ),
            new(Disc(3, 23, 13) + Disc(16, 20, 9), (-9, 20), (24, 16)),
        ],
        Paths =
        [
            Band(2.2f, (0, -19), (0, -12), (-1, -4), (1, 4), (-8, 9), (-13, 17), (-5, 22)),
            Band(1.8f, (0, -5), (5, -3)),
            Band(1.8f, (-2, 5), (-12, 0), (-20, 1)),
        ],
        Landmarks =
        [
            new(() => Boulders(Palette.Rock, 2.2f), 10, -23, 2),
            new(() => Boulders(Palette.Rock, 1.8f), -8, -21, 1.6f, 70),
            new(() => Boulders(Palette.Rock, 2), 6, 29, 1.8f),
        ],
        Sites =
        [
            Clearing(Start, 0, -11, 2.6f),
            Clearing(FirstTreasure, -4.5f, -3, 1.8f),
            Clearing(Watchtower, 6, 1.5f, 3),
            Clearing("Chronosphere", 20, 3, 3.8f),
            Clearing("Cottage", -15, 7, 3.5f),
            Clearing("SecondCottage", -23, 6.5f, 3.5f),
            Clearing("Villagers", -18, -1, 3.8f),
            Woodland("Timberjacks", 13, -8),
            Anchorage("RecycleShip", -18, -24, 115),
            Anchorage("TradeShip", 37, -15, 245),
        ],
        Groves =
        [
            new(9, 0, -12, 9, Oak, Oak, Blossom),
            new(26, 8, 22, 16, Pine, Pine, Fir),
            new(18, 17, -10, 12, Oak, Birch, Oak, Blossom),
            new(40, 0, 4, 34, Oak, Pine, Oak, Pine, Blossom),
        ],
    };
}
