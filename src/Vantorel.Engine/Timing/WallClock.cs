namespace Vantorel.Engine.Timing;

/// <summary>The device's date and time. The player can set it to anything, so it may jump either way.</summary>
public static class WallClock
{
    public static TimeProvider Provider { get; internal set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Unspecified);
    public static DateTime Today => Now.Date;
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
}
