using System.Globalization;

namespace Vantorel.Benchmarks;

/// <summary>
/// Times a program of the game, in a new process and with no save, up to the frame that takes the controls. The program
/// is <c>./play.sh</c>'s build, and also an unpacked download's when one is named: the two then take turns, so that a
/// busy machine slows both alike, and the median of each counts.
/// </summary>
static class StartUp
{
    public const string ProgramSwitch = "--program=";

    /// <summary>Where <c>./play.sh</c> builds the game, from this assembly's folder.</summary>
    const string PlayBuild = "../../Vantorel.Desktop/release/Vantorel.Desktop.dll";

    const double MostSeconds = 4.5;
    const int Turns = 5;

    /// <summary>By then the music has been made.</summary>
    const int SecondsToSettle = 5;

    /// <summary>A download's program, such as <c>Vantorel/Vantorel</c> unpacked from the Linux archive.</summary>
    public static string? Download { get; set; }

    public static IEnumerable<Figure> Measure()
    {
        string[] playBuild = ["dotnet", Path.Combine(AppContext.BaseDirectory, PlayBuild)];
        if (Download is null)
            return Report("", [Run(playBuild)]);

        string[] download = [Path.GetFullPath(Download)];
        var runs = Enumerable.Range(0, Turns).Select(_ => (Build: Run(playBuild), Download: Run(download))).ToList();
        return
        [
            .. Report("", runs.Select(run => run.Build)),
            .. Report(" from the download", runs.Select(run => run.Download)),
        ];
    }

    static IEnumerable<Figure> Report(string source, IEnumerable<(double Seconds, long Resident)> runs)
    {
        var ordered = runs.OrderBy(run => run.Seconds).ToList();
        var (seconds, resident) = ordered[ordered.Count / 2];
        yield return new Figure($"first controllable frame{source}", seconds, "s").Under(MostSeconds);
        yield return Storage.Resident($"resident {SecondsToSettle} s later{source}", resident);
    }

    /// <summary>The game is watched from inside by this assembly, which the runtime loads into it before its start.</summary>
    static (double Seconds, long Resident) Run(string[] command)
    {
        var folder = Directory.CreateTempSubdirectory("vantorel-");
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DOTNET_STARTUP_HOOKS"] = typeof(StartUp).Assembly.Location,
                ["VANTOREL_DataDirectory"] = folder.FullName,
                ["VANTOREL_Online__TimeHosts"] = "127.0.0.1",
                // The size of every other scene, whatever the screen would give a first start.
                ["VANTOREL_Window__Width"] = $"{Bench.Width}",
                ["VANTOREL_Window__Height"] = $"{Bench.Height}",
            },
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        ReadResidentBytes(game);
        watch.Stop();
        var resident = ReadResidentBytes(game);
        game.WaitForExit();
        folder.Delete(recursive: true);
        return (watch.Elapsed.TotalSeconds, resident);
    }

    /// <summary>In the game's process: prints its resident bytes when the loading panel has gone and a little later, and quits.</summary>
    public static void WatchTheGame()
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

    // The debug log, which is on during the splash, shares the output.
    static long ReadResidentBytes(Process game)
    {
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (long.TryParse(line, NumberStyles.Integer, CultureInfo.InvariantCulture, out var bytes))
                return bytes;
        }
        throw new InvalidOperationException("The game ended before it could be played.");
    }
}
