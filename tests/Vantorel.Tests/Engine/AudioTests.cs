/*
 * Tests how sources play, pause, end and share the mixer, by their reported state and by the
 * samples that come out. Listen steps the game one frame at a time and mixes a block after each,
 * so game time and sound advance together. The test clip holds one second of a constant level,
 * which makes the expected output a plain number and any click a visible step.
 */
namespace Vantorel.Tests.Engine;

public sealed class AudioTests : Stage
{
    const float Level = 0.5f;
    /// <summary>
    /// One sixtieth of a second of sound, with the channels interleaved; the mixer fills a block of
    /// this size for each frame.
    /// </summary>
    const int SamplesPerFrame = AudioClip.SampleRate / 60 * AudioMixer.Channels;

    // A constant level is the clip that clicks worst when it is cut.
    readonly AudioClip steady = new("Steady", 1, () => [.. Enumerable.Repeat(Level, AudioClip.SampleRate)]);

    [Fact]
    public void A_source_waits_plays_pauses_and_ends_on_real_time_with_nobody_listening()
    {
        var source = Source();
        // With game time standing still, any progress must come from real time.
        Time.Scale = 0;
        source.Pitch = 0.5f;
        source.PlayDelayed(1);
        Pass(0.9);
        Assert.Equal((true, 0), (source.IsPlaying, source.Position));

        // At pitch 0.5 the one-second clip lasts two seconds. The wait ends 0.1 into this pass, so
        // one second is played and the position is 0.5; the three paused seconds add nothing.
        Pass(1.1);
        source.Pause();
        Pass(3);
        source.Play();
        Assert.Equal(0.5, source.Position, 0.02);

        Pass(1.1);
        Assert.Equal((false, 0), (source.IsPlaying, source.Position));
    }

    [Fact]
    public void Starting_looping_restarting_and_stopping_make_no_jump()
    {
        var source = Source();
        source.Loop = true;
        source.Play();
        var heard = Listen(1.5);
        Assert.Equal(Level, heard[^1], 0.001);

        source.Play();
        heard.AddRange(Listen(0.2));
        source.Owner.SetActive(false);
        heard.AddRange(Listen(0.2));

        Assert.Equal(0, heard[^1]);
        // A hard cut would step by the whole level of 0.5. The leading zero makes the very first
        // sample count as a step too.
        Assert.InRange(heard.Zip(heard.Prepend(0), (now, before) => MathF.Abs(now - before)).Max(), 0, 0.02f);
    }

    [Fact]
    public void A_pile_up_stays_under_the_ceiling_and_the_level_then_recovers()
    {
        // A hundred sources at 0.5 would add up to 50 without a ceiling. All but the looping one
        // end after a second, so one plain level must be left at the end.
        var sources = Enumerable.Range(0, 100).Select(_ => Source()).ToList();
        sources[0].Loop = true;
        sources.ForEach(source => source.Play());

        var heard = Listen(3);

        Assert.Equal(AudioMixer.Ceiling, heard.Max(), 0.001);
        Assert.Equal(Level, heard[^1], 0.01);
    }

    [Fact]
    public void A_finished_source_cannot_silence_the_sound_that_took_its_voice()
    {
        var (first, second) = (Source(), Source());
        first.Play();
        // Listening for longer than the clip lets the first source end and give up its voice
        // before the second starts.
        Listen(1.2);
        second.Play();
        Listen(0.1);

        first.Stop();

        Assert.Equal(Level, Listen(0.1)[^1], 0.001);
    }

    [Fact]
    public void The_game_is_silent_in_the_background()
    {
        Source().Play();
        GameLoop.SetInBackground(true);
        Assert.Equal(0, Listen(0.2)[^1]);

        GameLoop.SetInBackground(false);
        Assert.Equal(Level, Listen(0.2)[^1], 0.001);
    }

    [Fact]
    public void Mixing_does_not_wait_for_a_clip_that_is_still_being_made()
    {
        var samples = new TaskCompletionSource<float[]>();
        var source = Source();
        // Had mixing waited for the clip, it would get the steady samples after five seconds and
        // the silence check would fail instead of hanging.
        source.Clip = new AudioClip("Slow", 1, () => samples.Task.Wait(5000) ? samples.Task.Result : steady.Samples);
        source.Play();
        Assert.Equal(0, Listen(0.1).Max());

        samples.SetResult(steady.Samples);
        Assert.NotEmpty(source.Clip.Samples);
        Assert.Equal(Level, Listen(0.1)[^1], 0.001);
    }

    /// <summary>
    /// The camera is 32 up and 32 back and looks down at 45 degrees, so it looks at x = 100 on the
    /// ground. Seven units to the right leave the left ear at 0.7, and fifty make the sound
    /// inaudible.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 1)]
    [InlineData(107, 0.7, 1)]
    [InlineData(93, 1, 0.7)]
    [InlineData(150, 0, 0)]
    public void A_placed_sound_is_heard_from_the_spot_that_the_camera_looks_at(float x, double left, double right)
    {
        Scene.Add(new SceneObject("Camera").At(100, 32, -32).Turned(45, 0, 0).With(new Camera()));
        var source = Source();
        (source.Owner.Position, source.SpatialBlend) = (new Vector3(x, 0, 0), 1);
        source.Play();

        var heard = Listen(0.1);

        // Samples alternate between left and right, so the last two are one pair.
        Assert.Equal(left, heard[^2] / Level, 0.01);
        Assert.Equal(right, heard[^1] / Level, 0.01);
    }

    AudioSource Source()
    {
        // Reading the samples has the clip made before it plays; one still being made would be
        // mixed as silence.
        Assert.NotEmpty(steady.Samples);
        return Scene.Add(new SceneObject("Source")).Add(new AudioSource { Clip = steady });
    }

    List<float> Listen(double seconds)
    {
        var heard = new List<float>();
        var buffer = new float[SamplesPerFrame];
        // A part of a frame counts as a whole one, so at least the requested time is heard.
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
        {
            Frames();
            AudioMixer.Mix(buffer);
            heard.AddRange(buffer);
        }
        return heard;
    }
}
