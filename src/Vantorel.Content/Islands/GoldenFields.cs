/*
 * Describes a farming island as one IslandPlan: prices, hourly crops, colours, terraces, paths and
 * the buildings along them. Archipelago holds it at index 2 and builds the island from it through
 * IslandTemplate. The plan sets no Weather, unlike the snowy and volcanic islands. Plot is used in
 * two senses here: with numbers only it gives an area of ground, and with a name first it gives a
 * site.
 */
using static Vantorel.Content.Islands.Site;
using static Vantorel.Content.Models.Area;
using static Vantorel.Content.Models.Scenery;
using static Vantorel.Content.Models.Undergrowth;
using static Vantorel.Content.Templates.Trees;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Content.Islands;

/// <summary>A long, low island of ripe grass, orchards and poplars, with the farm in its middle.</summary>
static class GoldenFields
{
    /// <summary>
    /// The tilled marking shares its centre, (6, 3), with the farm plot and is 14.5 by 12.5 inside
    /// 16 by 14, which leaves a margin of 0.75 on each side; move or resize the two together. The
    /// main terrace is 66 by 42 around the origin, so (-4, -21) and (-33, -4) lie on its south and
    /// west edges. Side paths leave the main one near (-4, -6), east towards the warehouse and west
    /// towards the request. The main path goes on past (-14, 12), at the rim of the small hill, to
    /// the watchtower.
    /// </summary>
    public static readonly IslandPlan Plan = new()
    {
        Title = "Golden Fields",
        Name = "金穗岛",
        Level = 1,
        Resources = [Wood, Crop],
        TowerCost = [(Wood, 2500), (Crop, 200)],
        Treasure = [(Wood, 100), (Crop, 25)],
        HourlyYield = [(Crop, 1500)],
        Biome = new()
        {
            Turf = Colour.Hex(0xE6C653),
            Moss = Colour.Hex(0xBFC24E),
            Cliff = Colour.Hex(0xBE8250),
            Path = Colour.Hex(0xF6E6B4),
            Sand = Colour.Hex(0xFBEBC0),
            Rock = Colour.Hex(0xC2B49A),
            Shallows = Colour.Hex(0x86E3D2),
            Sea = Colour.Hex(0x2F9CD8),
            Air = () => new() { Sunlight = new(0.6f, 0.48f, 0.26f), Ambient = new(0.6f, 0.63f, 0.7f) },
            Cover = () =>
                [
                    (Tuft(Colour.Hex(0xF7DC6F), 0.95f), 22),
                    (Tuft(Colour.Hex(0xC9982F), 0.75f), 10),
                    (Flowers(Colour.Hex(0xEE4B3C)), 5),
                    (Flowers(Colour.Hex(0x6F9BF5)), 1.5f),
                ],
        },
        Terraces =
        [
            new(
                Plot(0, 0, 66, 42, 17) + Disc(-22, 16, 14) + Disc(22, -14, 13) + Disc(12, 18, 11),
                (-4, -21),
                (-33, -4),
                (34, 4),
                (-2, 24)
            ),
            new(Disc(-23, 18, 11), (-14, 12)),
        ],
        Paths =
        [
            Band(2.4f, (-4, -23), (-3, -12), (-5, -4), (-7, 6), (-13, 11), (-21, 17)),
            Band(2, (-4, -6), (6, -7), (18, -8)),
            Band(2, (-4, -6), (-16, -8)),
        ],
        Markings = [new(Area.Plot(6, 3, 14.5f, 12.5f).Ragged(0.4f, 2.6f), Colour.Hex(0xD9B46C))],
        Landmarks =
        [
            new(Haystack, 3, -11, 1.3f),
            new(Haystack, 6.5f, -13.5f, 1.3f, 40),
            new(Haystack, -11, 5, 1.3f),
            new(Haystack, 26, 8, 1.3f),
            new(() => Fence(3), -8, -15, 1.5f, 80, IsSolid: false),
        ],
        Sites =
        [
            Clearing(Start, -3, -13, 3.3f),
            Clearing(FirstTreasure, -8.5f, -2, 2.2f),
            Clearing(Watchtower, -24, 19, 3),
            Plot("Farm", 6, 3, 16, 14).Holding(Farm.Field),
            Clearing("Windmill", 6, 15, 4.2f).Holding(_ => Farm.Windmill()),
            Clearing("Warehouse", 20, -3, 4.7f)
                .Holding(_ =>
                    Workshops.Storehouse(WarehouseModel.CropGoods, Prices.EarlyWarehouseRepair, isRuined: true)
                ),
            Clearing("Request3", -17, -8, 2.6f).WithRequest(3),
            Clearing("Cottage", -19, -1.5f, 3.5f).WithHouse(() => CottageModels.Winged, 168),
        ],
        Groves =
        [
            new(22, 20, -16, 14, Apple),
            new(14, -12, -14, 14, Poplar, Apple),
            new(14, 20, 14, 13, Poplar),
            new(32, -4, 4, 35, Poplar, Apple, GoldenBirch),
        ],
    };
}
