/*
 * Takes the search, tracking and strike timing from the base class and supplies its own aim, shot
 * and death. When a strike is due, the base frame step calls AttackTarget, which takes a shell
 * from the pool and hands it DoDamage to call back with the point of the burst. OnStart has to
 * come first, since it fills in the pool names that firing, bursting and OnDestroy use.
 */
namespace Vantorel.Game.Characters;

/// <summary>Stays where it is and fires straight shells. Its wreck stays too.</summary>
public sealed class Cannon : AttackHuman
{
    const float ShellSeconds = 3;
    const float BurstSeconds = 1.2f;

    /// <summary>The pools of shells and bursts last as long as any cannon does.</summary>
    public static int instantiateCount;

    public required SceneObject head;
    public required SceneObject root;
    public required SceneObject bombBirthPoint;
    public bool isRotate = true;
    public LayerMask damageLayer;
    public float damageRadius = 1;
    public float bombMoveSpeed = 50;

    /// <summary>The address of the shell's template.</summary>
    public required string bombAsset;

    /// <summary>The address of the burst's template.</summary>
    public required string hitEffectAsset;
    public string bombPoolName = "";
    public string hitEffectPoolName = "";
    public bool isAddPool;
    public Collider? selfCollider;
    public required SceneObject fireEffect;
    public required SceneObject dieEffect;
    public ParticleEmitter[] fireParticles = [];
    public Collider[] colliders = [];

    public void SetRotateTrue() => isRotate = true;

    public void SetRotateFalse() => isRotate = false;

    public override void GetWanderPosition() { }

    public override void DoWander() { }

    /// <summary>
    /// Only depth is limited: a cannon at height 10 refuses a target at 4 and takes one at 4.5 or
    /// at 30. IsInSight stands first because it rejects a missing target before its position is
    /// read.
    /// </summary>
    public override bool CheckTargetIsAttackable(SceneObject? hitTemp, Collider? collider) =>
        IsInSight(hitTemp, collider) && hitTemp!.Position.Y - Owner.Position.Y > -HeightLimit;

    public override void AttackTarget(Vector3 targetPosition)
    {
        base.AttackTarget(targetPosition);
        var shell = ObjectPoolManager.objectPool[bombPoolName]!.Spawn(bombBirthPoint.Position, bombBirthPoint.Rotation);
        shell.Require<PoolObjectControl>().DoDespawnDelay(ShellSeconds);

        // Target, callback and speed are set at each shot, as a pooled shell may still hold those
        // of an earlier one.
        var bomb = shell.Require<Bomb>();
        (bomb.attackTargetPoint, bomb.onHit, bomb.moveSpeed) = (targetPosition, DoDamage, bombMoveSpeed);
        bomb.Init();
        bomb.ownerCollider = selfCollider;

        foreach (var particles in fireParticles)
            particles.Play();
        attackSound?.Play(Owner.Position);
    }

    /// <summary>A shell has burst.</summary>
    public void DoDamage(Vector3 hitPoint)
    {
        colliders = BurstAt(hitPoint, damageRadius, damageLayer);
        ShowBurst(hitEffectPoolName, hitPoint, BurstSeconds);
    }

    public override void Die(HumanDieType dieType)
    {
        if (!isAlive)
            return;

        // Cleared before onDie runs, so a handler that calls Die again returns at once.
        isAlive = false;
        onDie?.Invoke();
        health = 0;
        Owner.Get<Collider>()?.Enabled = false;
    }

    public override void DoDieExplosion(float force, Vector3 explosionPosition, float radius, ForceMode forceMode) { }

    public override void DieEnd()
    {
        Owner.Get<Collider>()?.Destroy();
        dieEffect.SetActive(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        (bombPoolName, hitEffectPoolName, isAddPool) = (bombAsset, hitEffectAsset, true);
        instantiateCount++;
        LoadFirstShot();
        AddPool(bombPoolName);
        AddPool(hitEffectPoolName);
        selfCollider = Owner.Get<Collider>();
        fireParticles = [.. fireEffect.GetAllInChildren<ParticleEmitter>()];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isRotate || !isAlive || !isAttacking)
            return;

        // The target is taken at the root's own height, so the root turns level and only the head
        // tilts up or down.
        root.LookAt(attackTarget with { Y = root.Position.Y });
        head.LookAt(attackTarget);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The flag is tested first, so a cannon destroyed before its start leaves the count alone.
        // Of two started cannons, the first to go lowers it to 1 and returns, and the second
        // reaches 0 and removes both pools.
        if (!isAddPool || --instantiateCount > 0)
            return;

        ObjectPoolManager.RemovePoolObject(bombPoolName);
        ObjectPoolManager.RemovePoolObject(hitEffectPoolName);
    }
}
