using Jitter2.Collision;

namespace Vantorel.Engine.Physics;

/// <summary>A shape without hollows, in world space.</summary>
interface IConvex : ISupportMappable
{
    /// <summary>A point inside the shape is its own closest point.</summary>
    Vector3 ClosestPoint(Vector3 point);
}
