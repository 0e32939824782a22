/*
 * Steers the robot about the island, drops it near things, takes it to other islands by the map,
 * and at times hurts it or lets time pass. Targets are drawn by Temptation and counted in the same
 * Choices as the controls. Walking goes on only while IsFreeToWalk holds, so DropInOnSomething and
 * Travel call GetFree first to clear the screen.
 */
namespace Vantorel.Tests.Support;

// Getting about.
public sealed partial class Monkey
{
    /// <summary>
    /// Inferred from what is hidden: neither the island nor the map is active. Play and Idle use it
    /// to wait more often and for longer.
    /// </summary>
    bool IsInBattle => !player.Game.islandRoot.IsActive && !player.Ui.mapPanel.IsActive;

    /// <summary>A zone, or a thing with a body. All the trees together count as one.</summary>
    SceneObject ChooseTarget()
    {
        // Things with an Interaction are grouped by path, the rest by tag. Fifty trees with one
        // tag thus weigh as much as one zone instead of fifty times as much. Choose needs at least
        // one kind, since it reads the last option as its fallback.
        var kinds = Invariants
            .ActiveSubtree(player.Game.islandRoot)
            .Where(obj => obj.Get<Interaction>() is not null || obj.Get<Body>() is not null)
            .GroupBy(obj => obj.Get<Interaction>() is null ? obj.Tag : obj.Path)
            .ToList();
        var chosen = Choose(kinds, kind => Temptation(kind.Key));
        Count(chosen.Key);
        return dice.Pick([.. chosen]);
    }

    void WalkTowardsSomething()
    {
        if (IsFreeToWalk)
            WalkTowards(ChooseTarget(), 6);
    }

    void FellTrees()
    {
        // The number caps the walks, not the trees felled. The nearest tree is looked up anew each
        // time, as the last one may have fallen.
        for (var trees = dice.Range(1, 30); trees > 0 && IsFreeToWalk && player.StandingTrees.Any(); trees--)
            WalkTowards(player.NearestTree(), 3);
    }

    // A walk at random seldom finds the ramp to a terrace.
    void DropInOnSomething()
    {
        if (!GetFree(withinSeconds: 3))
            return;

        var target = ChooseTarget();
        if (SpotNear(target) is not { } spot)
            return;

        Note($"drop in at {spot:0.0}");
        player.JumpTo(spot);
        WalkTowards(target, 2);
        TapIfThere("ZoneButton");
    }

    /// <summary>Level ground with room for the robot, if a few tries find some.</summary>
    Vector3? SpotNear(SceneObject target)
    {
        const float Sky = 60;
        // Layers.Other is in the mask although a hit on it is turned down below: it has to stop
        // the cast, or a spot beneath an obstacle would pass as open ground.
        var ground = LayerMask.Of(Layers.Default, Layers.RobotGround, Layers.Other);
        var distance = target.Get<Interaction>()?.radius ?? 3;
        for (var tries = 0; tries < 8; tries++)
        {
            // The cast starts 60 above the target and runs 120 down, so for a target at height 5
            // it covers 65 to -55. A normal with Y above 0.95 allows a slope of about 18 degrees.
            var above = target.Position + (dice.OnUnitCircle() * distance).OnGround(Sky);
            if (
                PhysicsWorld.SphereCast(above, 2, -Vector3.Up, out var hit, 2 * Sky, ground)
                && hit is { Collider.Owner.Layer: not Layers.Other, Normal.Y: > 0.95f }
            )
                return above with { Y = hit.Point.Y };
        }
        return null;
    }

    void WalkTowards(SceneObject target, float mostSeconds)
    {
        Note($"walk towards {target.Path}");
        // The goal is fixed here, so a target that moves is not followed.
        var (goal, end) = (target.Position, SecondsPlayed + dice.Range(0, mostSeconds));
        while (SecondsPlayed < end && IsFreeToWalk && player.DistanceTo(goal) > Stride)
        {
            // The direction is worked out again every three frames, because the robot may slide
            // along obstacles on its way.
            player.Steer(goal - player.Robot.Owner.Position);
            player.Frames(3);
        }

        // Now and then the thumb stays down through the next moves.
        if (!OneIn(4))
            player.LetGo();
    }

    void Travel()
    {
        if (GetFree(withinSeconds: 3))
            TapIfThere("MapButton");
        // The map may be open already, even when GetFree has failed, so its own state decides
        // whether to go on.
        if (!player.Ui.mapPanel.IsActive)
            return;

        var shown = WorldGrid.islandTiles.Values.Where(tile => tile.IsRunning).ToList();
        var island = Choose(shown, tile => Temptation(tile.Owner.Path));
        Count(island.Owner.Path);
        Note($"choose {island.Index} on the map");
        player.TapIsland(island.Index);
        // One time in four the island is chosen but not entered, which leaves the map open for the
        // next moves.
        if (!OneIn(4))
            TapIfThere("IslandDataPanel/Popup/Enter");
    }

    void TapIfThere(string path)
    {
        // The wait gives a panel that was just opened time to become clickable. A path that cannot
        // be clicked is passed over without a report.
        player.Pass(0.3);
        if (player.CanClick(path))
            player.Tap(TestPlayer.MiddleOf(player.Shown(path)!));
        player.Frames(2);
    }

    // A monkey seldom stands still for long enough to be killed.
    void TakeABlow()
    {
        if (GameTools.IsPause || !player.Robot.IsRunning || Scene.FindActiveWithTag(TagManager.AttackHuman) is null)
            return;

        Note("take a blow");
        // The damage can exceed full health, so one blow may scratch the robot or kill it.
        player.Robot.AddHp(-dice.Range(1, 2 * Robot.playerData.GetMaxHp()), isSaveDelay: true, isForceAdd: false);
    }

    void Idle()
    {
        Note("idle");
        player.Pass(IsInBattle || OneIn(10) ? dice.Range(5f, 40) : dice.Range(0f, 4));
    }
}
