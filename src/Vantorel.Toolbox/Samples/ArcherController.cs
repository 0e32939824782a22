/*
 * Turns keys into arrows. Both callbacks go through TryToShoot, which chooses the aim, and
 * ShootArrow, which checks the range, scatters the aim and launches a new arrow.
 */
namespace Vantorel.Toolbox.Samples;

/// <summary>Shoots at a target or at what is under the pointer: one arrow for R, a stream while E is held.</summary>
public sealed class ArcherController : Behaviour
{
    public required Template ArrowPrefab;
    public float MaximalShootRange = 100;
    public float MinimalShootRange = 4;
    public float SpreadFactor = 0.5f;
    public float SpreadFactorDistanceImpact = 0.1f;
    public float HeightMultiplier = 2;
    public float ArrowFlightSpeed = 6;
    public float ArrowLifeTime = 120;
    public SceneObject? Target;
    public bool UseTarget;

    public void TryToShoot()
    {
        // With UseTarget set but the target gone, the aim falls back to the pointer. A pointer
        // over a projectile gives no shot, as its hit is rejected and nothing behind it is tried.
        if (UseTarget && Target.Exists())
            ShootArrow(Target.Position);
        else if (PointerRay.Cast() is { Collider.Owner.Tag: not ArrowController.ProjectileTag } hit)
            ShootArrow(hit.Point);
    }

    /// <summary>Does nothing for an aim out of range.</summary>
    public void ShootArrow(Vector3 aim)
    {
        var distance = Vector3.Distance(Owner.Position, aim);
        if (distance < MinimalShootRange || distance > MaximalShootRange)
            return;

        // The range was checked against the unscattered aim, so the scattered one can lie outside
        // the limits.
        aim += Bow.Scatter(SpreadFactor, SpreadFactorDistanceImpact, distance);
        var arrow = ArrowPrefab.Create(null, Owner.Position, Owner.Rotation).Named("Arrow");
        arrow.Require<ArrowController>().Shoot(aim, Owner, ArrowFlightSpeed, HeightMultiplier, ArrowLifeTime);
    }

    /// <summary>
    /// One try in each physics step ties the stream to the physics rate, not to the frame rate.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (Input.IsHeld(Key.E))
            TryToShoot();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.R))
            TryToShoot();
    }
}
