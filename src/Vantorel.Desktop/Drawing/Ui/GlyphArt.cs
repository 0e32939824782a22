/*
 * Draws a glyph's SVG path, laid out on a square of 100 units, into the atlas at the size of a
 * pixel area. DrawInto scales the canvas and draws the rim first, so that the white shape covers
 * its inner half.
 */
using SkiaSharp;

namespace Vantorel.Desktop.Drawing;

static class GlyphArt
{
    const float Square = 100;
    const float RimWidth = 14;

    public static Stamp DrawInto(Atlas atlas, GlyphSprite glyph, SKRectI area)
    {
        var scale = area.Width / Square;
        // Half of the widest stroke lies outside the path: a stroke of 6 in an area 50 wide needs
        // (6 + 14) / 2 * 0.5 = 5 pixels.
        var overhang = (int)MathF.Ceiling((glyph.Stroke + RimWidth) / 2 * scale);
        return atlas.Add(
            SKRectI.Inflate(area, overhang, overhang),
            canvas =>
            {
                canvas.Translate(area.Left, area.Top);
                canvas.Scale(scale);
                if (glyph.Outline is { } rim)
                    Draw(canvas, glyph, rim, RimWidth);
                Draw(canvas, glyph, Colour.White, 0);
            }
        );
    }

    static void Draw(SKCanvas canvas, GlyphSprite glyph, Colour colour, float extraWidth)
    {
        using var path = SKPath.ParseSvgPathData(glyph.Path) ?? throw new FormatException($"Not a path: {glyph.Path}");
        using var paint = Paints.Fill(colour);
        if (glyph.Stroke == 0)
            canvas.DrawPath(path, paint);

        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, glyph.Stroke + extraWidth);
        // Skia draws a stroke of zero width as a hairline, so it is skipped.
        if (paint.StrokeWidth > 0)
            canvas.DrawPath(path, paint);
    }
}
