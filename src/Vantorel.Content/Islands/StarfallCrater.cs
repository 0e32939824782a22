using static Vantorel.Content.Islands.Site;
using static Vantorel.Content.Models.Area;
using static Vantorel.Content.Models.Scenery;
using static Vantorel.Content.Models.Undergrowth;
using static Vantorel.Content.Templates.Trees;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Content.Islands;

/// <summary>A rim of violet rock around the fallen star, where crystal has got into the trees.</summary>
static class StarfallCrater
{
    public static readonly IslandPlan Plan = new()
    {
        Address = "Island_11 Starfall Crater",
        Name = "星陨坑",
        Cell = (-1, -6),
        Level = 7,
        Resources = [Wood, BlueCrytal, GreenCrytal, RedCrytal],
        TowerCost = [(Wood, 1200), (Gold, 8), (BlueCrytal, 1)],
        Treasure = [(Wood, 1000), (GreenCrytal, 1), (RedCrytal, 1)],
        Biome = new()
        {
            Turf = Colour.Hex(0x7A68B8),
            Moss = Colour.Hex(0x6458A8),
            Cliff = Colour.Hex(0x54467E),
            Path = Colour.Hex(0xB3A4DC),
            Sand = Colour.Hex(0xBBAEDC),
            Rock = Colour.Hex(0x4A4070),
            Shallows = Colour.Hex(0x62D2E8),
            Sea = Colour.Hex(0x2C3490),
            Air = () =>
                new()
                {
                    Sunlight = new(0.5f, 0.44f, 0.42f),
                    Ambient = new(0.6f, 0.64f, 0.8f),
                    Bounce = new(0.5f, 0.7f, 0.85f),
                    Sky = Colour.Hex(0x4A3C8C),
                    HazeStart = 50,
                    HazeEnd = 240,
                },
            Cover = () =>
                [
                    (Shards(Colour.Hex(0x4FE3F0)), 1.6f),
                    (Shards(Colour.Hex(0xF27BD8)), 1),
                    (Tuft(Colour.Hex(0x58B8C8)), 4),
                    (Pebbles(Colour.Hex(0x4A4070)), 2.5f),
                ],
        },
        Terraces =
        [
            new(Disc(0, 0, 35), (0, -35), (-35, -4), (35, -4), (0, 35)),
            new(Disc(0, 2, 27) - Disc(0, 0, 14) - Band(9, (0, -10), (0, -30)), (-24, -10), (24, -10), (0, 29))
            {
                Turf = Colour.Hex(0x8E7CC8),
            },
        ],
        Paths = [Band(2.4f, (0, -33), (1, -24), (-1, -16), (0, -10))],
        Markings =
        [
            new(Disc(0, -1, 8).Ragged(2.4f, 3), Colour.Hex(0x3E3564)),
            new(
                Any(
                    Band(0.9f, (-10, -5), (-4, -4), (0, -1), (5, 0), (10, 5)),
                    Band(0.9f, (6, -9), (2, -6), (0, -1), (-2, 4), (-7, 7))
                ),
                Colour.Hex(0x5FEAF5),
                Glow: 1
            ),
        ],
        Landmarks =
        [
            new(() => Crystals(Colour.Hex(0x4FE3F0), 4), -7, -17, 1.3f),
            new(() => Crystals(Colour.Hex(0xF27BD8), 3.4f), 7.5f, -18, 1.2f, 50),
            new(() => Crystals(Colour.Hex(0x7CF0A0), 4), 7, 17, 1.3f),
            new(() => Crystals(Colour.Hex(0xF27BD8), 4.4f), -10, 16, 1.4f),
        ],
        Sites =
        [
            Clearing(Start, 0, -22, 2.6f),
            Clearing(FirstTreasure, 8, -28, 1.8f),
            Clearing(Watchtower, -13, -26.5f, 3),
            Clearing("Meteorite", 0, -1, 5),
            Clearing("BlueChest", -19, 8, 1.8f),
            Clearing("BlueGuards", -20, 3, 3.2f),
            Clearing("GreenChest", 19, 8, 1.8f),
            Clearing("GreenGuards", 20, 3, 3.2f),
            Clearing("RedChest", 0, 11, 1.8f),
            Clearing("RedGuards", 5, 7.5f, 3),
        ],
        Groves =
        [
            new(16, 0, -18, 18, Crystal, Amethyst),
            new(30, 0, 10, 27, Crystal, Amethyst, NightPine),
            new(30, 0, 0, 36, NightPine, NightPine, Amethyst, Crystal),
        ],
    };
}
