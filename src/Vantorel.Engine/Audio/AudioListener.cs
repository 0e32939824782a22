namespace Vantorel.Engine.Audio;

/// <summary>
/// The player's ears. The camera hangs far above the action, so they are at the spot on the ground that it looks at,
/// which is whatever it follows.
/// </summary>
public static class AudioListener
{
    const float FullVolumeWithin = 7;
    const float SilentBeyond = 34;
    const float WidestPanAt = 14;

    /// <summary>The share of a sound that the far ear loses at most.</summary>
    const float PanDepth = 0.6f;

    /// <summary>How much of a sound at a world point reaches the left ear (x) and the right (y).</summary>
    public static Vector2 GainsAt(Vector3 point)
    {
        if (Camera.Main?.Owner is not { } camera)
            return Vector2.One;

        var offset = (point - GroundInView(camera)) with { Y = 0 };
        var nearness = 1 - Scalar.InverseLerp(FullVolumeWithin, SilentBeyond, offset.Length());
        var pan = PanDepth * Math.Clamp(Vector3.Dot(offset, camera.Right) / WidestPanAt, -1, 1);
        return nearness * nearness * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
    }

    static Vector3 GroundInView(SceneObject camera)
    {
        var (eye, ahead) = (camera.Position, camera.Forward);
        return ahead.Y < 0 ? eye - ahead * (eye.Y / ahead.Y) : eye;
    }
}
