namespace Vantorel.Game.Characters;

/// <summary>Fells the trees of his own level ground, with a share of the robot's strength.</summary>
public sealed class Timberjack : Worker
{
    const float ShareOfRobotAttack = 0.25f;
    const float HighestStep = 0.2f;

    protected override bool IsWork(SceneObject candidate) =>
        GameControl.IsStandingTree(candidate)
        && IsInMovePosition(candidate.Position)
        && MathF.Abs(candidate.Position.Y - Owner.Position.Y) <= HighestStep;

    protected override void Strike(SceneObject target)
    {
        if (!GameControl.IsStandingTree(target))
            return;

        var damage = (int)MathF.Ceiling(GameDataManager.playerData.GetAttack() * ShareOfRobotAttack);
        GameControl.Instance.DoTreeDamage(target, damage, isAnim: true);
    }
}
