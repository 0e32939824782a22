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

    /// <summary>The whole write, on the disk's own thread, and the part of it that the frame does: the text and its cipher.</summary>
    public static IEnumerable<Figure> WriteSave(Bench bench)
    {
        bench.Player.Frames();
        var timings = Enumerable.Range(0, Writes).Select(_ => TimeWrite()).ToList();
        return
        [
            new Figure("write, flushed to the disk", Median(timings.Select(timing => timing.Whole)), "ms").Under(
                MostWriteMilliseconds
            ),
            new Figure("of which the frame's part", Median(timings.Select(timing => timing.Frame)), "ms"),
        ];
    }

    /// <summary>
    /// The game runs at home while every flush takes seconds, as on a failing disk or a far network share; the autosave
    /// is made to write every sixty frames, from inside the frame.
    /// </summary>
    public static IEnumerable<Figure> WriteToASlowDisk(Bench bench)
    {
        var (player, healthy, flushes) = (bench.Player, AtomicFile.FlushToDisk, 0);
        player.WaitsForWrites = false;
        AtomicFile.FlushToDisk = file =>
        {
            Thread.Sleep(SlowFlush);
            healthy(file);
            Interlocked.Increment(ref flushes);
        };
        try
        {
            player.Frames();
            var recording = bench.Record(
                SlowDiskFrames,
                _ =>
                {
                    if (Time.FrameCount % 60 == 0)
                        GameDataManager.changeCount = GameDataManager.autoSaveMaxChangeCount;
                    player.Frames();
                }
            );
            return
            [
                recording.Worst.Of($"flushes of {SlowFlush.TotalSeconds:0} s").Under(MostFrameMilliseconds),
                recording.FrameRate.Of($"flushes of {SlowFlush.TotalSeconds:0} s"),
                new Figure("writes that reached the disk meanwhile", Volatile.Read(ref flushes), ""),
            ];
        }
        finally
        {
            WriteQueue.Finish();
            AtomicFile.FlushToDisk = healthy;
            player.WaitsForWrites = true;
        }
    }

    static readonly TimeSpan SlowFlush = TimeSpan.FromSeconds(4);
    const int SlowDiskFrames = 2400;
    const int MostFrameMilliseconds = 50;

    static (double Whole, double Frame) TimeWrite()
    {
        var watch = Stopwatch.StartNew();
        GameDataManager.SaveCacheToFile();
        var frame = watch.Elapsed.TotalMilliseconds;
        WriteQueue.Finish();
        return (watch.Elapsed.TotalMilliseconds, frame);
    }

    static double Median(IEnumerable<double> values) => values.Order().ElementAt(Writes / 2);
}
