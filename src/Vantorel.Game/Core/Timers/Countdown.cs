namespace Vantorel.Game.Core;

/// <summary>A wait by the wall clock, as it stands now.</summary>
public readonly record struct Countdown
{
    /// <summary>A wait from a saved stamp, read as <see cref="WallClock.Settle"/> reads it.</summary>
    public Countdown(ref DateTime start, TimeSpan length) => (Start, Length) = (WallClock.Settle(ref start), length);

    public DateTime Start { get; }
    public TimeSpan Length { get; }

    /// <summary>The time since its start, which runs on past its length, and is none should the clock go back meanwhile.</summary>
    public TimeSpan Elapsed => TimeSpan.FromTicks(Math.Max((WallClock.Now - Start).Ticks, 0));

    /// <summary>Zero once the wait is over, and never more than its length.</summary>
    public TimeSpan Left => TimeSpan.FromTicks(Math.Max((Length - Elapsed).Ticks, 0));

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
