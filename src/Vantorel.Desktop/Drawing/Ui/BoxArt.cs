using SkiaSharp;

namespace Vantorel.Desktop.Drawing;

/// <summary>A rounded box at so many pixels to a unit. Only its corners need drawing: the rest is stretched.</summary>
readonly struct BoxArt(BoxSprite box, float density)
{
    /// <summary>Pixels between the corners, of which the middle one is stretched.</summary>
    const float Waist = 3;

    const float GlossInset = 11;
    const float GlossHeight = 0.4f;
    const float GlossStrength = 0.2f;

    float Lip => Whole(box.Lip);
    float Border => Whole(box.Border);

    /// <summary>The least size at which the box shows all that it does at a larger one.</summary>
    public Vector2 Reduce(Vector2 size)
    {
        var corner = MathF.Ceiling(RadiusAt(size.X, size.Y)) + Border + (box.HasGloss ? 2 * Whole(GlossInset) : 0);
        var least = new Vector2(2 * corner + Waist, box.HasGloss ? size.Y : 2 * (corner + Lip) + Waist);
        return Vector2.Min(size, least);
    }

    public void Draw(SKCanvas canvas, SKRect area)
    {
        var radius = RadiusAt(area.Width, area.Height);
        var face = area with { Bottom = area.Bottom - Lip };
        if (Lip > 0)
            Fill(canvas, area with { Top = area.Top + Lip }, radius, box.Colour.Shaded());
        if (Border > 0)
            Fill(canvas, face, radius, box.BorderColour);

        face.Inflate(-Border, -Border);
        Fill(canvas, face, radius - Border, box.Colour);
        if (box.HasGloss)
            DrawGloss(canvas, face, radius);
    }

    // Each shape replaces what is under it, so that a translucent box has one opacity all over.
    static void Fill(SKCanvas canvas, SKRect area, float radius, Colour colour)
    {
        using var paint = Paints.Fill(colour);
        paint.BlendMode = SKBlendMode.Src;
        canvas.DrawRoundRect(area, MathF.Max(0, radius), MathF.Max(0, radius), paint);
    }

    void DrawGloss(SKCanvas canvas, SKRect face, float radius)
    {
        var inset = MathF.Min(Whole(GlossInset), MathF.Round(face.Height / 8));
        var band = SKRect.Inflate(face, -inset, -inset);
        using var outline = new SKRoundRect(band, MathF.Max(0, radius - inset));
        canvas.ClipRoundRect(outline, antialias: true);
        band.Bottom = band.Top + face.Height * GlossHeight;
        Fill(canvas, band, MathF.Min(radius - inset, band.Height / 2), box.Colour.Lighter(GlossStrength));
    }

    float RadiusAt(float width, float height) => MathF.Min(box.Radius * density, MathF.Min(width, height) / 2);

    float Whole(float units) => units > 0 ? MathF.Max(1, MathF.Round(units * density)) : 0;
}
