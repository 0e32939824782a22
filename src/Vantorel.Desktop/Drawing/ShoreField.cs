/*
 * Turns outlines into a grid of signed distances, capped at reach either way. The constructor pads
 * the outlines' bounds by reach into Corner and Size, which place every cell, so both must be set
 * before the outlines are merged in one by one. For each outline, Include measures distances edge
 * by edge, finds the cells inside by counting crossings, and keeps the lower signed value in
 * Distances.
 */
namespace Vantorel.Desktop.Drawing;

/// <summary>A grid of distances to the nearest shore, negative on land, that reaches out to where the sea is deep.</summary>
sealed class ShoreField
{
    public const int Side = 192;

    readonly float reach;

    public ShoreField(IReadOnlyList<IReadOnlyList<Vector2>> outlines, float reach)
    {
        this.reach = reach;
        // With no corners at all a single zero vector stands in, as Aggregate throws on an empty
        // list; the field is then open sea, 2 * reach wide.
        var corners = outlines.SelectMany(outline => outline).DefaultIfEmpty().ToList();
        Corner = corners.Aggregate(Vector2.Min) - new Vector2(reach);
        Size = corners.Aggregate(Vector2.Max) + new Vector2(reach) - Corner;
        Array.Fill(Distances, reach);
        foreach (var outline in outlines)
            Include(outline);
    }

    public Vector2 Corner { get; }
    public Vector2 Size { get; }

    /// <summary>Row by row, in rising z.</summary>
    public float[] Distances { get; } = new float[Side * Side];

    static float DistanceToEdge(Vector2 point, Vector2 from, Vector2 to)
    {
        // An edge whose ends coincide would divide zero by zero, so it is measured as the point
        // from.
        var along = from == to ? 0 : Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
        return Vector2.Distance(point, Vector2.Lerp(from, to, Scalar.Clamp01(along)));
    }

    void Include(IReadOnlyList<Vector2> outline)
    {
        var own = new float[Distances.Length];
        var isInside = new bool[Distances.Length];
        Array.Fill(own, reach);
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            MeasureAround(from, to, own);
            FlipLeftOf(from, to, isInside);
        }
        // The minimum lets land win where outlines overlap: -3 from one and 5 from another give
        // -3.
        for (var cell = 0; cell < own.Length; cell++)
            Distances[cell] = MathF.Min(Distances[cell], isInside[cell] ? -own[cell] : own[cell]);
    }

    void MeasureAround(Vector2 from, Vector2 to, float[] distances)
    {
        var first = CellAt(Vector2.Min(from, to) - new Vector2(reach));
        var last = CellAt(Vector2.Max(from, to) + new Vector2(reach));
        for (var row = (int)first.Y; row <= last.Y; row++)
        {
            for (var column = (int)first.X; column <= last.X; column++)
            {
                ref var distance = ref distances[row * Side + column];
                distance = MathF.Min(distance, DistanceToEdge(MiddleOf(column, row), from, to));
            }
        }
    }

    // A cell is inside an outline that has an odd number of edges to its right.
    void FlipLeftOf(Vector2 from, Vector2 to, bool[] isInside)
    {
        for (var row = 0; row < Side; row++)
        {
            var z = MiddleOf(0, row).Y;
            // Skips level edges too, so the division below never meets zero. A corner exactly on
            // the line counts as below it, so two edges that meet there are not both counted for
            // one crossing.
            if (from.Y > z == to.Y > z)
                continue;

            var crossing = float.Lerp(from.X, to.X, (z - from.Y) / (to.Y - from.Y));
            for (var column = 0; MiddleOf(column, row).X < crossing; column++)
                isInside[row * Side + column] ^= true;
        }
    }

    Vector2 MiddleOf(int column, int row) => Corner + new Vector2(column + 0.5f, row + 0.5f) / Side * Size;

    Vector2 CellAt(Vector2 point) => Vector2.Clamp((point - Corner) / Size * Side, Vector2.Zero, new(Side - 1));
}
