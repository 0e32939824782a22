namespace Vantorel.Toolbox.Samples;

/// <summary>An arrow for one shot. It flies in physics steps, and passes through other projectiles.</summary>
public sealed class ArrowController : ArcingArrow
{
    public const string ProjectileTag = "Projectile";

    public override void Arrive(RayHit hit)
    {
        StickAt(hit.Point);
        AttachTo(hit.Collider.Owner);
    }

    protected override void OnWake()
    {
        (target, isInitialized) = (Vector3.Zero, false);
        Nock();
    }

    protected override void OnStart()
    {
        Owner.Destroy(lifeTime);
        MeasureFlight();
    }

    protected override void OnPhysicsStep() => Fly(Time.PhysicsStep);

    protected override bool IsStoppedBy(Collider collider) =>
        collider.Owner.Tag != ProjectileTag && base.IsStoppedBy(collider);
}
