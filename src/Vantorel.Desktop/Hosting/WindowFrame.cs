namespace Vantorel.Desktop.Hosting;

/// <summary>The two halves of a frame in a window.</summary>
public sealed class WindowFrame(GameWindow window)
{
    /// <summary>Behind the first loading panel: the islands, the scene and the music have been made.</summary>
    const int HiddenFramesBeforeTidying = 5;

    /// <summary>A window that has kept its size so long is no longer being dragged to another.</summary>
    const int FramesToSettle = 10;

    readonly FrameRenderer renderer = new(window);
    int hiddenFrames;
    Vector2 lastSize;
    int framesAtSize;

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
            GiveBackMemory();
        if (HasSettledAtNewSize())
            NativeHeap.GiveBackFree();
    }

    // Play makes so little garbage that the collector would not come round to this by itself.
    static void GiveBackMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFree();
    }

    /// <summary>True once, when the window has kept a size other than the one it had before for a while.</summary>
    bool HasSettledAtNewSize()
    {
        if (Screen.Size != lastSize)
            (lastSize, framesAtSize) = (Screen.Size, 0);
        return ++framesAtSize == FramesToSettle;
    }
}
