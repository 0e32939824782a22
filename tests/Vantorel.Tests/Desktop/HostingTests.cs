/*
 * Tests the frame pacer on a clock moved by hand, and the log file's limit on a real file in a
 * test folder.
 */
using Vantorel.Desktop.Hosting;

namespace Vantorel.Tests.Desktop;

public sealed class HostingTests
{
    [Fact]
    public void Frames_keep_their_beat_when_one_is_late_and_do_not_race_after_a_stall()
    {
        var clock = new SteppedClock();
        var pacer = new FramePacer(clock);

        // A frame has 20 ms. Work of 5 rests 15; work of 25 ends at 45, late for 40, and rests 0;
        // the next 5 ends at 50 and rests 10 to meet 60. After the 3000 ms stall the beat starts
        // afresh, so 5 rests 15 again.
        Assert.Equal([15, 0, 10, 0, 15], new[] { 5, 25, 5, 3000, 5 }.Select(RestAfterWorking));

        long RestAfterWorking(int milliseconds)
        {
            clock.Milliseconds += milliseconds;
            var rest = (long)Math.Round(pacer.EndFrame(framesPerSecond: 50).TotalMilliseconds);
            clock.Milliseconds += rest;
            return rest;
        }
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_a_bounded_size()
    {
        using var host = new TestHost();
        var path = Path.Combine(host.DataDirectory, "game.log");
        var log = new LogFile(path, largestBytes: 100);

        for (var i = 0; i < 200; i++)
            log.Append($"line {i}");

        Assert.Equal("line 199", File.ReadLines(path).Last());
        // The 200 lines come to about 1700 bytes, so old ones must have been dropped; the lower
        // bound shows that not all of them were.
        Assert.InRange(new DirectoryInfo(host.DataDirectory).GetFiles().Sum(file => file.Length), 100, 220);
    }

    /// <summary>
    /// At 1000 ticks a second, a timestamp is simply the count of milliseconds.
    /// </summary>
    sealed class SteppedClock : TimeProvider
    {
        public long Milliseconds { get; set; }

        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
