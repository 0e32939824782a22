using SkiaSharp;

namespace Vantorel.Desktop.Drawing;

static class Readback
{
    /// <summary>The bound framebuffer's pixels, the right way up.</summary>
    public static unsafe SKBitmap ReadPicture(this GL gl, Vector2 size, SKAlphaType alpha)
    {
        var picture = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, alpha);
        gl.ReadPixels(
            0,
            0,
            (uint)size.X,
            (uint)size.Y,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)picture.GetPixels()
        );

        // GL counts rows from the bottom: reversing all the pixels and then each row turns that round.
        var pixels = new Span<uint>((void*)picture.GetPixels(), picture.Width * picture.Height);
        pixels.Reverse();
        for (var row = 0; row < picture.Height; row++)
            pixels.Slice(row * picture.Width, picture.Width).Reverse();
        return picture;
    }
}
