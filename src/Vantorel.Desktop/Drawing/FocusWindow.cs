namespace Vantorel.Desktop.Drawing;

/// <summary>The cone from the camera to the atmosphere's focus, inside which things thin out.</summary>
readonly struct FocusWindow
{
    readonly Vector3 eye;
    readonly Vector3 direction;
    readonly float distance;
    readonly float radius;

    public FocusWindow(Camera camera, Atmosphere air)
    {
        if (
            air.Focus is not { IsActive: true } focus
            || camera.WorldToScreenPoint(focus.Position) is not { Z: > 0 } seen
        )
            return;

        (eye, radius) = (camera.Owner.Position, air.FocusRadius);
        (direction, distance) = ((focus.Position - eye).Normalized, Vector3.Distance(eye, focus.Position));
        OnScreen = new(seen, radius / (seen.Z * camera.Spread.Y) * Screen.Height / 2);
    }

    /// <summary>The middle in pixels, its depth, and the radius in pixels.</summary>
    public Vector4 OnScreen { get; }

    public bool MayBeBlockedBy(in Bounds box)
    {
        var (offset, reach) = (box.Centre - eye, box.Size.Length() / 2);
        var along = Vector3.Dot(offset, direction);
        return radius > 0 && along - reach < distance && (offset - direction * along).Length() < radius + reach;
    }
}
