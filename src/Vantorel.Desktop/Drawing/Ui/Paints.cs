/*
 * Makes smooth-edged paints whose round caps and joins keep widened shapes free of spikes at their
 * corners; each call to Fill returns a new paint, which the caller must dispose.
 */
using SkiaSharp;

namespace Vantorel.Desktop.Drawing;

static class Paints
{
    public static SKPaint Fill(Colour colour) =>
        new()
        {
            ColorF = new(colour.R, colour.G, colour.B, colour.A),
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    /// <summary>Adds a stroke of this width around what the paint fills.</summary>
    public static void Widen(this SKPaint paint, float stroke) =>
        (paint.Style, paint.StrokeWidth) = (stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, stroke);
}
