namespace Vantorel.Engine.Timing;

/// <summary>The device's date and time. The player can set it to anything, so it may jump either way.</summary>
public static class WallClock
{
    public static TimeProvider Provider { get; internal set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Unspecified);
    public static DateTime Today => Now.Date;
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The local time with its zone, for a stamp that must be read the same wherever the device goes.</summary>
    public static DateTimeOffset Instant => Provider.GetLocalNow();

    /// <summary>
    /// The one way to read a stamp that this clock gave and a save kept. A stamp ahead of the present was taken while
    /// the clock ran ahead, and is moved to the present, where its record's next save (or the write as the game is left)
    /// keeps it: whatever counts from it counts from now, so a wait does not last until the clock catches up, and nothing
    /// pays for time that has not passed.
    /// </summary>
    public static DateTime Settle(ref DateTime stamp) => Settle(ref stamp, Now);

    /// <inheritdoc cref="Settle(ref DateTime)"/>
    public static DateTimeOffset Settle(ref DateTimeOffset stamp) => Settle(ref stamp, Instant);

    /// <summary>The time since a saved stamp, never less than none; see <see cref="Settle(ref DateTime)"/>.</summary>
    public static TimeSpan Since(ref DateTime stamp)
    {
        var now = Now;
        return now - Settle(ref stamp, now);
    }

    /// <summary>The time since a stamp that holds its zone, so that a move to another zone is no time away.</summary>
    public static TimeSpan Since(ref DateTimeOffset stamp)
    {
        var now = Instant;
        return now - Settle(ref stamp, now);
    }

    static T Settle<T>(ref T stamp, T now)
        where T : IComparable<T> => stamp.CompareTo(now) > 0 ? stamp = now : stamp;
}
