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
        if (FillEdge(pen, label) is not { } edge)
        {
            PaintLetters(pen, label, rim: null);
            return;
        }

        var at = new Vector2(edge, 0);
        PaintLetters(pen with { Cut = new(at, -Vector2.UnitX, -Vector2.UnitX) }, label, null, label.ColourOverFill);
        PaintLetters(pen with { Cut = new(at, Vector2.UnitX, Vector2.UnitX) }, label, rim: null);
    }

    /// <summary>
    /// Where the round end of the fill behind the label begins, in the pen's pixels from the label's left: beyond it the
    /// track shows above and below the fill, and letters over it keep their own colour.
    /// </summary>
    static float? FillEdge(in Pen pen, Label label)
    {
        if (label.Fill is not { IsRunning: true } fill)
            return null;

        return FromLeft((fill.Rect.Size.X - fill.Rect.Size.Y) / 2, fill, label) * pen.Density;
    }

    /// <summary>A point across the fill, in units from the label's left.</summary>
    static float FromLeft(float x, Image fill, Label label) =>
        label.Owner.InverseTransformPoint(fill.Owner.TransformPoint(new Vector3(x, 0, 0))).X + label.Rect.Size.X / 2;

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
