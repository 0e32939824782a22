namespace Vantorel.Engine.Rendering;

/// <summary>Picks where a particle is born and its direction, in the emitter's own space.</summary>
public delegate (Vector3 Position, Vector3 Direction) EmitterShape(Rng rng);

public static class EmitterShapes
{
    /// <summary>Outwards from within a ball.</summary>
    public static EmitterShape Sphere(float radius) =>
        rng =>
        {
            var direction = rng.OnUnitSphere();
            return (direction * radius * MathF.Cbrt(rng.Value()), direction);
        };

    /// <summary>Outwards from the surface of a ball, so that a solid thing of that size hides nothing.</summary>
    public static EmitterShape Shell(float radius) =>
        rng =>
        {
            var direction = rng.OnUnitSphere();
            return (direction * radius, direction);
        };

    /// <summary>Upwards from a level disc, leaning out by up to that many degrees.</summary>
    public static EmitterShape Fountain(float degrees, float radius = 0) =>
        rng =>
        {
            var point = rng.InsideUnitCircle();
            return (point.OnGround() * radius, Leaning(point.Normalized, degrees * point.Length()));
        };

    /// <summary>A <see cref="Fountain"/> along the emitter's forward.</summary>
    public static EmitterShape Jet(float degrees, float radius = 0)
    {
        var (fountain, tilt) = (Fountain(degrees, radius), Quaternion.Euler(90, 0, 0));
        return rng =>
        {
            var (position, direction) = fountain(rng);
            return (tilt * position, tilt * direction);
        };
    }

    /// <summary>From a level circle, leaning out by that many degrees from upright.</summary>
    public static EmitterShape Ring(float radius, float degrees = 90) =>
        rng =>
        {
            var outwards = rng.OnUnitCircle();
            return (outwards.OnGround() * radius, Leaning(outwards, degrees));
        };

    /// <summary>Upwards from within a box.</summary>
    public static EmitterShape Volume(float width, float height, float depth) =>
        rng => (new Vector3(rng.Spread(width), rng.Spread(height), rng.Spread(depth)) / 2, Vector3.Up);

    static Vector3 Leaning(Vector2 outwards, float degrees) =>
        (outwards * Scalar.Sin(degrees)).OnGround(Scalar.Cos(degrees));
}
