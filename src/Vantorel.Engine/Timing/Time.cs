namespace Vantorel.Engine.Timing;

/// <summary>Game time, which stands still in a pause, and real time, which does not. Both are seconds since the boot.</summary>
public static class Time
{
    /// <summary>The most game time that one frame may pass, so that a stall throws nothing through the floor.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>The game time between two physics steps.</summary>
    public const float PhysicsStep = 0.02f;

    const float Smoothing = 0.2f;

    /// <summary>Seconds of game time for each second of real time; 0 is a pause.</summary>
    public static float Scale { get; set; } = 1;

    public static float Now => (float)ExactNow;
    public static float Delta { get; private set; }

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public static float SmoothDelta { get; private set; }

    public static float RealNow => (float)ExactRealNow;
    public static float RealDelta { get; private set; }
    public static int FrameCount { get; private set; }

    internal static double ExactNow { get; private set; }
    internal static double ExactRealNow { get; private set; }

    internal static void Advance(double realSeconds)
    {
        var gameSeconds = Math.Min(realSeconds, LongestFrame) * Scale;
        (Delta, RealDelta) = ((float)gameSeconds, (float)realSeconds);
        SmoothDelta = Delta == 0 || SmoothDelta == 0 ? Delta : Scalar.Lerp(SmoothDelta, Delta, Smoothing);
        ExactNow += gameSeconds;
        ExactRealNow += realSeconds;
        FrameCount++;
    }

    internal static void Reset()
    {
        ExactNow = ExactRealNow = Delta = SmoothDelta = RealDelta = FrameCount = 0;
        Scale = 1;
    }
}
