/*
 * Prepares freshly mustered soldiers for a battle: SetCampHuman puts them on their camp's layer,
 * slows them and picks values by kind. Drill gives what all fighters share, and Equip adds
 * missiles and slower flight for those who shoot or throw.
 */
namespace Vantorel.Game.Characters;

// What replaces a soldier's island values. It is applied before the soldier starts.
public sealed partial class HumanBattle
{
    const float Pace = 0.8f;
    const float SearchRadius = 30;
    const int SoldierHealth = 1000;

    /// <summary>
    /// Damage per unit of interval comes to 37.5 for an arrow, 25 for a bomb and 50 for a blow.
    /// </summary>
    static readonly (float Interval, int Damage) arrow = (4, 150);
    static readonly (float Interval, int Damage) bomb = (8, 200);
    static readonly (float Interval, int Damage) blow = (2, 100);

    public required ArrowSO campArrowA;
    public required ArrowSO campArrowB;
    public required ArrowSO campBombA;
    public required ArrowSO campBombB;

    public void SetCampHuman(bool isCampA, List<Human> humen, int layer, LayerMask attackLayer, LayerMask damageLayer)
    {
        foreach (var human in humen)
        {
            human.Owner.OnLayer(layer).Tagged(TagManager.AttackHuman);
            // Multiplies what the soldier already has, so a second call on the same one would
            // leave 0.64 of the speed.
            human.moveSpeed *= Pace;
            switch (human)
            {
                case Archer archer:
                    Drill(archer, attackLayer, arrow);
                    Equip(archer, isCampA ? campArrowA : campArrowB);
                    break;
                case Bomberman bomberman:
                    // Drill must come first, since it sets isFastMove and
                    // isChangeTargetAfterAttack to the opposite of what a bomberman gets below.
                    Drill(bomberman, attackLayer, bomb);
                    Equip(bomberman, isCampA ? campBombA : campBombB);
                    (bomberman.isFastMove, bomberman.isChangeTargetAfterAttack) = (false, true);
                    bomberman.damageLayer = damageLayer;
                    break;
                case MeleeSoldier soldier:
                    Drill(soldier, attackLayer, blow);
                    break;
            }
        }
    }

    static void Drill(AttackHuman soldier, LayerMask foes, (float Interval, int Damage) strike)
    {
        (soldier.attackLayer, soldier.findTargetDistance, soldier.isRandomAttackTarget) = (foes, SearchRadius, true);
        (soldier.health, soldier.attackInterval, soldier.damage) = (SoldierHealth, strike.Interval, strike.Damage);
        (soldier.isFastMove, soldier.isChangeTargetAfterAttack) = (true, false);
    }

    static void Equip(RangedSoldier soldier, ArrowSO missiles)
    {
        soldier.fastMoveSpeed *= Pace;
        // Missiles slow down by the same factor as the soldiers, which keeps their speeds in
        // proportion.
        soldier.bow.ArrowFlightSpeed *= Pace;
        soldier.bow.overrideArrowSO = missiles;
    }
}
