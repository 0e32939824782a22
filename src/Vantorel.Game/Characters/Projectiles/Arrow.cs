namespace Vantorel.Game.Characters;

/// <summary>A pooled arrow or thrown bomb. It deals no damage: it reports what it hit to whoever shot it.</summary>
public sealed class Arrow : ArcingArrow
{
    public Quaternion startRotation;

    /// <summary>Vanishes where it hits, and does not stick.</summary>
    public bool isHitDestroy;

    /// <summary>Gets the object of the body that was hit, if there is a body, and the point where the arrow stuck.</summary>
    public Action<SceneObject?, Vector3>? onHit;

    ArrowSO? ownSettings;

    /// <summary>Like <see cref="onHit"/>, but for the template, whoever shoots.</summary>
    public event Action<Vector3>? Landed;

    /// <summary>With null the arrow goes back to its template's settings, whoever had it from the pool before.</summary>
    public void Override(ArrowSO? settings)
    {
        ownSettings ??= ArrowSO;
        ArrowSO = settings ?? ownSettings;
    }

    public override void Shoot(
        Vector3 target,
        SceneObject owner,
        float flightSpeed,
        float heightMultiplier,
        float lifeTime
    )
    {
        base.Shoot(target, owner, flightSpeed, heightMultiplier, lifeTime);
        Nock();
        RestartTrail();
        MeasureFlight();
        startRotation = Owner.Rotation;
        Owner.Require<PoolObjectControl>().DoDespawnDelay(lifeTime);
    }

    public override void Arrive(RayHit hit)
    {
        if (Log.IsDebugEnabled)
            Log.Debug($"Arrow Hit: {hit.Collider.Owner.Name}");

        StickAt(hit.Point);
        var stuckPoint = Owner.Position;
        if (!isHitDestroy)
            AttachTo(hit.Collider.Owner);

        Landed?.Invoke(stuckPoint);
        onHit?.Invoke(hit.Collider.Body?.Owner, stuckPoint);
        if (isHitDestroy)
            Owner.SetActive(false);
        else
            target = Vector3.Zero;
    }

    protected override void OnFrame() => Fly(Time.Delta);
}
