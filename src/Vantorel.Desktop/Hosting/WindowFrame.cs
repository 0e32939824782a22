namespace Vantorel.Desktop.Hosting;

/// <summary>The two halves of a frame in a window.</summary>
public sealed class WindowFrame(GameWindow window)
{
    /// <summary>Behind the first loading panel: the islands, the scene and the music have been made.</summary>
    const int HiddenFramesBeforeTidying = 5;

    readonly FrameRenderer renderer = new(window);
    int hiddenFrames;

    public WindowEvents Events { get; } = new(window);

    public void Simulate(double seconds)
    {
        Screen.Size = window.PixelSize;
        GameLoop.Frame(seconds);
    }

    public void Show()
    {
        (window.IsVerticalSyncOn, window.MaySleep) = (Screen.IsVerticalSyncOn, Screen.MaySleep);
        Events.OfferTextEntry(TextField.Focused);
        renderer.Draw();
        window.Present();
        if (renderer.IsWorldHidden && ++hiddenFrames == HiddenFramesBeforeTidying)
            GiveBackStartUpMemory();
    }

    // Play makes so little garbage that the collector would not come round to this by itself.
    static void GiveBackStartUpMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
