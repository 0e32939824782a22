/*
 * Checks the physics world in two ways: by queries against colliders that have just changed, and
 * by letting bodies move for some seconds and reading where they rest. xUnit makes a new instance
 * for each case, so each gets its own `stage`, which `Dispose` ends. Objects go into the static
 * `Scene`, and time moves when a test calls `stage.Frames` or `stage.Pass`. The helpers at the end
 * build ground and valley meshes and probe downwards, and the expected numbers follow from the
 * sizes of the shapes.
 */
namespace Vantorel.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("mesh")]
    public void A_collider_answers_in_the_frame_it_is_made_moved_scaled_or_hidden(string shape)
    {
        // Each shape reaches up to a local height of 1, so the same expected numbers serve all
        // four.
        Collider collider = shape switch
        {
            "box" => new BoxCollider(new Vector3(2)),
            "sphere" => new SphereCollider(1),
            "capsule" => new CapsuleCollider(0.5f, 2),
            _ => new MeshCollider(Square(1, height: 1)),
        };
        // A scale of zero leaves nothing to hit, and must yield no hit rather than a broken one.
        var obj = Scene.Add(new SceneObject(shape).With(collider).Scaled(0));
        Assert.Null(TopAt(0));

        // The Y scale of 3 lifts the top from 1 to 3. The negative X scale mirrors the shape,
        // which must not turn the mesh's faces away from a cast from above. No frame runs between
        // change and query anywhere in this test.
        obj.Scaled(-2, 3, 2).Turned(0, 30, 0);
        Assert.Equal(3, TopAt(0)!.Value.Point.Y, 0.001);

        obj.At(40, 1, 0);
        Assert.Null(TopAt(0));
        Assert.Equal(1, TopAt(40)!.Value.Normal.Y, 0.001);
        // The hit point lies on the surface, at 1 + 3 = 4, not at the centre of the cast sphere,
        // which would be 5.
        Assert.Equal(4, TopAt(40, radius: 1)!.Value.Point.Y, 0.001);
        Assert.Equal(1, TopAt(40, radius: 1)!.Value.Normal.Y, 0.001);
        Assert.Equal(4, collider.ClosestPoint(new(40, 9, 0)).Y, 0.001);
        // The centre at height 5 is 1 above the top, so a radius of 1.1 reaches it and 0.9 does
        // not.
        Assert.Equal(1, PhysicsWorld.OverlapSphere(new(40, 5, 0), 1.1f, new Collider[4], LayerMask.All));
        Assert.Equal(0, PhysicsWorld.OverlapSphere(new(40, 5, 0), 0.9f, new Collider[4], LayerMask.All));
        // This ray starts inside the solid shapes and beneath the mesh, whose underside it meets.
        // Neither counts as a hit.
        Assert.False(PhysicsWorld.Raycast(obj.Position, Vector3.Up, out _, 9, LayerMask.All));

        obj.SetActive(false);
        Assert.Null(TopAt(40));
        Assert.Equal(0, PhysicsWorld.ColliderCount);
    }

    [Fact]
    public void A_full_buffer_holds_the_nearest_hits_that_the_filters_let_through()
    {
        // The distances are out of order, so that a buffer filled in order of adding would hold
        // the wrong hits. The sphere at 3 is a trigger, and the one at 9 goes to another layer.
        foreach (var z in new[] { 12, 3, 15, 9, 6, 18 })
            Scene.Add(new SceneObject($"{z}").With(new SphereCollider(1) { IsTrigger = z == 3 }).At(0, 0, z));
        Scene.Root.Find("9")!.Layer = 1;
        var hits = new RayHit[2];

        // The filters leave 6, 12, 15 and 18, of which the two nearest fit. The direction has a
        // length of 5, so it need not be a unit vector.
        PhysicsWorld.RaycastAll(default, Vector3.Forward * 5, hits, float.PositiveInfinity, LayerMask.Of(0));
        Assert.Equal(["6", "12"], hits.Select(hit => hit.Collider.Owner.Name));

        Assert.Equal(
            1,
            PhysicsWorld.SphereCastAll(default, 1, Vector3.Forward, hits, 3, LayerMask.All, Triggers.Include)
        );
        // Two spheres of radius 1 touch when their centres are 2 apart, so the cast meets the one
        // at 3 after 1. The next, at 6, would be met after 4, beyond the reach of 3.
        Assert.Equal(1, hits[0].Distance, 0.001);
    }

    [Fact]
    public void A_trigger_reports_each_coming_and_going_once_except_for_its_own_body_and_ignored_layers()
    {
        PhysicsWorld.IgnoreContacts(1, LayerMask.All);
        var (trigger, seen) = (new SphereCollider(2) { IsTrigger = true }, new List<string>());
        trigger.TriggerEntered += other => seen.Add($"+{other.Owner}");
        trigger.TriggerExited += other => seen.Add($"-{other.Owner}");
        // The second collider overlaps the trigger but belongs to the same body, so no "+own" may
        // appear.
        Scene.Add(new SceneObject("own").With(new Body { IsKinematic = true }, trigger, new SphereCollider(1)));
        var sapling = Scene.Add(new SceneObject("sapling").With(new BoxCollider(Vector3.One)).OnLayer(1));
        var ground = Scene.Add(new SceneObject("ground").With(new MeshCollider(Square(9))).At(0, -1, 0));

        // The steps bring one report each. The untouched scene reports the ground, leaving the
        // ignored layer lets the sapling in, lowering the ground to -3 takes it out of the radius
        // of 2, and destroying the sapling must still report its exit.
        Action[] changes = [() => { }, () => sapling.Layer = 0, () => ground.At(0, -3, 0), sapling.Destroy];
        foreach (var change in changes)
        {
            change();
            stage.Pass(0.1);
        }

        Assert.Equal(["+ground", "+sapling", "-ground", "-sapling"], seen);
    }

    [Theory]
    [InlineData(0, "box")]
    [InlineData(90, "box")]
    [InlineData(90, "sphere")]
    [InlineData(0, "capsule")]
    public void A_body_comes_to_rest_on_mesh_ground_however_fast_it_lands(float speed, string kind)
    {
        // The ground is a sheet without thickness. At speed 90 a body crosses its own width of 1
        // in about a ninetieth of a second, so a check for overlap at separate moments could miss
        // the landing.
        AddGround();
        var body = new Body { Velocity = Vector3.Down * speed, AngularDrag = 3 };
        Collider shape = kind switch
        {
            "box" => new BoxCollider(Vector3.One),
            "sphere" => new SphereCollider(0.5f),
            _ => new CapsuleCollider(0.5f, 3),
        };
        // The tilt makes the box and capsule fall over before they can rest.
        var obj = Scene.Add(new SceneObject("crate").With(body, shape).At(0.2f, 3, 0.3f).Turned(20, 0, 10));

        stage.Pass(5);
        var rest = obj.Position;
        stage.Pass(1);

        // Half the box, the sphere's radius and the capsule's radius are all 0.5. A capsule left
        // standing would be at 1.5, so it must have toppled onto its side.
        Assert.Equal(0.5, rest.Y, 0.05);
        Assert.Equal(0, Vector3.Distance(rest, obj.Position), 0.02);
    }

    // Both bodies of a pair are pushed, each its own way: the ball would sink into the crate, or the crate into the
    // ground, if either were pushed the wrong way or not at all.
    [Fact]
    public void A_ball_dropped_on_a_crate_comes_to_rest_on_top_of_it()
    {
        AddGround();
        var crate = Scene.Add(new SceneObject("crate").With(new Body { Mass = 4 }, new BoxCollider(Vector3.One)));
        crate.At(0, 0.5f, 0);
        var ball = Scene.Add(new SceneObject("ball").With(new Body(), new SphereCollider(0.4f)).At(0.05f, 3, 0));

        stage.Pass(4);

        Assert.Equal(0.5, crate.Position.Y, 0.03);
        // The crate's top is at 1 and the ball's radius is 0.4, which puts its centre at 1.4.
        Assert.Equal(1.4, ball.Position.Y, 0.05);
    }

    // A round body settles on both sides of a valley, with its middle at the radius from each, so the contact with each
    // face and with the edge where they meet has the right depth and direction.
    [Theory]
    [InlineData("capsule")]
    [InlineData("sphere")]
    public void A_round_body_settles_into_the_bottom_of_a_valley(string shape)
    {
        const float Radius = 0.4f;
        const float Slope = 20;
        Scene.Add(new SceneObject("valley").With(new MeshCollider(Valley(Slope))));
        Collider round = shape == "capsule" ? new CapsuleCollider(Radius, 3) : new SphereCollider(Radius);
        var body = new Body { AngularDrag = 3 };
        // Turned 90 degrees about X, the capsule lies along the valley. It starts on one slope, so
        // it has to roll down to X = 0.
        var obj = Scene.Add(new SceneObject("log").With(body, round).At(0.7f, 2, 0).Turned(90, 0, 0));

        stage.Pass(4);

        Assert.Equal(0, obj.Position.X, 0.05);
        // A centre 0.4 from both slopes lies at 0.4 / cos 20°, about 0.426 above the edge.
        Assert.Equal(Radius / Scalar.Cos(Slope), obj.Position.Y, 0.03);
        Assert.Equal(0, body.Velocity.Length(), 0.05);
    }

    [Fact]
    public void A_ball_rolled_at_a_trunk_stops_against_its_side()
    {
        AddGround();
        Scene.Add(new SceneObject("trunk").With(new CapsuleCollider(0.5f, 4.5f, new(0, 2.2f, 0))).At(3, 0, 0));
        var ball = new Body { Velocity = Vector3.Right * 6 };
        var obj = Scene.Add(new SceneObject("ball").With(ball, new SphereCollider(0.4f)).At(0, 0.4f, 0));

        stage.Pass(2);

        // The trunk's side is at 2.5, so the ball's centre may reach 2.1 plus a little slack.
        // Unhindered it would be near 12. The lower limit leaves room for a small bounce.
        Assert.InRange(obj.Position.X, 1, 3 - 0.5 - 0.4 + 0.03);
        Assert.Equal(0, obj.Position.Z, 0.01);
    }

    [Fact]
    public void A_blast_high_on_a_trunk_topples_it_away()
    {
        AddGround();
        var trunk = new SceneObject("trunk").With(new CapsuleCollider(0.5f, 4.5f, new(0, 2.2f, 0)));
        // The body sits on the parent while the collider is on the child, so the body must take in
        // the colliders beneath it.
        var body = Scene
            .Add(new SceneObject("tree", trunk))
            .Add(
                new Body
                {
                    IsKinematic = true,
                    Drag = 4,
                    AngularDrag = 1,
                }
            );
        stage.Pass(0.5);
        // The trunk's lower end is 0.05 below the ground, yet a kinematic body is moved neither by
        // that contact nor by gravity, so the position is exactly zero.
        Assert.Equal(Vector3.Zero, body.Owner.Position);

        (body.IsKinematic, body.CentreOfMass) = (false, Vector3.Zero);
        // The blast is at height 3 and the centre of mass has been set to the foot, so the push
        // has a long lever and tips the trunk towards +X.
        body.AddExplosionForce(10, new(-1, 3, 0), 10, 0, ForceMode.VelocityChange);
        stage.Pass(1);

        // An `Up.X` of 0.7 means a lean of about 45 degrees, and 1 means lying flat.
        Assert.InRange(body.Owner.Up.X, 0.7, 1);
        Assert.InRange(body.Owner.Position.Y, -0.2, 1);
    }

    [Fact]
    public void A_body_moves_evenly_between_steps_and_obeys_the_hand()
    {
        var body = Scene.Add(new SceneObject("shot")).Add(new Body { UseGravity = false, Mass = 2 });
        body.AddForce(Vector3.Right * 600);
        // These frames let the push take effect before the distance per frame is measured.
        stage.Frames(3);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Owner.Position.X;
            // Turning the object by hand each frame must not disturb its even motion. The last
            // turn, 11 × 10, is the 110 checked at the end.
            body.Owner.Turned(0, frame * 10, 0);
            stage.Frames();
            Assert.Equal(0.1, body.Owner.Position.X - before, 0.001);
        }

        body.Owner.At(0, 50, 0);
        stage.Frames(2);

        Assert.Equal(50, body.Owner.Position.Y, 0.001);
        Assert.Equal(110, body.Owner.EulerAngles.Y, 0.01);
    }

    static void AddGround()
    {
        var tile = Square(1.5f);
        // The 3-wide tiles form a 20 by 20 grid, with `i % 20` as the column and `i / 20` as the
        // row. For example, 21 gives (-27, 0, -27). Bodies thus rest on and roll over seams
        // between separate colliders.
        for (var i = 0; i < 400; i++)
            Scene.Add(new SceneObject("ground").With(new MeshCollider(tile)).At(i % 20 * 3 - 30, 0, i / 20 * 3 - 30));
    }

    /// <summary>
    /// Casts from height 20 down to -30 and gives null when nothing is met. With the default radius
    /// of 0 it serves as a plain ray.
    /// </summary>
    static RayHit? TopAt(float x, float radius = 0) =>
        PhysicsWorld.SphereCast(new(x, 20, 0), radius, Vector3.Down, out var hit, 50, LayerMask.All) ? hit : null;

    /// <summary>Two slopes that meet along the z axis, 20 long.</summary>
    static Mesh Valley(float degrees)
    {
        // The rise is 4 × tan of the slope, written as sine over cosine; 20 degrees gives about
        // 1.46.
        var (side, rise) = (4f, 4 * Scalar.Sin(degrees) / Scalar.Cos(degrees));
        Face[] Slope(float x) =>
            [
                Upwards(new(0, 0, -10), new(x, rise, -10), new(x, rise, 10)),
                Upwards(new(0, 0, -10), new(x, rise, 10), new(0, 0, 10)),
            ];
        return new([.. Slope(-side), .. Slope(side)]);
    }

    /// <summary>
    /// Swaps two corners if the face points down, as the same corner order gives opposite normals
    /// on the two sides of the valley. Faces the wrong way round would not hold a body from above.
    /// </summary>
    static Face Upwards(Vector3 a, Vector3 b, Vector3 c)
    {
        var face = new Face(a, b, c, Colour.White);
        return face.Normal.Y > 0 ? face : new Face(a, c, b, Colour.White);
    }

    static Mesh Square(float half, float height = 0)
    {
        // Takes signs, not lengths: with a half of 1.5, `Corner(-1, 1)` is (-1.5, height, 1.5).
        Vector3 Corner(int x, int z) => new(x * half, height, z * half);
        return new([
            new Face(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Colour.White),
            new Face(Corner(-1, -1), Corner(1, 1), Corner(1, -1), Colour.White),
        ]);
    }
}
