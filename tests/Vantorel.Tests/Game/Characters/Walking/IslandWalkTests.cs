/*
 * Walks the robot over generated islands and checks its height and legs against the ground that
 * physics reports. Enter builds and generates an island, then starts the shared Walk at its start
 * site, so it must come before any steering. HeightAt measures the ground by ray, and CanWalkAway
 * moves the robot itself to prove it is free. The dice are seeded with the island number, so a
 * failing run repeats.
 */
using Vantorel.Content.Islands;
using Vantorel.Content.Models;

namespace Vantorel.Tests.Game;

public sealed class IslandWalkTests : IDisposable
{
    readonly Walk walk = new();

    Vector3 Position => walk.Robot.Position;

    public void Dispose() => walk.Dispose();

    [Theory]
    [InlineData(0, 60)]
    [InlineData(5, 45)]
    [InlineData(11, 60)]
    public void A_random_walk_with_stalls_never_sinks_scales_a_cliff_or_gets_stuck(int island, int framesPerSecond)
    {
        var dice = new Rng(island);
        Enter(Archipelago.Plans[island]);

        for (var stretch = 0; stretch < 120; stretch++)
        {
            // The second term pulls back towards the origin: at x = 25 it adds -0.5, and at 50 it
            // is as long as the random direction.
            walk.Stick = dice.OnUnitCircle() - Position.XZ / 50;
            walk.Walker.isSprint = stretch % 2 == 0;
            for (var frame = dice.Range(20, 150); frame > 0; frame--)
            {
                var before = Position;
                // About three frames in a hundred use Time.LongestFrame, the stalls that could
                // carry a step through the ground or up a cliff.
                walk.FrameSeconds = dice.Value() < 0.03f ? Time.LongestFrame : 1.0 / framesPerSecond;
                walk.Frames();
                Assert.True(Position.Y > HeightAt(Position) - 0.7f, $"Under the ground at {Position}");
                Assert.True(HeightAt(Position) - before.Y < 1.5f, $"Up a cliff from {before}");
            }
            // The left side short-circuits, so the robot tries to walk away on every tenth stretch
            // only.
            Assert.True(stretch % 10 != 0 || CanWalkAway(), $"Stuck at {Position}");
        }
    }

    [Theory]
    [InlineData(6, 4, 38)]
    [InlineData(8, -4, 42)]
    public void Pushed_at_a_sea_cliff_it_keeps_its_feet_out_of_the_sand_and_its_legs_in_shape(int island, int x, int z)
    {
        var dice = new Rng(island);
        Enter(Archipelago.Plans[island]);
        walk.Walker.isSprint = true;

        for (var attempt = 0; attempt < 20; attempt++)
        {
            walk.Robot.At(x, 0, z);
            walk.Stick = new(dice.Spread(0.6f), -1);
            for (var frame = 0; frame < 90; frame++)
            {
                walk.Frames();
                foreach (var leg in walk.Walker.groundedLeg)
                {
                    Assert.Equal(HeightAt(leg.stepPoint), leg.stepPoint.Y, 0.01);
                    Assert.InRange(leg.legStart.Children[0].LocalPosition.Z, 0, RobotModels.ThighLength * 1.4);
                }
            }
        }
    }

    [Fact]
    public void It_wades_out_to_sea_and_climbs_the_beach_again()
    {
        Enter(Archipelago.Plans[0]);

        walk.Steer(0, -1, 4);
        Assert.Equal(Terrain.BedHeight, Position.Y, 0.05);

        walk.Steer(0, 1, 4.4);
        Assert.Equal(Archipelago.Plans[0][Site.Start].Position.Y, Position.Y, 0.2);
    }

    void Enter(IslandPlan plan)
    {
        var island = Scene.Add(IslandTemplate.Build(plan)).Require<IslandGenerator>();
        (island.others, island.firstItems) = ([], []);
        island.Generate();
        walk.Start(plan[Site.Start].Position);
    }

    static float HeightAt(Vector3 point)
    {
        // The ray starts at 30 and reaches down to -10; no ground in between fails the test.
        var ground = LayerMask.Of(Layers.Default, Layers.RobotGround);
        Assert.True(PhysicsWorld.Raycast(point with { Y = 30 }, Vector3.Down, out var hit, 40, ground));
        return hit.Point.Y;
    }

    bool CanWalkAway()
    {
        var start = Position;
        // Tries up to eight headings, 45 degrees apart, each from where the last one ended, and
        // stops once 3 units from the start.
        for (var heading = 0; heading < 360 && Vector3.Distance(start, Position) < 3; heading += 45)
            walk.Steer(Scalar.Sin(heading), Scalar.Cos(heading), 0.7);
        return Vector3.Distance(start, Position) >= 3;
    }
}
