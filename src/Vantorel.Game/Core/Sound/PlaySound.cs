namespace Vantorel.Game.Core;

/// <summary>Plays an object's sound through the sound service: once, once in the object's life, or in a loop.</summary>
public sealed class PlaySound : Behaviour
{
    /// <summary>Plays each time the object is shown.</summary>
    public bool isPlayOnAwake = true;

    /// <summary>Plays the first time the object is shown.</summary>
    public bool isPlayAwakeOnce;
    public AudioClip? clip;
    public bool isRandom;
    public IReadOnlyList<AudioClip>? randomClips;
    public bool isLoop;
    public float pitchOffset;
    public float spatialBlend;
    public float volumeOffset;
    public bool hasPlay;
    public AudioSource? audioSource;

    public void Play(Vector3 position)
    {
        if (isRandom)
            clip = randomClips is { Count: > 0 } ? Rng.Shared.Pick(randomClips) : null;
        if (clip is null || SoundManager.Instance is not { } service)
            return;

        if (!isLoop)
            audioSource = service.SetAndPlaySound(clip, position, pitchOffset, spatialBlend, volumeOffset);
        else if (!audioSource.Exists())
        {
            audioSource = service.SetAndPlayLoopSound(clip, position, pitchOffset, spatialBlend, volumeOffset)!;
            service.loopAudios.Add(audioSource);
        }
    }

    public void StopSound()
    {
        // A pooled source that has finished our clip may be playing somebody else's by now.
        if (audioSource.Exists() && (isLoop || audioSource.Clip == clip))
            audioSource.Stop();
    }

    protected override void OnEnable()
    {
        if (isPlayOnAwake)
            StartRoutine(PlayNextFrame());
        else if (isPlayAwakeOnce && !hasPlay)
        {
            StartRoutine(PlayNextFrame());
            hasPlay = true;
        }

        if (isLoop && audioSource is { IsPlaying: false })
            audioSource.Play();
    }

    protected override void OnDisable()
    {
        if (isLoop)
            audioSource?.Pause();
    }

    protected override void OnDestroy()
    {
        if (!isLoop || audioSource is null)
            return;

        SoundManager.Instance?.loopAudios.Remove(audioSource);
        audioSource.Owner.Destroy();
    }

    // By then whoever spawned the object has put it in its place.
    IEnumerable<Wait> PlayNextFrame()
    {
        yield return Wait.Frame;
        Play(Owner.Position);
    }
}
