/*
 * Flies one projectile, finds what it hits and passes the hit to its gun. The gun calls Init on
 * each launch, then sets the bullet field and pushes the body. OnFrame runs the fuse, homing and
 * turning, then sweeps a sphere from previousPosition to the present position. A hit ends the
 * flight in EndFlight and, while the gun still exists, shows an impact and damages a standing
 * tree.
 */
namespace Vantorel.Game.Characters;

/// <summary>One shot of the gun. Its body has no solid collider: it sweeps the way that it has flown in each frame.</summary>
public sealed class ExplodingProjectile : Behaviour
{
    const float TurnsAfterSeconds = 0.05f;
    const float HomingLingerSeconds = 5;

    // Tuning that a projectile may carry, and that no rule reads.
    public Template? impactPrefab;
    public float thrust;
    public bool ignorePrevRotation;

    public Template? explosionPrefab;
    public required Body thisRigidbody;
    public SceneObject? particleKillGroup;
    public Collider? thisCollider;

    /// <summary>It faces the way that it flies.</summary>
    public bool LookRotation = true;

    /// <summary>It homes in on <see cref="missileTarget"/>.</summary>
    public bool Missile;

    public SceneObject? missileTarget;
    public float projectileSpeed;
    public float projectileSpeedMultiplier;
    public float radius = 0.2f;
    public bool explodeOnTimer;
    public float explosionTimer;
    public float timer;
    public Bullet? bullet;
    public LayerMask hitLayer;
    public SceneObject? hitObj;

    /// <summary>
    /// The start of the next sweep. Init has to reset it, or a reused projectile would sweep from
    /// the end of its last flight to the muzzle.
    /// </summary>
    Vector3 previousPosition;
    RayHit[] temp = [];

    /// <summary>Readies a pooled projectile for its next flight.</summary>
    public void Init()
    {
        (previousPosition, timer, projectileSpeed, thisRigidbody.Velocity) = (Owner.Position, 0, 0, Vector3.Zero);
        // Undoes the SetLive(false) with which a homing flight ends.
        SetLive(true);
    }

    protected override void OnWake() => previousPosition = Owner.Position;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (explodeOnTimer && timer >= explosionTimer)
        {
            explosionPrefab?.Create(null, Owner.Position);
            Despawn();
            return;
        }
        if (Missile)
            Home();
        // A zero velocity has no direction to face. Until 0.05 seconds have passed, this step
        // leaves the rotation alone.
        if (LookRotation && timer >= TurnsAfterSeconds && thisRigidbody.Velocity != Vector3.Zero)
            Owner.Rotation = Quaternion.LookRotation(thisRigidbody.Velocity);
        if (Owner.Position != previousPosition)
            CheckCollision();
        // Read after the check, because a hit moves the projectile to the point of contact.
        previousPosition = Owner.Position;
    }

    void Home()
    {
        projectileSpeed += projectileSpeed * projectileSpeedMultiplier;
        if (missileTarget.Exists())
            Owner.LookAt(missileTarget.Position);
        thisRigidbody.AddForce(Owner.Forward * projectileSpeed);
    }

    void CheckCollision()
    {
        hitObj = null;
        if (Sweep(Owner.Position - previousPosition) is not { } hit)
            return;

        // Null for a collider without a body. If solid, it still stops the shot and shows an
        // impact, but takes no damage here.
        hitObj = hit.Collider.Body?.Owner;
        var tree = hitObj is not null && GameControl.IsStandingTree(hitObj) ? hitObj : null;
        // The sweep includes triggers for the sake of trees; other triggers let the shot through.
        if (hit.Collider.IsTrigger && tree is null)
            return;

        Owner.Position = hit.Point;
        EndFlight();
        if (!bullet.Exists())
            return;

        bullet.SetImpact(hit.Point, Quaternion.FromTo(Vector3.Forward, hit.Normal));
        if (tree is not null)
            GameControl.Instance.HitTree(tree, bullet.Damage, TreeBlow.Bullet, out _);
    }

    /// <summary>
    /// Covers the whole way flown: at 100 units a second, a frame of 0.02 seconds moves the shot 2
    /// units, and a thin target could lie between the two positions.
    /// </summary>
    RayHit? Sweep(Vector3 way) =>
        GameTools.SphereCastNonAlloc(previousPosition, radius, way, out temp, way.Length(), hitLayer, Triggers.Include)
        > 0
            ? temp[0]
            : null;

    /// <summary>
    /// A homing shot lingers without its collider and particles, a timed one stays in play until
    /// its fuse runs out, and any other despawns without delay.
    /// </summary>
    void EndFlight()
    {
        if (Missile)
        {
            SetLive(false);
            thisRigidbody.Velocity = Vector3.Zero;
            Despawn(HomingLingerSeconds);
        }
        else if (!explodeOnTimer)
            Despawn();
    }

    void SetLive(bool isLive)
    {
        thisCollider?.Enabled = isLive;
        particleKillGroup?.SetActive(isLive);
    }

    void Despawn(float afterSeconds = 0)
    {
        if (Owner.Get<PoolObjectControl>() is { } membership)
            membership.DoDespawnDelay(afterSeconds);
        else if (afterSeconds > 0)
            Owner.Destroy(afterSeconds);
        else
            Owner.Destroy();
    }
}
