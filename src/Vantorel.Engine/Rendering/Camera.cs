namespace Vantorel.Engine.Rendering;

/// <summary>The eye that the world is drawn from. It looks along its object's forward.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The shape of the window that scenes are composed for: width over height.</summary>
    const float PortraitAspect = 9f / 16;

    /// <summary>The camera that was enabled last.</summary>
    public static Camera? Main { get; internal set; }

    /// <summary>Degrees from the bottom of the picture to its top. A narrower window widens it, to crop nothing.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 400;

    /// <summary>Half the picture's width and height at a distance of 1.</summary>
    public Vector2 Spread
    {
        get
        {
            var aspect = Screen.Width / Screen.Height;
            var halfHeight =
                MathF.Tan(FieldOfView / 2 * Scalar.RadiansPerDegree) * MathF.Max(1, PortraitAspect / aspect);
            return new(halfHeight * aspect, halfHeight);
        }
    }

    /// <summary>Pixels in x and y, and the distance ahead in z. A point behind the camera lands far off the screen.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var seen = Owner.Rotation.Inverted * (point - Owner.Position);
        var centred = seen.XY / (Spread * MathF.Max(seen.Z, 0.001f));
        return new((centred + Vector2.One) / 2 * Screen.Size, seen.Z);
    }

    /// <summary>The direction of the ray from the camera through a screen point.</summary>
    public Vector3 ScreenPointToDirection(Vector2 point) =>
        (Owner.Rotation * new Vector3((point / Screen.Size * 2 - Vector2.One) * Spread, 1)).Normalized;

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
