/*
 * Runs sphere overlaps, raycasts and sphere casts through PhysicsWorld, with a static buffer for
 * each of the three kinds. A query passes its hit count to GrowIfFull, which swaps in a larger
 * array and has the query run again while the result might be cut short. The caller must read only
 * as many entries as the returned count, since those beyond it may be left from an earlier query.
 * Buffers keep their grown size until Reset replaces them.
 */
namespace Vantorel.Game.Core;

// Each query hands out its shared buffer: read it before the next query of the same kind, and never keep it.
public static partial class GameTools
{
    const int BufferStep = 20;
    const int LargestBuffer = 100;

    static Collider[] hitColliders = new Collider[BufferStep];
    static RayHit[] hits = new RayHit[BufferStep];
    static RayHit[] sphereHits = new RayHit[BufferStep];

    public static int hitColliderCount => hitColliders.Length;
    public static int raycastCount => hits.Length;
    public static int sphereRaycastCount => sphereHits.Length;

    public static int OverlapSphereNonAlloc(
        Vector3 position,
        float radius,
        out Collider[] results,
        LayerMask layerMask,
        Triggers queryTriggerInteraction
    )
    {
        int count;
        do count = PhysicsWorld.OverlapSphere(position, radius, hitColliders, layerMask, queryTriggerInteraction);
        while (GrowIfFull(ref hitColliders, count));
        results = hitColliders;
        return count;
    }

    public static int RaycastNonAlloc(
        Vector3 origin,
        Vector3 drection,
        out RayHit[] results,
        float maxDistance,
        LayerMask layerMask,
        Triggers queryTriggerInteraction
    )
    {
        int count;
        do count = PhysicsWorld.RaycastAll(origin, drection, hits, maxDistance, layerMask, queryTriggerInteraction);
        while (GrowIfFull(ref hits, count));
        results = hits;
        return count;
    }

    public static int SphereCastNonAlloc(
        Vector3 origin,
        float radius,
        Vector3 drection,
        out RayHit[] results,
        float maxDistance,
        LayerMask layerMask,
        Triggers queryTriggerInteraction
    )
    {
        // The direction is normalised here, whereas RaycastNonAlloc passes its own on as given.
        var (way, triggers) = (drection.Normalized, queryTriggerInteraction);
        int count;
        do count = PhysicsWorld.SphereCastAll(origin, radius, way, sphereHits, maxDistance, layerMask, triggers);
        while (GrowIfFull(ref sphereHits, count));
        results = sphereHits;
        return count;
    }

    /// <summary>
    /// A full buffer may have left hits out: 20 hits in 20 places lead to an array of 40 and a
    /// repeat, while 19 end the loop. Growth stops at 100, and hits beyond that are dropped.
    /// </summary>
    static bool GrowIfFull<T>(ref T[] buffer, int count)
    {
        if (count < buffer.Length || count >= LargestBuffer)
            return false;

        // The old hits are not copied over, because the caller's loop runs the query again.
        buffer = new T[buffer.Length + BufferStep];
        return true;
    }
}
