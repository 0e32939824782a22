using Vantorel.Content.Islands;

namespace Vantorel.Benchmarks;

/// <summary>The world map, and sailing from island to island.</summary>
static class Voyage
{
    const int PanningFrames = 300;
    const int FramesOfADrag = 50;
    const int Journeys = 200;

    /// <summary>Tables and lists may double once more, and the runtime keeps notes of its own.</summary>
    const double HeapToleranceMegabytes = 1;

    public static IEnumerable<Figure> PanTheMap(Bench bench)
    {
        var player = bench.Player;
        Forest.Land(bench, 0);
        WorldGrid.mapJsonData = GameTools.ReadFile($"{GameTools.StreamFilePath}{WorldGrid.fileName}.json");
        var watch = Stopwatch.StartNew();
        player.Game.worldGrid.LoadWorldGrid();
        var build = watch.Elapsed.TotalMilliseconds;

        WorldGrid.SetAllVisable();
        player.OpenMap();
        var stroke = Screen.Size / 4;
        var panning = bench.Record(
            PanningFrames,
            _ => player.Drag(Screen.Size / 2, Screen.Size / 2 + (stroke = -stroke), FramesOfADrag)
        );
        player.ClickButton("返回");
        return
        [
            new Figure($"build of {WorldGrid.mapTiles.Count} cells", build, "ms").Under(Forest.MostBuildMilliseconds),
            panning.FrameRate.AtLeast(Forest.LeastFrameRate),
            panning.WorstInAHundred,
            panning.Processor,
            panning.Garbage,
        ];
    }

    /// <summary>Counts at home after the first round of all islands, and again after the last.</summary>
    public static IEnumerable<Figure> SailAndCount(Bench bench)
    {
        var rounds = (int)Math.Ceiling((double)Journeys / Archipelago.Plans.Length);
        bench.Player.Frames();

        // Trees that the earlier scenes felled would grow back on the way.
        GameDataManager.islandCutDownTreeDic.Clear();
        var first = CountAfter(bench, rounds: 1);
        var last = CountAfter(bench, rounds);
        var after = $"after {rounds * Archipelago.Plans.Length} journeys";
        return
        [
            new Figure($"heap {after}", last.Heap, "MB").AtMost(first.Heap + HeapToleranceMegabytes),
            new Figure($"objects {after}", last.Objects, "").AtMost(first.Objects),
            new Figure($"colliders {after}", last.Colliders, "").AtMost(first.Colliders),
            new Figure($"asset handles {after}", last.Handles, "").AtMost(first.Handles),
        ];
    }

    static (double Heap, int Objects, int Colliders, int Handles) CountAfter(Bench bench, int rounds)
    {
        var islands = Archipelago.Plans.Length;
        bench.WithoutDrawing(() =>
        {
            for (var journey = 1; journey <= rounds * islands; journey++)
            {
                bench.Player.OpenMap();

                // What an island leaves to chance then falls out the same in every round.
                Rng.Shared.Seed(journey % islands);
                bench.Player.JumpToIsland(journey % islands);
            }
            bench.Player.PutAwayPopups();
        });
        return (
            GC.GetTotalMemory(forceFullCollection: true) / Machine.Megabyte,
            Scene.Root.Subtree().Count(),
            PhysicsWorld.ColliderCount,
            AssetLibrary.OpenHandleCount
        );
    }
}
