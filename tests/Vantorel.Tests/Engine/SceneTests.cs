/*
 * Checks how a scene drives its objects: the order of callbacks, waking under hidden parents,
 * faults, composed poses and background loading. A `Recorder` passes the name of each callback to
 * a delegate, and `Recorded` builds an object whose recorder writes to the shared `calls` list.
 * Tests compare that list with the exact order they expect.
 */
using System.Globalization;

namespace Vantorel.Tests.Engine;

public sealed class SceneTests : Stage
{
    readonly List<string> calls = [];

    [Fact]
    public void A_behaviour_lives_through_its_callbacks_in_order()
    {
        var obj = Recorded("a");
        Assert.Empty(calls);

        Scene.Add(obj);
        // Adding wakes and enables at once, without a frame.
        Assert.Equal(["a wake", "a enable"], calls);

        obj.Destroy();
        // Destruction is put off: the object still exists here and lives through the rest of a
        // frame. Two frames run but each callback appears once, so it is gone before the second.
        Assert.True(obj.Exists());
        Frames(2);

        Assert.Equal(["a wake", "a enable", "a start", "a frame", "a late", "a disable", "a destroy"], calls);
        Assert.False(obj.Exists());
    }

    [Fact]
    public void A_tree_under_a_hidden_parent_sleeps_and_then_wakes_whole_before_any_of_it_is_enabled()
    {
        var parent = Scene.Add(new SceneObject("Parent").Hidden());
        parent.Holding(Recorded("a"), Recorded("b"));
        Frames();
        Assert.Empty(calls);

        parent.SetActive(true);

        Assert.Equal(["a wake", "b wake", "a enable", "b enable"], calls);
    }

    [Fact]
    public void One_behaviour_that_throws_does_not_stop_the_others()
    {
        Scene.Add(
            new SceneObject("Faulty").With(
                new Recorder(call => _ = call == "frame" ? int.Parse("x", CultureInfo.InvariantCulture) : 0)
            )
        );
        Scene.Add(Recorded("b"));

        Frames();

        ExpectError(nameof(FormatException));
        Assert.Contains("b frame", calls);
    }

    [Fact]
    public void Poses_compose_in_a_left_handed_space_and_survive_reparenting()
    {
        var parent = Scene.Add(new SceneObject("Parent").At(10, 0, 0).Turned(0, 90, 0).Scaled(2));
        var child = new SceneObject("Child").At(0, 0, 1).Turned(20, 30, 40);
        parent.Holding(child);
        // The child's (0, 0, 1) is doubled and turned by 90 degrees to (2, 0, 0), then moved by
        // the parent's 10.
        Assert.True(Vector3.Distance(new(12, 0, 0), child.Position) < 1e-4f);

        child.SetParent(null, keepWorldPose: true);

        Assert.True(Vector3.Distance(new(12, 0, 0), child.LocalPosition) < 1e-4f);
        // The parent's turn about Y adds to the child's, 90 + 30 = 120. Without a parent, local
        // and world pose are the same.
        Assert.True(Vector3.Distance(new(20, 120, 40), child.LocalEulerAngles) < 1e-2f);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void A_scene_loaded_in_the_background_waits_to_be_allowed_in_and_spares_what_was_kept()
    {
        AssetLibrary.Register("Next", () => Recorded("next"));
        var (old, kept) = (Scene.Add(new SceneObject("Old")), new SceneObject("Kept"));
        Scene.KeepAcrossScenes(kept);

        var load = Scene.LoadInBackground("Next");
        // However long it waits, the load stops at the ready mark, and the new scene's behaviour
        // has not woken.
        Pass(1);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Assert.Empty(calls);

        load.AllowActivation();
        Frames();
        // The old scene's object goes at the switch, while the kept one stays.
        Assert.Equal(("Next", false, true), (Scene.Name, old.Exists(), kept.Exists()));
    }

    SceneObject Recorded(string name) => new SceneObject(name).With(new Recorder(call => calls.Add($"{name} {call}")));

    sealed class Recorder(Action<string> record) : Behaviour
    {
        protected override void OnWake() => record("wake");

        protected override void OnEnable() => record("enable");

        protected override void OnStart() => record("start");

        protected override void OnFrame() => record("frame");

        protected override void OnLateFrame() => record("late");

        protected override void OnDisable() => record("disable");

        protected override void OnDestroy() => record("destroy");
    }
}
