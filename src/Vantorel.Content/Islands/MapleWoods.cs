/*
 * Describes a level 1 island as data that other types read in turn. The terraces, beach and land
 * sites go into a Terrain, from which each site takes its height, so the Watchtower at (0, 26)
 * stands on the upper terrace. Sites, paths and landmarks then mark the ground where no tree may
 * stand, and the groves fill what is left. The Biome colours the land and sea, and its Air and
 * Weather are called when the setting is built for a visit.
 */
using static Vantorel.Content.Islands.Site;
using static Vantorel.Content.Models.Area;
using static Vantorel.Content.Models.Scenery;
using static Vantorel.Content.Models.Undergrowth;
using static Vantorel.Content.Templates.Trees;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Content.Islands;

/// <summary>Autumn woods in the shape of a leaf, with the logging camp under their ridge.</summary>
static class MapleWoods
{
    /// <summary>
    /// Trees keep further off a clearing on its south side, where they would hide it from the
    /// camera. The LoggingCamp at z = -1 with radius 4.8 bars them up to z = 4.7 in the north (0.9
    /// for the crowns), but down to z = -9.3 in the south (3.5 for the view). The world map takes
    /// its tree kinds from the largest grove first: Maple, AmberOak, Maple, GoldenBirch, AmberOak
    /// from the 44, then Larch and Maple from the 30. The boulders repeat the Rock colour, so
    /// change them together.
    /// </summary>
    public static readonly IslandPlan Plan = new()
    {
        Title = "Maple Woods",
        Name = "红枫岛",
        Level = 1,
        Resources = [Wood, Plank],
        TowerCost = [(Wood, 2200), (Plank, 100), (Egg, 15)],
        Treasure = [(Wood, 150), (Plank, 5)],
        Biome = new()
        {
            Turf = Colour.Hex(0x93AE52),
            Moss = Colour.Hex(0xB2AE52),
            Cliff = Colour.Hex(0xA5613F),
            Path = Colour.Hex(0xE2BE8C),
            Sand = Colour.Hex(0xEBCD9C),
            Rock = Colour.Hex(0xA39488),
            Shallows = Colour.Hex(0x6CCBC6),
            Sea = Colour.Hex(0x2A72AE),
            Air = () =>
                new()
                {
                    SunDirection = new(0.68f, -0.68f, 0.22f),
                    Sunlight = new(0.64f, 0.53f, 0.33f),
                    Ambient = new(0.59f, 0.63f, 0.75f),
                },
            Weather = () => WeatherEffects.Petals(Colour.Hex(0xF58F2A), Colour.Hex(0xE2492F)),
            Cover = () =>
                [
                    (Litter(Colour.Hex(0xE2492F), Colour.Hex(0xFBCB3C)), 15),
                    (Tuft(Colour.Hex(0x9A8A34)), 8),
                    (Mushroom(Colour.Hex(0xB5683A)), 1.9f),
                    (Bush(Colour.Hex(0xC8502F)), 1.3f),
                ],
        },
        Terraces =
        [
            new(
                Disc(0, -2, 22)
                    + Band(21, (0, 0), (0, 27))
                    + Band(19, (0, -2), (-26, 12))
                    + Band(19, (0, -2), (26, 12))
                    + Band(15, (-21, -17), (21, -17))
                    + Band(9, (0, -20), (2, -30)),
                (2, -34),
                (-26, -6),
                (26, -6),
                (16, 22),
                (-16, 22)
            ),
            new(Band(15, (0, 14), (0, 28)) + Band(12, (-4, 13), (-24, 14)), (8, 12)),
        ],
        Paths =
        [
            Band(2.1f, (2, -37), (0, -22), (2, -13), (3, -5), (11, 3), (11, 10), (2, 15), (0, 22)),
            Band(1.8f, (2, -12), (-4, -6)),
            Band(1.8f, (10, 3), (22, 7)),
        ],
        Landmarks =
        [
            new(() => Boulders(Colour.Hex(0xA39488), 2), -22, -19, 1.8f),
            new(() => Boulders(Colour.Hex(0xA39488), 1.7f), -19, 15, 1.5f),
        ],
        Sites =
        [
            Clearing(Start, 1, -17, 3.3f),
            Clearing(FirstTreasure, 7, -9, 2.2f),
            Clearing(Watchtower, 0, 26, 3),
            Clearing("LoggingCamp", -4.5f, -1, 4.8f).Holding(_ => Workshops.LoggingCamp()),
            Clearing("Request2", 22, 8, 2.6f).WithRequest(2),
            Clearing("Cottage", 27, 13, 3.5f).WithHouse(() => CottageModels.Tall, 195),
            Woodland("Timberjacks", -12, -13).WithTimberjacks(),
        ],
        Groves =
        [
            new(25, 0, -17, 17, Maple, AmberOak, GoldenBirch),
            new(30, -14, 14, 19, Larch, Maple),
            new(44, 0, 2, 35, Maple, AmberOak, Maple, GoldenBirch, AmberOak),
        ],
    };
}
