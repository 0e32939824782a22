using SkiaSharp;

namespace Vantorel.Desktop.Drawing;

/// <summary>A picture in the atlas: its bottom left texel, its size, and where that corner lies from its own origin.</summary>
readonly record struct Stamp(Vector2 Texel, Vector2 Size, Vector2 Offset);

/// <summary>The one texture that holds every picture of the interface, on shelves. When it is full it starts afresh, large.</summary>
sealed unsafe class Atlas
{
    const int LargeSide = 3072;

    /// <summary>A quarter of the memory, which does for a window of up to about half the reference size.</summary>
    const int SmallSide = LargeSide / 2;

    const float LargestSmallScale = 0.6f;

    /// <summary>Clear texels around each picture, which smooth its edge when it is scaled or turned.</summary>
    const int Gutter = 1;

    const int ShelfStep = 8;

    readonly GL gl;
    readonly uint texture;
    readonly Dictionary<int, (int X, int Y)> openShelves = [];
    int nextShelf;

    public Atlas(GL gl)
    {
        (this.gl, texture) = (gl, gl.CreateSmoothTexture());
        Resize(Canvas.Scale > LargestSmallScale ? LargeSide : SmallSide);
    }

    public int Side { get; private set; }

    /// <summary>Whether a picture has been turned away since the last clearing.</summary>
    public bool IsFull { get; private set; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    public void Clear()
    {
        if (Side < LargeSide)
            Resize(LargeSide);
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

    void Resize(int side)
    {
        var texels = (uint)(Side = side);
        Bind();
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            texels,
            texels,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );
    }

    (int X, int Y)? Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!openShelves.TryGetValue(height, out var spot) || spot.X + width > Side)
        {
            if (nextShelf + height > Side || width > Side)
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
