namespace Vantorel.Game.Characters;

/// <summary>A trigger volume that puts a robot that has fallen out of the world back at its start.</summary>
public sealed class RobotResetPositionTrigger : Behaviour
{
    protected override void OnWake() => Owner.Require<Collider>().TriggerEntered += Catch;

    static void Catch(Collider other)
    {
        var robot = GameControl.Instance.playerRobot;
        if (other.Owner.Tag == TagManager.Player)
            robot.SetPosition(robot.birthPlace);
    }
}
