using Jitter2.LinearMath;

namespace Vantorel.Engine.Physics;

/// <summary>
/// All that lies within a radius of a box: a plain box without a radius, a sphere around a box of no size, and a
/// capsule around one that has only a height.
/// </summary>
readonly record struct RoundedBox(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius) : IConvex
{
    public Bounds Bounds
    {
        get
        {
            var reach =
                Vector3.Abs(Rotation * Vector3.Right) * HalfSize.X
                + Vector3.Abs(Rotation * Vector3.Up) * HalfSize.Y
                + Vector3.Abs(Rotation * Vector3.Forward) * HalfSize.Z;
            return Bounds.Around(Centre, 2 * reach).Grown(Radius);
        }
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var onBox = Centre + Rotation * Vector3.Clamp(Rotation.Inverted * (point - Centre), -HalfSize, HalfSize);
        return onBox.MoveTowards(point, Radius);
    }

    /// <summary>For a sphere or a capsule, the segment that the radius is taken around.</summary>
    public bool IsRoundAbout(out Vector3 from, out Vector3 to)
    {
        var sides = (HalfSize.X > 0 ? 1 : 0) + (HalfSize.Y > 0 ? 1 : 0) + (HalfSize.Z > 0 ? 1 : 0);
        var reach = sides == 0 ? Vector3.Zero : Rotation * HalfSize;
        (from, to) = (Centre - reach, Centre + reach);
        return sides <= 1 && Radius > 0;
    }

    /// <summary>For two that are each a sphere or a capsule, the nearest points of their middles.</summary>
    public bool AreRoundWithMiddles(in RoundedBox other, out Vector3 onThis, out Vector3 onOther)
    {
        (onThis, onOther) = (Centre, other.Centre);
        if (!IsRoundAbout(out var from, out var to) || !other.IsRoundAbout(out var start, out var end))
            return false;

        (onThis, onOther) = Closest.OnSegments(from, to, start, end);
        return true;
    }

    /// <summary>A quick look along the triangle's normal and the box's three axes. Only its no is certain.</summary>
    public bool MayTouch(in Triangle triangle)
    {
        var inwards = Rotation.Inverted;
        var (a, b, c) = (
            inwards * (triangle.A - Centre),
            inwards * (triangle.B - Centre),
            inwards * (triangle.C - Centre)
        );
        var across = Vector3.Cross(b - a, c - a);
        var reach = Vector3.Dot(Vector3.Abs(across), HalfSize) + Radius * across.Length();
        return MathF.Abs(Vector3.Dot(across, a)) <= reach
            && new Triangle(a, b, c).Bounds.Overlaps(new Bounds(-HalfSize, HalfSize).Grown(Radius));
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.CopySign(HalfSize, Rotation.Inverted * towards);
        result = Centre + Rotation * corner + (Vector3)JVector.NormalizeSafe(direction, 1e-30f) * Radius;
    }

    public void GetCenter(out JVector point) => point = Centre;
}
