using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vantorel.Tests.Support;

/// <summary>The real program on the current X display, with a temporary data folder, worked from outside.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only a hung game takes this long, however busy the machine is.</summary>
    static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    static readonly TimeSpan betweenLooks = TimeSpan.FromSeconds(0.2);

    readonly string ownFolder = Directory.CreateTempSubdirectory("vantorel-").FullName;
    readonly ConcurrentQueue<string> errorLines = [];
    readonly Process process;

    /// <param name="variables">Changes to the program's environment; null removes a variable.</param>
    public GameProcess(params (string Name, string? Value)[] variables)
        : this(streamsTo: null, variables) { }

    /// <param name="streamsTo">A file for standard output and error, which are then not read.</param>
    /// <param name="variables">Changes to the program's environment; null removes a variable.</param>
    public GameProcess(string? streamsTo, params (string Name, string? Value)[] variables)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Vantorel.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["VANTOREL_DataDirectory"] = ownFolder,
                ["VANTOREL_Online__TimeHosts"] = "127.0.0.1",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["WAYLAND_DISPLAY"] = "none",
                ["XDG_RUNTIME_DIR"] = ownFolder,
            },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        if (streamsTo is not null)
        {
            (start.FileName, start.RedirectStandardError) = ("sh", false);
            start.ArgumentList.Insert(0, "-c");
            start.ArgumentList.Insert(1, $"exec dotnet \"$0\" >'{streamsTo}' 2>&1");
        }

        DataDirectory = start.Environment["VANTOREL_DataDirectory"]!;
        process = Process.Start(start)!;
        if (streamsTo is not null)
            return;
        process.ErrorDataReceived += (_, line) => errorLines.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;

    public string DataDirectory { get; }

    /// <summary>What it has written to standard error: all of it, once it has exited.</summary>
    public IReadOnlyList<string> ErrorLines => [.. errorLines.Where(line => line.Length > 0)];

    string Window => field ??= AwaitWindow();

    public SKBitmap Screenshot() => SKBitmap.Decode(Run("import", "-silent", "-window", Window, "png24:-"));

    /// <summary>Looks again and again, and returns the first picture that passes.</summary>
    public SKBitmap WaitForPicture(
        Func<SKBitmap, bool> passes,
        [CallerArgumentExpression(nameof(passes))] string description = ""
    )
    {
        SKBitmap picture = null!;
        WaitUntil(() => passes(picture = Screenshot()), description);
        return picture;
    }

    /// <summary>What the window tells the window manager under this name, as xprop writes it out.</summary>
    public string WindowProperty(string name) =>
        System.Text.Encoding.UTF8.GetString(Run("xprop", "-id", Window, "-notype", "-len", "100000000", name));

    /// <summary>Presses and releases at once, at a pixel counted from the top left of the window.</summary>
    public void Click(int x, int y) => Run("xdotool", "mousemove", "--window", Window, $"{x}", $"{y}", "click", "1");

    public void Resize(int width, int height) => Run("xdotool", "windowsize", Window, $"{width}", $"{height}");

    public void MoveTo(int x, int y) => Run("xdotool", "windowmove", "--sync", Window, $"{x}", $"{y}");

    /// <summary>Its place on the screen, counted from the top left.</summary>
    public (int X, int Y, int Width, int Height) Geometry()
    {
        var lines = System.Text.Encoding.ASCII.GetString(Run("xdotool", "getwindowgeometry", "--shell", Window));
        var values = lines.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('='));
        var shape = values.ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (shape["X"], shape["Y"], shape["WIDTH"], shape["HEIGHT"]);
    }

    /// <summary>Takes the window off the screen, as a window manager does to minimise it.</summary>
    public void Minimise() => Run("xdotool", "windowunmap", "--sync", Window);

    public void MinimiseAndRestore() => Run("xdotool", "windowunmap", Window, "sleep", "0.3", "windowmap", Window);

    /// <summary>Presses at a pixel, drags by an offset and keeps the button down.</summary>
    public void Hold(int x, int y, int right, int down) =>
        Run(
            "xdotool",
            $"mouseup 1 mousemove --window {Window} {x} {y} mousedown 1 mousemove_relative -- {right} {down}".Split(' ')
        );

    /// <summary>Ends it this instant, with no chance to tidy up.</summary>
    public void Kill() => process.Kill();

    /// <param name="name">Such as TERM.</param>
    public void Signal(string name) => Run("sh", "-c", $"kill -{name} {process.Id}");

    public void WaitUntil(Func<bool> condition, string description)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(betweenLooks))
        {
            if (process.HasExited || waited.Elapsed > patience)
                Assert.Fail($"Never true: {description}\n{string.Join('\n', ErrorLines)}");
        }
    }

    public int WaitForExitCode()
    {
        Assert.True(process.WaitForExit(patience), "The game is still running.");

        // Only the wait without a limit also waits for the last lines of output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();

        // The display outlives this game, and a button left down would swallow the next one's first press.
        Run("xdotool", "mouseup", "1");
        Directory.Delete(ownFolder, recursive: true);
    }

    static byte[] Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        using var output = new MemoryStream();
        var copying = tool.StandardOutput.BaseStream.CopyToAsync(output);

        // A screenshot of a window that vanishes while it is taken would wait for ever.
        if (!tool.WaitForExit(patience))
            tool.Kill();
        copying.Wait();
        return output.ToArray();
    }

    string AwaitWindow()
    {
        byte[] found = [];
        string[] search = ["search", "--all", "--onlyvisible", "--pid", $"{process.Id}", "--name", "^Vantorel$"];
        WaitUntil(() => (found = Run("xdotool", search)).Length > 0, "the window is open");
        return System.Text.Encoding.ASCII.GetString(found).Trim();
    }
}
