using System.Text;

namespace Vantorel.Desktop.Drawing;

sealed class LabelPainter(Stamps stamps)
{
    /// <summary>From the middle of a line down to its baseline, in font sizes.</summary>
    const float BaselineDrop = 0.345f;

    /// <summary>Below so many pixels, letters that stood on whole pixels would look unevenly spaced.</summary>
    const float SmallText = 32;

    const float StepsPerPixel = 3;

    /// <summary>The tip's outermost pixel, which the fill shares with the track.</summary>
    static readonly Vector2 EdgePixel = Vector2.UnitX;

    public void Paint(in Pen pen, Label label)
    {
        if (label.Outline is { } rim)
            PaintLetters(pen, label, rim);
        if (FillEnd(pen, label) is not { } end)
        {
            PaintLetters(pen, label, rim: null);
            return;
        }

        // The fill's round end holds a point of 90 degrees at its tip; letters in it take the ink, and above and below it
        // they stand over the track, or over the fill's rim so near its end that their own colour still reads.
        var (up, down) = (new Vector2(1, 1), new Vector2(1, -1));
        PaintLetters(pen with { Cut = new(end, -up, -down) }, label, null, label.ColourOverFill);
        PaintLetters(pen with { Cut = new(end, up, up) }, label, rim: null);
        PaintLetters(pen with { Cut = new(end, down, -up) }, label, rim: null);
    }

    /// <summary>The tip of the fill behind the label, halfway up it, in the pen's pixels from the label's bottom left.</summary>
    static Vector2? FillEnd(in Pen pen, Label label)
    {
        if (label.Fill is not { IsRunning: true } fill)
            return null;

        var tip = fill.Owner.TransformPoint(new Vector3(fill.Rect.Size.X / 2, 0, 0));
        return (label.Owner.InverseTransformPoint(tip).XY + label.Rect.Size / 2) * pen.Density - EdgePixel;
    }

    void PaintLetters(in Pen pen, Label label, Colour? rim, Colour? ink = null)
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
            var colour = rim ?? ink ?? letter.Colour ?? label.Colour.WithAlpha(1);
            var stamp = stamps.Of(new LetterArt(letter.Character, pixels, shift % 1, IsRim: rim is not null));
            pen.Put(stamp, origin + new Vector2(MathF.Floor(shift), 0), colour.WithAlpha(colour.A * label.Colour.A));
        }
    }
}
