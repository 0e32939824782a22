namespace Vantorel.Game.Core;

/// <summary>A wait by the wall clock, as it stands now.</summary>
public readonly record struct Countdown(DateTime Start, TimeSpan Length)
{
    /// <summary>Zero once the wait is over.</summary>
    public TimeSpan Left => TimeSpan.FromTicks(Math.Max(0, (Length - (WallClock.Now - Start)).Ticks));

    public bool IsOver => Left == TimeSpan.Zero;

    /// <summary>The share of the wait that has passed.</summary>
    public float Progress => MathF.Max(0, 1 - (float)(Left / Length));

    public string Text => GameTools.TimeSpanToString(Left);

    /// <summary>A routine that keeps a display up to date: at once and then each second, also in a pause.</summary>
    public static IEnumerable<Wait> EverySecond(Action show)
    {
        while (true)
        {
            show();
            yield return Wait.RealSeconds(1);
        }
    }
}
