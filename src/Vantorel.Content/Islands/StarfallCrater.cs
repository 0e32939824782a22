/*
 * Describes one island as data, held in a single static plan. The ground is a wide disc with a
 * ring as its second terrace: a disc minus a smaller disc, cut through by a band on the negative z
 * side, which leaves a hollow in the middle with a way in. The path, the start and the meteorite
 * line up on that cut, while the crystal chests stand on the ring or in the hollow, close to their
 * guards. The lists share one set of coordinates, so moving a shape means moving what stands on
 * it.
 */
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
    /// <summary>
    /// Built once, when the type is initialised. Air, Cover and the landmarks are lambdas, so their
    /// lights and meshes are made when something calls them and not with the plan. Some numbers
    /// must agree across the lists: the points after a terrace's shape lie on or close to its rim,
    /// as (0, 29) does for the disc of radius 27 about (0, 2), and the three markings share the
    /// centre (0, -1) of the meteorite's clearing.
    /// </summary>
    public static readonly IslandPlan Plan = new()
    {
        Title = "Starfall Crater",
        Name = "星陨坑",
        Level = 7,
        Resources = [Wood, BlueCrytal, GreenCrytal, RedCrytal],
        TowerCost = [(Wood, 5500), (Gold, 8), (BlueCrytal, 2)],
        Treasure = [(Wood, 1000), (GreenCrytal, 1), (RedCrytal, 1)],
        Biome = new()
        {
            Turf = Colour.Hex(0x8878BC),
            Moss = Colour.Hex(0x7470B4),
            Cliff = Colour.Hex(0x6E5A98),
            Path = Colour.Hex(0xC4B6E0),
            Sand = Colour.Hex(0xBBAEDC),
            Rock = Colour.Hex(0x4A4070),
            Shallows = Colour.Hex(0x62D2E8),
            Sea = Colour.Hex(0x2C3490),
            Air = () =>
                new()
                {
                    Sunlight = new(0.53f, 0.47f, 0.34f),
                    Ambient = new(0.6f, 0.65f, 0.78f),
                    Bounce = new(0.5f, 0.7f, 0.85f),
                    Sky = Colour.Hex(0x4A3C8C),
                    HazeStart = 50,
                    HazeEnd = 240,
                },
            Cover = () =>
                [
                    (Shards(Colour.Hex(0x4FE3F0)), 3),
                    (Shards(Colour.Hex(0xF27BD8)), 1.9f),
                    (Tuft(Colour.Hex(0x58B8C8)), 8),
                    (Pebbles(Colour.Hex(0x4A4070)), 5),
                ],
        },
        Terraces =
        [
            new(Disc(0, 0, 35), (0, -35), (-35, -4), (35, -4), (0, 35)),
            new(Disc(0, 2, 27) - Disc(0, 0, 14) - Band(9, (0, -10), (0, -30)), (-24, -10), (24, -10), (0, 29))
            {
                // Overrides the biome's turf for this terrace alone; the lighter violet sets the
                // ring off from the ground around it.
                Turf = Colour.Hex(0xA08ED0),
            },
        ],
        Paths = [Band(2.4f, (0, -38), (1, -24), (-1, -16), (0, -10))],
        Markings =
        [
            new(Disc(0, -1, 9.5f).Ragged(1.6f, 2.5f), Colour.Hex(0x655A9C)),
            new(Disc(0, -1, 6).Ragged(1.2f, 2.5f), Colour.Hex(0x4A4078)),
            new(Disc(0, -1, 3.4f).Ragged(2, 2.2f), Colour.Hex(0x4FC8E8), Glow: 1),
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
            Clearing(Start, 0, -22, 3.3f),
            Clearing(FirstTreasure, 8, -28, 2.2f),
            Clearing(Watchtower, -13, -26.5f, 3),
            Clearing("Meteorite", 0, -1, 5).Holding(_ => Sights.Meteorite()),
            Clearing("BlueChest", -19, 8, 1.8f).Holding(_ => Chests.Guarded(BlueCrytal)),
            Clearing("BlueGuards", -20, 3, 3.2f).Holding(Enemies.Squad((HumanType.Guard, 3), (HumanType.Archer, 2))),
            Clearing("GreenChest", 19, 8, 1.8f).Holding(_ => Chests.Guarded(GreenCrytal)),
            Clearing("GreenGuards", 20, 3, 3.2f)
                .Holding(Enemies.Squad((HumanType.Swordsman, 3), (HumanType.Archer, 2))),
            Clearing("RedChest", 0, 11, 1.8f).Holding(_ => Chests.Guarded(RedCrytal)),
            Clearing("RedGuards", 5, 7.5f, 3)
                .Holding(Enemies.Squad((HumanType.Swordsman, 2), (HumanType.Bomberman, 2))),
        ],
        Groves =
        [
            new(20, 0, -18, 18, Crystal, Amethyst),
            new(40, 0, 10, 27, Crystal, Amethyst, NightPine),
            new(38, 0, 0, 36, NightPine, NightPine, Amethyst, Crystal),
        ],
    };
}
