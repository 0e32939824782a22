/*
 * Fires pooled projectiles on a timer and turns the gun sideways by player input. OnWake registers
 * one pool for projectiles and one for impacts under names of this gun's own, and OnDestroy
 * removes both. OnFrame measures the time since the last shot and calls Fire, which launches a
 * projectile and hands it a reference to the gun. On a hit the projectile comes back through that
 * reference for SetImpact and Damage.
 */
namespace Vantorel.Game.Characters;

/// <summary>The gun. It fires by itself for as long as it runs, and has pools of its own that end with it.</summary>
public sealed partial class Bullet : Behaviour
{
    const float SwingDegreesPerSecond = 25;
    const float ImpactSeconds = 3;

    static readonly Vector3[] minorWobble = [new(0, 1, 0), new(1, 1, 0), new(1, -3, 0), new(-2, 1, 0), new(1), new(-1)];
    /// <summary>
    /// Turns 25, -50 and 25 about one axis add up to 0, so the heading is restored after three
    /// steps. Both tables need the same length, because they share seq as their index.
    /// </summary>
    static readonly Vector3[] majorWobble =
    [
        new(0, 25, 0),
        new(0, -50, 0),
        new(0, 25, 0),
        new(25, 0, 0),
        new(-50, 0, 0),
        new(25, 0, 0),
    ];

    /// <summary>Where projectiles start, and which way they fly.</summary>
    public required SceneObject spawnLocator;

    public required SceneObject spawnLocatorMuzzleFlare;
    public ImpulseShake? cameraShake;
    public required projectile bomb;
    public float rapidFireDelay;
    public float firingTimer;
    public bool firing;
    public bool Torque;
    public float Tor_min;
    public float Tor_max;
    public bool MinorRotate;
    public bool MajorRotate;

    /// <summary>The step that both wobbles have reached.</summary>
    public int seq;

    public float damageMultiply = 2;
    public int thisId;
    public float bulletLifeTime = 2;

    /// <summary>The degrees by which a shot may stray.</summary>
    public float rotateRandom = 3;

    string bulletPoolName = "";
    string impactPoolName = "";
    ParticleEmitter? muzzleflare;

    /// <summary>For the recoil and the report.</summary>
    public event Action? Fired;

    /// <summary>The last number given to a gun's pools.</summary>
    public static int id { get; internal set; }

    /// <summary>
    /// The cast drops the fraction: 1.5 × 5 gives 7. It is worked out when a projectile hits, so
    /// the attack at that moment counts.
    /// </summary>
    public int Damage => (int)(damageMultiply * Robot.playerData.GetAttack());

    public void Fire()
    {
        cameraShake?.Shake();
        Flash();
        Launch();
        // The gun turns after the launch, so a wobble leaves the direction of the shot just fired
        // alone.
        if (MinorRotate)
            Wobble(minorWobble);
        if (MajorRotate)
            Wobble(majorWobble);
        Fired?.Invoke();
    }

    public void SetImpact(Vector3 position, Quaternion rotation) =>
        Spawn(impactPoolName, position, rotation, ImpactSeconds);

    protected override void OnWake()
    {
        // The shared counter keeps pool names apart. With equal names, one gun's OnDestroy would
        // remove the pools of another.
        thisId = ++id;
        (bulletPoolName, impactPoolName) = ($"Bullet{thisId}", $"Impact{thisId}");
        ObjectPoolManager.AddPoolObject(bulletPoolName, bomb.bombPrefab, GameControl.Instance.islandObjectPoolRoot);
        ObjectPoolManager.AddPoolObject(impactPoolName, bomb.impactPrefab, GameControl.Instance.islandObjectPoolRoot);
    }

    protected override void OnFrame()
    {
        if (MathF.Sign(Input.Axis("Horizontal")) is not 0 and var side)
            Owner.Rotation = Quaternion.Euler(0, side * SwingDegreesPerSecond * Time.Delta, 0) * Owner.Rotation;

        firing = true;
        // The timer is tested before this frame is added. With a wait of 0.5 and frames of 0.25,
        // the frames after a shot test 0.25, 0.5 and 0.75, and the third one fires.
        if (bomb.rapidFire && firingTimer > bomb.rapidFireCooldown + rapidFireDelay)
        {
            Fire();
            firingTimer = 0;
        }
        firingTimer += Time.Delta;
    }

    protected override void OnDestroy()
    {
        ObjectPoolManager.RemovePoolObject(bulletPoolName);
        ObjectPoolManager.RemovePoolObject(impactPoolName);
    }

    static SceneObject Spawn(string pool, Vector3 position, Quaternion rotation, float seconds)
    {
        var obj = ObjectPoolManager.objectPool[pool]!.Spawn(position, rotation);
        obj.Require<PoolObjectControl>().DoDespawnDelay(seconds);
        return obj;
    }

    void Flash()
    {
        muzzleflare ??= bomb.muzzleflare.Create(spawnLocatorMuzzleFlare).Require<ParticleEmitter>();
        muzzleflare.Play();
    }

    void Launch()
    {
        var stray = Quaternion.Euler(Rng.Shared.Spread(rotateRandom), Rng.Shared.Spread(rotateRandom), 0);
        var shot = Spawn(bulletPoolName, spawnLocator.Position, spawnLocator.Rotation * stray, bulletLifeTime)
            .Require<ExplodingProjectile>();
        shot.Owner.Get<ParticleEmitter>()?.Play();
        // Init goes before the force, since it zeroes the velocity left from an earlier flight and
        // restarts the sweep at the new position.
        shot.Init();
        shot.bullet = this;
        shot.thisRigidbody.AddForce(stray * spawnLocator.Forward * Rng.Shared.Range(bomb.min, bomb.max));
        if (Torque)
            shot.thisRigidbody.AddTorque(spawnLocator.Up * Rng.Shared.Range(Tor_min, Tor_max));
    }

    void Wobble(Vector3[] turns)
    {
        Owner.Rotate(turns[seq]);
        seq = (seq + 1) % turns.Length;
    }
}
