using System.Runtime.InteropServices;

namespace Vantorel.Benchmarks;

/// <summary>The processor's time that the calling thread has had, on Linux; elsewhere it stands at zero.</summary>
static class ThreadClock
{
    const int ClockOfTheThread = 3;

    public static TimeSpan Now =>
        OperatingSystem.IsLinux() && ReadClock(ClockOfTheThread, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : TimeSpan.Zero;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out TimeValue time);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeValue
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
