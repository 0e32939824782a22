namespace Vantorel.Engine.Tweening;

/// <summary>Tweens of an object's pose. Each starts from the pose at the time of the call, also when restarted.</summary>
public static class PoseTweens
{
    public static Tween MoveTo(this SceneObject obj, Vector3 position, float seconds)
    {
        var from = obj.Position;
        return Tween.Play(obj, seconds, t => obj.Position = Vector3.Lerp(from, position, t));
    }

    public static Tween ScaleTo(this SceneObject obj, Vector3 scale, float seconds)
    {
        var from = obj.LocalScale;
        return Tween.Play(obj, seconds, t => obj.LocalScale = Vector3.Lerp(from, scale, t));
    }

    /// <summary>Swells quickly by <paramref name="punch"/> and sinks back.</summary>
    public static Tween PunchScale(this SceneObject obj, Vector3 punch, float seconds)
    {
        var rest = obj.LocalScale;
        return Tween.Play(obj, seconds, t => obj.LocalScale = rest + punch * (4 * t * (1 - t)));
    }

    /// <summary>Rocks to and fro by up to <paramref name="degrees"/>, dying down.</summary>
    public static Tween PunchRotation(this SceneObject obj, Vector3 degrees, float seconds, int swings)
    {
        var rest = obj.LocalRotation;
        return Tween
            .Play(obj, seconds, t => obj.LocalRotation = rest * Quaternion.Euler(degrees * Swing(t, swings, 0)))
            .Eased(Ease.Linear);
    }

    /// <summary>Rattles by up to <paramref name="strength"/> along each axis, dying down.</summary>
    public static Tween Shake(this SceneObject obj, Vector3 strength, float seconds, int swings)
    {
        var (rest, phase) = (obj.LocalPosition, Rng.Shared.Range(0f, 360));
        return Tween.Play(obj, seconds, t => obj.LocalPosition = rest + strength * Rattle(t)).Eased(Ease.Linear);

        Vector3 Rattle(float t) =>
            new(Swing(t, swings, phase), Swing(t, swings * 1.3f, phase), Swing(t, swings * 0.8f, phase + 90));
    }

    static float Swing(float t, float swings, float phase) => Scalar.Sin(t * swings * 180 + phase) * (1 - t);
}
