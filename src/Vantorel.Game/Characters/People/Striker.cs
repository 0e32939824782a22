namespace Vantorel.Game.Characters;

#pragma warning disable RS0030 // The strike interval counts from the last strike with an offset drawn anew at each, and from the boot before the first.

/// <summary>
/// What workers and soldiers share: a person who looks for a target, runs up to it and strikes it at an interval.
/// Each kind puts its own frame together from these steps.
/// </summary>
public abstract class Striker : Human
{
    const float IntervalSpread = 0.3f;

    public float attackInterval = 2;

    /// <summary>Keeps neighbours from striking in step.</summary>
    public float attackIntervalOffset;
    public LayerMask attackLayer;
    public Vector3 attackDir;
    public float attackDistance;
    public float findTargetDistance;

    /// <summary>Holds a target in this frame.</summary>
    public bool isAttacking;
    public Vector3 attackTarget;
    public float lastAttackTime;
    public float fastMoveSpeed = 2;
    public PlaySound? attackSound;
    public PlaySound? dieSound;

    /// <summary>Shown while striking.</summary>
    public SceneObject? attackEffect;

    /// <summary>Keeps neighbours from standing on the same spot.</summary>
    public Vector3 targetOffset;
    public Collider[] hitColliders = [];
    public SceneObject? hitTarget;
    public SceneObject? hitTemp;
    public float sqrDistance;
    public Collider? hitCollider;
    public float checkTargetInvertal = 1;

    /// <summary>Until it is over, the person looks for no new target.</summary>
    Wait searchPause;
    public float lastGetTargetTime;

    protected bool IsSearchDue => !hitCollider.Exists() && searchPause.IsOver;

    protected bool IsStrikeDue => Time.Now > lastAttackTime + attackInterval + attackIntervalOffset;

    /// <summary>The swing begins.</summary>
    public void PlayAttackSound()
    {
        if (animator?.IsLeaving(animAttackName) == true)
            return;

        attackSound?.Play(Owner.Position);
        attackEffect?.SetActive(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        attackIntervalOffset = Rng.Shared.Value();
        sqrDistance = findTargetDistance * findTargetDistance;
    }

    /// <summary>Drops the target and returns what is near, in a shared buffer that the next overlap query reuses.</summary>
    protected Span<Collider> BeginSearch(bool isShuffled)
    {
        (searchPause, hitTarget, hitCollider) = (Wait.Seconds(checkTargetInvertal), null, null);
        var (centre, radius) = (Owner.Position, findTargetDistance);
        var count = GameTools.OverlapSphereNonAlloc(centre, radius, out hitColliders, attackLayer, Triggers.Ignore);
        if (isShuffled && count > 1)
            GameTools.DisruptArray(hitColliders, 0, count);
        return hitColliders.AsSpan(0, count);
    }

    /// <summary>Brings <see cref="isAttacking"/> and <see cref="attackTarget"/> up to date.</summary>
    protected void TrackTarget()
    {
        isAttacking = hitCollider.Exists();
        attackTarget = isAttacking ? hitCollider!.Owner.Position : Vector3.Zero;
        if (isAttacking)
            (isWander, lastGetTargetTime, searchPause) = (false, Time.Now, Wait.Seconds(checkTargetInvertal));
    }

    protected void FaceTarget(float seconds)
    {
        attackDir = (attackTarget - Owner.Position).Flat.Normalized;
        TurnTowards(attackDir, seconds);
    }

    /// <summary>The point of the target that is nearest to the person's chest.</summary>
    protected Vector3 NearestPointOfTarget() => hitCollider!.ClosestPoint(Owner.Position + Vector3.Up);

    protected Vector3 ApproachPoint(Vector3 aim) => (aim + targetOffset) with { Y = Owner.Position.Y };

    protected bool IsInReach(Vector3 point) =>
        Vector3.DistanceSquared(Owner.Position, point) <= attackDistance * attackDistance;

    protected void RunTo(Vector3 point)
    {
        MoveToTarget(point, fastMoveSpeed, animFastMoveName, isDoWander: false);
        SetFlag(animAttackName, false);
    }

    protected void StopLegs()
    {
        SetFlag(animMoveName, false);
        SetFlag(animFastMoveName, false);
    }

    protected void BeginStrike()
    {
        SetFlag(animAttackName, true);
        (lastAttackTime, attackIntervalOffset) = (Time.Now, Rng.Shared.Spread(IntervalSpread));
    }

    protected void EndStrike()
    {
        SetFlag(animAttackName, false);
        attackEffect?.SetActive(false);
    }
}
