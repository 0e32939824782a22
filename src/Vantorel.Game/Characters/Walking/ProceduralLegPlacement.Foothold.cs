namespace Vantorel.Game.Characters;

public sealed partial class ProceduralLegPlacement
{
    // The shares of a ray that lie before the wanted point.
    const float PoleRayLead = 0.75f;
    const float FlipRayLead = 0.25f;

    const float GapToWall = 0.45f;

    /// <summary>The first ray for the ground runs from here through the wanted point.</summary>
    public required SceneObject ikPoleTarget;

    /// <summary>Where the first ray fails, the second runs through the wanted point towards this.</summary>
    public required SceneObject flipTarget;
    public required SceneObject flipTarget2;

    /// <summary>Where the probe for rising ground ahead starts; the knee unless set.</summary>
    public SceneObject? forwardTarget;
    public LayerMask solidLayer;

    /// <summary>What a foot does not reach through.</summary>
    public LayerMask wallLayer;
    public float rayDistance = 5;

    /// <summary>The reach that the leg gains because the body is moving towards the foothold.</summary>
    public float legLengthOffset = 1;
    public float sqrLegLength;
    public RayHit hit;

    Vector3 AdjustPosition(Vector3 wanted)
    {
        legLengthOffset = worldVelocity.Length() * speedFactor;
        UpdateReach();

        var point = ShortOfWalls(wanted);
        legGrounded =
            FindsGroundAhead()
            || FindsGroundThrough(point, point - ikPoleTarget.Position, PoleRayLead)
            || FindsGroundThrough(point, flipTarget.Position - point, FlipRayLead)
            || FindsGroundThrough(point, flipTarget2.Position - point, FlipRayLead);
        if (!legGrounded)
            return wanted;

        stepNormal = hit.Normal;
        return hit.Point;
    }

    void UpdateReach() => sqrLegLength = (legLength + legLengthOffset) * (legLength + legLengthOffset);

    Vector3 ShortOfWalls(Vector3 wanted)
    {
        var way = wanted - Owner.Position;
        return Footing.MeetsWall(Owner.Position, way.Flat, way.Length() + GapToWall, wallLayer, out var wall)
            ? Owner.Position + way.Normalized * (wall.Distance - GapToWall)
            : wanted;
    }

    bool FindsGroundAhead()
    {
        var hip = Owner.InverseTransformPoint(legStart.Position);
        var travel = Owner.InverseTransformPoint(Owner.Position + worldVelocity);
        return Vector3.Dot(hip.Flat, travel) > 0
            && FindsGround(
                forwardTarget!.Position - worldVelocity.Normalized,
                worldVelocity,
                2 * worldVelocity.Length()
            );
    }

    bool FindsGroundThrough(Vector3 point, Vector3 direction, float lead) =>
        FindsGround(point - direction.Normalized * lead * rayDistance, direction, rayDistance);

    // Neither the face of a cliff nor its top is a foothold, or the body would climb it.
    bool FindsGround(Vector3 origin, Vector3 direction, float length) =>
        PhysicsWorld.Raycast(origin, direction, out hit, length, solidLayer)
        && FindsSurfaceAbove(hit.Point)
        && Vector3.DistanceSquared(hit.Point, legStart.Position) <= sqrLegLength
        && Footing.IsWalkable(hit.Normal)
        && Footing.IsWithinClimb(Owner.Position, hit.Point);

    // A ray that starts inside a slope finds the sea bed beneath it, and feet down there would drag the body under.
    bool FindsSurfaceAbove(Vector3 point) =>
        PhysicsWorld.Raycast(point + Vector3.Up * rayDistance, Vector3.Down, out hit, 2 * rayDistance, solidLayer);
}
