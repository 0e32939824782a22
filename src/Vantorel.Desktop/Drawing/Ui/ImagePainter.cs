/*
 * Paints an image by choosing a cut for its fill amount and then a way to draw its sprite. A
 * partial fill narrows a copy of the pen, so the whole sprite is laid out as usual and only the
 * kept part shows. Plain boxes are filled without a stamp, other boxes are stretched from a small
 * stamp in nine patches, and the remaining sprites are drawn as a centred square.
 */
namespace Vantorel.Desktop.Drawing;

sealed class ImagePainter(Stamps stamps)
{
    /// <summary>From so many pixels on, a box's plain middle is worth a drawing call of its own.</summary>
    const float LargeArea = 160 * 160;

    /// <summary>In pixels. Anything larger is stretched, so that it cannot crowd out the atlas.</summary>
    const float LargestPicture = 1024;

    public void Paint(Pen pen, Image image)
    {
        if (image.FillAmount == 1)
            PaintSprite(pen, image);
        else if (image.FillDirection == FillDirection.Clockwise)
            PaintSector(pen, image);
        else
            PaintLeftPart(pen, image);
    }

    void PaintLeftPart(Pen pen, Image image) =>
        PaintSprite(pen with { Cut = new(pen.Size * image.FillAmount, -Vector2.UnitX, -Vector2.UnitX) }, image);

    // The right half and then the left, since a wedge spans half a turn at most.
    void PaintSector(Pen pen, Image image)
    {
        var (sin, cos) = MathF.SinCos(image.FillAmount * MathF.Tau);
        // The hand points along (sin, cos), clockwise from the top, and behindHand is square to
        // it, towards what it has swept. At 0.25 it is (0, 1), which with UnitX keeps the upper
        // right quarter.
        var (behindHand, isPastHalf) = (new Vector2(-cos, sin), image.FillAmount > 0.5f);
        PaintSprite(
            pen with
            {
                Cut = new(pen.Size / 2, Vector2.UnitX, isPastHalf ? Vector2.UnitX : behindHand),
            },
            image
        );
        if (isPastHalf)
            PaintSprite(pen with { Cut = new(pen.Size / 2, -Vector2.UnitX, behindHand) }, image);
    }

    void PaintSprite(in Pen pen, Image image)
    {
        if (pen.Size.X < 1 || pen.Size.Y < 1)
            return;

        if (image.Sprite is BoxSprite { IsPlain: true } plain)
            pen.Fill(Vector2.Zero, pen.Size, plain.Colour * image.Colour);
        else if (image.Sprite is BoxSprite box)
            PaintBox(pen, box, image.Colour);
        else
            PaintSquare(pen, image.Sprite!, image.Colour);
    }

    void PaintSquare(in Pen pen, Sprite sprite, Colour tint)
    {
        var side = MathF.Min(pen.Size.X, pen.Size.Y);
        // A side of 1536 pixels takes a stamp made for 1024 and stretches it 1.5 times; its offset
        // must grow alike.
        var stretch = MathF.Max(1, side / LargestPicture);
        var stamp = stamps.Of(sprite, new(MathF.Min(side, LargestPicture)), pen.Density);
        var low = Vector2.Round((pen.Size - new Vector2(side)) / 2) + stamp.Offset * stretch;
        pen.Patch(low, low + stamp.Size * stretch, stamp, Vector2.Zero, stamp.Size, tint);
    }

    void PaintBox(in Pen pen, BoxSprite box, Colour tint)
    {
        var reduced = new BoxArt(box, pen.Density).Reduce(pen.Size);
        var stamp = stamps.Of(box, reduced, pen.Density);
        // The half lands on the middle of a texel, and both inner lines of texels share it, so the
        // stretched patches repeat one texel without blending in its neighbours. A stamp 23 wide
        // with a stretch of 79 has its lines at 0, 11.5, 90.5 and 102.
        var (stretch, middle) = (pen.Size - reduced, Vector2.Truncate(stamp.Size / 2) + new Vector2(0.5f));
        var isMiddlePlain = !box.HasGloss && stretch.X * stretch.Y > LargeArea;
        ReadOnlySpan<Vector2> texels = [Vector2.Zero, middle, middle, stamp.Size];
        ReadOnlySpan<Vector2> places = [Vector2.Zero, middle, middle + stretch, stamp.Size + stretch];
        for (var patch = 0; patch < 9; patch++)
        {
            var (row, column) = Math.DivRem(patch, 3);
            var (low, high) = (
                Crossing(places, column, row) + stamp.Offset,
                Crossing(places, column + 1, row + 1) + stamp.Offset
            );
            // Where the box is not stretched along an axis, the patches between its inner lines
            // have no extent and are passed over below.
            if (isMiddlePlain && (row, column) == (1, 1))
                pen.Fill(low, high, box.Colour * tint);
            else if (Vector2.LessThanAll(low, high))
                pen.Patch(low, high, stamp, Crossing(texels, column, row), Crossing(texels, column + 1, row + 1), tint);
        }
    }

    static Vector2 Crossing(ReadOnlySpan<Vector2> lines, int column, int row) => new(lines[column].X, lines[row].Y);
}
