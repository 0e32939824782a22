using SkiaSharp;

namespace Vantorel.Desktop.Drawing;

/// <summary>Everything that the window shows, from the back to the front.</summary>
public sealed class FrameRenderer(GameWindow window)
{
    static readonly TimeSpan timeForNewIcons = TimeSpan.FromMilliseconds(6);

    public WorldRenderer World { get; } = new(window.Gl);
    public IconRenderer Icons { get; } = new(window.Gl);

    /// <summary>Whether the interface covered the whole of the last frame.</summary>
    public bool IsWorldHidden => Ui.HidesWorld;

    /// <summary>What the pictures of the interface take of the graphics memory.</summary>
    public long AtlasBytes => Ui.AtlasBytes;

    UiPainter Ui => field ??= new(window.Gl, Icons);

    /// <summary>Draws the scene as it stands. <see cref="GameWindow.Present"/> then shows it.</summary>
    public void Draw() => Draw(timeForNewIcons);

    /// <summary>Draws the scene as it stands into a bitmap, which the caller owns.</summary>
    public SKBitmap Capture()
    {
        Draw(TimeSpan.MaxValue);
        window.Gl.ResetState();
        MakeOpaque();
        return window.Gl.ReadPicture(Screen.Size, SKAlphaType.Opaque);
    }

    void Draw(TimeSpan timeForIcons)
    {
        Ui.Gather(timeForIcons);
        if (Ui.HidesWorld)
            World.Rehearse();
        else
            World.Draw();
        Ui.Draw();
    }

    // The window ignores opacity, and the sea makes its own use of it.
    void MakeOpaque()
    {
        window.Gl.ColorMask(false, false, false, true);
        window.Gl.ClearColor(0, 0, 0, 1);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        window.Gl.ColorMask(true, true, true, true);
    }
}
