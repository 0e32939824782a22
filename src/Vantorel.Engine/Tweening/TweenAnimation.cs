namespace Vantorel.Engine.Tweening;

/// <summary>A tween that a template carries, so that the rules can play it without knowing what it looks like.</summary>
public sealed class TweenAnimation(Func<SceneObject, Tween> create) : Behaviour
{
    Tween? tween;

    /// <summary>Plays the tween from its start.</summary>
    public Tween Restart()
    {
        (tween ??= create(Owner)).Restart();
        return tween;
    }

    /// <summary>Stops where it is.</summary>
    public void Stop() => tween?.Kill();
}
