/*
 * Gives gatherers their shared loop, and leaves it to subclasses what counts as work and what a
 * blow does. Each frame OnFrame searches when a search is due, follows the target, and then either
 * works or wanders. Work runs up to the target and begins a strike once in reach;
 * CheckAttackTarget lands that blow through Strike and ends it.
 */
namespace Vantorel.Game.Characters;

/// <summary>Somebody who gathers for the player: finds work nearby, and keeps at it for as long as it is there.</summary>
public abstract class Worker : Striker
{
    const float StandingSpread = 0.15f;
    /// <summary>
    /// Squared, so anything within about 0.71 units is passed over.
    /// </summary>
    const float NearestSqrDistance = 0.5f;

    /// <summary>The blow lands.</summary>
    public void CheckAttackTarget()
    {
        if (hitTarget.Exists())
            Strike(hitTarget);
        // Runs even when the target has gone, so that the strike still ends.
        EndStrike();
    }

    public override void Die(HumanDieType dieType)
    {
        if (isAlive)
            Collapse(dieType, dieSound);
        base.Die(dieType);
    }

    protected abstract bool IsWork(SceneObject candidate);

    protected abstract void Strike(SceneObject target);

    protected override void OnStart()
    {
        base.OnStart();
        targetOffset = GameTools.RandomOnCircle(StandingSpread);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isAlive)
        {
            SetFlag(animDieName, true);
            return;
        }
        if (IsSearchDue)
            FindWork();
        TrackTarget();
        if (isAttacking)
            Work();
        else
            Idle();
    }

    void FindWork()
    {
        foreach (var collider in BeginSearch(isShuffled: true))
        {
            // The first match among the shuffled colliders wins, not the nearest.
            if ((hitTemp = collider.Body?.Owner) is null || !IsNear(hitTemp.Position) || !IsWork(hitTemp))
                continue;

            (hitTarget, hitCollider) = (hitTemp, collider);
            return;
        }
    }

    bool IsNear(Vector3 point) =>
        Vector3.DistanceSquared(Owner.Position, point) is > NearestSqrDistance and var square && square <= sqrDistance;

    void Idle()
    {
        SetFlag(animFastMoveName, false);
        DoWander();
    }

    void Work()
    {
        FaceTarget(Time.Delta);
        var approach = ApproachPoint(NearestPointOfTarget());
        if (!IsInReach(approach))
        {
            RunTo(approach);
            return;
        }
        StopLegs();
        if (IsStrikeDue)
            BeginStrike();
    }
}
