/*
 * Steers the robot at buildings, rocks and a villager and records the smallest gap reached on the
 * way. GroundUnder finds a standing place for the start, then each test steers frame by frame and
 * finally lets go of the joystick. The gap is measured flat, without height, since only the
 * closeness of the bodies matters here.
 */
namespace Vantorel.Tests.Game;

/// <summary>The robot, steered with the joystick into what stands on an island.</summary>
public sealed class ObstacleTests : GameTest
{
    /// <summary>The robot's chassis is this wide about its middle; its knees reach a little further.</summary>
    const float BodyClearance = 1.15f;

    [Theory]
    [InlineData(0, "Watchtower_0", 0)]
    [InlineData(0, "Watchtower_0", 90)]
    [InlineData(5, "StonePit_0", 0)]
    [InlineData(5, "Warehouse_0", 270)]
    public void Steered_into_a_building_or_a_rock_it_stops_with_its_body_clear_of_it(
        int island,
        string site,
        int heading
    )
    {
        if (island != 0)
            player.JumpToIsland(island);
        var wall = player
            .Island.Owner.Subtree()
            .First(each => each.Name == site)
            .GetAllInChildren<Collider>()
            .First(each => each.Owner.Layer == Layers.Other && !each.IsTrigger);
        var towards = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
        // Half the box's flat diagonal plus 4 clears it from any heading: a 6 by 8 box gives 5 + 4
        // = 9 from its centre.
        player.JumpTo(GroundUnder(wall.Bounds.Centre - towards * (wall.Bounds.Size.Flat.Length() / 2 + 4)));

        var nearest = float.MaxValue;
        for (var frame = 0; frame < 120; frame++)
        {
            player.CloseInterruptions();
            player.Steer(towards);
            player.Frames();
            nearest = MathF.Min(nearest, FlatGap(wall.Bounds, player.Robot.Owner.Position));
        }
        player.LetGo();

        // The lower bound keeps the body out of the wall; the upper one proves that the robot
        // really got there rather than stopping early.
        Assert.InRange(nearest, BodyClearance, 3);
    }

    [Fact]
    public void A_villager_in_the_way_is_shouldered_aside_and_stays_on_its_own_ground()
    {
        var villager = player.Island.Owner.GetAllInChildren<Civilian>().First();
        // The villager's first position is kept, so the course stays straight even after the
        // villager has been pushed away.
        var (through, from) = (villager.Owner.Position, villager.Owner.Position - Vector3.Forward * 8);
        player.JumpTo(GroundUnder(from));

        var nearest = float.MaxValue;
        for (var frame = 0; frame < 90; frame++)
        {
            player.CloseInterruptions();
            player.Steer(through - from);
            player.Frames();
            nearest = MathF.Min(nearest, (villager.Owner.Position - player.Robot.Owner.Position).Flat.Length());
            Assert.True(villager.IsInMovePosition(villager.Owner.Position), "Pushed off its ground");
        }
        player.LetGo();

        Assert.True(nearest > 1.9f, $"The robot came within {nearest} of the villager.");
        // A positive dot product means that the robot has passed the place where the villager
        // first stood.
        Assert.True(Vector3.Dot(player.Robot.Owner.Position - through, through - from) > 0, "The robot was held up.");
    }

    static Vector3 GroundUnder(Vector3 point)
    {
        // Casts from height 40 down to -40 against the Default layer alone, so colliders on other
        // layers do not count as ground.
        Assert.True(
            PhysicsWorld.Raycast(point with { Y = 40 }, Vector3.Down, out var ground, 80, LayerMask.Of(Layers.Default))
        );
        return ground.Point;
    }

    static float FlatGap(Bounds box, Vector3 point)
    {
        // On each axis one difference at most is positive, and inside the box both are clamped to
        // 0. For a box from 0 to 4 on both axes, the point (7, -4) gives (3, 4) and a gap of 5.
        var outside = Vector2.Max(Vector2.Max(box.Min.XZ - point.XZ, point.XZ - box.Max.XZ), Vector2.Zero);
        return outside.Length();
    }
}
