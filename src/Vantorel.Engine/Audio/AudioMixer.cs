using System.Runtime.InteropServices;

namespace Vantorel.Engine.Audio;

/// <summary>Sums what the sources play. The host pulls from it, on any thread; if nobody pulls, no clip is ever rendered.</summary>
public static class AudioMixer
{
    public const int Channels = 2;

    /// <summary>No sample of the mix is louder than this.</summary>
    public const float Ceiling = 0.9f;

    const int VoiceCount = 64;
    const float LimiterRecovery = 1 / (0.25f * AudioClip.SampleRate);
    const float MuteStep = 1 / (0.05f * AudioClip.SampleRate);

    static readonly Lock gate = new();
    static readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    static float limiterGain = 1;
    static float masterGain = 1;
    static volatile bool isMuted;

    /// <summary>Fills a buffer with the next stretch of sound: left and right by turns, at the clips' sample rate.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(frames);
            Limit(frames);
        }
    }

    /// <summary>The voices run on unheard, so that they keep step with their sources.</summary>
    internal static void SetMuted(bool muted) => isMuted = muted;

    /// <summary>The voice waits for its first <see cref="Adjust"/>. With every voice busy, the sound goes unheard.</summary>
    internal static Voice.Ticket Start(AudioClip clip, float position)
    {
        lock (gate)
            return Array.Find(voices, static voice => voice.IsFree)?.Start(clip, position) ?? default;
    }

    internal static void Adjust(Voice.Ticket ticket, Vector2 gains, float pitch, bool loop)
    {
        lock (gate)
        {
            if (ticket.Held is { } voice)
                (voice.TargetGains, voice.Pitch, voice.Loop) = (gains, pitch, loop);
        }
    }

    internal static void Release(Voice.Ticket ticket)
    {
        lock (gate)
            ticket.Held?.IsReleased = true;
    }

    internal static void Reset()
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Free();
            (limiterGain, masterGain, isMuted) = (1, 1, false);
        }
    }

    // The gain drops at once for a peak and creeps back, which turns a pile-up down rather than distorting it.
    static void Limit(Span<Vector2> frames)
    {
        var masterTarget = isMuted ? 0 : 1;
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, Ceiling / peak);
            masterGain = Scalar.MoveTowards(masterGain, masterTarget, MuteStep);
            frame *= limiterGain * masterGain;
        }
    }
}
