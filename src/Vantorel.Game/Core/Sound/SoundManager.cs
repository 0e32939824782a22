namespace Vantorel.Game.Core;

/// <summary>The main scene's sound service: the music, the button click and an emitter for every effect.</summary>
public sealed partial class SoundManager : Behaviour
{
    const string PoolName = "Sound";
    const int PreallocatedEmitters = 5;
    const float SecondsKeptAfterClip = 0.1f;

    public AudioClip? bgm;
    public AudioClip? buttonSound;

    /// <summary>The settings' switch: 1 or 0.</summary>
    public float bgmVolume = 1;

    /// <summary>The settings' switch: 1 or 0.</summary>
    public float effectVolume = 1;
    public float bgmVolumeMultiply = 1;
    public float effectVolumeMultiply = 1;
    public float spatialBlendMultiply = 1;
    public bool isPlayOnAwake = true;

    /// <summary>Real seconds of silence between two plays of the track.</summary>
    public float bgmInterval = 5;

    /// <summary>While more pooled emitters than this are out, further ones are made for one use.</summary>
    public int maxAudioPoolCount = 20;
    public readonly List<AudioSource> loopAudios = [];

    readonly Template emitter = new(PoolName, () => new SceneObject(PoolName).With(new AudioSource()));
    ObjectPool pool = null!;

    /// <summary>Null outside the main scene.</summary>
    public static SoundManager? Instance { get; internal set; }

    public AudioSource bgmAudio { get; private set; } = null!;
    public AudioSource buttonAudio { get; private set; } = null!;

    float EffectLevel => effectVolumeMultiply * effectVolume;

    public void PlayButtonSound()
    {
        buttonAudio.Volume = EffectLevel;
        buttonAudio.Play();
    }

    /// <summary>The source is the caller's only until the clip ends: it then serves other sounds.</summary>
    public AudioSource? SetAndPlaySound(
        AudioClip? clip,
        Vector3 position,
        float pitchOffset = 0,
        float spatialBlend = 0,
        float volumeOffset = 0
    ) => Play(clip, loop: false, position, pitchOffset, spatialBlend, volumeOffset);

    /// <summary>The loop plays until the caller stops it or destroys its object.</summary>
    public AudioSource? SetAndPlayLoopSound(
        AudioClip? clip,
        Vector3 position,
        float pitchOffset = 0,
        float spatialBlend = 0,
        float volumeOffset = 0
    ) => Play(clip, loop: true, position, pitchOffset, spatialBlend, volumeOffset);

    public void ChangeEffectVolume(float effectVolume)
    {
        this.effectVolume = effectVolume;
        var playing = Owner.GetAllInChildren<AudioSource>().Where(source => source.IsPlaying && source != bgmAudio);
        foreach (var source in playing.Concat(loopAudios))
            source.Volume = EffectLevel;
    }

    protected override void OnWake()
    {
        ObjectPoolManager.AddPoolObject(PoolName, emitter, Owner, PreallocatedEmitters);
        pool = ObjectPoolManager.objectPool[PoolName]!;
        Instance = this;
        buttonAudio = TakeEmitter("ButtonAudio", buttonSound);
        bgmAudio = TakeEmitter("Bgm", null);
    }

    protected override void OnStart()
    {
        ChangeBgmVolume(GameSettingManager.gameSetting.isBGMOn ? 1 : 0);
        effectVolume = GameSettingManager.gameSetting.isSoundOn ? 1 : 0;
        buttonAudio.Volume = EffectLevel;
        if (isPlayOnAwake)
            PlayMainBgm();
    }

    protected override void OnDestroy()
    {
        ObjectPoolManager.RemovePoolObject(PoolName);
        Instance = null;
    }

    static AudioSource Load(SceneObject emitter, string name, AudioClip? clip)
    {
        var source = emitter.Named(name).Require<AudioSource>();
        source.Clip = clip;
        return source;
    }

    AudioSource TakeEmitter(string name, AudioClip? clip) =>
        Load(pool.Count > maxAudioPoolCount ? emitter.Create(Owner) : pool.Spawn(), name, clip);

    // A loop keeps an emitter of its own; a single play borrows one and gives it back once the clip is over.
    AudioSource? Play(
        AudioClip? clip,
        bool loop,
        Vector3 position,
        float pitchOffset,
        float spatialBlend,
        float volumeOffset
    )
    {
        if (clip is null)
            return null;

        var source = loop ? Load(emitter.Create(Owner), clip.Name, clip) : TakeEmitter(clip.Name, clip);
        source.Loop = loop;
        Sound(source, position, pitchOffset, spatialBlend, volumeOffset);
        if (!loop)
            ReturnAfter(source, clip.Seconds + SecondsKeptAfterClip);
        return source;
    }

    static void ReturnAfter(AudioSource source, float seconds)
    {
        if (source.Owner.Get<PoolObjectControl>() is { } pooled)
            pooled.DoDespawnDelay(seconds);
        else
            source.Owner.Destroy(seconds);
    }

    void Sound(AudioSource source, Vector3 position, float pitchOffset, float spatialBlend, float volumeOffset)
    {
        source.Owner.Position = position;
        source.Volume = (1 + volumeOffset) * EffectLevel;
        source.Pitch = pitchOffset == 0 ? 1 : 1 + Rng.Shared.Spread(pitchOffset);
        source.SpatialBlend = spatialBlendMultiply * spatialBlend;
        source.Play();
    }
}
