/*
 * Sets out a level 2 island of three stacked rectangular terraces, each with its own turf: the
 * lowest takes the Biome's, the upper two name theirs. Plot here means two things, told apart by
 * the first argument: with a number it is an Area for a terrace, with a string a Site. The
 * HourlyYield is not empty, and that alone makes IslandTemplate switch on the generator's offline
 * resources.
 */
using static Vantorel.Content.Islands.Site;
using static Vantorel.Content.Models.Area;
using static Vantorel.Content.Models.Scenery;
using static Vantorel.Content.Models.Undergrowth;
using static Vantorel.Content.Templates.Trees;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Content.Islands;

/// <summary>Three square-cut steps of pale stone, with the pits at the foot of their faces.</summary>
static class QuarrySteps
{
    /// <summary>
    /// The pits are fitted to the faces by hand. The second terrace is 34 long about z = 13, so its
    /// face is drawn at z = -4, and StonePit, at -7 with radius 2.7, ends at -4.3; UpperStonePit
    /// ends at 11.2 before the face at 11.5. Move a terrace and its pits together. The names given
    /// to WithMiners are those of the pit sites, so rename both. A Plot site needs unequal sides to
    /// stay a rectangle, since Site.Area makes a disc of equal ones.
    /// </summary>
    public static readonly IslandPlan Plan = new()
    {
        Title = "Quarry Steps",
        Name = "采石岛",
        Level = 2,
        Resources = [Wood, Stone],
        TowerCost = [(Wood, 2700), (Stone, 80), (Crop, 100)],
        Treasure = [(Wood, 250), (Stone, 20)],
        HourlyYield = [(Stone, 1200)],
        Biome = new()
        {
            Turf = Colour.Hex(0xACC05E),
            Moss = Colour.Hex(0xD2BE80),
            Cliff = Colour.Hex(0xE8A46C),
            Path = Colour.Hex(0xF1E2C2),
            Sand = Colour.Hex(0xEAD9B8),
            Rock = Colour.Hex(0xD9CDB8),
            Shallows = Colour.Hex(0x7ADCE8),
            Sea = Colour.Hex(0x2380CC),
            Cover = () =>
                [
                    (Pebbles(Colour.Hex(0xE8DCC6)), 8),
                    (Tuft(Colour.Hex(0x8E9E4C)), 8),
                    (Rubble(Colour.Hex(0xD9CDB8)), 1.7f),
                    (Flowers(Colour.Hex(0xB58CE8)), 2.3f),
                ],
        },
        Terraces =
        [
            new(Plot(0, 0, 66, 62, 14) - Disc(30, -30, 12), (-2, -31), (-33, -12), (33, -4)),
            new(Plot(2, 13, 56, 34, 3), (-19, -4), (30, 8)) { Roughness = 0.5f, Turf = Colour.Hex(0xE6C894) },
            new(Plot(-1, 21, 40, 19, 2), (13, 11)) { Roughness = 0.5f, Turf = Colour.Hex(0xBCC468) },
        ],
        Paths =
        [
            Band(2.4f, (-2, -33), (-2, -20), (-6, -15), (-19, -12), (-19, 3), (-10, 2), (12, 2), (13, 18), (2, 20)),
            Band(2, (-2, -19), (14, -20)),
        ],
        Landmarks =
        [
            new(() => Blocks(Colour.Hex(0xEFE4CE)), 4, -23.5f, 1.5f, 15),
            new(() => Blocks(Colour.Hex(0xEFE4CE)), -11, -9, 1.5f, -20),
            new(() => Blocks(Colour.Hex(0xEFE4CE)), 22, 1, 1.5f),
            new(() => Boulders(Colour.Hex(0xD9CDB8), 2.2f), -14, 26, 2),
        ],
        Sites =
        [
            Clearing(Start, -2, -21, 3.3f),
            Clearing(FirstTreasure, -7.5f, -18.5f, 2.2f),
            Clearing(Watchtower, -1, 23, 3),
            Plot("Miners", 1, -10, 16, 10).WithMiners("StonePit", "SecondStonePit"),
            Clearing("StonePit", -3.5f, -7, 2.7f).WithStonePit(),
            Clearing("SecondStonePit", 5, -7, 2.7f).WithStonePit(),
            Plot("UpperMiners", -3, 6, 12, 9).WithMiners("UpperStonePit"),
            Clearing("UpperStonePit", -3, 8.5f, 2.7f).WithStonePit(),
            Clearing("Warehouse", 17, -14, 4.7f)
                .Holding(_ => Workshops.Storehouse(WarehouseModel.StoneGoods, Prices.LateWarehouseRepair)),
            Clearing("Request4", -20, -19, 2.6f).WithRequest(4),
        ],
        Groves =
        [
            new(22, -4, -24, 20, Olive, Cypress, Olive),
            new(26, -2, 22, 20, Cypress, Cypress, Olive),
            new(44, 0, 0, 38, Olive, Cypress),
        ],
    };
}
