using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantorel.Engine.Physics;

/// <summary>An entry of a bounding-box tree.</summary>
abstract class TreeLeaf : IDynamicTreeProxy
{
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public Bounds Bounds { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    /// <summary>A tree that only answers queries, and keeps no list of overlapping pairs.</summary>
    public static DynamicTree NewTree() => new(static (_, _) => false);
}
