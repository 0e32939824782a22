using SkiaSharp;

namespace Vantorel.Desktop.Drawing;

/// <summary>A picture in the atlas: its bottom left texel, its size, and where that corner lies from its own origin.</summary>
readonly record struct Stamp(Vector2 Texel, Vector2 Size, Vector2 Offset);

/// <summary>
/// The one texture that holds every picture of the interface, on shelves. When it is full it starts afresh, at its widest;
/// when the window shrinks from a size that wanted it widest to one that does not, it starts afresh narrow again.
/// </summary>
sealed unsafe class Atlas
{
    public const int Height = 3072;

    const int FullWidth = Height;

    /// <summary>A third of the memory, which does for a window of up to about half the reference size.</summary>
    const int NarrowWidth = FullWidth / 3;

    const float LargestSmallScale = 0.6f;

    /// <summary>Clear texels around each picture, which smooth its edge when it is scaled or turned.</summary>
    const int Gutter = 1;

    /// <summary>Shelves come in few heights: steps of so many texels, or of about that fraction of a tall picture.</summary>
    const int ShelfStep = 8;

    readonly GL gl;
    readonly uint texture;
    readonly Dictionary<int, (int X, int Y)> openShelves = [];
    int nextShelf;
    bool wasWindowLarge;

    public Atlas(GL gl)
    {
        (this.gl, texture, wasWindowLarge) = (gl, gl.CreateSmoothTexture(), IsWindowLarge);
        Resize(IsWindowLarge ? FullWidth : NarrowWidth);
    }

    public int Width { get; private set; }

    /// <summary>Four bytes to a texel.</summary>
    public long Bytes => 4L * Width * Height;

    /// <summary>Whether a picture has been turned away since the last clearing.</summary>
    public bool IsFull { get; private set; }

    /// <summary>Whether it holds pictures at the sizes of a larger window than is shown, in more memory than it needs.</summary>
    public bool HasOutgrownWindow => wasWindowLarge && !IsWindowLarge;

    static bool IsWindowLarge => Canvas.Scale > LargestSmallScale;

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    public void Clear()
    {
        var width = HasOutgrownWindow ? NarrowWidth : FullWidth;
        wasWindowLarge = IsWindowLarge;
        if (Width != width)
            Resize(width);
        openShelves.Clear();
        (nextShelf, IsFull) = (0, false);
    }

    /// <summary>Keeps what is drawn inside an area, y down. With no room left the stamp is empty.</summary>
    public Stamp Add(SKRectI area, Action<SKCanvas> draw)
    {
        area.Inflate(Gutter, Gutter);
        if (Reserve(area.Width, area.Height) is not var (x, y))
        {
            IsFull = true;
            return default;
        }

        using var picture = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        draw(canvas);
        Upload(picture, x, y);
        return new(new(x, y + area.Height), new(area.Width, area.Height), new(area.Left, -area.Bottom));
    }

    void Resize(int width)
    {
        Width = width;
        Bind();
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)Width,
            Height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );
    }

    (int X, int Y)? Reserve(int width, int height)
    {
        var step = Math.Max(ShelfStep, (int)BitOperations.RoundUpToPowerOf2((uint)height) / ShelfStep);
        height = (height + step - 1) / step * step;
        if (!openShelves.TryGetValue(height, out var spot) || spot.X + width > Width)
        {
            if (nextShelf + height > Height || width > Width)
                return null;

            spot = (0, nextShelf);
            nextShelf += height;
        }
        openShelves[height] = (spot.X + width, spot.Y);
        return spot;
    }

    void Upload(SKBitmap picture, int x, int y)
    {
        var (width, height) = ((uint)picture.Width, (uint)picture.Height);
        Bind();
        gl.TexSubImage2D(
            GLEnum.Texture2D,
            0,
            x,
            y,
            width,
            height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            (void*)picture.GetPixels()
        );
    }
}
