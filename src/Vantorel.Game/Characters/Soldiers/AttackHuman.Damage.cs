namespace Vantorel.Game.Characters;

public partial class AttackHuman
{
    public int damage = 10;
    public int health = 100;

    /// <summary>Soldiers hit the robot harder on an island of a higher level.</summary>
    protected int DamageToRobot => damage + GameControl.GetIslandAttackAdd(GameControl.GetCurIslandLevel());

    public void BeAttacked(int damage) => Suffer(damage, HumanDieType.Battle);

    public void BeFired(int damage) => Suffer(damage, HumanDieType.Fire);

    /// <summary>What the soldier shot or threw has hit something.</summary>
    public virtual void DoDamage(SceneObject? target, Vector3 hitPoint) { }

    public override void Die(HumanDieType dieType)
    {
        if (!isAlive)
            return;

        base.Die(dieType);
        health = 0;
        Collapse(dieType, dieType == HumanDieType.RobotFoot ? dieSound : null);
    }

    /// <summary>Soldiers deal more to the kinds that they counter.</summary>
    protected virtual float FactorAgainst(HumanType kind) => 1;

    /// <summary>False when the target is neither the robot nor a soldier.</summary>
    protected bool Hit(SceneObject? target)
    {
        switch (target?.Tag)
        {
            case TagManager.Player:
                target.Require<Robot>().AddHp(-DamageToRobot, isSaveDelay: true, isForceAdd: false);
                return true;
            case TagManager.AttackHuman:
                var soldier = target.Require<AttackHuman>();
                soldier.BeAttacked((int)(damage * FactorAgainst(soldier.humanType)));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Hits the body of each collider near the point, and returns the shared buffer that held them. A burst also
    /// wears down the buildings beside it.
    /// </summary>
    protected Collider[] BurstAt(Vector3 point, float radius, LayerMask layers)
    {
        Building.DamageAround(point, radius, damage);
        var count = GameTools.OverlapSphereNonAlloc(point, radius, out var found, layers, Triggers.Ignore);
        foreach (var collider in found.AsSpan(0, count))
            Hit(collider.Body?.Owner);
        return found;
    }

    /// <summary>A bomb can outlive the last of its throwers, and with them the pool: it then bursts unseen.</summary>
    protected static void ShowBurst(string poolName, Vector3 point, float seconds)
    {
        if (ObjectPoolManager.objectPool[poolName]?.Spawn(point) is not { } burst)
            return;

        burst.Require<PoolObjectControl>().DoDespawnDelay(seconds);
        burst.Get<PlaySound>()?.Play(point);
    }

    protected static void AddPool(string address) =>
        ObjectPoolManager.AddPoolObject(address, GameControl.Instance.islandObjectPoolRoot, preallocateAmount: 1);

    void Suffer(int amount, HumanDieType dieType)
    {
        if (!isAlive)
            return;

        health = Math.Max(0, health - amount);
        if (health == 0)
            Die(dieType);
    }
}
