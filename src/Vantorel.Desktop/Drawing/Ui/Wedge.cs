namespace Vantorel.Desktop.Drawing;

/// <summary>All that lies in both of two directions from a point: the shown part of a partly filled image.</summary>
readonly record struct Wedge(Vector2 Point, Vector2 Inwards, Vector2 AlsoInwards)
{
    /// <summary>Of a rectangle that has been trimmed.</summary>
    public const int MostCorners = 6;

    /// <summary>Trims a convex polygon in place, and returns how many corners it has then.</summary>
    public int Trim(Span<UiVertex> corners, int count)
    {
        Span<UiVertex> once = stackalloc UiVertex[MostCorners];
        return Trim(once[..Trim(corners[..count], Inwards, once)], AlsoInwards, corners);
    }

    int Trim(ReadOnlySpan<UiVertex> corners, Vector2 inwards, Span<UiVertex> kept)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (depth, nextDepth) = (Vector2.Dot(from.Place - Point, inwards), Vector2.Dot(to.Place - Point, inwards));
            if (depth >= 0)
                kept[count++] = from;
            if (depth * nextDepth < 0 && depth / (depth - nextDepth) is var t)
                kept[count++] = new(
                    Vector2.Lerp(from.Place, to.Place, t),
                    Vector2.Lerp(from.Texel, to.Texel, t),
                    from.Tint
                );
        }
        return count;
    }
}
