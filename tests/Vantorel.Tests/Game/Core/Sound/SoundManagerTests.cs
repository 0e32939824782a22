/*
 * Runs the sound service in a bare scene with two silent clips and checks volumes, pooled sources,
 * loops and the music's rhythm. Lengths matter in place of samples: the tune lasts 3 seconds and
 * the effect 2, and the waits in the tests are chosen around those ends.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class SoundManagerTests : Stage
{
    static readonly AudioClip tune = new("Tune", 3, () => []);
    static readonly AudioClip effect = new("Effect", 2, () => []);

    readonly SoundManager service = new()
    {
        bgm = tune,
        buttonSound = effect,
        effectVolumeMultiply = 0.5f,
    };

    public SoundManagerTests()
    {
        // The statics are reset before the service joins the scene, so it does not start on
        // settings left by another test.
        GameStatics.Reset(new());
        Scene.Add(new SceneObject("Sound").With(service));
    }

    static ObjectPool Pool => ObjectPoolManager.objectPool["Sound"]!;

    [Fact]
    public void The_track_starts_after_a_second_rests_five_and_plays_again_even_in_a_pause()
    {
        // With time stopped, the tune starts at 1 second, ends at 4 and starts again at 9. The
        // checks at 2, 8.5 and 10 seconds therefore find positions 1, 0 and 1.
        Time.Scale = 0;
        Pass(2);
        Assert.Equal(1, service.bgmAudio.Position, 0.05);
        Pass(6.5);
        Assert.Equal(0, service.bgmAudio.Position);
        Pass(1.5);
        Assert.Equal(1, service.bgmAudio.Position, 0.2);
    }

    [Fact]
    public void The_switches_start_from_the_settings_and_act_on_their_own_sounds()
    {
        (GameSettingManager.gameSetting.isSoundOn, GameSettingManager.gameSetting.isBGMOn) = (false, false);
        Frames();
        var playing = service.SetAndPlaySound(effect, default)!;
        Assert.Equal((0, 0, 0), (playing.Volume, service.buttonAudio.Volume, service.bgmAudio.Volume));

        // The switch reaches a sound already playing: 1 times the multiplier 0.5 gives 0.5, while
        // the music stays at 0.
        service.ChangeEffectVolume(1);
        service.PlayButtonSound();

        Assert.Equal((0.5f, 0.5f, 0), (playing.Volume, service.buttonAudio.Volume, service.bgmAudio.Volume));
        // The offset counts before the multiplier: (1 + 0.5) * 0.5 is 0.75, whereas adding it
        // afterwards would give 1.
        Assert.Equal(0.75f, service.SetAndPlaySound(effect, default, volumeOffset: 0.5f)!.Volume);
    }

    [Fact]
    public void A_burst_drops_no_sound_and_leaves_only_the_pooled_emitters()
    {
        // ToList starts all 30 sounds now and once; a lazy query would start new ones each time it
        // was walked.
        var sources = Enumerable.Range(0, 30).Select(_ => service.SetAndPlaySound(effect, default)!).ToList();
        Pass(1.9);
        Assert.All(sources, source => Assert.True(source.IsPlaying));

        // At 2.2 seconds the 2-second clips are over, and of the 30 sources only the 21 the pool
        // counts may remain as children.
        Pass(0.3);
        Assert.Equal((2, 21, 21), (Pool.Count, Pool.CountAll, service.Owner.Children.Count));
    }

    [Fact]
    public void A_loop_keeps_one_source_that_follows_its_object_and_the_switch()
    {
        var emitter = Emitter(new PlaySound { clip = effect, isLoop = true });
        Pass(3);
        var source = Assert.Single(service.loopAudios);

        emitter.Owner.SetActive(false);
        // Switched while the emitter is inactive, so the loop has to pick up volume 0 when it
        // resumes on the same source.
        service.ChangeEffectVolume(0);
        Assert.False(source.IsPlaying);

        emitter.Owner.SetActive(true);
        Frames(3);
        Assert.Equal((source, true, 0), (Assert.Single(service.loopAudios), source.IsPlaying, source.Volume));

        emitter.Owner.Destroy();
        Frames();
        Assert.Equal((true, 0), (source.IsGone, service.loopAudios.Count));
    }

    [Fact]
    public void A_once_only_emitter_plays_once_and_later_stops_nobody_elses_sound()
    {
        var emitter = Emitter(
            new PlaySound
            {
                isPlayOnAwake = false,
                isPlayAwakeOnce = true,
                isRandom = true,
                randomClips = [effect],
            }
        );
        Pass(3);
        // Switching the object off and on would play the clip again if the emitter did not
        // remember that it had played.
        emitter.Owner.SetActive(false);
        emitter.Owner.SetActive(true);
        Frames(3);
        Assert.Equal(2, Pool.Count);

        // These sounds take sources from the pool, among them the one the emitter used and still
        // refers to. StopSound must see that it now belongs to another sound.
        var others = Enumerable.Range(0, 3).Select(_ => service.SetAndPlaySound(tune, default)!).ToList();
        emitter.StopSound();

        Assert.Contains(emitter.audioSource, others);
        Assert.All(others, source => Assert.True(source.IsPlaying));
    }

    static PlaySound Emitter(PlaySound sound) => Scene.Add(new SceneObject("Emitter")).Add(sound);
}
