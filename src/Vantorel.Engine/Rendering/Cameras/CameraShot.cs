namespace Vantorel.Engine.Rendering;

/// <summary>Where a camera stands and how much it sees.</summary>
readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public CameraShot BlendTo(CameraShot to, float t) =>
        new(
            Position.LerpTo(to.Position, t),
            Rotation.SlerpTo(to.Rotation, t),
            Scalar.Lerp(FieldOfView, to.FieldOfView, t)
        );
}
