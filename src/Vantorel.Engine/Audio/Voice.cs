namespace Vantorel.Engine.Audio;

/// <summary>One of the mixer's channels. Its loudness never jumps, so nothing clicks as it starts, changes or stops.</summary>
sealed class Voice
{
    const float GainStep = 1 / (0.012f * AudioClip.SampleRate);
    const float OnsetStep = 1 / (0.001f * AudioClip.SampleRate);

    AudioClip? clip;
    double cursor;
    float onset;
    Vector2 gains;

    /// <summary>Counts the clips that the voice has played.</summary>
    public int Use { get; private set; }
    public bool IsFree => clip is null;
    public bool IsReleased { get; set; }
    public Vector2 TargetGains { get; set; }
    public float Pitch { get; set; }
    public bool Loop { get; set; }

    public Ticket Start(AudioClip started, float position)
    {
        (clip, cursor, onset) = (started, (double)position * AudioClip.SampleRate, 0);
        (IsReleased, TargetGains, Pitch) = (false, Vector2.Zero, 0);
        return new(this, ++Use);
    }

    public void Free() => clip = null;

    /// <summary>A clip whose samples are still being made begins a moment late.</summary>
    public void AddTo(Span<Vector2> frames)
    {
        if (IsReleased && onset == 0)
            Free();
        if (Pitch <= 0 || clip?.SamplesIfReady is not { } samples)
            return;

        var target = IsReleased ? Vector2.Zero : TargetGains;
        if (onset == 0)
            gains = target;
        foreach (ref var frame in frames)
        {
            if (Loop && cursor >= samples.Length)
                cursor %= samples.Length;
            if (cursor >= samples.Length || (IsReleased && gains == Vector2.Zero))
            {
                Free();
                return;
            }
            onset = MathF.Min(1, onset + OnsetStep);
            gains = new(
                Scalar.MoveTowards(gains.X, target.X, GainStep),
                Scalar.MoveTowards(gains.Y, target.Y, GainStep)
            );
            frame += gains * (onset * Interpolate(samples));
            cursor += Pitch;
        }
    }

    float Interpolate(float[] samples)
    {
        var index = (int)cursor;
        var next = index + 1 < samples.Length ? samples[index + 1] : samples[Loop ? 0 : index];
        return float.Lerp(samples[index], next, (float)(cursor - index));
    }

    /// <summary>A claim on a voice, which lapses when the voice goes on to another clip.</summary>
    public readonly record struct Ticket(Voice? Voice, int Use)
    {
        public Voice? Held => Voice?.Use == Use ? Voice : null;
    }
}
