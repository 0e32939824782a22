namespace Vantorel.Benchmarks;

/// <summary>What the window's sizes leave behind once it is back at its own.</summary>
static class Resizing
{
    const int Rounds = 10;

    /// <summary>Each round passes through landscape, a small square and the largest window, and back.</summary>
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (300, 300), (3000, 3000), (1080, 1920)];

    public static IEnumerable<Figure> ResizeAndBack(Bench bench)
    {
        bench.Player.Frames(10);
        var before = WeighProcess();
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var (width, height) in Sizes)
                using (bench.Resized(width, height))
                    bench.Player.Frames(5);
        }
        bench.Player.Frames(10);
        return
        [
            new Figure("resident before, collected", Math.Round(before / Machine.Megabyte), "MB"),
            Storage.Resident($"resident after {Rounds} rounds up to 3000 × 3000, collected", WeighProcess()),
            new Figure("managed heap after them", Math.Round(GC.GetTotalMemory(false) / Machine.Megabyte), "MB"),
        ];
    }

    static long WeighProcess()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }
}
