namespace Vantorel.Engine.Audio;

/// <summary>
/// Plays a clip from its object. Its state runs on real time, so it is the same with no sound card; the mixer follows
/// it at the end of each frame. Deactivating the object stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    Voice.Ticket? voice;
    bool isPaused;
    double startsAt;

    /// <summary>Setting it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>From 0, alike from everywhere, to 1, wholly placed by the <see cref="AudioListener"/>.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Also true while a delayed start is pending.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip; 0 once it has stopped or ended.</summary>
    public float Position { get; private set; }

    /// <summary>Resumes after <see cref="Pause"/>; otherwise plays from the beginning.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float realSeconds)
    {
        if (!isPaused)
            Stop();
        isPaused = false;
        IsPlaying = Clip is not null && Owner.IsActive;
        startsAt = Time.ExactRealNow + realSeconds;
    }

    public void Pause()
    {
        isPaused |= IsPlaying;
        Silence();
    }

    public void Stop()
    {
        (isPaused, Position) = (false, 0);
        Silence();
    }

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying || Clip is null || Time.ExactRealNow < startsAt)
            return;

        var gains =
            Volume * Vector2.Lerp(Vector2.One, AudioListener.GainsAt(Owner.Position), Scalar.Clamp01(SpatialBlend));
        voice ??= AudioMixer.Start(Clip, Position);
        AudioMixer.Adjust(voice.Value, gains, Pitch, Loop);
        Advance(Clip.Seconds);
    }

    protected override void OnDisable() => Stop();

    // The voice runs a little behind, so at the clip's end it is left to finish by itself.
    void Advance(float length)
    {
        Position += Pitch * (float)Math.Min(Time.RealDelta, Time.ExactRealNow - startsAt);
        if (Loop)
            Position %= length;
        else if (Position >= length)
            (IsPlaying, Position) = (false, 0);
    }

    void Silence()
    {
        if (voice is { } sounding)
            AudioMixer.Release(sounding);
        (IsPlaying, voice) = (false, null);
    }
}
