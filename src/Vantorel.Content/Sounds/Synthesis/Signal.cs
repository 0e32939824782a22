namespace Vantorel.Content.Sounds;

/// <summary>A stretch of sound being made. Shaping changes it in place and returns it, so a sound is one expression.</summary>
sealed partial class Signal(float seconds)
{
    const float Rate = AudioClip.SampleRate;

    /// <summary>The shortest fade that leaves no click.</summary>
    const float Edge = 0.002f;

    public float[] Samples { get; } = new float[Count(seconds)];
    public float Seconds => seconds;

    /// <summary>Mixes the shorter into the longer.</summary>
    public static Signal operator +(Signal a, Signal b) => a.Seconds >= b.Seconds ? a.Add(b) : b.Add(a);

    public static Signal operator *(Signal signal, float gain) => signal.Shaped(_ => gain);

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A note with overtones of the given strengths, the fundamental first.</summary>
    public static Signal Tone(float seconds, float hertz, params float[] harmonics) =>
        Glide(seconds, _ => hertz, harmonics);

    /// <summary>A note that slides evenly in pitch.</summary>
    public static Signal Sweep(float seconds, float from, float to, params float[] harmonics) =>
        Glide(seconds, time => from * MathF.Pow(to / from, time / seconds), harmonics);

    /// <summary>A note whose frequency is any function of time. With no harmonics given it is a pure sine.</summary>
    public static Signal Glide(float seconds, Func<float, float> hertzAt, params float[] harmonics)
    {
        var signal = new Signal(seconds);
        var strengths = harmonics is [] ? [1] : harmonics;
        var phase = 0f;
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            for (var harmonic = 0; harmonic < strengths.Length; harmonic++)
                signal.Samples[i] += strengths[harmonic] * MathF.Sin(MathF.Tau * phase * (harmonic + 1));
            phase = (phase + hertzAt(i / Rate) / Rate) % 1;
        }
        return signal;
    }

    /// <summary>White noise, the same on every run.</summary>
    public static Signal Hiss(float seconds)
    {
        var signal = new Signal(seconds);
        var random = new Rng(signal.Samples.Length);
        foreach (ref var sample in signal.Samples.AsSpan())
            sample = random.Spread(1);
        return signal;
    }

    /// <summary>Small sounds at random moments, each fainter than the last: debris, drops, embers.</summary>
    public static Signal Scatter(float seconds, int count, Func<Rng, Signal> grain, float lastGain = 0.2f)
    {
        const float RoomForLastGrain = 0.3f;
        var signal = new Signal(seconds + RoomForLastGrain);
        var random = new Rng(count);
        for (var i = 0; i < count; i++)
        {
            var share = (i + random.Value()) / count;
            signal.Add(grain(random), share * seconds, float.Lerp(1, lastGain, share) * random.Range(0.5f, 1));
        }
        return signal;
    }

    /// <summary>Mixes another signal in, leaving that one as it is. What would pass the end is lost.</summary>
    public Signal Add(Signal other, float at = 0, float gain = 1)
    {
        var start = Count(at);
        var length = Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < length; i++)
            Samples[start + i] += gain * other.Samples[i];
        return this;
    }

    public Signal After(float delay) => new Signal(delay + seconds).Add(this, delay);

    /// <summary>Starts at once and dies away to nothing by its end.</summary>
    public Signal Struck(float attack = Edge) =>
        Shaped(time => MathF.Exp(-5 * time / seconds)).Faded(attack, seconds / 4);

    public Signal Faded(float fadeIn, float fadeOut) =>
        Shaped(time => Scalar.SmoothStep(0, fadeIn, time) * Scalar.SmoothStep(0, fadeOut, seconds - time));

    public Signal Trembling(float hertz, float depth) =>
        Shaped(time => 1 - depth * (1 + MathF.Sin(MathF.Tau * hertz * time)) / 2);

    Signal Shaped(Func<float, float> gainAt)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gainAt(i / Rate);
        return this;
    }
}
