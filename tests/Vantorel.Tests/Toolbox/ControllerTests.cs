/*
 * Drives the sample controllers with keys, pointer and bound axes, as a player would, and checks
 * the scene after a stretch of simulated time. The tests are independent: each builds the objects
 * that its controller needs, and SampleArrow serves as the archer's prefab. Expected positions
 * follow from the speeds and places set in the test, so changing one of those means working out
 * the result again.
 */
using Vantorel.Toolbox.Flying;
using Vantorel.Toolbox.Samples;
using Vantorel.Toolbox.SlowMotion;

namespace Vantorel.Tests.Toolbox;

public sealed class ControllerTests : Stage
{
    [Fact]
    public void The_archer_hits_its_moving_target_and_the_arrow_rides_along_until_its_time_is_up()
    {
        var swing = new MoveLeftAndRight { Speed = 2, Distance = 1 };
        var target = Scene.Add(new SceneObject("Target").With(new BoxCollider(new(5, 5, 1)), swing).At(0, 0, 12));
        var archer = new ArcherController
        {
            ArrowPrefab = new("", SampleArrow),
            Target = target,
            UseTarget = true,
            ArrowLifeTime = 4,
        };
        Scene.Add(new SceneObject("Archer").With(archer));

        Input.Send(new InputEvent.KeyDown(Key.R));
        Pass(1.5);
        // A hit makes the arrow a child of the target, which is how it rides along.
        var arrow = Assert.Single(target.Children);
        Assert.InRange(target.Position.X, 0.9f, 1.1f);
        Assert.Equal(Quaternion.Identity, arrow.Rotation);
        // The arrow's root stays unturned; its model alone tips down along the flight.
        Assert.True(arrow.Children[0].Forward is { Y: < 0, Z: > 0 });

        // The target is 12 away, so with a range of 10 this shot must not be fired. By the end 4.5
        // seconds have passed, more than the first arrow's 4, while a second arrow would still be
        // there.
        archer.MaximalShootRange = 10;
        archer.TryToShoot();
        Pass(3);
        Assert.Empty(target.Children);
    }

    [Fact]
    public void A_character_jumps_to_the_pointer_and_walks_on_in_its_own_space()
    {
        Scene.Add(new SceneObject("Ground").With(new BoxCollider(new(99, 2, 99))));
        Scene.Add(new SceneObject("Camera").With(new Camera()).At(5, 11, 0).Turned(45, 0, 0));
        var hero = Scene.Add(
            new SceneObject("Hero").With(new CharacterTeleport(), new PlayerController()).Turned(0, 90, 0)
        );

        Input.Send(new InputEvent.PointerMove(Screen.Size / 2));
        Input.Send(new InputEvent.KeyDown(Key.T));
        Input.Send(new InputEvent.KeyDown(Key.Up));
        Pass(1);

        // The pointer is at the middle of the screen, so its ray falls at 45 degrees from (5, 11,
        // 0) to the ground's top at (5, 1, 10), and the hero stands one unit above that. Turned by
        // 90 degrees, its own forward is the world's X, along which it walks 18 in the second.
        Assert.InRange(Vector3.Distance(hero.Position, new(5 + 18, 2, 10)), 0, 0.01f);
    }

    [Fact]
    public void The_ship_is_no_faster_on_a_diagonal_and_rolls_against_the_turn_axis()
    {
        var ship = Scene.Add(new SceneObject("Ship").With(new SpaceshipController { moveSpeed = 3, lookSpeed = 40 }));
        Input.BindAxis("Horizontal", () => 1);
        Input.BindAxis("Vertical", () => 1);
        Pass(1);
        // Both axes at 1 would give 3 × √2, about 4.24, if the direction were not brought back to
        // length 1.
        Assert.Equal(3, ship.Position.Length(), 0.01);

        Input.BindAxis("Turn", () => 5);
        Pass(1);
        // An axis of 5 counts as 1, so a second at lookSpeed 40 rolls the ship by 40 degrees, not
        // 200.
        Assert.Equal(-40, ship.EulerAngles.Z, 0.01);
    }

    [Fact]
    public void Slow_motion_lasts_while_its_key_is_held()
    {
        var rig = new FollowCamera();
        Scene.Add(new SceneObject("Time").With(new TimeController { rig = rig }));

        Input.Send(new InputEvent.KeyDown(Key.Space));
        Pass(10);
        Assert.Equal(0.1, Time.Scale, 0.01);
        Assert.Equal(90, rig.FieldOfView, 0.5);

        Input.Send(new InputEvent.KeyUp(Key.Space));
        Pass(3);
        Assert.Equal(1, Time.Scale, 0.01);
    }

    /// <summary>
    /// The model has to be the first child, since the archer's test reads its tilt from there.
    /// Model and trail are caught on the way because the controller needs references to both.
    /// </summary>
    static SceneObject SampleArrow() =>
        new SceneObject("", new SceneObject("Model").As(out var model))
            .With(new TrailRenderer())
            .As(out TrailRenderer trail)
            .With(
                new ArrowController
                {
                    trailRenderer = trail,
                    MeshParent = model,
                    ArrowSO = new() { CollisionLayerMask = LayerMask.All },
                }
            );
}
