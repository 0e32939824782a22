namespace Vantorel.Desktop.Drawing;

/// <summary>
/// Aims the shadow map at the land in view. Its size changes only in steps and it moves only by whole texels, so the
/// edges of shadows stand still while the camera moves.
/// </summary>
static class ShadowFit
{
    public const float LowestGround = -1;

    const float HighestGround = 9;
    const float SizeStep = 8;
    const float DepthRange = 400;

    /// <summary>Shadows end at this multiple of the distance to the ground in the middle of the picture.</summary>
    const float Reach = 1.9f;

    const float FarthestMiddle = 120;
    const float MiddleOfLevelView = 35;

    static readonly Vector2[] corners = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    /// <summary>Maps the world onto the map's texture coordinates and depths, each from 0 to 1.</summary>
    public static Matrix4x4 WorldToShadow(in View view, Vector3 lightDirection, int texels)
    {
        var toLight = Quaternion.LookRotation(lightDirection, Vector3.Forward).Inverted;
        var seen = SeenGround(view, toLight);
        var size = Vector3.Round(seen.Size / SizeStep, MidpointRounding.ToPositiveInfinity) * SizeStep;
        size = Vector3.Max(size, new(SizeStep)) with { Z = DepthRange };
        var texel = size / texels;
        var corner = Vector3.Round(seen.Centre / texel) * texel - size / 2;
        return Matrix4x4.CreateFromQuaternion(toLight)
            * Matrix4x4.CreateTranslation(-corner)
            * Matrix4x4.CreateScale(Vector3.One / size);
    }

    static Bounds SeenGround(in View view, Quaternion toLight)
    {
        var middle = DepthAtHeight(view, view.Forward, 0) ?? MiddleOfLevelView;
        var limit = MathF.Min(middle, FarthestMiddle) * Reach;
        var seen = Bounds.Empty;
        foreach (var corner in corners)
        {
            var ray = view.RayThrough(corner);
            var near = MathF.Min(DepthAtHeight(view, ray, HighestGround) ?? 0, limit);
            var far = MathF.Min(DepthAtHeight(view, ray, LowestGround) ?? limit, limit);
            seen = seen.Including(toLight * (view.Position + ray * near))
                .Including(toLight * (view.Position + ray * far));
        }
        return seen;
    }

    static float? DepthAtHeight(in View view, Vector3 ray, float height) =>
        ray.Y < 0 && view.Position.Y > height ? (height - view.Position.Y) / ray.Y : null;
}
