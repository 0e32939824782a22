namespace Vantorel.Engine.Rendering;

/// <summary>
/// A point of view that the <see cref="CameraRig"/> can take. It orbits <see cref="Follow"/> and faces
/// <see cref="LookAt"/>; without them it keeps the position and the rotation that its object is given.
/// </summary>
public sealed class FollowCamera : Behaviour
{
    /// <summary>A target this far from the followed point has been put there, and is not chased.</summary>
    const float TeleportDistance = 20;

    Vector3? followed;

    public SceneObject? Follow { get; set; }
    public SceneObject? LookAt { get; set; }

    /// <summary>From the followed point to the camera, along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>From <see cref="LookAt"/> to the point in the middle of the picture.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>The seconds by which the camera trails a moving target.</summary>
    public float Damping { get; set; }

    /// <summary>Degrees by which both offsets are turned about the upright axis.</summary>
    public float HeadingBias { get; set; }

    /// <summary>The highest is shown; among equals, the one enabled last.</summary>
    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 40;

    internal static Roster<FollowCamera> Candidates { get; } = new();

    /// <summary>Catches up with the target in the next frame, as after a teleport.</summary>
    public void Snap() => followed = null;

    protected override void OnEnable() => Candidates.Add(this);

    protected override void OnDisable() => Candidates.Remove(this);

    internal bool IsMovedBy(SceneObject obj) =>
        Owner.IsInside(obj) || Follow?.IsInside(obj) == true || LookAt?.IsInside(obj) == true;

    internal CameraShot Aim(float seconds)
    {
        var orbit = Quaternion.Euler(0, HeadingBias, 0);
        var lag = Vector3.Zero;
        if (Follow.Exists())
        {
            var point = Chase(Follow.Position, seconds);
            lag = point - Follow.Position;
            Owner.Position = point + orbit * Offset;
        }

        // The aim trails as far as the position does, so the horizon holds still while the target moves.
        if (LookAt.Exists())
            Owner.LookAt(LookAt.Position + lag + orbit * LookOffset);
        return new(Owner.Position, Owner.Rotation, FieldOfView);
    }

    Vector3 Chase(Vector3 target, float seconds)
    {
        followed =
            followed is { } point && Damping > 0 && Vector3.Distance(point, target) < TeleportDistance
                ? point.LerpTo(target, Scalar.Approach(1 / Damping, seconds))
                : target;
        return followed.Value;
    }
}
