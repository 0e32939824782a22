using SkiaSharp;
using Vantorel.Desktop.Drawing;
using Vantorel.Desktop.Hosting;

namespace Vantorel.Tests.Support;

/// <summary>The bare engine with a real window in this process, and a camera that looks down on the origin.</summary>
public sealed class Studio : Stage
{
    readonly GameWindow window = new((360, 640));

    public Studio()
    {
        (Renderer, Screen.Size) = (new FrameRenderer(window), window.PixelSize);
        Scene.Add(new SceneObject("Camera").With(Camera).At(0, 30, -30).Turned(45, 0, 0));
    }

    public FrameRenderer Renderer { get; }
    public Camera Camera { get; } = new();

    /// <summary>Gives the window a new size, which the picture takes at the next present, as in the game.</summary>
    public void Resize(int width, int height)
    {
        window.Resize(width, height);
        window.Present();
        Screen.Size = window.PixelSize;
    }

    /// <summary>Draws the scene, and reads the pixel that shows a point of the world.</summary>
    public SKColor ColourAt(float x, float y, float z)
    {
        using var picture = Renderer.Capture();
        var point = Camera.WorldToScreenPoint(new(x, y, z));
        return picture.GetPixel((int)point.X, (int)(Screen.Height - point.Y));
    }

    public override void Dispose()
    {
        var error = window.Gl.GetError();
        window.Dispose();
        base.Dispose();
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, error);
    }
}
