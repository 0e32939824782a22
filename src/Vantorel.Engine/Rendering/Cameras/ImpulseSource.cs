namespace Vantorel.Engine.Rendering;

/// <summary>Shakes the main <see cref="CameraRig"/>, wherever it stands.</summary>
public sealed class ImpulseSource : Behaviour
{
    /// <summary>How far an impulse of velocity 1 throws the camera.</summary>
    public float Strength { get; init; } = 0.25f;

    public float Seconds { get; init; } = 0.35f;

    public void Generate() => Generate(Vector3.Down);

    public void Generate(Vector3 velocity) => CameraRig.Main?.Shake(velocity * Strength, Seconds);
}
