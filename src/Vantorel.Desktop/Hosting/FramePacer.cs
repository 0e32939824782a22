namespace Vantorel.Desktop.Hosting;

/// <summary>Keeps frames on a steady beat. A late frame shortens the next rest, but a stall is never caught up on.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    readonly long origin = clock.GetTimestamp();
    TimeSpan frameStart;
    TimeSpan due;

    TimeSpan Now => clock.GetElapsedTime(origin);

    /// <summary>The seconds since the last frame began.</summary>
    public double BeginFrame()
    {
        var previous = frameStart;
        frameStart = Now;
        return (frameStart - previous).TotalSeconds;
    }

    /// <summary>How long to sleep before the next frame. A rate of 0 or less sets no limit.</summary>
    public TimeSpan EndFrame(int framesPerSecond)
    {
        var now = Now;
        var beat = framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        due += beat;
        if (now - due > beat)
            due = now;
        return due > now ? due - now : TimeSpan.Zero;
    }
}
