/*
 * Sets out a wooded island as one IslandPlan that Archipelago keeps at index 1 and passes to
 * IslandTemplate.Build. Terraces give the ground, paths link the places on it, and sites name what
 * stands there, from a warehouse and requests to villagers and timberjacks. Groves then spread 138
 * trees, counting the first number of each, over the same ground. Air and Cover are functions, so
 * the light and the undergrowth are made on request.
 */
using static Vantorel.Content.Islands.Site;
using static Vantorel.Content.Models.Area;
using static Vantorel.Content.Models.Scenery;
using static Vantorel.Content.Models.Undergrowth;
using static Vantorel.Content.Templates.Trees;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Content.Islands;

/// <summary>Deep forest on two mossy hills, with one winding track between them.</summary>
static class GreenIsle
{
    /// <summary>
    /// The second terrace is one entry but two hills: centres 42 apart with radii of 14 and 12
    /// leave a gap from -6 to 10, and the main track runs through it. Its points belong to one hill
    /// each: (-20, -1) is exactly on the western rim, as 13 - 14 = -1, and (24, 1) is just beyond
    /// the eastern one. The western side path passes the first point on its way up to Request6,
    /// while no path leads up the eastern hill. The warehouse leaves isRuined at its default.
    /// </summary>
    public static readonly IslandPlan Plan = new()
    {
        Title = "Green Isle",
        Name = "绿岛",
        Level = 0,
        Resources = [Wood, Egg],
        TowerCost = [(Wood, 100)],
        Treasure = [(Wood, 60), (Egg, 2)],
        HourlyYield = [(Wood, 3000)],
        Biome = new()
        {
            Turf = Colour.Hex(0x6CB856),
            Moss = Colour.Hex(0x4FA254),
            Cliff = Colour.Hex(0x96714F),
            Path = Colour.Hex(0xC9A572),
            Sand = Colour.Hex(0xEBDBA6),
            Rock = Colour.Hex(0x84988F),
            Shallows = Colour.Hex(0x5AD8B4),
            Sea = Colour.Hex(0x14809E),
            BeachWidth = 1.8f,
            Air = () => new() { Sunlight = new(0.56f, 0.49f, 0.28f), Ambient = new(0.54f, 0.64f, 0.74f) },
            Cover = () =>
                [
                    (Tuft(Colour.Hex(0xA3D862)), 10),
                    (Fern(Colour.Hex(0x7CCB55)), 6),
                    (Mushroom(Palette.Enemy), 2.1f),
                    (Flowers(Colour.Hex(0x9DB8FF)), 1.9f),
                    (Bush(Colour.Hex(0x2F8F4B)), 1.3f),
                ],
        },
        Terraces =
        [
            new(
                Disc(0, -12, 21) + Disc(-17, 8, 21) + Disc(18, 6, 20) + Disc(3, 22, 16),
                (0, -32),
                (-34, -4),
                (34, -6),
                (4, 38),
                (-18, -22)
            ),
            new(Disc(-20, 13, 14) + Disc(22, 13, 12), (-20, -1), (24, 1)),
        ],
        Paths =
        [
            Band(2, (0, -35), (1, -21), (-3, -12), (3, -3), (0, 8), (4, 18), (2, 25)),
            Band(1.7f, (0, -9), (-12, -8), (-20, -3), (-20, 7)),
            Band(1.7f, (0, -17), (11, -15)),
        ],
        Landmarks =
        [
            new(() => Skerry(Colour.Hex(0x84988F), Colour.Hex(0x3E9650)), -6, 0, 1.8f),
            new(() => Skerry(Colour.Hex(0x84988F), Colour.Hex(0x3E9650)), 27, 16, 1.8f, 120),
        ],
        Sites =
        [
            Clearing(Start, 0, -22, 3.3f),
            Clearing(FirstTreasure, -4.5f, -13, 2.2f),
            Clearing(Watchtower, 5.5f, 0, 3),
            Clearing("Warehouse", 13, -10, 4.7f)
                .Holding(_ => Workshops.Storehouse(WarehouseModel.WoodGoods, Prices.EarlyWarehouseRepair)),
            Clearing("Request0", -13, -9, 2.6f).WithRequest(0),
            Clearing("Request6", -20, 13, 2.6f).WithRequest(6),
            Clearing("Cottage", 1, 29, 3.5f).WithHouse(() => CottageModels.Round, 190),
            Clearing("Villagers", 3, 21, 3.5f).WithVillagers(2),
            Woodland("Timberjacks", -9, -20).WithTimberjacks(),
        ],
        Groves =
        [
            new(26, 0, -18, 17, Beech, Fir, Birch, Fir),
            new(40, -21, 10, 18, Fir, Fir, Pine),
            new(38, 22, 8, 18, Fir, Pine, Birch),
            new(34, 0, 4, 37, Beech, Fir, Pine, Birch),
        ],
    };
}
