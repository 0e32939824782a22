namespace Vantorel.Game.Characters;

/// <summary>Shoots or throws with a <see cref="Bow"/>, also at what stands outside its own outline.</summary>
public abstract class RangedSoldier : AttackHuman
{
    /// <summary>Among the soldier's children. It is there before the start, for whoever sets the soldier up.</summary>
    public required Bow bow;

    public override bool CheckTargetIsAttackable(SceneObject? hitTemp, Collider? collider) =>
        IsInSight(hitTemp, collider) && IsOnMyLevel(hitTemp!);

    public override void AttackTarget(Vector3 targetPosition)
    {
        base.AttackTarget(targetPosition);
        bow.damage = DamageToRobot;
        bow.ShootArrow(targetPosition);
    }

    protected override void OnStart()
    {
        base.OnStart();
        bow.onHit = DoDamage;
        LoadFirstShot();
    }
}
