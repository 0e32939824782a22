namespace Vantorel.Tests.Support;

// Getting about, and getting back.
public sealed partial class Monkey
{
    /// <summary>Longer than any wait that the game may put a player through with nothing to press.</summary>
    const double SecondsToGetBack = 120;

    const float Stride = 1;

    static readonly string[] waysOut = ["Close", "Back", "Cancel", "Retreat"];

    bool IsFreeToWalk =>
        Time.Scale > 0
        && player.Robot is { IsRunning: true, isAlive: true }
        && Canvas.HitTest(player.Game.joystick.RestingPoint)?.Owner == player.Game.joystick.Owner;

    /// <summary>A zone, or a thing with a body. Each kind is as likely as the next, however many trees there are.</summary>
    SceneObject ChooseTarget()
    {
        var kinds = Invariants
            .ActiveSubtree(player.Game.islandRoot)
            .Where(obj => obj.Get<Interaction>() is not null || obj.Get<Body>() is not null)
            .GroupBy(obj => obj.Get<Interaction>() is null ? obj.Tag : obj.Path)
            .ToList();
        return dice.Pick([.. dice.Pick(kinds)]);
    }

    void WalkTowardsSomething()
    {
        if (IsFreeToWalk)
            WalkTowards(OneIn(2) && player.StandingTrees.Any() ? player.NearestTree() : ChooseTarget(), 6);
    }

    // A walk at random seldom finds the ramp to a terrace.
    void DropInOnSomething()
    {
        if (!IsFreeToWalk)
            return;

        var target = ChooseTarget();
        var spot = target.Position + dice.OnUnitCircle().OnGround() * (target.Get<Interaction>()?.radius - 1 ?? 3);
        if (!HasRoomAt(ref spot))
            return;

        Note($"drop in at {spot:0.0}");
        player.JumpTo(spot);
        WalkTowards(target, 1);
        if (player.CanClick("ZoneButton"))
            player.Tap(TestPlayer.MiddleOf(player.Shown("ZoneButton")!));
    }

    static bool HasRoomAt(ref Vector3 spot)
    {
        const float Sky = 60;
        var ground = LayerMask.Of(Layers.Default, Layers.RobotGround, Layers.Other);
        if (!PhysicsWorld.SphereCast(spot + Vector3.Up * Sky, 2, -Vector3.Up, out var hit, 2 * Sky, ground))
            return false;

        spot.Y = hit.Point.Y;
        return hit.Collider.Owner.Layer != Layers.Other && hit.Normal.Y > 0.95f;
    }

    void WalkTowards(SceneObject target, float mostSeconds)
    {
        Note($"walk towards {target.Path}");
        var (goal, end) = (target.Position, SecondsPlayed + dice.Range(0, mostSeconds));
        while (SecondsPlayed < end && IsFreeToWalk && player.DistanceTo(goal) > Stride)
        {
            player.Steer(goal - player.Robot.Owner.Position);
            player.Frames(3);
        }

        // Now and then the thumb stays down through the next moves.
        if (!OneIn(4))
            player.LetGo();
    }

    void Travel()
    {
        if (player.CanClick("MapButton"))
        {
            player.Tap(TestPlayer.MiddleOf(player.Shown("MapButton")!));
            player.Frames(2);
        }
        if (!player.Ui.mapPanel.IsActive)
            return;

        var island = dice.Pick([.. WorldGrid.islandTiles.Values.Where(tile => tile.IsRunning)]).Index;
        Note($"choose {island} on the map");
        player.TapIsland(island);
    }

    void Idle()
    {
        Note("idle");
        player.Pass(OneIn(10) ? dice.Range(10f, 40) : dice.Range(0f, 4));
    }

    /// <summary>Presses what is on the screen, a way out by preference, until the robot stands free and walks.</summary>
    void FindWayBack()
    {
        Note("find the way back");
        for (var end = SecondsPlayed + SecondsToGetBack; SecondsPlayed < end; player.Pass(0.3))
        {
            if (IsFreeToWalk && CanTakeAStride())
            {
                if (IsFreeToWalk && Holders().Any())
                    Report($"The robot walks, yet these still hold the game: {string.Join(", ", Holders())}");
                return;
            }
            if (!IsFreeToWalk && ClickableControls() is { Count: > 0 } controls)
                player.Tap(TestPlayer.MiddleOf(Choose(controls, control => IsWayOut(control) ? 20 : 1).Owner));
        }
        Report(
            $"No way back from {player.Robot.Owner.Position}. Holders: {string.Join(", ", Holders())}. "
                + $"On the screen: {string.Join(" | ", player.Texts)}"
        );
        Crash();
    }

    static bool IsWayOut(Control control) =>
        waysOut.Any(word => control.Owner.Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    IEnumerable<string> Holders() => GameTools.PauseId.Concat(player.Ui.stopTouhId);

    bool CanTakeAStride()
    {
        var start = player.Robot.Owner.Position;
        player.Steer(dice.OnUnitCircle().OnGround());
        player.Pass(0.7);
        player.LetGo();
        return player.DistanceTo(start) > Stride;
    }
}
