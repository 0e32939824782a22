namespace Vantorel.Content.Models;

/// <summary>A mesh made about its own pivot, which turns about an axis of the building's space.</summary>
/// <param name="DegreesPerSecond">A speed that looks right; for a part that swings, its speed in mid-swing.</param>
public sealed record MovingPart(string Name, Mesh Mesh, Vector3 Pivot, Vector3 Axis, float DegreesPerSecond)
{
    /// <summary>How many degrees the part swings to either side, or 0 if it goes round and round.</summary>
    public float Swing { get; init; }

    public Quaternion RotationAt(float seconds)
    {
        var travelled = DegreesPerSecond * seconds;
        var degrees = Swing > 0 ? Swing * MathF.Sin(travelled / Swing) : travelled % 360;
        return Quaternion.CreateFromAxisAngle(Axis, degrees * Scalar.RadiansPerDegree);
    }
}
