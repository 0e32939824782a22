using System.Text;

namespace Vantorel.Desktop.Drawing;

sealed class LabelPainter(Stamps stamps)
{
    /// <summary>From the middle of a line down to its baseline, in font sizes.</summary>
    const float BaselineDrop = 0.345f;

    /// <summary>Below so many pixels, letters that stood on whole pixels would look unevenly spaced.</summary>
    const float SmallText = 32;

    const float StepsPerPixel = 3;

    public void Paint(in Pen pen, Label label)
    {
        if (label.Outline is { } rim)
            PaintLetters(pen, label, rim);
        PaintLetters(pen, label, rim: null);
    }

    void PaintLetters(in Pen pen, Label label, Colour? rim)
    {
        var (letters, pixels) = (label.Letters, label.FittedSize * pen.Density);
        var toBaseline = label.Rect.Size / 2 - new Vector2(0, BaselineDrop * label.FittedSize);
        var steps = pixels < SmallText ? StepsPerPixel : 1;
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Width == 0 || Rune.IsWhiteSpace(letter.Character))
                continue;

            var spot = (label.PositionOf(letter) + toBaseline) * pen.Density;
            var origin = new Vector2(MathF.Floor(spot.X), MathF.Round(spot.Y));
            var shift = MathF.Round((spot.X - origin.X) * steps) / steps;
            var colour = rim ?? letter.Colour ?? label.Colour.WithAlpha(1);
            var stamp = stamps.Of(new LetterArt(letter.Character, pixels, shift % 1, IsRim: rim is not null));
            pen.Put(stamp, origin + new Vector2(MathF.Floor(shift), 0), colour.WithAlpha(colour.A * label.Colour.A));
        }
    }
}
