/*
 * Models the watchtower at four stages of growth. Stages is filled once, when the class is
 * initialised; for each entry Stage adds the same grounds, a flagpole and a flying pennant to a
 * tower body. The two middle bodies share RoofedGallery, and the two wooden ones stand on a
 * Trestle. Heights within a body are set by hand, so a part that grows means moving what stands on
 * it, the flag included.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>The tower that reveals the map: a lookout's perch that grows into a stone observatory.</summary>
public static class WatchtowerModel
{
    const float FlagpoleHeight = 2.6f;

    static readonly Vector3 Footprint = new(3.2f, 4, 3.2f);
    /// <summary>
    /// This and Footprint have to stay above Stages, which reads them while it is being filled;
    /// static fields are set in the order they are written.
    /// </summary>
    static readonly Colour Roof = Palette.Friend;

    /// <summary>By the number of purchases made, from 0 to 3.</summary>
    public static readonly IReadOnlyList<BuildingLook> Stages =
    [
        Stage(Perch(), Roof, flag: new(-1.25f, 5.2f, -1.25f)),
        Stage(Lookout(), Palette.Gold, flag: new(0, 8.6f, 0)),
        Stage(StoneFooted(), Palette.Gold, flag: new(0, 10.3f, 0)),
        Stage(Observatory(), Palette.Gold, flag: new(0, 12.4f, 0)),
    ];

    /// <summary>
    /// The flag argument is the tip of the pole, and the pole is hung down from it so that it meets
    /// the pennant. For the perch, 5.2 - 2.6 puts the foot at 2.6, just inside the deck, whose top
    /// is at 2.65.
    /// </summary>
    static BuildingLook Stage(Piece tower, Colour pennant, Vector3 flag) =>
        new(Daylit(Group(Grounds(), tower, Flagpole(FlagpoleHeight).At(flag - Vector3.Up * FlagpoleHeight))), Footprint)
        {
            MovingParts = [FlyingFlag(pennant, flag, 1.5f)],
        };

    /// <summary>
    /// The ladder's head, at y = 2.7 and z = 1.45, ends just above the deck and just outside its
    /// edge at z = 1.4.
    /// </summary>
    static Piece Perch() =>
        Group(
            Trestle(2.4f, 1),
            Gallery(2.8f).At(0, 2.4f, 0),
            Ladder(2.7f, 0.8f).At(0, 0, 1.45f),
            Spyglass().At(0.1f, 2.6f, 0)
        );

    static Piece Lookout() =>
        Group(Trestle(3.6f, 2), Ladder(3.9f, 0.9f).At(0, 0, 1.5f), RoofedGallery().At(0, 3.6f, 0));

    /// <summary>
    /// The layers meet or overlap slightly: stone up to 2.5, slab to 2.75, framed walls to 5.35 and
    /// the gallery from 5.3. The door's z of 1.48 lies about midway between the wall's foot at 1.55
    /// and its head at 1.4.
    /// </summary>
    static Piece StoneFooted() =>
        Group(
            Masonry(Stone, Oblong(3.1f, 3.1f, 0), Oblong(2.8f, 2.8f, 2.5f), 0.6f),
            Block(Stone.Lighter(0.3f), 3.1f, 0.25f, 3.1f).At(0, 2.5f, 0),
            FramedWalls(Limewash, 2.4f, 2.6f, 2.4f).At(0, 2.75f, 0),
            ShutteredWindow(Roof).At(0, 3.3f, 1.2f).Around(4),
            Doorway(Roof).At(0, 0, 1.48f),
            RoofedGallery().At(0, 5.3f, 0)
        );

    static Piece RoofedGallery() =>
        Group(
            Gallery(3.1f),
            Corners(2, 2, Block(Palette.Bark, 0.2f, 2.3f, 0.2f)),
            Spire(Roof, 4, 2.15f, 1.6f).At(0, 2.3f, 0),
            Spyglass().At(0.4f, 0.2f, 1)
        );

    /// <summary>
    /// Railings of 1.62 close into an octagon at a distance of 1.96, as 2 * 1.96 * tan 22.5° is
    /// about 1.62. The windows below are turned by 45 degrees to leave the front side to the drape.
    /// </summary>
    static Piece Observatory() =>
        Group(
            Masonry(Stone, Circle(8, 1.9f, 0), Circle(8, 1.8f, 2.4f)),
            Lathe(Roof, 8, (1.95f, 2.4f), (1.95f, 2.65f), (1.6f, 2.8f)),
            Masonry(Limewash, Circle(8, 1.65f, 2.7f), Circle(8, 1.55f, 6.2f), 1.1f),
            Doorway(Roof).At(0, 0, 1.7f),
            Drape(Roof, 0.95f, 2.2f).At(0, 5.3f, 1.5f),
            ArchedWindow(Stone).At(0, 3.7f, 1.5f).Turned(0, 45, 0).Around(4),
            Lathe(Stone.Lighter(0.3f), 8, (1.5f, 5.7f), (2.25f, 6.4f), (2.25f, 6.7f), (0, 6.7f)),
            Railing(Palette.Gold, 1.62f, 0.6f).At(0, 6.7f, 1.96f).Around(8),
            Lathe(Limewash, 8, (1.25f, 6.7f), (1.25f, 8.8f)),
            ArchedWindow(Roof, 0.55f, 1.2f).At(0, 7.1f, 1.14f).Around(8),
            Spire(Roof, 8, 1.8f, 2.4f).At(0, 8.8f, 0),
            Spyglass().Scaled(1.2f).At(1, 6.7f, 1.4f)
        );

    static Piece Grounds() =>
        Group(
            Forecourt(Palette.Sand, 2.9f),
            Barrel().At(2.1f, 0, 1),
            Crate(0.75f).Turned(0, 20, 0).At(-2.1f, 0, 1.1f),
            Shrub(1).At(-2.2f, 0, 0)
        );

    /// <summary>
    /// Only the right leg is built, as Around(4) brings one to each corner; a second would double
    /// them up. The mirrored brace makes a cross on each side. At least one brace is needed,
    /// because Leg divides by the number.
    /// </summary>
    static Piece Trestle(float height, int braces)
    {
        return Group(
                Beam(Palette.Bark, Leg(0, 1), Leg(braces, 1), 0.32f),
                Block(Stone, 0.6f, 0.35f, 0.6f).At(Leg(0, 1)),
                Repeat(braces, i => Beam(Palette.Timber, Leg(i + 0.15f, 1), Leg(i + 0.9f, -1), 0.16f).Mirrored())
            )
            .Around(4);

        // Point on a leg, where level runs from 0 at the foot to braces at the top and side picks
        // right or left. Legs lean in from 1.35 to 1: at height 3.6 with 2 braces, Leg(1, 1) is
        // (1.175, 1.8, 1.175).
        Vector3 Leg(float level, int side) =>
            new Vector3(side * 1.35f, 0, 1.35f).LerpTo(new(side, height, 1), level / braces);
    }

    /// <summary>
    /// The railing stands 0.1 inside the deck's edge and starts 0.05 below its top, so no gap shows
    /// under the posts.
    /// </summary>
    static Piece Gallery(float size) =>
        Group(
            Decking(size, size, 0.25f),
            FourWalls(size - 0.2f, size - 0.2f, length => Railing(Palette.Timber, length)).At(0, 0.2f, 0)
        );

    /// <summary>
    /// Tube and glass are made upright and tilted as one group, which keeps the disc across the
    /// wide end; only then are they lifted onto the three legs.
    /// </summary>
    static Piece Spyglass() =>
        Group(
            Beam(Palette.Steel, new(0, 0, 0.3f), new(0, 1.05f, 0), 0.08f).Around(3),
            Group(
                    Lathe(Palette.Gold, 6, (0, -0.55f), (0.11f, -0.55f), (0.13f, 0), (0.2f, 0), (0.25f, 0.75f)),
                    Disc(Glass, 0.25f, 6).Glowing().At(0, 0.75f, 0)
                )
                .Turned(70, 40, 0)
                .At(0, 1.15f, 0)
        );
}
