namespace Vantorel.Engine.Hosting;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    /// <summary>The window was minimised.</summary>
    public static event Action? EnteredBackground;

    /// <summary>The window came back.</summary>
    public static event Action? RegainedFocus;

    /// <summary>Raised once, after the last frame.</summary>
    public static event Action? Quitting;

    public static IHost Host { get; private set; } = null!;
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);
    public static int TargetFrameRate { get; set; }
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    internal static void RaiseBackground(bool isInBackground) =>
        Log.Guard(isInBackground ? EnteredBackground : RegainedFocus);

    internal static void RaiseQuitting()
    {
        Log.Guard(Quitting);
        Quitting = null;
    }

    internal static void Reset(IHost host)
    {
        (Host, TargetFrameRate, IsQuitRequested) = (host, 60, false);
        EnteredBackground = RegainedFocus = Quitting = null;
    }
}
