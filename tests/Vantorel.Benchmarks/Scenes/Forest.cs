/*
 * Measures what frames cost while the robot fells trees, fires or strolls, and how long an island
 * takes to build. A scene first lands through Land, then records through RecordFelling or
 * RecordStroll. The scenes share the bench's one player and game, so a changed window size or
 * quality is put back before the scene returns.
 */
using Vantorel.Content.Islands;

namespace Vantorel.Benchmarks;

/// <summary>The robot on an island, walking and felling.</summary>
static class Forest
{
    public const int LeastFrameRate = 60;
    public const int MostBuildMilliseconds = 100;

    /// <summary>A portrait as tall as a 1080p screen allows.</summary>
    const int TallWidth = 1080;

    const int TallHeight = 1920;
    const int WorstFrameMilliseconds = 25;
    const double SimulationMilliseconds = 0.5;
    /// <summary>
    /// Garbage is read at index 99 * 90 / 100 = 89 of the sorted frames, so up to ten of the 100
    /// may allocate and the target of zero still be met.
    /// </summary>
    const int StrollFrames = 100;
    /// <summary>
    /// The worst frame in a hundred is read at index 399 * 99 / 100 = 395, which leaves out the
    /// four slowest.
    /// </summary>
    const int FellingFrames = 400;
    const float SecondsToClearAStroll = 12;
    const float StrollDegreesPerSecond = 360;

    public static IEnumerable<Figure> Fell(Bench bench, int island)
    {
        var build = Land(bench, island);
        // Kept before the felling leads the robot away, as the stroll starts from here.
        var landing = bench.Player.Robot.Owner.Position;
        var felling = RecordFelling(bench);
        var stroll = RecordStroll(bench, landing);
        return
        [
            new Figure("build", build, "ms").Under(MostBuildMilliseconds),
            felling.FrameRate.AtLeast(LeastFrameRate),
            felling.WorstInAHundred.Under(WorstFrameMilliseconds),
            felling.Processor,
            felling.GameThread,
            felling.Simulation.Under(SimulationMilliseconds),
            stroll.Garbage.AtMost(0),
        ];
    }

    public static IEnumerable<Figure> FireOnTheDensestIsland(Bench bench)
    {
        var trees = LandOnTheDensestIsland(bench);

        var robot = bench.Player.Robot;
        robot.SetBullet();
        robot.weaponTimeTemp = robot.weaponTime;
        robot.StartWeapon();
        var firing = RecordFelling(bench);
        // Had the gun stopped earlier, the figures would mix firing with plain felling.
        Trace.Assert(robot.isStartWeapon, "The gun fell silent before the end.");
        robot.weaponTimeTemp = 0;
        return
        [
            new Figure($"trees on {bench.Player.Island.Owner.Name}", trees, ""),
            firing.FrameRate.AtLeast(LeastFrameRate),
            firing.WorstInAHundred,
            firing.Processor,
            firing.Simulation,
        ];
    }

    /// <summary>
    /// Felling at the usual quality in a window of four times the pixels, first at home and then among the most trees.
    /// </summary>
    public static IEnumerable<Figure> FellInATallWindow(Bench bench)
    {
        Land(bench, 0);
        // Both recordings stay inside this block; leaving it restores the usual window, even after
        // an exception.
        using (bench.Resized(TallWidth, TallHeight))
        {
            var home = RecordFelling(bench);
            LandOnTheDensestIsland(bench);
            var densest = RecordFelling(bench);
            return [.. InTheTallWindow("home", home), .. InTheTallWindow("most trees", densest)];
        }
    }

    public static IEnumerable<Figure> FellAtHighestQuality(Bench bench)
    {
        Land(bench, 0);
        // SetQuality returns the level that it replaced, which is what the second call puts back.
        var usual = SetQuality(GameSetting.HighestQuality);
        // These frames let the new quality take effect outside the recording.
        bench.Player.Frames(2);
        var felling = RecordFelling(bench);
        SetQuality(usual);
        return [felling.FrameRate, felling.Processor];
    }

    /// <returns>The milliseconds that building the island took.</returns>
    public static double Land(Bench bench, int island)
    {
        // The island that the robot stands on would only be shown again.
        if (bench.Player.Island.number == island)
            bench.WithoutDrawing(() => bench.Player.JumpToIsland(island == 0 ? 1 : 0));

        // Any detour to another island is over before the clock starts, so only this jump is
        // timed. Popups are put away after it, so as not to count.
        var build = bench.TimeToScreen(() => bench.Player.JumpToIsland(island));
        bench.Player.PutAwayPopups();
        return build;
    }

    static IEnumerable<Figure> InTheTallWindow(string island, Recording felling) =>
        [
            felling.FrameRate.AtLeast(LeastFrameRate).Of(island),
            felling.Processor.Of(island),
            felling.GameThread.Of(island),
        ];

    /// <returns>How many trees stand there.</returns>
    static int LandOnTheDensestIsland(Bench bench)
    {
        // Filled in the order of the plans, so an index in it is an island's number. For counts of
        // 12, 30 and 30, the robot lands on island 1, the first of the equals, and 30 is returned.
        var trees = new List<int>();
        bench.WithoutDrawing(() => trees.AddRange(Archipelago.Plans.Select((_, n) => CountTrees(bench.Player, n))));
        Land(bench, trees.IndexOf(trees.Max()));
        return trees.Max();
    }

    static int CountTrees(TestPlayer player, int island)
    {
        player.JumpToIsland(island);
        return player.StandingTrees.Count();
    }

    /// <summary>
    /// Fells until the recording is full. Paused frames are not kept, so more frames may run than
    /// are counted.
    /// </summary>
    static Recording RecordFelling(Bench bench) =>
        bench.Record(FellingFrames, recording => bench.Player.FellTreesUntil(() => recording.IsComplete));

    // The first rounds fell whatever stands in the way, and let its leaves and its gains settle.
    static Recording RecordStroll(Bench bench, Vector3 start)
    {
        bench.WithoutDrawing(() =>
        {
            bench.Player.JumpTo(start);
            for (var end = Time.Now + SecondsToClearAStroll; Time.Now < end; )
                WalkInCircles(bench.Player);
        });
        // Each call plays one frame, so the recording ends exactly when it is full.
        return bench.Record(StrollFrames, _ => WalkInCircles(bench.Player));
    }

    static void WalkInCircles(TestPlayer player)
    {
        player.PutAwayPopups();
        // The heading follows the game's clock: at 360 degrees a second and 60 frames a second it
        // turns 6 degrees a frame, and a full circle takes 60 frames.
        player.Steer(Quaternion.Euler(0, Time.Now * StrollDegreesPerSecond, 0) * Vector3.Forward);
        player.Frames();
    }

    /// <summary>
    /// Swaps the levels: with 1 set and 3 given, the setting becomes 3 and 1 is returned.
    /// ApplyQuality comes after the swap, so that it finds the new level.
    /// </summary>
    static int SetQuality(int level)
    {
        var setting = GameSettingManager.gameSetting;
        (level, setting.quailityLevel) = (setting.quailityLevel, level);
        setting.ApplyQuality();
        return level;
    }
}
