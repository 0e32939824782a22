namespace Vantorel.Engine.Scenes;

public sealed partial class SceneObject
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool isPoseStale = true;

    /// <summary>
    /// Raised when the object or an ancestor moves, turns or scales, at most once between two reads of its world pose.
    /// A listener only takes note: it must not read poses or change the tree.
    /// </summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set => ChangePose(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => ChangePose(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => ChangePose(ref field, value);
    } = Vector3.One;

    /// <summary>In world units, or for an object of the interface in pixels from the bottom left.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.InverseTransformPoint(value) ?? value) - LayoutOrigin;
    }

    public Quaternion Rotation
    {
        get => Posed().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the tree; exact unless a stretched ancestor has a turned child.</summary>
    public Vector3 WorldScale => Posed().worldScale;

    public ref readonly Matrix4x4 WorldMatrix => ref Posed().worldMatrix;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Where the interface's layout puts the object; <see cref="LocalPosition"/> counts from here.</summary>
    internal Vector3 LayoutOrigin
    {
        get;
        set => ChangePose(ref field, value);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Divide(Rotation.Inverted * (world - Position), WorldScale);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    /// <summary>Faces a world point; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Normalized is var direction && direction != Vector3.Zero)
            Rotation = Quaternion.LookRotation(direction, up ?? Vector3.Up);
    }

    static Vector3 Divide(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    void ChangePose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkMoved();
    }

    // A stale object has only stale descendants, so the walk can stop at it.
    void MarkMoved()
    {
        if (isPoseStale)
            return;

        isPoseStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    SceneObject Posed()
    {
        if (!isPoseStale)
            return this;

        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition + LayoutOrigin;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent?.Posed() is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
        }
        isPoseStale = false;
        return this;
    }
}
