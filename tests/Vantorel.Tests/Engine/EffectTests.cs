/*
 * Checks particle emitters, trails and lines by the mesh copies they hand out. Most tests add an
 * effect to the scene, step time, and pass its renderer to `Copies`, then compare positions or
 * counts. The shared `dots` settings are varied per test by `with`, which leaves the shared value
 * as it was.
 */
using Vantorel.Content.Effects;
using Vantorel.Game.Characters;

namespace Vantorel.Tests.Engine;

public sealed class EffectTests : Stage
{
    static readonly ParticleSettings dots = new(new Mesh([]));

    [Fact]
    public void A_pooled_burst_appears_where_it_is_placed_after_being_shown_and_leaves_nothing_behind()
    {
        var effect = Scene.Add(Effect.Of("Burst", dots with { Burst = 5 }).As(out ParticleEmitter emitter));
        Frames();

        // The effect is shown while it is still at 0 and moved afterwards. Particles born at the
        // moment of showing would be left at 0 instead of 7.
        effect.SetActive(false);
        effect.SetActive(true);
        effect.Position = new(7, 0, 0);
        Frames();

        Assert.Equal([7, 7, 7, 7, 7], Copies(emitter).Select(copy => copy.Matrix.Translation.X));
        Pass(1.1);
        Assert.False(emitter.IsPlaying);
        Assert.Empty(Copies(emitter));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void The_top_layer_plays_and_stops_the_rest_and_only_real_time_runs_in_a_pause(bool isRealTime, int born)
    {
        // At 21 a second, half a second gives 10.5, so 10 whole particles. The first half second
        // must add none, because the effect waits for its cue, and the last 0.3 must add none
        // after the stop.
        var effect = Scene.Add(Effect.Of("Layered", dots, dots with { Rate = 21 }).OnCue().As(out ParticleEmitter top));
        var layer = effect.Children[0].Require<ParticleEmitter>();
        layer.UsesRealTime = isRealTime;
        Pass(0.5);
        Time.Scale = 0;

        top.Play();
        Pass(0.5);
        top.Stop();
        Pass(0.3);

        Assert.Equal(born, Copies(layer).Count);
    }

    [Fact]
    public void A_running_effect_makes_no_garbage_and_leaves_the_shared_random_stream_alone()
    {
        var state = Rng.Shared.State;
        var emitter = Scene.Add(WeaponEffects.FlameJet()).Require<ParticleEmitter>();
        // The room is reserved before bytes are counted, so that the list need not grow during the
        // measured frames.
        List<MeshCopy> copies = new(10_000);
        Pass(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            GameLoop.Frame(FrameSeconds);
            emitter.Collect(copies);
        }

        // The comparison is exact, so a single object allocated on this thread in 60 frames fails
        // the test.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotEmpty(copies);
        Assert.Equal(state, Rng.Shared.State);
    }

    [Fact]
    public void Each_particle_that_hits_something_reports_it_once()
    {
        var wall = Scene.Add(new SceneObject("Wall").With(new BoxCollider(new(9, 9, 0.1f), Vector3.Zero)).At(0, 0, 5));
        var jet = dots with { Burst = 3, Shape = EmitterShapes.Jet(5), Speed = 40, CollidesWith = LayerMask.All };
        List<SceneObject> hits = [];
        Scene.Add(
            Effect.Of("Jet", jet).With(new OnParticalEnter { onCollision = hits.Add }).As(out ParticleEmitter emitter)
        );

        // At speed 40 the wall 5 away is reached in about an eighth of a second. The rest of the
        // time would show up a particle that reports again.
        Pass(0.5);

        Assert.Equal([wall, wall, wall], hits);
        Assert.Empty(Copies(emitter));
    }

    [Fact]
    public void A_trail_does_not_bridge_a_break_in_its_emission_and_fades_away()
    {
        var arrow = Scene.Add(new SceneObject("Arrow").With(new TrailRenderer()).As(out TrailRenderer trail));
        for (var step = 0; step < 7; step++)
        {
            trail.Emitting = step != 3;
            arrow.Position = new(step, 0, 0);
            Frames();
        }
        // Each copy sits at the start of its segment. Step 3 is not emitted, so the segments 2 to
        // 3 and 3 to 4 are missing, which leaves starts at 0, 1, 4 and 5.
        Assert.Equal([0, 1, 4, 5], Copies(trail).Select(copy => copy.Matrix.Translation.X));

        trail.Emitting = false;
        Pass(trail.FadeTime + 0.1);
        Assert.Empty(Copies(trail));
    }

    [Fact]
    public void A_line_with_a_pulse_swells_and_narrows_along_its_length()
    {
        var beam = new LineRenderer { Width = 1, Pulse = 0.5f };
        beam.Points[1] = Vector3.Forward * 8;

        // M11 is the rod's scale across X, its width. The four values follow 1 + 0.5 × sine at
        // quarter turns: 0, 1, 0, -1.
        Assert.Equal([1, 1.5, 1, 0.5], Copies(beam).Select(rod => Math.Round(rod.Matrix.M11, 2)));
    }

    static List<MeshCopy> Copies(MeshSwarm swarm)
    {
        List<MeshCopy> copies = [];
        swarm.Collect(copies);
        return copies;
    }
}
