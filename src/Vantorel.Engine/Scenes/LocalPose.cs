namespace Vantorel.Engine.Scenes;

/// <summary>An object's place relative to its parent, kept to be put back later.</summary>
public readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Of(SceneObject obj) => new(obj.LocalPosition, obj.LocalRotation, obj.LocalScale);

    public void ApplyTo(SceneObject obj) =>
        (obj.LocalPosition, obj.LocalRotation, obj.LocalScale) = (Position, Rotation, Scale);

    public LocalPose LerpTo(LocalPose target, float t) =>
        new(Position.LerpTo(target.Position, t), Rotation.SlerpTo(target.Rotation, t), Scale.LerpTo(target.Scale, t));
}
