/*
 * Drives a robot over simple shapes with a simulated stick and checks where it ends up and how its
 * legs and body stand. The constructor lays a flat floor for all tests; a test adds its own slab,
 * walls or hill, then calls Start, and only then steers. Steer and Travel move the robot for a
 * number of seconds, while loops over Frames look at it frame by frame.
 */
using Vantorel.Content.Models;

namespace Vantorel.Tests.Game;

public sealed class WalkingTests : IDisposable
{
    readonly Walk walk = new();

    /// <summary>
    /// The box is 2 thick and centred at -1, so the floor's top is at height 0, which the height
    /// checks rely on.
    /// </summary>
    public WalkingTests() => AddGround(Shapes.Box(Colour.White, 200, 2, 200).At(0, -1, 0));

    Vector3 Position => walk.Robot.Position;

    public void Dispose() => walk.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(45)]
    public void Feet_stay_where_they_land_and_legs_keep_their_length(int framesPerSecond)
    {
        walk.FrameSeconds = 1.0 / framesPerSecond;
        walk.Start(Vector3.Zero);
        walk.Steer(0.6f, 0.8f, 1.5);
        var (leg, standingFrames) = (walk.Walker.legs[0], 0);

        for (var frame = 0; frame < 100; frame++)
        {
            // Read before the frame, because a foot is held to its place only if it stood both
            // before and after it.
            var (stood, foot) = (leg.percent >= 1, leg.ikTarget.Position);
            walk.Frames();
            var tip = leg.legStart.Children[0].Children[0];
            Assert.Equal(0, Vector3.Distance(tip.Position, leg.ikTarget.Children[0].Position), 0.001);
            Assert.InRange(tip.LocalPosition.Z, RobotModels.ShinLength, RobotModels.ShinLength * 1.15);
            if (!stood || leg.percent < 1)
                continue;

            standingFrames++;
            Assert.Equal(0, Vector3.Distance(foot, leg.ikTarget.Position), 0.001);
        }

        // The leg must stand for roughly half of the 100 frames, which also shows that the check
        // in the loop did run.
        Assert.InRange(standingFrames, 30, 70);
        Assert.Equal(8, walk.Travel(1), 0.3);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(45)]
    [InlineData(10)]
    public void It_slides_along_a_cliff_from_below_and_drops_off_it_from_above(int framesPerSecond)
    {
        walk.FrameSeconds = 1.0 / framesPerSecond;
        // The slab spans z 10 to 50 with its top at 2. From below, the robot must stop short of z
        // = 10 yet keep drifting in x.
        AddGround(Shapes.Box(Colour.White, 180, 2, 40).At(0, 1, 30));
        walk.Start(Vector3.Zero);

        walk.Steer(0.2f, 1, 5);
        Assert.InRange(Position.X, 20, 45);
        Assert.Equal(0, Position.Y, 0.1);
        Assert.InRange(Position.Z, 7, 9);

        walk.Robot.At(0, 2, 20);
        walk.Steer(0, -1, 3);
        Assert.Equal(0, Position.Y, 0.05);
        Assert.InRange(Position.Z, -5, 5);
    }

    [Theory]
    [InlineData(45)]
    [InlineData(15)]
    public void It_stands_still_in_a_corner_and_walks_out_again(float wallAngle)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var wall = new SceneObject("Wall").With(new BoxCollider(new(40, 8, 2))).OnLayer(Layers.Other);
            Scene.Add(wall.At(0, 0, 10).Turned(0, side * wallAngle, 0));
        }
        walk.Start(new(2, 0, 0));

        walk.Steer(0, 1, 4);
        Assert.InRange(walk.Travel(1), 0, 0.05);

        walk.Steer(0, -1, 1);
        Assert.InRange(Position.Z, -3, 3);
    }

    [Fact]
    public void It_leans_on_a_hill_and_keeps_its_heading_however_often_it_rounds_it()
    {
        // A cone 16 in radius and 7.4 high slopes at about 24.8 degrees, which the lean allowed
        // below brackets.
        AddGround(Shapes.Lathe(Colour.White, 14, (16, 0), (0, 7.4f)));
        walk.Start(new(0, 0, -18));
        walk.Steer(0, 1, 1.3);
        Assert.InRange(walk.Robot.Up.AngleTo(Vector3.Up), 20, 28);

        for (var frame = 0; frame < 1200; frame++)
        {
            var outwards = Position.Flat.Normalized;
            // Steers round the hill and holds a radius of 8: at 10 the outward part is -0.5 and
            // draws the robot in.
            walk.Stick = (Vector3.Cross(Vector3.Up, outwards) + outwards * (8 - Position.Flat.Length()) / 4).XZ;
            walk.Frames();
        }

        Assert.Equal(0, walk.Robot.EulerAngles.Y, 0.5);
    }

    [Fact]
    public void Turning_the_camera_turns_the_steering_and_not_the_robot()
    {
        walk.Start(Vector3.Zero);
        walk.Walker.followCamera = new FollowCamera();

        walk.Walker.CameraRotate(true);
        walk.Pass(1);
        walk.Walker.CameraRotate(false);
        walk.Steer(0, 1, 1);

        Assert.Equal(90, walk.Walker.followCamera.HeadingBias, 0.1);
        Assert.Equal(0, walk.Walker.root.EulerAngles.Y, 0.1);
        // A quarter turn of the camera makes a forward stick mean +x.
        Assert.Equal(0, Position.AngleTo(Vector3.Right), 0.5);
    }

    [Fact]
    public void At_the_end_of_its_range_it_only_walks_inwards()
    {
        walk.Start(new(70, 0, 0));

        walk.Steer(1, 0, 2);
        Assert.InRange(Position.X, 75, 75.2);

        walk.Steer(-1, 0, 1);
        Assert.InRange(Position.X, 66, 70);
    }

    [Fact]
    public void A_fall_a_standing_dynamic_gait_and_a_pause_leave_every_pose_a_number()
    {
        walk.Start(new(0, 30, 0));
        walk.Walker.dynamicGait = true;
        walk.Robot.Turned(10, 0, 0);

        walk.Pass(0.5);
        Assert.Equal(10, walk.Robot.EulerAngles.X, 0.01);
        // Paused, running and paused again: a NaN from a zero time step would show in some part.
        foreach (var scale in new[] { 0, 1, 0 })
        {
            Time.Scale = scale;
            walk.Pass(6);
            Assert.All(walk.Robot.Subtree(), part => Assert.True(part.TransformPoint(Vector3.One).IsAllFinite));
        }

        Assert.Equal(0, Position.Y, 0.1);
    }

    static void AddGround(Mesh mesh) => Scene.Add(new SceneObject("Ground").With(new MeshCollider(mesh)));
}
