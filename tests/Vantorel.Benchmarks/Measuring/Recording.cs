namespace Vantorel.Benchmarks;

/// <summary>
/// What one frame cost, in milliseconds and bytes. The processor's time is that of all threads together; the game's
/// thread is the one that simulates, sends the drawing and sets up its triangles, while the rasteriser's own threads shade.
/// </summary>
readonly record struct FrameCost(double Whole, double Simulation, double Processor, double GameThread, long Garbage);

/// <summary>The costs of a run of frames, and the figures that sum them up.</summary>
sealed class Recording(int length)
{
    readonly List<FrameCost> frames = new(length);

    public bool IsComplete => frames.Count == length;

    public Figure FrameRate => new("frame rate", Math.Floor(1000 / frames.Average(frame => frame.Whole)), "fps");
    public Figure WorstInAHundred => new("worst frame in a hundred", Percentile(99, frame => frame.Whole), "ms");
    public Figure Worst => new("worst frame", frames.Max(frame => frame.Whole), "ms");
    public Figure Simulation => new("simulation in a frame", frames.Average(frame => frame.Simulation), "ms");
    public Figure Processor => new("processor time in a frame", frames.Average(frame => frame.Processor), "ms");
    public Figure GameThread => new("of which the game's thread", frames.Average(frame => frame.GameThread), "ms");

    /// <summary>The tenth that is left out is for frames in which a clock ticks over, or something is hit or spawned.</summary>
    public Figure Garbage => new("garbage in nine frames of ten", Percentile(90, frame => frame.Garbage), "B");

    public void Add(FrameCost frame)
    {
        if (!IsComplete)
            frames.Add(frame);
    }

    double Percentile(int percent, Func<FrameCost, double> cost) =>
        frames.Select(cost).Order().ElementAt((frames.Count - 1) * percent / 100);
}
