namespace Vantorel.Engine.Physics;

/// <summary>Carries a moving body to the solver and back. Its object is shown between its last two simulated poses.</summary>
sealed class Motion(Body body, SolverBody rigid)
{
    const float FastestSpin = 7;

    /// <summary>How far in front of a surface a body's middle is put when it would have passed through.</summary>
    const float Clearance = 0.05f;

    Pose previous = Pose.Of(body.Owner);
    Pose current = Pose.Of(body.Owner);
    Pose shown = Pose.Of(body.Owner);
    Vector3 centreOfMass;

    public Body Body => body;
    public SolverBody Rigid => rigid;

    public void BeforeStep()
    {
        AdoptChangesByHand();
        Show(current);

        var layout = MassLayout.Of(body);
        centreOfMass = layout.Centre;
        rigid.SetMass(body.Mass, layout.InertiaPerUnitMass * body.Mass);
        rigid.Position = current.Position + current.Rotation * centreOfMass;
        rigid.Orientation = current.Rotation;

        var fall = Vector3.Down * (body.UseGravity ? PhysicsWorld.Gravity * Time.PhysicsStep : 0);
        rigid.Velocity = (body.Velocity + fall) / (1 + body.Drag * Time.PhysicsStep);
        rigid.AngularVelocity =
            body.AngularVelocity.ClampLength(FastestSpin) / (1 + body.AngularDrag * Time.PhysicsStep);
    }

    public void AfterStep()
    {
        var rotation = Quaternion.Normalize(rigid.Orientation);
        (previous, current) = (current, new Pose(rigid.Position - rotation * centreOfMass, rotation));
        (body.Velocity, body.AngularVelocity) = (rigid.Velocity, rigid.AngularVelocity);
        foreach (var solid in body.Solids)
        {
            if (solid.IsRunning)
                StopAtSurfaces(solid);
        }
        Show(current);
    }

    public void ShowBetweenSteps(float share)
    {
        AdoptChangesByHand();
        Show(
            new Pose(
                previous.Position.LerpTo(current.Position, share),
                previous.Rotation.SlerpTo(current.Rotation, share)
            )
        );
    }

    // A mesh has no inside, so nothing would bring back a collider whose middle had crossed it within one step. The
    // contacts keep a middle at least half its hull's thickness in front of a surface, so a shorter move needs no look.
    void StopAtSurfaces(Collider solid)
    {
        var hull = solid.Hull;
        var from = hull.Centre;
        var to = current.Position + current.Rotation * (previous.Rotation.Inverted * (from - previous.Position));
        var safe = (hull.Radius + MathF.Min(hull.HalfSize.X, MathF.Min(hull.HalfSize.Y, hull.HalfSize.Z))) / 2;
        if (Vector3.DistanceSquared(from, to) < safe * safe)
            return;

        var way = new Sweep(from, (to - from).Normalized, Vector3.Distance(from, to));
        foreach (var other in ColliderIndex.Along(way, PhysicsWorld.LayersTouching(solid.Owner.Layer), Triggers.Ignore))
        {
            if (other.Body is { IsKinematic: false } || !other.IsMetBy(way, out var hit))
                continue;

            var stop = hit.Point + hit.Normal * Clearance;
            current = current with { Position = current.Position + stop - to };
            body.Velocity -= hit.Normal * MathF.Min(0, Vector3.Dot(body.Velocity, hit.Normal));
            (to, way) = (stop, way with { Length = hit.Distance });
        }
    }

    void AdoptChangesByHand()
    {
        var (position, rotation) = Pose.Of(body.Owner);
        if (position != shown.Position)
            (previous, current) = (previous with { Position = position }, current with { Position = position });
        if (rotation != shown.Rotation)
            (previous, current) = (previous with { Rotation = rotation }, current with { Rotation = rotation });
    }

    void Show(Pose pose)
    {
        (body.Owner.Position, body.Owner.Rotation) = pose;
        shown = Pose.Of(body.Owner);
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public static Pose Of(SceneObject obj) => new(obj.Position, obj.Rotation);
    }
}
