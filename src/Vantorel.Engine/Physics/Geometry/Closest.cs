namespace Vantorel.Engine.Physics;

/// <summary>The nearest points of two shapes that do not meet.</summary>
static class Closest
{
    /// <summary>Those of a segment and a triangle, unless the segment passes through it.</summary>
    /// <returns>False if the segment passes through the triangle, where no pair is nearest.</returns>
    public static bool OnSegmentAndTriangle(
        Vector3 from,
        Vector3 to,
        in Triangle triangle,
        out Vector3 onSegment,
        out Vector3 onTriangle
    )
    {
        (onSegment, onTriangle) = (from, triangle.ClosestPoint(from));
        if (PassesThrough(from, to, triangle))
            return false;

        // Apart, the nearest pair has an end of the segment, or a point on an edge of the triangle, in it. Where both ends
        // lie straight over the triangle, so does all between them, and the nearer end is the one.
        var toOnTriangle = triangle.ClosestPoint(to);
        var isOverFace = IsStraightOver(from, onTriangle, triangle) && IsStraightOver(to, toOnTriangle, triangle);
        Consider(to, toOnTriangle, ref onSegment, ref onTriangle);
        if (isOverFace)
            return true;

        var (a, b, c) = (triangle.A, triangle.B, triangle.C);
        foreach (var (start, end) in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (b, c), (c, a)])
        {
            var (onThis, onEdge) = OnSegments(from, to, start, end);
            Consider(onThis, onEdge, ref onSegment, ref onTriangle);
        }
        return true;
    }

    /// <summary>Those of two segments; for parallel ones, one of the nearest pairs.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) OnSegments(Vector3 from, Vector3 to, Vector3 start, Vector3 end)
    {
        var (along, across, apart) = (to - from, end - start, from - start);
        var (a, e, f) = (along.LengthSquared(), across.LengthSquared(), Vector3.Dot(across, apart));
        if (a <= float.Epsilon && e <= float.Epsilon)
            return (from, start);
        if (a <= float.Epsilon)
            return (from, start.LerpTo(end, f / e));

        var c = Vector3.Dot(along, apart);
        if (e <= float.Epsilon)
            return (from.LerpTo(to, -c / a), start);

        var b = Vector3.Dot(along, across);
        var denominator = a * e - b * b;
        var s = denominator > float.Epsilon ? Scalar.Clamp01((b * f - c * e) / denominator) : 0;
        var t = (b * s + f) / e;
        if (t < 0)
            (s, t) = (Scalar.Clamp01(-c / a), 0);
        else if (t > 1)
            (s, t) = (Scalar.Clamp01((b - c) / a), 1);
        return (from + along * s, start + across * t);
    }

    static bool IsStraightOver(Vector3 point, Vector3 onTriangle, in Triangle triangle)
    {
        var (offset, normal) = (point - onTriangle, Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A));
        var along = Vector3.Dot(offset, normal);
        return along * along >= (1 - 1e-6f) * offset.LengthSquared() * normal.LengthSquared();
    }

    static bool PassesThrough(Vector3 from, Vector3 to, in Triangle triangle)
    {
        var normal = Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A);
        var (above, below) = (Vector3.Dot(from - triangle.A, normal), Vector3.Dot(to - triangle.A, normal));
        if (above * below > 0 || above == below)
            return above == 0 && below == 0;

        var crossing = from.LerpTo(to, above / (above - below));
        return Vector3.DistanceSquared(triangle.ClosestPoint(crossing), crossing) <= 1e-10f;
    }

    static void Consider(Vector3 onSegment, Vector3 onTriangle, ref Vector3 bestOnSegment, ref Vector3 bestOnTriangle)
    {
        if (Vector3.DistanceSquared(onSegment, onTriangle) < Vector3.DistanceSquared(bestOnSegment, bestOnTriangle))
            (bestOnSegment, bestOnTriangle) = (onSegment, onTriangle);
    }
}
