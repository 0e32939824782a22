/*
 * Describes one island as data: its costs, colours, ground, paths and sites, held in a single
 * IslandPlan. The plan is built once, when the class is initialised, and Archipelago.Plans lists
 * it at index 8, the number by which its map cell is found. Archipelago.Register then ties its
 * address to IslandTemplate.Build and asks for its Land in a background task. Air, Weather and
 * Cover are functions, so building the plan does not yet create the light, the petals or the
 * plants.
 */
using static Vantorel.Content.Islands.Site;
using static Vantorel.Content.Models.Area;
using static Vantorel.Content.Models.Scenery;
using static Vantorel.Content.Models.Undergrowth;
using static Vantorel.Content.Templates.Trees;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Content.Islands;

/// <summary>A paved square and its lanes among cherry trees, on an island shaped like their flower.</summary>
static class BlossomTown
{
    /// <summary>
    /// The five outer discs, of radius 14, lie about 23 from the middle and overlap the central
    /// disc of 20, which joins the petals into one piece of ground. The five points after them fall
    /// in the notches between petals: (0, -24) is 14.9 from both lower petals. On the upper terrace
    /// (0, 14) is exactly on the rim, since 26 - 12 = 14, and the main path crosses it on the way
    /// to the watchtower, so the disc, point and path must move together.
    /// </summary>
    public static readonly IslandPlan Plan = new()
    {
        Title = "Blossom Town",
        Name = "樱花镇",
        Level = 4,
        Resources = [Wood, Egg],
        TowerCost = [(Wood, 4000), (Crop, 300), (Iron, 15), (Egg, 30)],
        Treasure = [(Wood, 500), (Plank, 30), (Crop, 300)],
        Biome = new()
        {
            Turf = Colour.Hex(0x96D466),
            Moss = Colour.Hex(0xB4DE78),
            Cliff = Colour.Hex(0xC9A08C),
            Path = Colour.Hex(0xE4D9CC),
            Sand = Colour.Hex(0xFBE6CF),
            Rock = Colour.Hex(0xB7B0C0),
            Shallows = Colour.Hex(0x8CE8E6),
            Sea = Colour.Hex(0x4A9FE8),
            Air = () =>
                new()
                {
                    Ambient = new(0.64f, 0.64f, 0.78f),
                    Bounce = new(0.74f, 0.6f, 0.66f),
                    Sky = Colour.Hex(0xFBD9E6),
                },
            Weather = () => WeatherEffects.Petals(),
            Cover = () =>
                [
                    (Litter(Palette.Blossom, Colour.Hex(0xFFE9F0)), 13),
                    (Tuft(Colour.Hex(0x5FB048)), 8),
                    (Flowers(Colour.Hex(0xF06FA0)), 3),
                    (Bush(Colour.Hex(0xE87AAE)), 0.9f),
                ],
        },
        Terraces =
        [
            new(
                Disc(0, 0, 20)
                    + Disc(0, 23, 14)
                    + Disc(22, 7, 14)
                    + Disc(14, -19, 14)
                    + Disc(-14, -19, 14)
                    + Disc(-22, 7, 14),
                (0, -24),
                (25, -9),
                (-25, -9),
                (16, 22),
                (-16, 22)
            ),
            new(Disc(0, 26, 12), (0, 14)),
        ],
        Paths = [Disc(0, -3, 6), Band(3, (0, -30), (0, 24)), Band(2.4f, (-21, 0), (0, -3), (21, 0))],
        Landmarks =
        [
            new(Lantern, -2.8f, -11, 0.6f, IsSolid: false),
            new(Lantern, 2.8f, -11, 0.6f, IsSolid: false),
            new(Lantern, -2.8f, 10, 0.6f, IsSolid: false),
            new(Lantern, 2.8f, 10, 0.6f, IsSolid: false),
        ],
        Sites =
        [
            Clearing(Start, 0, -15, 3.3f),
            Clearing(FirstTreasure, -6.5f, -11.5f, 2.2f),
            Clearing(Watchtower, 0, 28, 3),
            Clearing("Barracks", 22, 6, 5).Holding(WarBuildings.Barracks),
            Clearing("Villagers", 0, -3, 5.5f).WithVillagers(7),
            Clearing("Cottage", -7.5f, 5, 3.5f).WithHouse(() => CottageModels.Tall, 165),
            Clearing("SecondCottage", 7.5f, 5, 3.5f).WithHouse(() => CottageModels.Winged, 195),
            Clearing("ThirdCottage", -22, 7, 3.5f).WithHouse(() => CottageModels.Tiled, 168),
            Clearing("MarketStall", 8, -6, 2).WithHouse(() => VillageModels.MarketStall, 205),
            Clearing("Well", -8, -5.5f, 2).WithHouse(() => VillageModels.Well, 160),
            Clearing("WestVillagers", -20, 0, 3.2f).WithVillagers(3),
        ],
        Groves =
        [
            new(22, 13, -20, 14, Blossom, Blossom, Plum),
            new(21, -13, -20, 14, Blossom, Blossom, Plum),
            new(44, 0, 10, 35, Blossom, Plum, Blossom, Blossom, Birch),
        ],
    };
}
