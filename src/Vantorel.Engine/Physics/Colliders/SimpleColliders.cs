/*
 * Describes each simple shape as a box of half sizes rounded by a radius: a box has no radius, a
 * sphere is a point with one, and a capsule is a line with one. Collider passes the scale without
 * its signs.
 */
namespace Vantorel.Engine.Physics;

public sealed class BoxCollider(Vector3 size, Vector3 centre = default) : Collider
{
    private protected override RoundedBox Place(Vector3 scale) =>
        new(Owner.TransformPoint(centre), Owner.Rotation, size * scale / 2, 0);
}

/// <summary>Stays round under an uneven scale, by taking the largest.</summary>
public sealed class SphereCollider(float radius, Vector3 centre = default) : Collider
{
    private protected override RoundedBox Place(Vector3 scale) =>
        new(Owner.TransformPoint(centre), Owner.Rotation, Vector3.Zero, radius * Largest(scale));

    static float Largest(Vector3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
}

/// <summary>Stands along its object's y axis. The height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height, Vector3 centre = default) : Collider
{
    private protected override RoundedBox Place(Vector3 scale)
    {
        var scaledRadius = radius * MathF.Max(scale.X, scale.Z);
        // Radius 0.5 and height 2 leave a half shaft of 0.5. A height below twice the radius
        // leaves 0, which makes a sphere.
        var halfShaft = MathF.Max(0, height * scale.Y / 2 - scaledRadius);
        return new(Owner.TransformPoint(centre), Owner.Rotation, Vector3.Up * halfShaft, scaledRadius);
    }
}
