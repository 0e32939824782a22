/*
 * Defines a snowy island as one IslandPlan, which Archipelago keeps at index 10 and hands to
 * IslandTemplate.Build when the island's template is built. The ground is two terraces, with
 * paths, pond, landmarks, sites and groves placed on them in the same coordinates. Light, snow,
 * ground cover and the big tower come from functions, so initialising the class only records how
 * to make them.
 */
using static Vantorel.Content.Islands.Site;
using static Vantorel.Content.Models.Area;
using static Vantorel.Content.Models.Scenery;
using static Vantorel.Content.Models.Undergrowth;
using static Vantorel.Content.Templates.Trees;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Content.Islands;

/// <summary>A broad table of snow above a frozen pond, with room on top for the big tower.</summary>
static class FrostPlateau
{
    /// <summary>
    /// The upper terrace is a plot centred on (0, 14), 50 wide and 40 deep, so its south edge is at
    /// 14 - 20 = -6 and its west edge at -25. Its two points, (6, -6) and (-25, 8), sit on those
    /// edges, and the main path climbs through the first. That path stops at (1, 8), about 8 from
    /// the big tower's centre and just outside its clearing of 7.5. The pond reaches no further
    /// north than -8 before its edge is roughened, which keeps it below the cliff.
    /// </summary>
    public static readonly IslandPlan Plan = new()
    {
        Title = "Frost Plateau",
        Name = "雪原岛",
        Level = 6,
        Resources = [Wood, BlueCrytal],
        TowerCost = [(Wood, 5000), (Plank, 200), (Gold, 5)],
        Treasure = [(Wood, 800), (Gold, 5), (BlueCrytal, 1)],
        Biome = new()
        {
            Turf = Colour.Hex(0xF1F7FF),
            Moss = Colour.Hex(0xDCEAFA),
            Cliff = Colour.Hex(0x8CB4DA),
            Path = Colour.Hex(0xBFD0E6),
            Sand = Colour.Hex(0xD5E6F2),
            Rock = Colour.Hex(0x8C9BB4),
            Shallows = Colour.Hex(0x96E0F2),
            Sea = Colour.Hex(0x2C6FB8),
            Air = () =>
                new()
                {
                    Sunlight = new(0.48f, 0.42f, 0.24f),
                    Ambient = new(0.62f, 0.68f, 0.82f),
                    Bounce = new(0.7f, 0.76f, 0.86f),
                    Sky = Colour.Hex(0xE4F0FB),
                    HazeStart = 50,
                    HazeEnd = 240,
                },
            Weather = WeatherEffects.Snow,
            Cover = () =>
                [
                    (Mound(Palette.Snow, 0.8f, 0.3f), 4),
                    (Tuft(Colour.Hex(0x9FB4B0)), 5),
                    (Shards(Colour.Hex(0x9ADCF8)), 1.3f),
                    (Pebbles(Colour.Hex(0x8C9BB4)), 2.3f),
                ],
        },
        Terraces =
        [
            new(Disc(0, 8, 28) + Disc(-12, -17, 17) + Disc(15, -14, 15), (-4, -33), (29, -10), (-29, -10)),
            new(Plot(0, 14, 50, 40, 16), (6, -6), (-25, 8)),
        ],
        Sandbanks = Any(Disc(14, -37, 3), Disc(-34, -26, 3.5f), Disc(38, -24, 3), Disc(39, 6, 2.5f)),
        Paths = [Band(2.1f, (-5, -35), (0, -22), (6, -14), (6, 2), (1, 8)), Band(1.8f, (6, -15), (16, -15))],
        Markings = [new((Disc(-6, -13, 4) + Disc(-11, -11, 3)).Ragged(0.8f, 4), Colour.Hex(0xA2DCF5), Glow: 0.3f)],
        Landmarks =
        [
            new(() => Crystals(Colour.Hex(0x9ADCF8), 3.4f), -3, -3, 1.2f),
            new(() => Peak(Colour.Hex(0x8C9BB4), Palette.Snow, 5, 7), -11, 26, 4.6f),
            new(() => Skerry(Colour.Hex(0x8C9BB4), Palette.Snow), 9, -25, 1.8f),
        ],
        Sites =
        [
            Clearing(Start, 0, -21, 3.3f),
            Clearing(FirstTreasure, 1, -12, 2.2f),
            Clearing(Watchtower, 16, 8, 3),
            Clearing("BigTower", 0, 16, 7.5f).Holding(_ => BigTowerSite.Build()),
            Clearing("Request7", 17, -15, 2.6f).WithRequest(7),
            Clearing("Cottage", 21, -9.5f, 3.2f).WithHouse(() => CottageModels.Round, 195),
        ],
        Groves =
        [
            new(36, -6, -20, 22, SnowyPine, SnowyPine, FrostedBirch),
            new(72, 0, 8, 32, SnowyPine, SnowyPine, SnowyPine, FrostedBirch),
        ],
    };
}
