/*
 * Describes the barracks as a fixed Body, a flag and a dummy kept out of it as moving parts, and a
 * Ruin with its own model. Look gathers them once at type initialisation. Body and Ruin share the
 * Hall and Tower anchors, so the wreck stands on the same spots, and pieces inside those groups
 * are measured from the anchor.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>A stone hall with a tower, flying our colours over a drill yard.</summary>
public static class BarracksModel
{
    /// <summary>
    /// Static fields initialise in textual order, so these four must stay above Look, which reads
    /// them; below it they would still hold default values.
    /// </summary>
    static readonly Colour Roof = Palette.Friend;
    static readonly Vector3 Hall = new(0.7f, 0, -1.1f);
    static readonly Vector3 Tower = new(-2.5f, 0, 0);
    static readonly Vector3 DummyFoot = new(2.6f, 0, 2.5f);

    /// <summary>
    /// The flag's height of 7.2 is the foot of the tower's pole, 4.8, plus its length, 2.4. In
    /// Ruin, At before Turned swings the five stumps round the tower at radius 1, from 20 to -180
    /// degrees, as they grow from 1 to 2.8 high.
    /// </summary>
    public static readonly BuildingLook Look = new(Daylit(Body()), new(7, 4, 4.6f))
    {
        MovingParts =
        [
            FlyingFlag(Roof, Tower with { Y = 7.2f }, 1.8f),
            new("Dummy", Dummy().Scaled(1.15f), DummyFoot, Vector3.Up, 90) { Swing = 30 },
        ],
        Sparks = DummyFoot with { Y = 1.2f },
        Ruin = Group(
            Forecourt(Palette.Cliff, 4.7f),
            BurntShell(Stone, Roof, 4.4f, 3.2f).At(Hall),
            Scorched(
                Group(
                    Repeat(5, i => Block(Stone, 0.9f, 1 + i * 0.45f, 0.4f).At(0, 0, 1).Turned(0, 20 - i * 50, 0))
                        .At(Tower),
                    Dummy().Turned(78, 60, 0).At(1.6f, 0.2f, 2.2f),
                    Group(Flagpole(2.6f), Pennant(Roof).At(0, 2.6f, 0)).Turned(10, 0, 25).At(-1.5f, 0, 2.4f)
                )
            )
        ),
    };

    /// <summary>
    /// The porch is 1.4 deep and centred at z 1.5, so its back at 0.8 is buried behind the hall's
    /// front wall at 1.6.
    /// </summary>
    static Piece Body() =>
        Group(
            Forecourt(Palette.Sand, 4.7f),
            Group(
                    StoneBlock(Stone, 4.8f, 2.8f, 3.2f, 0.7f),
                    GableRoof(Roof, Limewash, 4.8f, 3.2f, 1.7f).At(0, 2.8f, 0),
                    Group(
                            StoneBlock(Sandstone, 2, 3, 1.4f),
                            GableRoof(Roof, Sandstone, 2, 1.8f, 1).Turned(0, 90, 0).At(0, 3, -0.3f),
                            Doorway(Palette.Bark).At(0, 0, 0.7f),
                            Arms().At(0, 2.65f, 0.8f)
                        )
                        .At(-0.5f, 0, 1.5f),
                    Drape(Roof, 0.8f, 1.5f).At(1.45f, 2.1f, 1.6f)
                )
                .At(Hall),
            Group(
                    StoneBlock(Stone, 2, 4.4f, 2),
                    Battlements(Stone.Lighter(0.3f), 2.5f, 2.5f).At(0, 4.4f, 0),
                    Flagpole(2.4f).At(0, 4.8f, 0),
                    Drape(Roof, 1, 2).At(0, 3.6f, 1)
                )
                .At(Tower),
            SpearRack().Turned(0, -25, 0).At(-3.2f, 0, 1.9f),
            Target().Turned(0, 15, 0).At(-1.6f, 0, 3.3f)
        );

    /// <summary>
    /// Each blade is lowered by half its length first, so the turn pivots on its middle and the
    /// mirrored copy crosses it there.
    /// </summary>
    static Piece Arms() =>
        Group(
            Patch(Palette.Snow, 0.13f, 1.4f).At(0, -0.7f, 0).Turned(0, 0, 45).Mirrored(),
            Prism(Roof, 0.14f, (-0.34f, 0.35f), (0.34f, 0.35f), (0.3f, -0.15f), (0, -0.45f), (-0.3f, -0.15f))
        );

    static Piece SpearRack() =>
        Group(
            Railing(Palette.Bark, 1.6f, 1),
            InLine(
                    3,
                    0.42f,
                    _ =>
                        Group(
                            Beam(Sapwood, Vector3.Zero, new(0, 1.6f, 0), 0.08f),
                            Ball(Palette.Iron, 0.12f, 4, 2).Scaled(1, 2.4f, 1).At(0, 1.75f, 0)
                        )
                )
                .Turned(-14, 0, 0)
                .At(0, 0, 0.35f)
        );

    /// <summary>
    /// The discs rise slightly as they shrink, so no two share a plane and flicker. The face is
    /// built lying flat, then tipped up by 60 degrees.
    /// </summary>
    static Piece Target() =>
        Group(
            Beam(Palette.Bark, new(0, 0, -0.5f), new(0, 1, 0), 0.1f).Around(3).At(0, 0, -0.2f),
            Group(
                    Lathe(Straw, 8, (0.65f, -0.15f), (0.65f, 0)),
                    Repeat(3, i => Disc(i == 1 ? Palette.Enemy : Linen, 0.65f - i * 0.2f).At(0, i * 0.015f, 0)),
                    Disc(Palette.Enemy, 0.11f).At(0, 0.05f, 0)
                )
                .Turned(60, 0, 0)
                .At(0, 0.9f, 0.2f)
        );

    /// <summary>
    /// The origin is at the foot of the post, so the moving dummy turns about its post.
    /// </summary>
    static Piece Dummy() =>
        Group(
            Block(Palette.Bark, 0.15f, 1, 0.15f),
            Block(Palette.Bark, 1.4f, 0.13f, 0.13f).At(0, 1.2f, 0),
            Lathe(Straw, 6, (0.25f, 0.6f), (0.38f, 1.25f), (0, 1.5f)),
            Ball(Linen, 0.28f, 6, 3).At(0, 1.68f, 0),
            Lathe(Palette.Iron, 6, (0.36f, 1.75f), (0.22f, 2), (0, 2.08f)),
            Lathe(Palette.Enemy, 6, (0, -0.05f), (0.34f, 0), (0, 0.12f)).Turned(90, 0, 0).At(0.65f, 1.2f, 0.1f)
        );
}
