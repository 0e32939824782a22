/*
 * Steps a scene with a camera rig through whole frames and checks where the main camera ends up.
 * The constructor registers the blends and adds the main camera, whose object is kept as `eye`.
 * Tests then add viewpoints or a follower, move things or stop time, and read the pose of `eye`
 * after `Frames` or `Pass`.
 */
using Vantorel.Content.Scenes;

namespace Vantorel.Tests.Engine;

public sealed class CameraRigTests : Stage
{
    readonly SceneObject eye;
    readonly SceneObject target = Scene.Add(new SceneObject("Target"));

    public CameraRigTests()
    {
        AssetLibrary.RegisterAsset(Addresses.MainCameraBlends, Cameras.Blends);
        eye = Scene.Add(Cameras.Main());
    }

    [Fact]
    public void The_camera_trails_a_walk_without_turning_and_keeps_up_with_a_teleport()
    {
        var follower = Scene.Add(Cameras.Robot(target)).Require<FollowCamera>();
        Frames();
        var rotation = eye.Rotation;

        target.Position = new(5, 0, 0);
        Frames(3);
        // Three frames after the target jumps to 5, the eye must have left 0 but still lag behind.
        Assert.InRange(eye.Position.X, 0.1f, 4);
        Assert.InRange(eye.Rotation.AngleTo(rotation), 0, 0.1f);

        target.Position = new(60, 0, 0);
        follower.HeadingBias = 90;
        Frames();
        // A heading of 90 degrees turns the Z axis onto world X, so the offset's Z is added to the
        // target's 60.
        Assert.Equal(60 + follower.Offset.Z, eye.Position.X, 0.01);
        Assert.Equal(90, eye.EulerAngles.Y, 0.01);
    }

    [Fact]
    public void Blends_and_shakes_come_to_rest_in_a_pause_and_the_map_is_cut_to()
    {
        Viewpoint("Low", x: 0, priority: 0);
        Frames();
        Time.Scale = 0;

        Viewpoint("High", x: 10, priority: 2);
        Viewpoint("Latest", x: -10, priority: 1);
        Pass(0.4);
        // Viewpoint 2 outranks viewpoint 1 though it came earlier, so the blend is about halfway
        // from 0 to 10. It runs on real time, as the scale is zero.
        Assert.InRange(eye.Position.X, 4, 6);

        eye.Require<ImpulseSource>().Generate();
        Frames();
        Assert.True(eye.Position.Y < 0);
        Pass(0.5);
        Assert.Equal(new Vector3(10, 0, 0), eye.Position);

        Viewpoint(Cameras.MapCameraName, x: 500, priority: 2);
        Frames();
        // One frame is enough to arrive, where a blend would still be on its way.
        Assert.Equal(500, eye.Position.X);
    }

    [Fact]
    public void A_label_placed_late_in_the_frame_matches_a_camera_moved_late_in_the_frame()
    {
        var point = new Vector3(0, 0, 30);
        var label = Vector3.Zero;
        target.Add(new Late(() => label = Camera.Main!.WorldToScreenPoint(point)));
        var map = Viewpoint("Map", x: 0, priority: 0);
        map.Add(new Late(() => map.Position += Vector3.Right));

        Frames(3);

        // Three late moves of 1 each give 3, so the eye has taken in the last frame's move too.
        Assert.Equal(3, eye.Position.X);
        Assert.Equal(Camera.Main!.WorldToScreenPoint(point), label);
    }

    static SceneObject Viewpoint(string name, float x, int priority) =>
        Scene.Add(new SceneObject(name).With(new FollowCamera { Priority = priority }).At(x, 0, 0));

    sealed class Late(Action action) : Behaviour
    {
        protected override void OnLateFrame() => action();
    }
}
