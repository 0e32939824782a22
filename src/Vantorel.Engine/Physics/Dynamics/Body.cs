namespace Vantorel.Engine.Physics;

/// <summary>
/// Makes one thing of the colliders on and below its object. Unless it is kinematic it falls, collides and takes forces;
/// it can still be moved and turned by hand. It comes to rest when it is switched off or made kinematic.
/// </summary>
public sealed class Body : Behaviour
{
    Motion? motion;

    /// <summary>Moved only by hand.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshMotion();
        }
    }

    public bool UseGravity { get; set; } = true;
    public float Mass { get; set; } = 1;

    /// <summary>The rate at which the velocity dies away, per second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the vector's own direction.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>In the object's own space; null stands for the middle of its colliders.</summary>
    public Vector3? CentreOfMass { get; set; }

    public Vector3 WorldCentreOfMass => Owner.Position + Owner.Rotation * MassLayout.Of(this).Centre;

    /// <summary>The colliders that block, as found when they were first needed.</summary>
    internal Collider[] Solids =>
        field ??= [.. Owner.GetAllInChildren<Collider>().Where(part => !part.IsTrigger && part.Body == this)];

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic)
            Velocity += PerUnitMass(force, mode);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
            return;

        var local = Owner.Rotation.Inverted * PerUnitMass(torque, mode);
        AngularVelocity += Owner.Rotation * (local / MassLayout.Of(this).InertiaPerUnitMass);
    }

    /// <summary>
    /// Pushes at the point nearest to the explosion, with a force that fades to nothing at the radius. The push comes
    /// as if from <paramref name="upwardsModifier"/> lower down, which throws the body up.
    /// </summary>
    public void AddExplosionForce(
        float force,
        Vector3 position,
        float radius,
        float upwardsModifier = 0,
        ForceMode mode = ForceMode.Force
    )
    {
        var point = ClosestPoint(position);
        var strength = force * (1 - Scalar.InverseLerp(0, radius, Vector3.Distance(point, position)));
        var direction = (point - position + Vector3.Up * upwardsModifier).Normalized;
        var push = (direction == Vector3.Zero ? Vector3.Up : direction) * strength;
        AddForce(push, mode);
        AddTorque(Vector3.Cross(point - WorldCentreOfMass, push), mode);
    }

    protected override void OnEnable() => RefreshMotion();

    protected override void OnDisable() => RefreshMotion();

    void RefreshMotion()
    {
        if (IsRunning && !IsKinematic)
        {
            motion ??= Simulation.Add(this);
        }
        else if (motion is not null)
        {
            Simulation.Remove(motion);
            (motion, Velocity, AngularVelocity) = (null, Vector3.Zero, Vector3.Zero);
        }
    }

    Vector3 PerUnitMass(Vector3 amount, ForceMode mode) =>
        mode switch
        {
            ForceMode.Force => amount * Time.PhysicsStep / Mass,
            ForceMode.Impulse => amount / Mass,
            _ => amount,
        };

    Vector3 ClosestPoint(Vector3 point) =>
        Solids
            .Where(solid => solid.IsRunning)
            .Select(solid => solid.Hull.ClosestPoint(point))
            .DefaultIfEmpty(WorldCentreOfMass)
            .MinBy(closest => Vector3.DistanceSquared(closest, point));
}
