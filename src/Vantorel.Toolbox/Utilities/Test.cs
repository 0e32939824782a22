namespace Vantorel.Toolbox.Utilities;

/// <summary>Logs conversions between local dates and file times: ticks of 100 ns since 1601 began in UTC.</summary>
public static class Test
{
    public static void PrintFileTime() =>
        Log.Debug($"{new DateTime(1680, 1, 1, 0, 0, 0, DateTimeKind.Local).ToFileTime()}");

    public static void LogDataTime(long fileTime) => Log.Debug($"{DateTime.FromFileTime(fileTime)}");
}
