namespace Vantorel.Game.Characters;

#pragma warning disable RS0030 // The first shot is set as a strike a second short of an interval ago; see Striker.

/// <summary>A soldier: attacks whatever it sees on its attack layers, be that the robot or the other camp.</summary>
public partial class AttackHuman : Striker
{
    protected const float HeightLimit = 6;

    const float StandOff = 0.2f;
    const float ReachSpread = 0.2f;
    const float SightCheckSeconds = 1;

    /// <summary>While this is off no soldier engages.</summary>
    public static bool isStartAttack = true;

    /// <summary>Runs to its targets, and does not walk.</summary>
    public bool isFastMove = true;
    public bool isChangeTargetAfterAttack;
    public bool isRandomAttackTarget = true;

    /// <summary>Searches in the next frame.</summary>
    public bool isChangeTarget;

    /// <summary>The point that the soldier is making for.</summary>
    public Vector3 targetPosition;

    /// <summary>Until it is over, the target is not looked at again.</summary>
    Wait sightCheck;

    public virtual bool CheckTargetIsAttackable(SceneObject? hitTemp, Collider? collider) =>
        IsInSight(hitTemp, collider) && IsOnMyLevel(hitTemp!) && IsInMovePosition(hitTemp!.Position);

    public virtual void AttackTarget(Vector3 targetPosition) => isChangeTarget = isChangeTargetAfterAttack;

    internal static void Reset()
    {
        isStartAttack = true;
        Bomberman.instantiateCount = Cannon.instantiateCount = 0;
    }

    protected override void OnStart()
    {
        base.OnStart();
        targetOffset = GameTools.RandomOnCircle(StandOff);
        attackDistance += Rng.Shared.Range(-ReachSpread, 0);
        if (!isFastMove)
            (fastMoveSpeed, animFastMoveName) = (moveSpeed, animMoveName);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isAlive)
        {
            SetFlag(animDieName, true);
            return;
        }

        DropLostTarget();
        if (isChangeTarget || IsSearchDue)
            Search();
        TrackTarget();
        if (isStartAttack && isAttacking)
            Engage();
        else
            StandDown();
    }

    /// <summary>There is such a target, within the search radius and with nothing in between.</summary>
    protected bool IsInSight(SceneObject? target, Collider? collider) =>
        target.Exists()
        && collider.Exists()
        && Vector3.DistanceSquared(target.Position, Owner.Position) <= sqrDistance
        && IsTargetVisable(Owner.Position + Vector3.Up, collider.Bounds.Centre);

    protected bool IsOnMyLevel(SceneObject target) => MathF.Abs(target.Position.Y - Owner.Position.Y) < HeightLimit;

    /// <summary>Lets the first shot come about a second after spawning.</summary>
    protected void LoadFirstShot() => lastAttackTime = Time.Now - attackInterval + 1;

    /// <summary>The object of the collider's body, unless there is none or it is the soldier's own.</summary>
    protected SceneObject? OtherBodyOf(Collider collider) =>
        collider.Body?.Owner is { } body && body != Owner ? body : null;

    void DropLostTarget()
    {
        if (!hitCollider.Exists() || !sightCheck.IsOver)
            return;

        sightCheck = Wait.Seconds(SightCheckSeconds);
        if (!CheckTargetIsAttackable(hitTarget, hitCollider))
            (hitTarget, hitCollider) = (null, null);
    }

    void Search()
    {
        isChangeTarget = false;
        foreach (var collider in BeginSearch(isRandomAttackTarget))
        {
            if (OtherBodyOf(collider) is null)
                continue;

            hitTemp = collider.Owner;
            if (CheckTargetIsAttackable(hitTemp, collider))
            {
                (hitTarget, hitCollider) = (hitTemp, collider);
                return;
            }
        }
    }

    void StandDown()
    {
        SetFlag(animFastMoveName, false);
        SetFlag(animAttackName, false);
        DoWander();
    }

    void Engage()
    {
        FaceTarget(Time.SmoothDelta);
        var isRobot = hitCollider!.Body?.Owner.Tag == TagManager.Player;
        targetPosition = ApproachPoint(isRobot ? attackTarget : NearestPointOfTarget());
        if (!IsInReach(targetPosition))
        {
            RunTo(targetPosition);
            return;
        }

        StopLegs();
        if (IsStrikeDue)
        {
            BeginStrike();
            AttackTarget(hitCollider.Bounds.Centre);
        }
    }
}
