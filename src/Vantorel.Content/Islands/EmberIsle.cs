/*
 * Lays out a volcanic island as one IslandPlan, from its prices and colours to its lava, buildings
 * and enemy squads. Archipelago lists the plan at index 7 and registers a template that passes it
 * to IslandTemplate.Build. Areas, paths and markings share one pair of ground coordinates with
 * landmarks, sites and groves, so moving a feature usually means moving what was placed around it.
 * Models and site contents are given as functions or factories, which lets the plan exist before
 * any of those objects do. The embers, too, are passed as a method and not as a finished effect.
 */
using static Vantorel.Content.Islands.Site;
using static Vantorel.Content.Models.Area;
using static Vantorel.Content.Models.Scenery;
using static Vantorel.Content.Models.Undergrowth;
using static Vantorel.Content.Templates.Trees;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Content.Islands;

/// <summary>Ash, charred trees and streams of cooling lava under a volcano.</summary>
static class EmberIsle
{
    /// <summary>
    /// The two markings trace the same lava: a wide red band, 3.4 and 3 across the two streams, and
    /// then an amber core of 1.5 and 1.3. Their points and Ragged arguments are identical, so a
    /// change to one stream has to be made in both or the core leaves its bed. The streams start
    /// near the volcano at (1, 5). The main path goes round the east side and reaches the upper
    /// terrace beside (15, 14), which is 14.9 from that terrace's centre, just within its radius of
    /// 15. A side path leaves near (2, -18) for the ruined warehouse, which has a squad of two
    /// bombermen about 11.5 west of it.
    /// </summary>
    public static readonly IslandPlan Plan = new()
    {
        Title = "Ember Isle",
        Name = "余烬岛",
        Level = 4,
        Resources = [Wood, IronOre, GoldOre, Iron, Gold],
        TowerCost = [(Wood, 3400), (Stone, 100), (Iron, 8)],
        Treasure = [(Wood, 400), (IronOre, 300), (GoldOre, 100)],
        HourlyYield = [(IronOre, 3600), (GoldOre, 600)],
        Biome = new()
        {
            Turf = Colour.Hex(0x837C82),
            Moss = Colour.Hex(0x6C646E),
            Cliff = Colour.Hex(0x86524A),
            Path = Colour.Hex(0xB0A49E),
            Sand = Colour.Hex(0x57525C),
            Rock = Colour.Hex(0x403A44),
            Shallows = Colour.Hex(0x4FA6A8),
            Sea = Colour.Hex(0x24486E),
            Air = () =>
                new()
                {
                    Sunlight = new(0.62f, 0.47f, 0.32f),
                    Ambient = new(0.62f, 0.63f, 0.74f),
                    Bounce = new(0.9f, 0.5f, 0.35f),
                    Sky = Colour.Hex(0xC8704E),
                    HazeStart = 50,
                    HazeEnd = 260,
                },
            Weather = WeatherEffects.Embers,
            Cover = () =>
                [
                    (Pebbles(Colour.Hex(0x403A44)), 7),
                    (Litter(Palette.Ember, Colour.Hex(0x9C8C86)), 5),
                    (Shards(Palette.Ember), 1.9f),
                    (Rubble(Colour.Hex(0x4A424C)), 1.5f),
                ],
        },
        Terraces =
        [
            new(
                Disc(0, 4, 27)
                    + Band(14, (0, 0), (-27, -20))
                    + Band(15, (0, 0), (29, -13))
                    + Band(15, (0, 0), (2, -27))
                    + Band(13, (0, 6), (-27, 22))
                    + Band(13, (0, 6), (24, 27)),
                (2, -34),
                (-27, 0),
                (28, 6),
                (0, 32),
                (17, -21)
            ),
            new(Disc(1, 9, 15), (15, 14)) { Turf = Colour.Hex(0x625860) },
        ],
        Paths =
        [
            Band(2, (2, -37), (2, -20), (4, -14), (16, -10), (22, 2), (20, 14), (11, 15)),
            Band(1.8f, (2, -18), (-6, -16), (-16, -14)),
        ],
        Markings =
        [
            new(
                Any(
                        Band(3.4f, (1, 0), (-1, -6), (-6, -9), (-3, -13)),
                        Band(3, (-4, 9), (-14, 12), (-18, 20), (-27, 22)),
                        Disc(-3, -12, 2.6f)
                    )
                    .Ragged(0.6f, 3),
                Colour.Hex(0xE8432A),
                Glow: 1
            ),
            new(
                Any(
                        Band(1.5f, (1, 0), (-1, -6), (-6, -9), (-3, -13)),
                        Band(1.3f, (-4, 9), (-14, 12), (-18, 20), (-27, 22)),
                        Disc(-3, -12, 1.6f)
                    )
                    .Ragged(0.6f, 3),
                Colour.Hex(0xFFB236),
                Glow: 1
            ),
        ],
        Landmarks =
        [
            new(() => Volcano(Colour.Hex(0x5A4E58), 7.5f, 5.5f), 1, 5, 7),
            new(() => Boulders(Colour.Hex(0x403A44), 2.2f), -6, -28, 2),
        ],
        Sites =
        [
            Clearing(Start, 2, -21, 3.3f),
            Clearing(FirstTreasure, 7, -25.5f, 2.2f),
            Clearing(Watchtower, 1, 18.5f, 3),
            Clearing("Smelter", 8, -9.5f, 4.5f).Holding(_ => Workshops.Smeltery()),
            Clearing("Warehouse", -17, -9, 4.7f)
                .Holding(_ =>
                    Workshops.Storehouse(
                        WarehouseModel.OreGoods,
                        Prices.LateWarehouseRepair,
                        isRuined: true,
                        health: 400
                    )
                ),
            Clearing("Bombermen", 27, -11, 5).Holding(Enemies.Squad((HumanType.Bomberman, 3))),
            Clearing("WarehouseBombermen", -28.5f, -8, 4).Holding(Enemies.Squad((HumanType.Bomberman, 2))),
        ],
        Groves =
        [
            new(14, -2, -22, 15, Charred, Smouldering),
            new(36, -16, 0, 25, Charred, Charred, Smouldering),
            new(34, 16, 10, 25, Charred, Smouldering),
        ],
    };
}
