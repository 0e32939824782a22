namespace Vantorel.Tests.Support;

/// <summary>A wall clock that moves only when it is told to, backwards as readily as forwards.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>In universal time, which is also the local time until the zone is changed.</summary>
    public DateTime Now { get; set; } = new(2030, 6, 15, 12, 0, 0);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
