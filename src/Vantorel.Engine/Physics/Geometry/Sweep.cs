namespace Vantorel.Engine.Physics;

/// <summary>A sphere on a straight way. With no radius it is a ray. The direction has length 1.</summary>
readonly record struct Sweep(Vector3 Origin, Vector3 Direction, float Length, float Radius = 0)
{
    const float Skin = 1e-4f;
    const int MostAdvances = 32;

    /// <summary>Further than any scene reaches, so that an endless query still has bounds.</summary>
    const float Horizon = 1e4f;

    public bool IsRay => Radius <= 0;
    public bool IsValid => Origin.IsAllFinite && Direction != Vector3.Zero && Length >= 0;
    public Bounds Bounds => Bounds.Empty.Including(Origin).Including(At(MathF.Min(Length, Horizon))).Grown(Radius);

    public Vector3 At(float distance) => Origin + Direction * distance;

    // A convex shape lies wholly behind the plane through its closest point, so it is safe to advance to that plane.
    public bool Meets<T>(in T shape, Collider collider, out RayHit hit)
        where T : struct, IConvex
    {
        hit = default;
        var (distance, normal) = (0f, -Direction);
        for (var i = 0; i < MostAdvances && distance <= Length; i++)
        {
            var point = shape.ClosestPoint(At(distance));
            var away = At(distance) - point;
            var separation = away.Length();
            if (separation > Skin)
                normal = away / separation;
            if (separation - Radius <= Skin)
            {
                hit = new RayHit(collider, point, normal, distance);
                return i > 0 || !IsRay;
            }

            var approach = -Vector3.Dot(normal, Direction);
            if (approach <= 0)
                return false;
            distance += (separation - Radius) / approach;
        }
        return false;
    }
}
