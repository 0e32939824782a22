using System.Runtime.CompilerServices;

namespace Vantorel.Content.Sounds;

/// <summary>How loud a clip is at its loudest moment, in decibels below full scale.</summary>
enum Loudness
{
    /// <summary>What never lets up, such as steps.</summary>
    Faint = -33,
    Soft = -28,

    /// <summary>Music, which the effects must be heard over.</summary>
    Background = -26,
    Clear = -23,

    /// <summary>What is rare and should turn the head.</summary>
    Bold = -19,
}

/// <summary>Turns recipes into clips, each named after its field and levelled, so recipes need not mind their gain.</summary>
static class Mastering
{
    const float HighestPeak = 0.7f;
    const float RumbleHertz = 35;
    const float SharpnessHertz = 6500;
    const float LoopOverlap = 0.25f;

    /// <summary>The ear sums a sound over about this long.</summary>
    const float MomentSeconds = 0.1f;

    /// <summary>The ear, and a small speaker, make little of what lies below this.</summary>
    const float BassHertz = 200;

    public static AudioClip Effect(
        float seconds,
        Loudness loudness,
        Func<Signal> recipe,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            seconds,
            () => Levelled(Cleaned(new Signal(seconds).Add(recipe())).Faded(0.001f, seconds / 8), loudness)
        );

    /// <summary>An effect that rings on in a room.</summary>
    public static AudioClip Jingle(
        float seconds,
        Loudness loudness,
        Func<Signal> recipe,
        [CallerMemberName] string name = ""
    ) => Effect(seconds, loudness, () => new Signal(seconds).Add(recipe()).Reverberant(0.3f), name);

    /// <summary>The recipe is asked for a little more than the loop's length, which is blended into its start.</summary>
    public static AudioClip Loop(
        float seconds,
        Loudness loudness,
        Func<float, Signal> recipe,
        [CallerMemberName] string name = ""
    ) => new(name, seconds, () => Levelled(Joined(Cleaned(recipe(seconds + LoopOverlap)), seconds), loudness));

    public static AudioClip Tune(Score score, [CallerMemberName] string name = "") =>
        new(name, score.Seconds, () => Levelled(Cleaned(score.Play()).Faded(0.001f, 1), Loudness.Background));

    static Signal Cleaned(Signal signal) => signal.Above(RumbleHertz).Below(SharpnessHertz);

    static Signal Joined(Signal overlong, float seconds)
    {
        var loop = new Signal(seconds).Add(overlong);
        var overlap = Signal.Count(LoopOverlap);
        for (var i = 0; i < overlap; i++)
        {
            var (head, tail) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop.Samples[i] = head * loop.Samples[i] + tail * overlong.Samples[loop.Samples.Length + i];
        }
        return loop;
    }

    static float[] Levelled(Signal signal, Loudness loudness)
    {
        var wanted = MathF.Pow(10, (int)loudness / 20f);
        var peak = MathF.Max(signal.Samples.Max(), -signal.Samples.Min());
        return (signal * MathF.Min(wanted / LoudestMoment(signal.Samples), HighestPeak / peak)).Samples;
    }

    static float LoudestMoment(float[] samples)
    {
        const float BassRate = MathF.Tau * BassHertz / AudioClip.SampleRate;
        const float PowerRate = 1 / (MomentSeconds * AudioClip.SampleRate);
        var (bass, power, highest) = (0f, 0f, 0f);
        foreach (var sample in samples)
        {
            bass += (sample - bass) * BassRate;
            power += ((sample - bass) * (sample - bass) - power) * PowerRate;
            highest = MathF.Max(highest, power);
        }
        return MathF.Sqrt(highest);
    }
}
