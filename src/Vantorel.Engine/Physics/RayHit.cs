namespace Vantorel.Engine.Physics;

/// <summary>Where a ray or a swept sphere meets a collider. The normal points out of the collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Whether a query sees trigger colliders.</summary>
public enum Triggers
{
    Ignore,
    Include,
}
