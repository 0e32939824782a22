namespace Vantorel.Tests.Support;

// Getting back to an island, from wherever the other moves have led.
public sealed partial class Monkey
{
    /// <summary>Longer than any wait that the game may put a player through with nothing to press.</summary>
    const double SecondsToGetBack = 120;

    const float Stride = 1;

    static readonly string[] waysOut = ["Close", "Back", "Cancel", "Leave", "Retreat"];

    bool IsFreeToWalk =>
        Holders == ""
        && player.Robot is { IsRunning: true, isAlive: true }
        && Canvas.HitTest(player.Game.joystick.RestingPoint)?.Owner == player.Game.joystick.Owner;

    static bool IsWayOut(Control control) =>
        waysOut.Any(word => control.Owner.Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    string Holders => string.Join(", ", GameTools.PauseId.Concat(player.Ui.stopTouhId));

    void FindWayBack()
    {
        Note("find the way back");
        for (var end = SecondsPlayed + SecondsToGetBack; SecondsPlayed < end && GetFree(end - SecondsPlayed); )
        {
            if (CanTakeAStride())
                return;
        }
        Report(
            $"No way back, held by [{Holders}]. On the screen: {string.Join(" | ", player.Texts)}. "
                + $"The robot is at {player.Robot.Owner.Position}"
        );
        Crash();
    }

    /// <summary>Presses what is on the screen, a way out by preference, until nothing keeps the robot from walking.</summary>
    bool GetFree(double withinSeconds)
    {
        for (var end = SecondsPlayed + withinSeconds; !IsFreeToWalk && SecondsPlayed < end; player.Pass(0.3))
        {
            if (ClickableControls() is not { Count: > 0 } controls)
                continue;

            var control = Choose(controls, each => IsWayOut(each) ? 20 : 1);
            Note($"leave by {control.Owner.Path}");
            player.Tap(TestPlayer.MiddleOf(control.Owner));
        }
        return IsFreeToWalk;
    }

    bool CanTakeAStride()
    {
        var start = player.Robot.Owner.Position;
        player.Steer(dice.OnUnitCircle().OnGround());
        player.Pass(0.7);
        player.LetGo();
        return player.DistanceTo(start) > Stride;
    }
}
