using Vantorel.Desktop.Hosting;

namespace Vantorel.Benchmarks;

/// <summary>Times the game's own program, in a new process and with no save, up to the frame that takes the controls.</summary>
static class StartUp
{
    public const string WatchSwitch = "--watch-start";

    const double MostSeconds = 4.5;

    /// <summary>By then the music has been made.</summary>
    const int SecondsToSettle = 5;

    public static IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("vantorel-");
        var start = new ProcessStartInfo("dotnet", [typeof(StartUp).Assembly.Location, WatchSwitch])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["VANTOREL_DataDirectory"] = folder.FullName,
                ["VANTOREL_Online__TimeHosts"] = "127.0.0.1",
            },
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        ReadResidentBytes(game);
        watch.Stop();
        var resident = ReadResidentBytes(game);
        game.WaitForExit();
        folder.Delete(recursive: true);

        yield return new Figure("first controllable frame", watch.Elapsed.TotalSeconds, "s").Under(MostSeconds);
        yield return Storage.Resident($"resident {SecondsToSettle} s later", resident);
    }

    /// <summary>The new process: it prints its resident bytes when the loading panel has gone and a little later, and quits.</summary>
    public static int RunAndWatchTheGame()
    {
        new Thread(Watch) { IsBackground = true }.Start();
        return (int)typeof(GameWindow).Assembly.EntryPoint!.Invoke(null, [Array.Empty<string>()])!;

        static void Watch()
        {
            while (GameControl.Instance is not { isStart: true, isShowLoading: false })
                Thread.Sleep(TimeSpan.FromMilliseconds(5));

            // The frame that hid the panel is on the screen once the next one has begun.
            for (var now = Time.RealNow; Time.RealNow == now; )
                Thread.Sleep(TimeSpan.FromMilliseconds(1));
            Console.WriteLine(Environment.WorkingSet);
            Thread.Sleep(TimeSpan.FromSeconds(SecondsToSettle));
            Console.WriteLine(Environment.WorkingSet);
            Application.Quit();
        }
    }

    // The debug log, which is on during the splash, shares the output.
    static long ReadResidentBytes(Process game)
    {
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (long.TryParse(line, out var bytes))
                return bytes;
        }
        throw new InvalidOperationException("The game ended before it could be played.");
    }
}
