/*
 * Lays out a level 2 island whose land is one terrace bent into an open ring. The band runs from
 * (-16, 26) round by the south to (19, 25), and the gap between its ends lets the sea into the
 * lagoon. Two discs widen the ring under the Guards and the Watchtower. The islet in the middle is
 * no terrace but a sandbank, which the plan hands to Terrain separately.
 */
using static Vantorel.Content.Islands.Site;
using static Vantorel.Content.Models.Area;
using static Vantorel.Content.Models.Scenery;
using static Vantorel.Content.Models.Undergrowth;
using static Vantorel.Content.Templates.Trees;
using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Content.Islands;

/// <summary>A ring of palms and white sand around a lagoon that opens to the north.</summary>
static class PalmAtoll
{
    /// <summary>
    /// The Jetty's point only chooses a stretch of shore: its Spot moves to the nearest edge of dry
    /// land and turns outwards, so it follows when the ring is reshaped. BeachWidth goes to Terrain
    /// too, so it is more than a matter of looks. Squad is called here, once, and returns the
    /// function that builds the guards, whereas Tent is itself that function. Guards and EnemyTent
    /// lie 8.7 apart with radii of 5 and 3, which leaves 0.7 between them.
    /// </summary>
    public static readonly IslandPlan Plan = new()
    {
        Title = "Palm Atoll",
        Name = "椰风环礁",
        Level = 2,
        Resources = [Wood, Coconut, Conch, Coral, Startfish],
        TowerCost = [(Wood, 3500), (Plank, 130), (Coconut, 35)],
        Treasure = [(Wood, 200), (Coconut, 3), (Conch, 1)],
        Biome = new()
        {
            Turf = Colour.Hex(0x8FDC5A),
            Moss = Colour.Hex(0xF3E6B0),
            Cliff = Colour.Hex(0xE6C48C),
            Path = Colour.Hex(0xFFF3CF),
            Sand = Colour.Hex(0xFFF3CF),
            Rock = Colour.Hex(0xE0B9A6),
            Shallows = Colour.Hex(0x62F2DE),
            Sea = Colour.Hex(0x12AEE0),
            BeachWidth = 3.4f,
            Cover = () =>
                [
                    (Tuft(Colour.Hex(0x58BE48)), 10),
                    (Fern(Colour.Hex(0x2FA857)), 4),
                    (Flowers(Colour.Hex(0xFF5C8A)), 4),
                    (Flowers(Colour.Hex(0xFF9F3C)), 1.9f),
                ],
        },
        Terraces =
        [
            new(
                Band(15, (-16, 26), (-33, 8), (-23, -22), (0, -28), (23, -22), (33, 8), (19, 25))
                    + Disc(25, 12, 11)
                    + Disc(-24, -8, 10),
                (0, -34),
                (-3, -18),
                (-20, 8),
                (16, 8),
                (-35, 0),
                (34, -8)
            ),
        ],
        Sandbanks = Disc(-3, 3, 3.5f) + Band(3, (-14, 28), (-6, 32)),
        Paths = [Band(1.8f, (-20, -15), (-12, -24), (0, -25), (14, -23), (25, -10), (26, 4))],
        Landmarks =
        [
            new(() => Crystals(Colour.Hex(0xFF8A8A), 1.6f), -3, 3, 1, IsSolid: false),
            new(() => Boulders(Colour.Hex(0xE0B9A6), 2), -9, -9, 1.8f),
            new(() => Boulders(Colour.Hex(0xE0B9A6), 2.4f), 6, 26, 2.2f),
        ],
        Sites =
        [
            Clearing(Start, 0, -25.5f, 3.3f),
            Clearing(FirstTreasure, -6, -22, 2.2f),
            Clearing(Watchtower, -25, -7, 3),
            Shore("Jetty", 4, -14).Holding(_ => Jetty.Build()),
            Clearing("Request5", 11, -22, 2.6f).WithRequest(5),
            Clearing("Guards", 26, 9, 5).Holding(Enemies.Squad((HumanType.Guard, 4))),
            Clearing("EnemyTent", 24, 17.5f, 3).Holding(Enemies.Tent),
        ],
        Groves = [new(16, 0, -26, 21, Palm), new(30, -25, 4, 25, Palm), new(22, 25, 0, 27, Palm)],
    };
}
