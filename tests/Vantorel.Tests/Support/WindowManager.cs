using System.Diagnostics;

namespace Vantorel.Tests.Support;

/// <summary>
/// Openbox on the current X display, for as long as this is held: a window manager that, as many do, takes a look at
/// each press in a window before it lets the press through.
/// </summary>
public sealed class WindowManager : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    readonly Process process;

    public WindowManager()
    {
        var ready = Path.Combine(Path.GetTempPath(), $"vantorel-wm-{Guid.NewGuid():N}");
        process = Process.Start("openbox", ["--sm-disable", "--startup", $"touch {ready}"]);
        for (var waited = Stopwatch.StartNew(); !File.Exists(ready); Thread.Sleep(100))
        {
            if (process.HasExited || waited.Elapsed > patience)
                Assert.Fail("The window manager did not start.");
        }
        File.Delete(ready);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
