namespace Vantorel.Game.Characters;

/// <summary>Shoots arrows, and counters whoever else fights from afar.</summary>
public sealed class Archer : RangedSoldier
{
    const float CounterFactor = 1.5f;

    public override void DoDamage(SceneObject? target, Vector3 hitPoint) => Hit(target);

    protected override float FactorAgainst(HumanType kind) =>
        kind is HumanType.Archer or HumanType.Bomberman ? CounterFactor : 1;
}
