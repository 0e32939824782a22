namespace Vantorel.Game.Characters;

/// <summary>The flight along an arc and the sticking that all arrows share. A subclass says when time passes.</summary>
public abstract partial class ArcingArrow : Behaviour
{
    const float DistancePerHeight = 5;

    /// <summary>Keeps the arc finite for a target at the arrow's own position.</summary>
    const float ShortestFlight = 0.01f;

    public required TrailRenderer trailRenderer;
    public required ArrowSO ArrowSO;
    public required SceneObject MeshParent;

    /// <summary>Zero while the arrow is not flying.</summary>
    public Vector3 target;
    public Collider? ownerCollider;
    public float flightSpeed;
    public float heightMultiplier;
    public float lifeTime;
    public float flightTimer;
    public Vector3 startPoint;
    public float targetDistance;

    /// <summary>The share of the arc that is flown in a second.</summary>
    public float speedToDistance;
    public Vector3 lastPosition;
    public bool readyToFly;

    /// <summary>Shot, but not shown yet.</summary>
    public bool isInitialized;

    MeshRenderer[] Meshes => field ??= [.. Owner.GetAllInChildren<MeshRenderer>()];

    public virtual void Shoot(
        Vector3 target,
        SceneObject owner,
        float flightSpeed,
        float heightMultiplier,
        float lifeTime
    )
    {
        (this.target, this.flightSpeed) = (target, flightSpeed);
        (this.heightMultiplier, this.lifeTime) = (heightMultiplier, lifeTime);
        ownerCollider = owner.Get<Collider>() ?? owner.GetInParents<Body>()?.Owner.Get<Collider>();
        isInitialized = true;
    }

    public abstract void Arrive(RayHit hit);

    /// <summary>Makes the present position the start of a flight, with the model hidden until that begins.</summary>
    protected void Nock()
    {
        (flightTimer, readyToFly) = (0, false);
        startPoint = lastPosition = Owner.Position;
        (MeshParent.LocalPosition, MeshParent.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        ShowMeshes(false);
    }

    protected void MeasureFlight()
    {
        targetDistance = MathF.Max(ShortestFlight, Vector3.Distance(Owner.Position, target));
        speedToDistance = flightSpeed * flightSpeed / targetDistance;
    }

    protected void Fly(float seconds)
    {
        if (isInitialized)
        {
            ShowMeshes(true);
            (readyToFly, isInitialized) = (true, false);
        }
        if (seconds <= 0 || !readyToFly || target == Vector3.Zero)
            return;

        flightTimer += seconds;
        var height = targetDistance / DistancePerHeight * heightMultiplier;
        MoveAlongArc(MathParabola.Parabola(startPoint, target, height, flightTimer * speedToDistance));
    }

    protected virtual bool IsStoppedBy(Collider collider) => collider != ownerCollider;

    void MoveAlongArc(Vector3 position)
    {
        var move = position - lastPosition;
        Owner.Position = position;
        if (
            PhysicsWorld.Raycast(lastPosition, move.Normalized, out var hit, move.Length(), ArrowSO.CollisionLayerMask)
            && IsStoppedBy(hit.Collider)
        )
        {
            Arrive(hit);
            return;
        }
        Owner.LookAt(position + move);
        lastPosition = position;
    }

    void ShowMeshes(bool areShown)
    {
        foreach (var mesh in Meshes)
            mesh.Enabled = areShown;
    }
}
