namespace Vantorel.Benchmarks;

/// <summary>What the game takes of the memory and the disk.</summary>
static class Storage
{
    const int MostMegabytes = 300;
    const int Writes = 21;
    const int MostWriteMilliseconds = 10;

    public static Figure Resident(string name, long bytes) =>
        new Figure(name, Math.Round(bytes / Machine.Megabyte), "MB").Under(MostMegabytes);

    /// <summary>The test player's path finding leaves far more garbage than the game does, so that is cleared first.</summary>
    public static IEnumerable<Figure> WeighProcess()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return [Resident("resident after the islands, collected", Environment.WorkingSet)];
    }

    public static IEnumerable<Figure> WriteSave(Bench bench)
    {
        bench.Player.Frames();
        var median = Enumerable.Range(0, Writes).Select(_ => TimeWrite()).Order().ElementAt(Writes / 2);
        return [new Figure("write, flushed to the disk", median, "ms").Under(MostWriteMilliseconds)];
    }

    static double TimeWrite()
    {
        var watch = Stopwatch.StartNew();
        GameDataManager.SaveCacheToFile();
        return watch.Elapsed.TotalMilliseconds;
    }
}
