namespace Vantorel.Benchmarks;

/// <summary>What the game takes of the memory and the disk.</summary>
static class Storage
{
    const int MostMegabytes = 300;
    const int Writes = 21;
    const int MostWriteMilliseconds = 10;

    public static Figure Resident(string name, long bytes) =>
        new Figure(name, Math.Round(bytes / Machine.Megabyte), "MB").Under(MostMegabytes);

    /// <summary>The test player and its path finding are weighed with the game.</summary>
    public static IEnumerable<Figure> WeighProcess() =>
        [Resident("resident after the islands", Environment.WorkingSet)];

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
