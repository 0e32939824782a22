namespace Vantorel.Desktop.Drawing;

/// <summary>
/// Puts stamps on one graphic, in pixels from its bottom left. At rest these are the screen's own pixels, so all is
/// sharp; while the graphic is scaled or turned the same stamps go with it.
/// </summary>
struct Pen
{
    /// <summary>A graphic shown at more than this many times its size has its stamps drawn twice as finely.</summary>
    const float Enlarged = 1.5f;

    /// <summary>Keeps what lies on the edge between two pixels from flickering between them.</summary>
    static readonly Vector2 bias = new(0.01f);

    readonly UiBatch batch;
    readonly Bounds clip;
    readonly float opacity;
    readonly Matrix3x2 toScreen;

    public Pen(UiBatch batch, in PlacedGraphic placed)
    {
        var pose = placed.Graphic.Owner.WorldMatrix;
        (this.batch, clip, opacity) = (batch, placed.Clip, placed.Opacity);
        Density = Canvas.Scale * (pose.X.Length() > Enlarged * Canvas.Scale ? 2 : 1);
        var exactSize = placed.Graphic.Rect.Size * Density;
        var corner = pose.Translation.XY - exactSize / 2;
        Size = Vector2.Round(exactSize);
        toScreen =
            Matrix3x2.CreateTranslation(-exactSize / 2)
            * (new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, 0, 0) * (1 / Density));
        toScreen.Translation += Vector2.Round(corner + bias) + exactSize / 2;
    }

    /// <summary>Pixels to a unit of the reference.</summary>
    public float Density { get; }

    public Vector2 Size { get; }

    /// <summary>What is kept of all that the pen draws.</summary>
    public Wedge? Cut { get; set; }

    public readonly bool IsOutOfSight
    {
        get
        {
            var (middle, reach) = (
                Vector2.Transform(Size / 2, toScreen),
                toScreen.X.Length() * Size.X + toScreen.Y.Length() * Size.Y
            );
            return !clip.Overlaps(Bounds.Around(new(middle, 0), new(2 * reach)));
        }
    }

    public readonly bool CoversScreen =>
        (opacity, toScreen.M12, clip.Size.XY) == (1, 0, Screen.Size)
        && Vector2.LessThanOrEqualAll(toScreen.Translation, bias)
        && Vector2.GreaterThanOrEqualAll(Vector2.Transform(Size, toScreen), Screen.Size - bias);

    public readonly void Put(in Stamp stamp, Vector2 origin, Colour tint) =>
        Patch(origin + stamp.Offset, origin + stamp.Offset + stamp.Size, stamp, Vector2.Zero, stamp.Size, tint);

    /// <summary>Stretches a part of a stamp, counted from its bottom left, between two corners.</summary>
    public readonly void Patch(Vector2 low, Vector2 high, in Stamp stamp, Vector2 from, Vector2 to, Colour tint)
    {
        var upwards = new Vector2(1, -1);
        if (stamp.Size != Vector2.Zero)
            Add(
                new(low, stamp.Texel + from * upwards, Blended(tint)),
                high,
                stamp.Texel + to * upwards,
                Sampling.Smooth
            );
    }

    public readonly void Fill(Vector2 low, Vector2 high, Colour colour) =>
        Add(new(low, Vector2.Zero, Blended(colour)), high, Vector2.Zero, Sampling.Plain);

    readonly Vector4 Blended(Colour colour) => colour.WithAlpha(1).Vector * Scalar.Clamp01(colour.A * opacity);

    readonly void Add(UiVertex low, Vector2 high, Vector2 highTexel, Sampling sampling)
    {
        if (sampling == Sampling.Smooth)
            sampling = TexelGrid.SamplingOf(toScreen, low.Place, high, low.Texel, highTexel);
        Span<UiVertex> corners = stackalloc UiVertex[Wedge.MostCorners];
        corners[0] = low;
        corners[1] = new(new(high.X, low.Place.Y), new(highTexel.X, low.Texel.Y), low.Tint);
        corners[2] = new(high, highTexel, low.Tint);
        corners[3] = new(new(low.Place.X, high.Y), new(low.Texel.X, highTexel.Y), low.Tint);
        corners = corners[..(Cut?.Trim(corners, 4) ?? 4)];
        foreach (ref var corner in corners)
            corner = corner with { Place = Vector2.Transform(corner.Place, toScreen) };
        batch.Add(corners, clip, sampling);
    }
}
