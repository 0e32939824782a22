/*
 * Answers what queries ask of one mesh face: where a ray strikes it, and which point is nearest or
 * furthest along a direction. The winding A, B, C sets the normal, so it decides which side rays
 * can hit.
 */
using Jitter2.LinearMath;

namespace Vantorel.Engine.Physics;

/// <summary>A face of a mesh, solid from the side that its normal points to.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    /// <summary>Triangles overlap by this share of their size, so that no ray slips between two of them.</summary>
    const float Overlap = 1e-4f;

    public Vector3 Normal => Vector3.Cross((B - A).Normalized, (C - A).Normalized).Normalized;
    public Bounds Bounds => Bounds.Empty.Including(A).Including(B).Including(C);

    /// <summary>The distance counts in lengths of the direction.</summary>
    public bool IsHitFromFront(Vector3 origin, Vector3 direction, out float distance)
    {
        // Solves origin + direction * distance = A + u * ab + v * ac. With corners (0, 0, 0), (1,
        // 0, 0), (0, 1, 0), a ray from (0.25, 0.25, 2) along (0, 0, -2) gives facing 2, u and v
        // 0.25, distance 1.
        var (ab, ac, offset) = (B - A, C - A, origin - A);
        var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(offset, ab));
        var facing = Vector3.Dot(ab, p);
        var (u, v) = (Vector3.Dot(offset, p) / facing, Vector3.Dot(direction, q) / facing);
        distance = Vector3.Dot(ac, q) / facing;
        // Testing facing also rejects rays parallel to the plane, whose divisions by zero gave
        // infinity or NaN.
        return facing > 0 && distance >= 0 && u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var normal = Normal;
        if (IsInside(A, B) && IsInside(B, C) && IsInside(C, A))
            return point - normal * Vector3.Dot(point - A, normal);

        return Nearer(Nearer(OnEdge(A, B), OnEdge(B, C)), OnEdge(C, A));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;

        // The tiny addend keeps an edge of no length from giving 0 / 0.
        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            from.LerpTo(to, Vector3.Dot(point - from, to - from) / (Vector3.DistanceSquared(from, to) + float.Epsilon));

        Vector3 Nearer(Vector3 one, Vector3 other) =>
            Vector3.DistanceSquared(one, point) <= Vector3.DistanceSquared(other, point) ? one : other;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        // On a tie the earlier corner wins.
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result =
            a >= b && a >= c ? A
            : b >= c ? B
            : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
