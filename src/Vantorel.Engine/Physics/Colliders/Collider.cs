using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantorel.Engine.Physics;

/// <summary>
/// A shape that follows its object's pose, scale, layer and active state, and answers queries from the moment it is
/// made or moved. While it is scaled to nothing it touches nothing.
/// </summary>
public abstract class Collider : Behaviour
{
    readonly Action noteMove;
    bool isShapeStale = true;

    private protected Collider()
    {
        noteMove = NoteMove;
        Entry = new ColliderIndex.Entry(this);
    }

    /// <summary>Raised on a trigger, in a physics step, for each collider of another body that has come into it.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>Raised on a trigger for each collider that has left it, been switched off or been destroyed.</summary>
    public event Action<Collider>? TriggerExited;

    /// <summary>A trigger blocks nothing, and reports what comes and goes.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The nearest body on the object or above it.</summary>
    public Body? Body => Owner.GetInParents<Body>();

    public Bounds Bounds => Hull.Bounds;

    /// <summary>The shape in world space. For a mesh it is the box around it.</summary>
    internal RoundedBox Hull
    {
        get
        {
            if (isShapeStale || !IsRunning)
                (field, isShapeStale) = (Place(Vector3.Abs(Owner.WorldScale)), false);
            return field;
        }
    }

    internal ColliderIndex.Entry Entry { get; }
    internal bool HasListeners => TriggerEntered is not null || TriggerExited is not null;

    /// <summary>A point inside a box, sphere or capsule is its own closest point. A mesh is only a surface.</summary>
    public virtual Vector3 ClosestPoint(Vector3 point) => Hull.ClosestPoint(point);

    internal virtual bool IsMetBy(in Sweep sweep, out RayHit hit) => sweep.Meets(Hull, this, out hit);

    internal virtual bool OverlapsSphere(Vector3 centre, float radius) =>
        Vector3.DistanceSquared(ClosestPoint(centre), centre) <= radius * radius;

    internal virtual bool Overlaps(in RoundedBox volume)
    {
        var hull = Hull;
        if (!volume.AreRoundWithMiddles(hull, out var onVolume, out var onHull))
            return Overlap(volume, hull);

        // Two round shapes meet where their middles come within their radii of each other.
        var reach = volume.Radius + hull.Radius;
        return Vector3.DistanceSquared(onVolume, onHull) <= reach * reach;
    }

    internal void RaiseTrigger(Collider other, bool hasEntered)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(hasEntered ? TriggerEntered : TriggerExited))
            Log.Guard((listener, other), static call => call.listener(call.other));
    }

    protected override void OnEnable()
    {
        Owner.Moved += noteMove;
        NoteMove();
        if (IsTrigger)
            TriggerWatch.Add(this);
    }

    protected override void OnDisable()
    {
        Owner.Moved -= noteMove;
        ColliderIndex.Remove(Entry);
        if (IsTrigger)
            TriggerWatch.Remove(this);
    }

    private protected static bool Overlap<T>(in RoundedBox volume, in T shape)
        where T : struct, IConvex => NarrowPhase.Overlap(volume, shape, JQuaternion.Identity, JVector.Zero);

    /// <summary>Works out the shape at the object's present pose.</summary>
    private protected abstract RoundedBox Place(Vector3 scale);

    void NoteMove()
    {
        isShapeStale = true;
        ColliderIndex.NoteMove(Entry);
    }
}
