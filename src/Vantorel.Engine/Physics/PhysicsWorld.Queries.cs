namespace Vantorel.Engine.Physics;

// A direction may have any length. A ray that starts inside a collider does not hit it; a sphere that touches one at
// its start hits it at distance 0. No query allocates.
public static partial class PhysicsWorld
{
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance,
        LayerMask mask,
        Triggers triggers = Triggers.Ignore
    ) => SphereCast(origin, 0, direction, out hit, maxDistance, mask, triggers);

    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance,
        LayerMask mask,
        Triggers triggers = Triggers.Ignore
    )
    {
        hit = default;
        return SphereCastAll(origin, radius, direction, new Span<RayHit>(ref hit), maxDistance, mask, triggers) > 0;
    }

    /// <summary>Fills the buffer with the nearest hits, one for each collider and nearest first, and counts them.</summary>
    public static int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        Span<RayHit> hits,
        float maxDistance,
        LayerMask mask,
        Triggers triggers = Triggers.Ignore
    ) => SphereCastAll(origin, 0, direction, hits, maxDistance, mask, triggers);

    /// <summary>Fills the buffer with the nearest hits, one for each collider and nearest first, and counts them.</summary>
    public static int SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        Span<RayHit> hits,
        float maxDistance,
        LayerMask mask,
        Triggers triggers = Triggers.Ignore
    )
    {
        var sweep = new Sweep(origin, direction.Normalized, maxDistance, radius);
        var count = 0;
        foreach (var collider in ColliderIndex.Along(sweep, mask, triggers))
        {
            if (collider.IsMetBy(sweep, out var hit))
                count = InsertByDistance(hit, hits, count);
        }
        return count;
    }

    /// <summary>Fills the buffer with the colliders that touch a sphere, in no order, and counts them.</summary>
    public static int OverlapSphere(
        Vector3 centre,
        float radius,
        Span<Collider> colliders,
        LayerMask mask,
        Triggers triggers = Triggers.Ignore
    )
    {
        var count = 0;
        foreach (var collider in ColliderIndex.Near(new Bounds(centre, centre).Grown(radius), mask, triggers))
        {
            if (count < colliders.Length && collider.OverlapsSphere(centre, radius))
                colliders[count++] = collider;
        }
        return count;
    }

    /// <summary>Whether any collider touches a box that lies along the axes, a cheap test before many rays.</summary>
    public static bool OverlapsBox(
        Vector3 centre,
        Vector3 halfSize,
        LayerMask mask,
        Triggers triggers = Triggers.Ignore
    )
    {
        var box = new RoundedBox(centre, Quaternion.Identity, halfSize, 0);
        foreach (var collider in ColliderIndex.Near(box.Bounds, mask, triggers))
        {
            if (collider.Overlaps(box))
                return true;
        }
        return false;
    }

    static int InsertByDistance(RayHit hit, Span<RayHit> hits, int count)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return count;

        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}
