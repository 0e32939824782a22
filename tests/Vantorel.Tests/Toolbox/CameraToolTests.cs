/*
 * Runs the camera components on a stage for simulated time and checks where the object that
 * carries them ends up. Each test sends input or changes a field, lets time pass, then reads
 * position or yaw.
 */
using Vantorel.Toolbox.Cameras;

namespace Vantorel.Tests.Toolbox;

public sealed class CameraToolTests : Stage
{
    [Theory]
    [InlineData(0, false, false, 25)]
    [InlineData(1, false, false, 10)]
    [InlineData(0, true, false, -25)]
    [InlineData(0, false, true, 10)]
    public void A_second_of_panning_depends_on_the_zoom_and_stops_at_the_border(
        int wheel,
        bool invert,
        bool border,
        float way
    )
    {
        // The pivot starts at Z 100, so the four rows end at 125, 110, 75 and 110: a turned wheel
        // shortens the second's way from 25 to 10.
        var pivot = Scene.Add(
            new SceneObject("Pivot").With(new RTSCamera { invert = invert, border = border }).At(0, 0, 100)
        );
        for (var frame = 0; frame < 60; frame++)
        {
            Input.Send(new InputEvent.Wheel(wheel));
            Frames();
        }

        Input.Send(new InputEvent.KeyDown(Key.W));
        Pass(1);

        Assert.Equal(100 + way, pivot.Position.Z, 0.01);
    }

    [Fact]
    public void The_strategy_camera_eases_to_its_yaw_without_overshooting()
    {
        var pivot = Scene.Add(new SceneObject("Pivot").With(new RTSCamera()).As(out RTSCamera camera));
        Frames();

        camera.yaw = 90;
        Pass(1);
        Assert.InRange(pivot.EulerAngles.Y, 45, 60);
        Pass(4);
        // The bound of exactly 90 catches an overshoot.
        Assert.InRange(pivot.EulerAngles.Y, 89.5f, 90);
    }

    [Fact]
    public void A_simple_follower_ignores_the_height_of_its_target()
    {
        var target = Scene.Add(new SceneObject("Target").At(4, 50, 6));
        var follower = Scene.Add(
            new SceneObject("Follower").With(new SimpleFollow { target = target, offset = new(0, 9, -2) })
        );

        Pass(2);

        // X and Z are target plus offset, 4 + 0 and 6 - 2; the height is the offset's 9 alone, not
        // 59.
        Assert.InRange(Vector3.Distance(new(4, 9, 4), follower.Position), 0, 0.01f);
    }
}
