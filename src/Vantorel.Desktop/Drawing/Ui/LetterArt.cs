using System.Text;
using SkiaSharp;

namespace Vantorel.Desktop.Drawing;

/// <summary>A white letter, or the wider shape that makes its rim, shifted right by a share of a pixel.</summary>
readonly record struct LetterArt(Rune Character, float Pixels, float Shift, bool IsRim)
{
    const float RimWidth = 0.23f;
    const float RimDrop = 0.03f;

    /// <summary>The stroke that brings a font with no bold cut up to the weight of the others.</summary>
    const float Emboldening = 0.036f;

    /// <summary>In pixels. A smaller ideograph has no room between its strokes for more weight.</summary>
    const float SmallestEmboldened = 13;

    public Stamp DrawInto(Atlas atlas)
    {
        var (face, lead) = (GameFonts.Shared.FaceOf(Character), GameFonts.Shared.LeadOf(Character));
        var (text, origin) = (Character.ToString(), new SKPoint(Shift + lead * Pixels, IsRim ? RimDrop * Pixels : 0));
        using var font = new SKFont(face, Pixels) { Subpixel = true, Hinting = SKFontHinting.Slight };
        using var paint = Paints.Fill(Colour.White);
        paint.Widen(
            IsRim ? Pixels * RimWidth
            : face.IsBold ? 0
            : MathF.Max(0, Pixels - SmallestEmboldened) * Emboldening
        );

        font.MeasureText(text, out var ink, paint);
        ink.Offset(origin);
        ink.Inflate(1, 1);
        return atlas.Add(
            SKRectI.Ceiling(ink, outwards: true),
            canvas => canvas.DrawText(text, origin, SKTextAlign.Left, font, paint)
        );
    }
}
