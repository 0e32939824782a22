namespace Vantorel.Desktop.Drawing;

/// <summary>The cone from the camera to the atmosphere's focus, inside which things thin out.</summary>
readonly struct FocusWindow
{
    readonly Vector3 eye;
    readonly Vector3 direction;
    readonly float distance;
    readonly float radius;
    readonly SceneObject? body;

    public FocusWindow(Camera camera, Atmosphere air)
    {
        if (
            air.Focus is not { IsActive: true } focus
            || camera.WorldToScreenPoint(focus.Position) is not { Z: > 0 } seen
        )
            return;

        (eye, radius, body) = (camera.Owner.Position, air.FocusRadius, BodyAround(focus));
        (direction, distance) = ((focus.Position - eye).Normalized, Vector3.Distance(eye, focus.Position));
        OnScreen = new(seen, radius / (seen.Z * camera.Spread.Y) * Screen.Height / 2);
    }

    /// <summary>The middle in pixels, its depth, and the radius in pixels.</summary>
    public Vector4 OnScreen { get; }

    /// <summary>Whether what a part of the scene shows may stand in front of the focus. The focus's own body never does.</summary>
    public bool MayBeBlockedBy(in Bounds box, SceneObject part)
    {
        var (offset, reach) = (box.Centre - eye, box.Size.Length() / 2);
        var along = Vector3.Dot(offset, direction);
        return radius > 0
            && along - reach < distance
            && (offset - direction * along).Length() < radius + reach
            && !IsOfBody(part);
    }

    static SceneObject BodyAround(SceneObject focus) => focus.Parent is { Parent: not null } body ? body : focus;

    bool IsOfBody(SceneObject? part)
    {
        while (part is not null && part != body)
            part = part.Parent;
        return part is not null;
    }
}
