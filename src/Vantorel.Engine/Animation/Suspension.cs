namespace Vantorel.Engine.Animation;

/// <summary>Holds its object to its place on a spring, so that it lags and swings when its parent starts and stops.</summary>
public sealed class Suspension : Behaviour
{
    const float LongestStep = 1f / 120;

    /// <summary>Keeps a teleport from winding the spring up.</summary>
    const float FastestMotion = 20;

    Vector3 home;
    Vector3 lastAnchor;
    Vector3 offset;
    Vector3 velocity;

    /// <summary>Swings a second.</summary>
    public float Frequency { get; init; } = 3;

    /// <summary>At 1 it comes to rest without swinging past its place.</summary>
    public float Damping { get; init; } = 0.5f;

    /// <summary>The furthest it gets from its place.</summary>
    public float Reach { get; init; } = 0.3f;

    /// <summary>Degrees that it tips towards where it is displaced, at its full reach.</summary>
    public float Tilt { get; init; }

    Vector3 Anchor => Owner.Parent!.TransformPoint(home);

    protected override void OnWake() => home = Owner.LocalPosition;

    protected override void OnEnable() => (lastAnchor, offset, velocity) = (Anchor, Vector3.Zero, Vector3.Zero);

    protected internal override void OnLateFrame()
    {
        if (Time.Delta == 0)
            return;

        Swing(((Anchor - lastAnchor) / Time.Delta).ClampLength(FastestMotion));
        lastAnchor = Anchor;

        // The offset only nears the reach, so there is no stop to knock against.
        var share = Owner.Parent!.Rotation.Inverted * offset / (1 + offset.Length());
        Owner.LocalPosition = home + share * Reach;
        Owner.LocalRotation = Quaternion.Euler(share.Z * Tilt, 0, -share.X * Tilt);
    }

    void Swing(Vector3 anchorVelocity)
    {
        var rate = MathF.Tau * Frequency;
        for (var left = Time.Delta; left > 0; left -= LongestStep)
        {
            var seconds = MathF.Min(left, LongestStep);
            velocity -= (offset * rate * rate * Reach + (velocity - anchorVelocity) * 2 * Damping * rate) * seconds;
            offset += (velocity - anchorVelocity) * seconds / Reach;
        }
    }
}
