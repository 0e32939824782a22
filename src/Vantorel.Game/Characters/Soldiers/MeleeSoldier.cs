namespace Vantorel.Game.Characters;

/// <summary>Fights with a spear, and counters bombermen.</summary>
public sealed class Guard() : MeleeSoldier(countered: HumanType.Bomberman);

/// <summary>Fights with a sword, and counters archers.</summary>
public sealed class Swordsman() : MeleeSoldier(countered: HumanType.Archer);

/// <summary>Hits the first thing that stands in a small sphere in front of it.</summary>
public abstract class MeleeSoldier(HumanType countered) : AttackHuman
{
    const float CounterFactor = 1.25f;
    const float StrikeRadius = 1;
    const float StrikeHeight = 0.5f;

    /// <summary>The blow lands.</summary>
    public void CheckAttackTarget()
    {
        var centre = Owner.Position - targetOffset + Owner.Forward + Vector3.Up * StrikeHeight;
        var count = GameTools.OverlapSphereNonAlloc(
            centre,
            StrikeRadius,
            out hitColliders,
            attackLayer,
            Triggers.Ignore
        );
        foreach (var collider in hitColliders.AsSpan(0, count))
        {
            if (OtherBodyOf(collider) is not { } body)
                continue;

            hitTemp = body;
            if (DoGuardDamage(body))
                break;
        }
        EndStrike();
    }

    /// <summary>False when the target cannot be hurt.</summary>
    public bool DoGuardDamage(SceneObject target) => Hit(target);

    protected override float FactorAgainst(HumanType kind) => kind == countered ? CounterFactor : 1;
}
