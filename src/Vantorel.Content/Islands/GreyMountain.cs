/*
 * Describes a mining island as one IslandPlan, listed by Archipelago at index 6 and turned into
 * scenery by IslandTemplate.Build. Three terraces are stacked towards the north, and a path winds
 * up the east side to join them. The mine ties two sites together: the cave is built with its own
 * spot and with the clearing named TreasureMiner, so both must stay in the plan.
 */
using static Vantorel.Content.Islands.Site;
using static Vantorel.Content.Models.Area;
using static Vantorel.Content.Models.Scenery;
using static Vantorel.Content.Models.Undergrowth;
using static Vantorel.Content.Templates.Trees;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Content.Islands;

/// <summary>Firs and scree under snow-capped peaks. The mine is dug into the foot of the first cliff.</summary>
static class GreyMountain
{
    /// <summary>
    /// The CaveMine factory reads Plan itself, which is still null while this initialiser runs, so
    /// it must not be called until the plan is complete. It finds the miner's clearing by name, and
    /// renaming that site means changing the lookup too. The cave, at (-1, -7.5), stands just in
    /// front of the second terrace, whose big disc ends at 15 - 20 = -5. The long path passes near
    /// (20, 6) and (11, 18), the points that go with the second and third terraces, so it has to be
    /// rerouted if either moves. The upper terraces replace the biome's Turf with paler greys.
    /// </summary>
    public static readonly IslandPlan Plan = new()
    {
        Title = "Grey Mountain",
        Name = "灰岩山",
        Level = 3,
        Resources = [Wood, Stone, IronOre, GoldOre],
        TowerCost = [(Wood, 2900), (Plank, 90), (IronOre, 400)],
        Treasure = [(Wood, 300), (Stone, 30), (IronOre, 100)],
        Biome = new()
        {
            Turf = Colour.Hex(0x86B474),
            Moss = Colour.Hex(0xA2B09C),
            Cliff = Colour.Hex(0x929CB0),
            Path = Colour.Hex(0xD6D2C4),
            Sand = Colour.Hex(0xBFC2C0),
            Rock = Colour.Hex(0x8E98A6),
            Shallows = Colour.Hex(0x7CC4D2),
            Sea = Colour.Hex(0x2B6296),
            BeachWidth = 2,
            Air = () =>
                new()
                {
                    Sunlight = new(0.5f, 0.47f, 0.38f),
                    Ambient = new(0.58f, 0.64f, 0.76f),
                    Sky = Colour.Hex(0xC9D6E2),
                    HazeStart = 50,
                    HazeEnd = 220,
                },
            Cover = () =>
                [
                    (Pebbles(Colour.Hex(0xA9B1BC)), 8),
                    (Rubble(Colour.Hex(0x8E98A6)), 2.5f),
                    (Tuft(Colour.Hex(0x5E8C66)), 10),
                    (Flowers(Colour.Hex(0xF4F9FF)), 1.9f),
                ],
        },
        Terraces =
        [
            new(
                Disc(0, 6, 28) + Disc(-21, -14, 15) + Disc(20, -15, 15) + Disc(0, -18, 12),
                (0, -30),
                (-35, -10),
                (34, -12)
            ),
            new(Disc(0, 15, 20) + Disc(-14, 3, 10) + Disc(10, 1, 8), (20, 6), (-23, 2)) { Turf = Colour.Hex(0xAAB3BA) },
            new(Disc(-2, 17, 14), (11, 18)) { Turf = Colour.Hex(0xCDD4DE) },
        ],
        Paths =
        [
            Band(2.1f, (0, -33), (1, -20), (-1, -12)),
            Band(1.9f, (0, -16), (12, -13), (25, -3), (21, 6), (15, 9), (15, 17), (7, 18)),
            Band(1.8f, (0, -16), (-12, -16), (-20, -14)),
        ],
        Landmarks =
        [
            new(() => Peak(Colour.Hex(0x8A95A6), Palette.Snow, 7, 8.5f), -3, 8, 6.4f),
            new(() => Peak(Colour.Hex(0x8E98A6), Palette.Snow, 6, 11), -7, 17, 5.6f, 40),
            new(() => Boulders(Colour.Hex(0x8E98A6), 2.2f), -7, -23, 2),
            new(() => Boulders(Colour.Hex(0x8E98A6), 2.4f), 28, -22, 2.2f),
        ],
        Sites =
        [
            Clearing(Start, 1, -20, 3.3f),
            Clearing(FirstTreasure, 4.5f, 24.5f, 2.2f),
            Clearing(Watchtower, 16, -19, 3),
            Clearing("CaveMine", -1, -7.5f, 5).Holding(spot => CaveMine.Build(spot, Plan!["TreasureMiner"])),
            Clearing("MissileCrate", 5, -15, 2.4f).Holding(_ => CaveMine.MissileDepot()),
            Clearing("TreasureMiner", -11, -13, 3),
            Clearing("Request1", -22, -13, 2.6f).WithRequest(1),
        ],
        Groves =
        [
            new(28, -16, -16, 19, Fir, Pine),
            new(26, 15, -17, 19, Fir, Fir, Pine),
            new(38, 0, 8, 30, Fir, Fir, SnowyPine),
        ],
    };
}
