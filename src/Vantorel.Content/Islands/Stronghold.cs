/*
 * Holds the plan of a fortified island as static data, plus one helper that turns a shared camp
 * mesh into a landmark. The outer terrace is a plot widened by five discs, and the inner one a
 * smaller plot with two discs at its front corners. Several discs carry a site: the start is at
 * the centre of the one at (0, -27), the watchtower at that of (-26, -22), and the cannons stand
 * on the inner pair. A straight path runs from beyond the start, between banners and stakes, to
 * the castle, so a change to one of these positions affects the others.
 */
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
    /// <summary>
    /// Evaluated once, at type initialisation, while the models given as lambdas or method groups
    /// are made when those are called. The points after a terrace's shape follow from it: the inner
    /// plot is centred on z = 9 and 30 deep, so its front edge is at 9 - 15 = -6, hence (0, -6);
    /// the outer (0, -36) is the edge of the disc at z = -27 with radius 9. Resize a shape and its
    /// points must be worked out again. Banners and stakes opt out of being solid; the two peaks
    /// keep the default.
    /// </summary>
    public static readonly IslandPlan Plan = new()
    {
        Title = "Crimson Keep",
        Name = "赤旗要塞",
        Level = 5,
        Resources = [Wood, Iron, Gold],
        TowerCost = [(Wood, 4500), (Stone, 150), (Iron, 15)],
        Treasure = [(Wood, 600), (Iron, 10), (Gold, 3)],
        Biome = new()
        {
            Turf = Colour.Hex(0x97AA5C),
            Moss = Colour.Hex(0x968A5A),
            Cliff = Colour.Hex(0x74708A),
            Path = Colour.Hex(0xC4A488),
            Sand = Colour.Hex(0xC2B69E),
            Rock = Colour.Hex(0x76748A),
            Shallows = Colour.Hex(0x62A8A0),
            Sea = Colour.Hex(0x23506A),
            BeachWidth = 2,
            Air = () =>
                new()
                {
                    SunDirection = new(0.7f, -0.66f, 0.2f),
                    Sunlight = new(0.66f, 0.54f, 0.38f),
                    Ambient = new(0.58f, 0.63f, 0.78f),
                    Sky = Colour.Hex(0x7C7488),
                    HazeStart = 50,
                    HazeEnd = 260,
                },
            Cover = () =>
                [
                    (Tuft(Colour.Hex(0x5E6E38), 0.7f), 13),
                    (Pebbles(Colour.Hex(0x62606E)), 4),
                    (Bush(Colour.Hex(0xB0564E)), 1.7f),
                    (Flowers(Colour.Hex(0xC8382F)), 1.5f),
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
                Turf = Colour.Hex(0xA8A4AE),
            },
        ],
        Paths = [Band(3.2f, (0, -39), (0, 10)), Band(2, (-22, -17), (0, -14), (22, -17))],
        Landmarks =
        [
            new(Banner, -3.4f, -22, 0.8f, 180, IsSolid: false),
            new(Banner, 3.4f, -22, 0.8f, 180, IsSolid: false),
            new(Banner, -3.4f, 4, 0.8f, 180, IsSolid: false),
            new(Banner, 3.4f, 4, 0.8f, 180, IsSolid: false),
            new(() => Stakes(8), -5.5f, -19, 1.6f, 10, IsSolid: false),
            new(() => Stakes(8), 5.5f, -19, 1.6f, -10, IsSolid: false),
            new(() => Stakes(7), -6, -9.5f, 1.6f, IsSolid: false),
            new(() => Stakes(7), 6, -9.5f, 1.6f, IsSolid: false),
            new(() => Peak(Colour.Hex(0x6A677C), Colour.Hex(0x8C88A0), 2.4f, 5), -10, -31, 2.2f),
            new(() => Peak(Colour.Hex(0x6A677C), Colour.Hex(0x8C88A0), 2.2f, 4), 11, -31, 2),
        ],
        Sites =
        [
            Clearing(Start, 0, -27, 3.3f),
            Clearing(FirstTreasure, 11.5f, 19, 2.2f),
            Clearing(Watchtower, -26, -22, 3),
            Clearing("Castle", 0, 14, 7).Holding(WarBuildings.Castle),
            Clearing("WestCannon", -14, -6.4f, 1.6f).Holding(Enemies.Cannon),
            Clearing("EastCannon", 14, -6.4f, 1.6f).Holding(Enemies.Cannon),
            Clearing("Guards", 0, -13.5f, 3.5f).Holding(Enemies.Squad((HumanType.Guard, 4))),
            Clearing("Swordsmen", 21, -16, 4).Holding(Enemies.Squad((HumanType.Swordsman, 4))),
            Clearing("Archers", -11, 7, 3.2f).Holding(Enemies.Squad((HumanType.Archer, 3))),
            Clearing("Bombermen", 11, 7, 3.2f).Holding(Enemies.Squad((HumanType.Bomberman, 2))),
            Clearing("EnemyTent", 23, -8.5f, 3).Holding(Enemies.Tent),
        ],
        Groves =
        [
            new(20, 0, -24, 20, BlackPine),
            new(38, -24, 6, 28, BlackPine, BlackPine, Cypress),
            new(36, 24, 6, 28, BlackPine, BlackPine, Cypress),
        ],
    };

    /// <summary>
    /// Wraps the faces of the finished enemy banner in a new Piece, because the camp keeps a Mesh
    /// and a landmark wants something that makes a Piece. The camp's models are touched only when
    /// this is called.
    /// </summary>
    static Piece Banner() => new(CampModels.Enemy.Banner.Faces);
}
