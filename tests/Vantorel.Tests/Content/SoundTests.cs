/*
 * Measures the samples of the clips in the public fields of Sfx and Music: length, loudness, and
 * how they begin and end.
 */
using Vantorel.Content.Sounds;

namespace Vantorel.Tests.Content;

public sealed class SoundTests
{
    /// <summary>
    /// Reflection picks up a new clip without a change here, but a public field of another type
    /// would break the cast.
    /// </summary>
    static IEnumerable<AudioClip> Clips =>
        typeof(Sfx).GetFields().Concat(typeof(Music).GetFields()).Select(member => (AudioClip)member.GetValue(null)!);

    [Fact]
    public void Every_clip_is_audible_unclipped_and_as_long_as_it_says() =>
        Assert.All(
            Clips,
            clip =>
            {
                Assert.Equal(clip.Seconds, (double)clip.Samples.Length / AudioClip.SampleRate, 0.001);
                Assert.True(clip.Samples.All(float.IsFinite));
                Assert.InRange(clip.Samples.Max(MathF.Abs), 0.04f, AudioMixer.Ceiling);
                // The mean of the squares gives the level in decibels: a steady 0.1 has a mean
                // square of 0.01, which is -20 and passes.
                Assert.InRange(10 * Math.Log10(clip.Samples.Average(sample => sample * sample)), -42, -18);
            }
        );

    [Fact]
    public void No_clip_clicks_at_its_ends_or_where_it_loops() =>
        Assert.All(
            Clips,
            clip =>
            {
                var samples = clip.Samples;
                // A loop jumps from its last sample to its first, so those two must meet; any
                // other clip must start and end near silence.
                if (clip.Name.EndsWith("Loop", StringComparison.Ordinal))
                    Assert.Equal(samples[0], samples[^1], 0.015f);
                else
                    Assert.Equal(0, MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0.001f);
            }
        );
}
