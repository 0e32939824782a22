/*
 * Moves a shell in a straight line and sweeps a sphere over each frame's step, so that a fast
 * shell does not jump over thin colliders. The position and attackTargetPoint have to be set
 * before Init, which fixes the direction and starts the lifetime timer. A hit in OnFrame and the
 * timer's Release both end in Burst, which calls onHit and switches the object off.
 */
namespace Vantorel.Game.Characters;

/// <summary>A cannon's shell. It flies straight and reports exactly one point: where it hit, or where its time ran out.</summary>
public sealed class Bomb : Behaviour
{
    public Action<Vector3>? onHit;
    public required LayerMask hitLayerMask;
    public Vector3 attackTargetPoint;
    public Vector3 dir;
    public float moveSpeed = 10;

    /// <summary>Where this frame's step ends.</summary>
    public Vector3 targetPoint;
    public float bombRadius = 1;
    public float maxLifeTime = 1;
    public Collider? ownerCollider;
    public RayHit[] raycastHits = [];
    public float flyTime;

    Routine? release;

    /// <summary>Aims the shell at <see cref="attackTargetPoint"/> and arms it.</summary>
    public void Init()
    {
        dir = (attackTargetPoint - Owner.Position).Normalized;
        flyTime = 0;
        release?.Stop();
        // The shell does not stop at attackTargetPoint: at the default 10 units a second for 1
        // second, one that hits nothing bursts about 10 units from its start.
        release = After(maxLifeTime, Release);
    }

    public void Release() => Burst(Owner.Position);

    protected override void OnFrame()
    {
        var step = moveSpeed * Time.Delta;
        targetPoint = Owner.Position + dir * step;
        flyTime += Time.Delta;
        if (FirstHit(step) is { } hit)
        {
            if (Log.IsDebugEnabled)
                Log.Debug($"BombHit: {hit.Collider.Owner.Name}");
            targetPoint = hit.Point;
            Burst(hit.Point);
        }
        Owner.Position = targetPoint;
    }

    RayHit? FirstHit(float step)
    {
        var count = GameTools.SphereCastNonAlloc(
            Owner.Position,
            bombRadius,
            dir,
            out raycastHits,
            step,
            hitLayerMask,
            Triggers.Ignore
        );
        for (var i = 0; i < count; i++)
        {
            // The collider in ownerCollider is passed over, and the search goes on to the next
            // hit.
            if (raycastHits[i].Collider != ownerCollider)
                return raycastHits[i];
        }
        return null;
    }

    void Burst(Vector3 point)
    {
        // Stopped first, or the timer could report a second point after a hit.
        release?.Stop();
        onHit?.Invoke(point);
        Owner.SetActive(false);
    }
}
