using static Vantorel.Content.Islands.Site;
using static Vantorel.Content.Models.Area;
using static Vantorel.Content.Models.Scenery;
using static Vantorel.Content.Models.Undergrowth;
using static Vantorel.Content.Templates.Trees;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Content.Islands;

/// <summary>The enemy's seat: a castle on a bastion of dark rock, behind stakes, cannons and a sour moor.</summary>
static class Stronghold
{
    public static readonly IslandPlan Plan = new()
    {
        Address = "Island_9 Blackflag Keep",
        Name = "黑旗要塞",
        Cell = (-4, -2),
        Level = 5,
        Resources = [Wood, Iron, Gold],
        TowerCost = [(Wood, 800), (Stone, 80), (Iron, 10)],
        Treasure = [(Wood, 600), (Iron, 10), (Gold, 3)],
        Biome = new()
        {
            Turf = Colour.Hex(0x7C8A4E),
            Moss = Colour.Hex(0x7A6E4C),
            Cliff = Colour.Hex(0x5E5A68),
            Path = Colour.Hex(0xA8826A),
            Sand = Colour.Hex(0xA89C88),
            Rock = Colour.Hex(0x62606E),
            Shallows = Colour.Hex(0x62A8A0),
            Sea = Colour.Hex(0x23506A),
            BeachWidth = 2,
            Air = () =>
                new()
                {
                    SunDirection = new(0.7f, -0.66f, 0.2f),
                    Sunlight = new(0.64f, 0.48f, 0.38f),
                    Ambient = new(0.56f, 0.6f, 0.74f),
                    Sky = Colour.Hex(0x7C7488),
                    HazeStart = 50,
                    HazeEnd = 260,
                },
            Cover = () =>
                [
                    (Tuft(Colour.Hex(0x5E6E38), 0.7f), 7),
                    (Pebbles(Colour.Hex(0x62606E)), 2),
                    (Bush(Colour.Hex(0x8A4A5E)), 0.9f),
                    (Flowers(Colour.Hex(0xC8382F)), 0.8f),
                ],
        },
        Terraces =
        [
            new(
                Plot(0, 2, 58, 56, 10)
                    + Disc(-26, -22, 10)
                    + Disc(26, -22, 10)
                    + Disc(-26, 25, 10)
                    + Disc(26, 25, 10)
                    + Disc(0, -27, 9),
                (0, -36),
                (-30, 0),
                (30, 0),
                (0, 31)
            ),
            new(Plot(0, 9, 32, 30, 2) + Disc(-14, -4, 5) + Disc(14, -4, 5), (0, -6))
            {
                Roughness = 0.4f,
                Turf = Colour.Hex(0x8C8890),
            },
        ],
        Paths = [Band(3.2f, (0, -34), (0, 10)), Band(2, (-22, -17), (0, -14), (22, -17))],
        Landmarks =
        [
            new(() => Stakes(8), -5.5f, -19, 1.6f, 10, IsSolid: false),
            new(() => Stakes(8), 5.5f, -19, 1.6f, -10, IsSolid: false),
            new(() => Stakes(7), -6, -9.5f, 1.6f, IsSolid: false),
            new(() => Stakes(7), 6, -9.5f, 1.6f, IsSolid: false),
            new(() => Peak(Colour.Hex(0x55525F), Colour.Hex(0x6E6A7A), 2.4f, 5), -10, -31, 2.2f),
            new(() => Peak(Colour.Hex(0x55525F), Colour.Hex(0x6E6A7A), 2.2f, 4), 11, -31, 2),
        ],
        Sites =
        [
            Clearing(Start, 0, -27, 2.6f),
            Clearing(FirstTreasure, 11.5f, 19, 1.8f),
            Clearing(Watchtower, -26, -22, 3),
            Clearing("Castle", 0, 14, 7),
            Clearing("WestCannon", -14, -4, 2),
            Clearing("EastCannon", 14, -4, 2),
            Clearing("Guards", 0, -13.5f, 3.5f),
            Clearing("Swordsmen", 21, -16, 4),
            Clearing("Archers", -11, 7, 3.2f),
            Clearing("Bombermen", 11, 7, 3.2f),
            Clearing("EnemyTent", 23, -8.5f, 3),
        ],
        Groves =
        [
            new(14, 0, -24, 20, BlackPine),
            new(28, -24, 6, 28, BlackPine, BlackPine, Cypress),
            new(28, 24, 6, 28, BlackPine, BlackPine, Cypress),
        ],
    };
}
