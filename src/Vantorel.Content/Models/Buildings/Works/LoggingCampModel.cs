/*
 * Builds the logging camp: a cabin, a bench with a log and a plank laid along x, and a saw kept
 * out of Body as a moving part. Look joins these with a ruin that reuses the bench and saw in
 * fallen poses. Cabin and Axle are the shared anchors and, like Roof, must stay above Look, whose
 * initialiser reads them.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>A log cabin with a saw bench in front: logs come in at one end and planks leave at the other.</summary>
public static class LoggingCampModel
{
    static readonly Colour Roof = Colour.Hex(0x3FA66B);
    static readonly Vector3 Cabin = new(0.7f, 0, -1.3f);
    static readonly Vector3 Axle = new(-0.9f, 1.15f, 2.1f);

    /// <summary>
    /// The Chimney point is the top of the stack: its foot at 3 plus its height of 1.8 gives 4.8
    /// above the cabin's anchor.
    /// </summary>
    public static readonly BuildingLook Look = new(Daylit(Body()), new(6.6f, 4, 5.6f))
    {
        MovingParts = [new("Saw", Saw().Scaled(1.1f), Axle, Vector3.Forward, 420)],
        Chimney = Cabin + new Vector3(1.2f, 4.8f, -0.6f),
        Sparks = Axle + new Vector3(-0.7f, 0.4f, 0),
        Ruin = Group(
            Forecourt(Palette.Cliff, 4.5f),
            BurntShell(Palette.Timber, Roof, 4, 3).At(Cabin),
            Scorched(
                Group(
                    Bench().Turned(0, 10, 12).At(-1.2f, -0.35f, 2.1f),
                    Saw().Turned(65, 20, 0).At(1.4f, 0.4f, 2.5f),
                    LogPile(2, 2.4f).At(-2.8f, 0, -0.8f)
                )
            )
        ),
    };

    /// <summary>
    /// The log's axis lies at 1.15, the height of Axle, so the saw meets its middle.
    /// </summary>
    static Piece Body() =>
        Group(
            Forecourt(Palette.Cliff.LerpTo(Palette.Sand, 0.4f), 4.5f),
            Group(
                    LogWalls(),
                    GableRoof(Roof, Palette.Timber, 4, 3, 1.7f).At(0, 2.5f, 0),
                    ChimneyStack(Stone, 1.8f).At(1.2f, 3, -0.6f),
                    Doorway(Roof, 1, 1.7f).At(0.8f, 0, 1.62f),
                    ShutteredWindow(Roof).At(-0.8f, 0.95f, 1.7f)
                )
                .At(Cabin),
            Bench().At(Axle.Flat),
            Trunk(0.36f, 1.7f).Turned(0, 90, 0).At(-2.5f, 1.15f, 2.1f),
            Block(Sapwood, 1.2f, 0.12f, 0.28f).At(0.4f, 0.85f, 2.34f),
            LogPile(3, 2.8f).At(-2.8f, 0, -0.9f),
            PlankStack(5).Turned(0, 10, 0).At(2.6f, 0, 1.9f),
            ChoppingBlock().At(1.2f, 0, 3.4f)
        );

    /// <summary>
    /// A log is 0.7 longer than its wall: for the wall of 4 it is 4.7 long and is shifted by 2.35
    /// to centre it after the turn. Painted must come before Turned, because it finds the sawn ends
    /// by normals along y, which the turn lays along x.
    /// </summary>
    static Piece LogWalls() =>
        Repeat(
            5,
            course =>
                FourWalls(
                    4,
                    3,
                    length =>
                        Lathe(
                                Palette.Timber.Darker(course % 2 * 0.12f),
                                5,
                                (0, 0),
                                (0.29f, 0),
                                (0.29f, length + 0.7f),
                                (0, length + 0.7f)
                            )
                            .Painted(face => MathF.Abs(face.Normal.Y) > 0.9f ? Sapwood : face.Colour)
                            .Turned(0, 0, 90)
                            .At(length / 2 + 0.35f, 0.25f + course * 0.48f, -0.05f)
                )
        );

    static Piece Bench() =>
        Group(
            Decking(3.8f, 1).At(0, 0.65f, 0),
            Corners(3.2f, 0.7f, Block(Palette.Bark, 0.24f, 0.65f, 0.24f)),
            Boulder(Sapwood, 0.5f).Scaled(1.4f, 0.5f, 1).At(0, 0, 0.8f)
        );

    /// <summary>
    /// Twelve teeth 0.42 wide just close the ring at radius 0.79. The blade must be stood up before
    /// Around(2), which then adds a copy facing the other way; lying flat, it would only turn in
    /// its own plane.
    /// </summary>
    static Piece Saw() =>
        Group(
                Disc(Palette.Iron.Lighter(0.3f), 0.82f, 12).Mottled(0.1f),
                Polygon(Palette.Snow, new(-0.21f, 0, 0.79f), new(0.2f, 0, 1.08f), new(0.21f, 0, 0.79f)).Around(12),
                Lathe(Palette.Enemy, 6, (0.26f, 0), (0.2f, 0.1f), (0, 0.1f))
            )
            .Glowing(0.6f)
            .Turned(90, 0, 0)
            .Around(2);

    /// <summary>
    /// The axe is built with its head at the origin, then sunk to 0.48, below the block's top at
    /// about 0.545, so it bites into the wood.
    /// </summary>
    static Piece ChoppingBlock() =>
        Group(
            Trunk(0.42f, 0.55f).Turned(90, 0, 0).At(0, 0.27f, 0),
            Group(Block(Sapwood, 0.9f, 0.09f, 0.09f).At(0.4f, 0.22f, 0), Block(Palette.Iron, 0.3f, 0.4f, 0.11f))
                .Turned(0, 0, 30)
                .At(0, 0.48f, 0)
        );
}
