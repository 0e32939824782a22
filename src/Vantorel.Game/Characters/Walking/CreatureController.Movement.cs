namespace Vantorel.Game.Characters;

public sealed partial class CreatureController
{
    const int WallFeelers = 12;

    /// <summary>How long a bump throws the body back, slowing all the while.</summary>
    const float RecoilSeconds = 0.3f;

    static readonly Vector3[] feelers =
    [
        .. Enumerable
            .Range(0, WallFeelers)
            .Select(i => Quaternion.Euler(0, 360f * i / WallFeelers, 0) * Vector3.Forward),
    ];

    /// <summary>The joystick's deflection: x to the right, y forward.</summary>
    public required Func<Vector2> steering;

    /// <summary>The rate a second at which <see cref="inputVelocity"/> follows the joystick.</summary>
    public float moveInputFactor = 5;
    public Vector3 inputVelocity;
    public Vector3 worldVelocity;

    /// <summary>Any deflection gives the full speed.</summary>
    public bool isNormalze;
    public readonly SceneObject moveDirTransform = new(nameof(moveDirTransform));
    public float checkStopDistance;
    public LayerMask stopLayer;
    public RayHit stopHit;
    public float maxMoveDistance = 75;

    /// <summary>What the body cannot sink through, wherever its feet are.</summary>
    public LayerMask floorLayer;

    /// <summary>The distance that the body keeps from a wall which it brushes past.</summary>
    public float clearance;

    Vector3 recoil;
    float recoilLeft;

    /// <summary>Throws the body back along the ground, as from a blow, so that the stick must carry it on again.</summary>
    public void Recoil(Vector3 away, float distance)
    {
        var back = away.Flat.LengthSquared() > 0 ? away.Flat.Normalized : -Owner.Forward.Flat.Normalized;
        recoil = back * (2 * distance / RecoilSeconds);
        recoilLeft = RecoilSeconds;
        inputVelocity = Vector3.Zero;
    }

    void Move()
    {
        inputVelocity = inputVelocity.MoveTowards(ReadInput(), moveInputFactor * Time.Delta);
        worldVelocity = mSpeed * inputVelocity;
        if (recoilLeft > 0)
            FlyBack();
        if (IsLeavingRange())
            inputVelocity = worldVelocity = Vector3.Zero;
        if (worldVelocity != Vector3.Zero)
            SlideAlongObstacle();
        if (rSpeed != 0)
            TurnWithCamera();
        Owner.Position += worldVelocity * Time.Delta;
    }

    void FlyBack()
    {
        worldVelocity = recoil * (recoilLeft / RecoilSeconds);
        inputVelocity = Vector3.Zero;
        recoilLeft -= Time.Delta;
    }

    Vector3 ReadInput()
    {
        var input = Owner.Rotation * steering().OnGround();
        return isNormalze ? input.Normalized : input.ClampLength(1);
    }

    bool IsLeavingRange() =>
        Owner.Position.Flat.LengthSquared() > maxMoveDistance * maxMoveDistance
        && Vector3.Dot(Owner.Position.Flat, worldVelocity) > 0;

    void SlideAlongObstacle()
    {
        if (!MeetsObstacle(Owner.Position, worldVelocity))
            return;

        moveDirTransform.Rotation = Quaternion.LookRotation(worldVelocity);
        var slide = AlongObstacle() * worldVelocity.Length();
        worldVelocity = MeetsObstacle(Owner.Position, slide) || WouldSlideBack(slide) ? Vector3.Zero : slide;
    }

    // In a wide corner each wall sends the body to the other, and it would shiver between them.
    bool WouldSlideBack(Vector3 slide) =>
        MeetsObstacle(Owner.Position + slide * Time.Delta, worldVelocity) && Vector3.Dot(AlongObstacle(), slide) < 0;

    bool MeetsObstacle(Vector3 position, Vector3 direction) =>
        Footing.MeetsWall(position, direction, checkStopDistance, stopLayer, out stopHit);

    Vector3 AlongObstacle()
    {
        var normal = moveDirTransform.Rotation.Inverted * stopHit.Normal;
        var facing = moveDirTransform.Rotation * normal.Flat;
        return Vector3.Cross(normal.X < 0 ? -Owner.Up : Owner.Up, -facing).Normalized;
    }

    // The ray ahead misses a wall that the body nears at a slant, and a corner that it passes.
    void KeepClearOfWalls()
    {
        var start = Owner.Position;
        if (!Footing.MayMeetWall(start, clearance, stopLayer))
            return;

        var position = start;
        foreach (var feeler in feelers)
        {
            if (Footing.MeetsWall(position, feeler, clearance, stopLayer, out var wall))
                position += wall.Normal.Flat * (clearance - wall.Distance) * -Vector3.Dot(wall.Normal, feeler);
        }
        Owner.Position = start.MoveTowards(position, mSpeed * Time.Delta);
    }
}
