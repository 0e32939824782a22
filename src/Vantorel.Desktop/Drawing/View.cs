namespace Vantorel.Desktop.Drawing;

/// <summary>The camera as it stands in this frame. Here alone our left-handed space is turned into GL's.</summary>
readonly struct View(Camera camera)
{
    public Vector3 Position { get; } = camera.Owner.Position;
    public Quaternion Rotation { get; } = camera.Owner.Rotation;
    public Vector3 Forward { get; } = camera.Owner.Forward;
    public Vector2 Spread { get; } = camera.Spread;
    public float Near { get; } = camera.Near;
    public float Far { get; } = camera.Far;

    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * Projection;

    Matrix4x4 Projection =>
        new()
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M33 = (Far + Near) / (Far - Near),
            M43 = -2 * Far * Near / (Far - Near),
            M34 = 1,
        };

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The step that goes 1 deeper through a point of the picture, whose corners are at ±1.</summary>
    public Vector3 RayThrough(Vector2 point) => Rotation * new Vector3(point * Spread, 1);
}
