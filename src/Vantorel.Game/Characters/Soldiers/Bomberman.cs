namespace Vantorel.Game.Characters;

/// <summary>Throws bombs, which hurt everybody near where they land.</summary>
public sealed class Bomberman : RangedSoldier
{
    const float BurstSeconds = 4;
    const float SecondsInHand = 1;

    /// <summary>The pool of bursts lasts as long as any bomberman does.</summary>
    public static int instantiateCount;

    public LayerMask damageLayer;
    public float damageRadius = 1;

    /// <summary>The one in the hand, as against the one that flies.</summary>
    public required SceneObject bombModle;

    /// <summary>The address of the burst's template.</summary>
    public required string hitEffectAsset;
    public string poolName = "";
    public bool isAddPool;
    public Collider[] colliders = [];

    public void SetBombModleActive() => bombModle.SetActive(true);

    public override void AttackTarget(Vector3 targetPosition)
    {
        base.AttackTarget(targetPosition);
        bombModle.SetActive(false);
        After(attackInterval - SecondsInHand, SetBombModleActive);
    }

    public override void DoDamage(SceneObject? target, Vector3 hitPoint)
    {
        colliders = BurstAt(hitPoint, damageRadius, damageLayer);
        ShowBurst(poolName, hitPoint, BurstSeconds);
    }

    protected override void OnStart()
    {
        base.OnStart();
        bow.isArrowHitDestroy = true;
        (poolName, isAddPool) = (hitEffectAsset, true);
        instantiateCount++;
        AddPool(poolName);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (isAddPool && --instantiateCount == 0)
            ObjectPoolManager.RemovePoolObject(poolName);
    }
}
