/*
 * Builds the time machine as a fixed Body plus four parts that move round one shared point, Core.
 * The rings and the ball are modelled about their own origin and placed at Core, so they turn in
 * place. Energy and Core must stay above Look, because static fields initialise in textual order
 * and Look reads both.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>A time machine on landing legs: a glowing core in three rings, above a clock face.</summary>
public static class ChronosphereModel
{
    static readonly Colour Energy = Colour.Hex(0x6FF3FF);
    static readonly Vector3 Core = new(0, 3.7f, 0);

    public static readonly BuildingLook Look = new(Daylit(Body()), new(4.4f, 4, 4.4f))
    {
        // The outer ring is stood upright first, since a flat hoop turned about Up would hardly
        // seem to move.
        MovingParts =
        [
            new("OuterRing", Ring(Palette.Gold, 1.85f).Turned(90, 0, 0), Core, Vector3.Up, 30),
            new("MiddleRing", Ring(Palette.Snow, 1.5f).Turned(25, 0, 0), Core, Vector3.Right, 55),
            new("InnerRing", Ring(Plum, 1.15f).Turned(0, 0, 40), Core, Vector3.Forward, -80),
            new("Core", Ball(Energy, 0.8f, 8, 5).Mottled(0.3f).Glowing(), Core, Vector3.Up, -45),
        ],
        Sparks = Core,
    };

    /// <summary>
    /// The three hull lathes share end points, such as (2.2, 0.85), so no gap opens where the
    /// colour changes. The legs start at 45 degrees, which leaves the front free for the ramp.
    /// </summary>
    static Piece Body() =>
        Group(
            Forecourt(Stone, 3.5f),
            Lathe(Energy, 16, (3, 0.07f), (2.85f, 0.07f)).Glowing(),
            Lathe(Palette.Steel, 12, (0.9f, 0.35f), (2.2f, 0.85f)),
            Lathe(Plum, 12, (2.2f, 0.85f), (2.3f, 1.2f)),
            Lathe(Palette.Snow, 12, (2.3f, 1.2f), (1.9f, 1.55f), (0, 1.6f)),
            Block(Plum, 0.13f, 0.04f, 0.38f).At(0, 1.57f, 1.55f).Around(12),
            Lathe(Palette.Gold, 8, (0.9f, 1.55f), (0.6f, 1.8f), (0, 1.8f)),
            Patch(Energy, 0.55f, 0.16f).Glowing().At(0, 0.96f, 2.24f).Around(12),
            Leg().Turned(0, 45, 0).Around(4),
            Group(
                    Block(Palette.Iron, 1.2f, 0.1f, 1.7f),
                    Repeat(3, i => Block(Energy, 0.8f, 0.12f, 0.12f).Glowing().At(0, 0, i * 0.45f - 0.45f))
                )
                .Turned(32, 0, 0)
                .At(0, 0.45f, 2.85f)
        );

    /// <summary>
    /// Both beams end at (0, 1.5, 2.75), where the ball hides the joint; move all three together.
    /// </summary>
    static Piece Leg() =>
        Group(
            Beam(Palette.Snow, new(0, 1, 2), new(0, 1.5f, 2.75f), 0.36f),
            Beam(Palette.Steel, new(0, 1.5f, 2.75f), new(0, 0.1f, 3.05f), 0.24f),
            Ball(Plum, 0.34f, 6, 3).At(0, 1.5f, 2.75f),
            Ball(Energy, 0.16f, 4, 2).Scaled(1, 2, 1).Glowing().At(0, 2.1f, 2.75f),
            Lathe(Palette.Steel, 6, (0.5f, 0), (0.3f, 0.25f), (0, 0.25f)).At(0, 0, 3.05f)
        );

    static Piece Ring(Colour colour, float radius) =>
        Group(
            Hoop(colour, radius, 0.2f, 14).Glowing(0.2f),
            Ball(Energy, 0.22f, 4, 2).Glowing().At(radius, 0, 0).Around(2)
        );
}
