/*
 * Changes the game's surroundings: the window, the frame length, the wall clock, the background
 * state and the start of the game itself. SecondsPlayed is the sum of secondsOfEarlierStarts and
 * the running clock, so the moves that bend time must keep that field right. Restart and Crash
 * both go through StartAgain, but only Restart quits first and checks what survived.
 */
namespace Vantorel.Tests.Support;

// What the window, the clock and the operating system do to a game.
public sealed partial class Monkey
{
    static readonly Vector2[] windowSizes =
    [
        new(540, 960),
        new(405, 720),
        new(1080, 1920),
        new(1920, 1080),
        new(240, 240),
        new(240, 1400),
        new(3440, 240),
    ];

    /// <summary>From a second to three years, each order of magnitude as likely as the next.</summary>
    TimeSpan AnyWhile() => TimeSpan.FromSeconds(MathF.Pow(10, dice.Range(0f, 8)));

    void Resize()
    {
        Screen.Size = dice.Pick(windowSizes);
        Note($"resize to {Screen.Size}");
    }

    void ChangeFrameRate()
    {
        // 30 and 60 stand here twice to come up more often than 8 and 20.
        var rate = dice.Pick([8, 20, 30, 30, 60, 60]);
        Note($"{rate} frames a second");
        player.FrameSeconds = 1.0 / rate;
    }

    void Stall()
    {
        var seconds = dice.Pick([0, 0.5, 5, 120]);
        Note($"a frame of {seconds} s");
        RunFrameOf(TimeSpan.FromSeconds(seconds));
    }

    void Minimise()
    {
        // A thousandth of AnyWhile runs from a millisecond to 100,000 seconds, a little over a
        // day.
        var away = AnyWhile() / 1000;
        Note($"minimised for {away}");
        GameLoop.SetInBackground(true);
        player.SkipWallClock(away);
        GameLoop.SetInBackground(false);
        // RunFrameOf skips the clock by the same length again, so it is wound back first. An hour
        // away moves it by +1, -1 and +1 hours, one in all.
        player.SkipWallClock(-away);
        RunFrameOf(away);
    }

    void RunFrameOf(TimeSpan length)
    {
        player.SkipWallClock(length);
        GameLoop.Frame(length.TotalSeconds);
        // Takes the long frame back out of SecondsPlayed, or a stall of 120 seconds would use up
        // two minutes of the run.
        secondsOfEarlierStarts -= length.TotalSeconds;
    }

    void JumpWallClock()
    {
        var jump = OneIn(3) ? -AnyWhile() : AnyWhile();
        Note($"clock jumps by {jump}");
        player.SkipWallClock(jump);
    }

    /// <summary>An orderly quit loses nothing.</summary>
    void Restart()
    {
        Note("restart");
        player.Quit();
        foreach (var change in UnsavedChanges.AtQuit())
            Report($"A quit left unsaved {change}.");
        // A copy, so that the comparison below still has the counts from before the new start.
        // Only a loss is reported: 10 that became 12 passes, 10 that became 9 does not.
        var stock = new Dictionary<ResourcesType, int>(GameDataManager.gameResources.allResources);
        StartAgain();
        foreach (var (type, count) in stock.Where(kind => player.Stock(kind.Key) < kind.Value))
            Report($"A restart left {player.Stock(type)} of {count} {type}.");
    }

    void Crash()
    {
        Note("crash");
        StartAgain();
    }

    void StartAgain()
    {
        // Added before Start, while the clock still shows the time of the game that ends.
        secondsOfEarlierStarts += Time.RealNow;
        player.SkipWallClock(OneIn(4) ? -AnyWhile() : AnyWhile());
        player.Start();
        // Try catches only XunitException, so a save that does not load ends the whole run.
        if (GameDataManager.HasLoadFailed)
            throw new InvalidDataException(
                $"Seed {seed}: {player.Host.Lines.FindLast(line => line.Contains("does not load"))}"
            );
    }
}
