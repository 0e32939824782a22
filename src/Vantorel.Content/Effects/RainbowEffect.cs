/*
 * Draws a rainbow as a stream of thin slices, each of which turns half a circle about the arch's
 * centre during its life. Build derives the rate and the spin from the constants, so that the
 * slices close into an arch, and sets a cloud at each foot.
 */
using static Vantorel.Content.Effects.Sprays;
using static Vantorel.Engine.Rendering.EmitterShapes;

namespace Vantorel.Content.Effects;

public static class RainbowEffect
{
    const float Radius = 3.6f;
    const float BandWidth = 0.24f;
    const float SliceDegrees = 10;
    /// <summary>
    /// The time a slice takes over the arch. At 1.8 s it turns 100 degrees a second, and 11 slices
    /// a second start 9.1 degrees apart. Being 10 degrees wide, they overlap and leave no gaps.
    /// </summary>
    const float Seconds = 1.8f;

    /// <summary>
    /// From the outermost stripe to the innermost. It must stay above slice, because static fields
    /// are initialised in the order of the text and slice reads it.
    /// </summary>
    static readonly int[] spectrum = [0xF0554F, 0xFF9A2B, 0xFFE14A, 0x6FD24A, 0x4FB4FF, 0x9B6BEA];
    static readonly Mesh slice = Repeat(spectrum.Length, Stripe).Glowing();

    /// <summary>An arch on two clouds, made of slices that travel over it: with no emission it runs out at its far end.</summary>
    public static SceneObject Build() =>
        Effect.Of(
            "Rainbow",
            new(slice)
            {
                Rate = 1.1f * 180 / SliceDegrees / Seconds,
                Life = Seconds,
                Spin = -180 / Seconds,
                Facing = ParticleFacing.Camera,
                SizeOverLife = Curve.Constant(1),
                IsLocal = true,
                IsPrewarmed = true,
            },
            Cloud(-1),
            Cloud(1),
            Twinkles(1.6f) with
            {
                Rate = 5,
                IsLocal = true,
            }
        );

    /// <summary>
    /// The side is -1 or 1. The cloud is centred on the middle of the stripes: 3.6 - 0.24 * 6 / 2 =
    /// 2.88 from the centre.
    /// </summary>
    static ParticleSettings Cloud(int side) =>
        Puffs(Colour.White) with
        {
            Rate = 4,
            Shape = Volume(1.7f, 0.3f, 0.6f).Moved(side * (Radius - BandWidth * spectrum.Length / 2), 0.3f, -0.3f),
            Life = 1.8f,
            Size = (1, 1.5f),
            SizeOverLife = Billow,
            Gravity = 0,
            Spin = (-20, 20),
            IsLocal = true,
            IsPrewarmed = true,
        };

    static Piece Stripe(int stripe)
    {
        // Each stripe begins where the one before it ends: stripe 0 covers 3.36 to 3.6, stripe 5
        // covers 2.16 to 2.4.
        var outer = Radius - stripe * BandWidth;
        return Motes.Band(Colour.Hex(spectrum[stripe]), outer - BandWidth, outer, -SliceDegrees / 2, SliceDegrees / 2);
    }
}
