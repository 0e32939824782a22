namespace Vantorel.Game.Characters;

/// <summary>What a walking body takes for ground, and what for a wall.</summary>
static class Footing
{
    public const float SteepestSlope = 40;

    /// <summary>The height at which the body feels for walls. It steps over what is lower.</summary>
    public const float ChestHeight = 1;

    /// <summary>The half height of the slice, at chest height, in which a wall is looked for before feeling for it.</summary>
    const float FeelerThickness = 0.05f;

    public static bool IsWalkable(Vector3 normal) => normal.Y >= Scalar.Cos(SteepestSlope);

    /// <summary>Whether a point is no higher than a walkable slope could have led from the body's position.</summary>
    public static bool IsWithinClimb(Vector3 position, Vector3 point) =>
        (point - position).Normalized.Y <= Scalar.Sin(SteepestSlope);

    /// <summary>Whether anything lies within the distance of the body's chest, which a feeler might meet.</summary>
    public static bool MayMeetWall(Vector3 position, float distance, LayerMask mask) =>
        PhysicsWorld.OverlapsBox(position + Vector3.Up * ChestHeight, new(distance, FeelerThickness, distance), mask);

    public static bool MeetsWall(
        Vector3 position,
        Vector3 direction,
        float distance,
        LayerMask mask,
        out RayHit wall
    ) =>
        PhysicsWorld.Raycast(position + Vector3.Up * ChestHeight, direction, out wall, distance, mask)
        && !IsWalkable(wall.Normal);
}
