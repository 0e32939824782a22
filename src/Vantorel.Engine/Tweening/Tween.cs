namespace Vantorel.Engine.Tweening;

/// <summary>
/// Feeds a progress from 0 to 1 to an action, over game time and easing out unless told otherwise. It runs on while
/// its owner is inactive, ends with it, and can be restarted after it has completed.
/// </summary>
public sealed class Tween
{
    static readonly Roster<Tween> playing = new();

    readonly SceneObject owner;
    readonly float duration;
    readonly Action<float> apply;
    Easing easing = Ease.OutQuad;
    Action? onComplete;
    bool isRealTime;
    float delay;
    float elapsed;

    Tween(SceneObject owner, float duration, Action<float> apply) =>
        (this.owner, this.duration, this.apply) = (owner, duration, apply);

    public bool IsPlaying => playing.Contains(this);

    public static Tween Play(SceneObject owner, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner, seconds, apply);
        tween.Restart();
        return tween;
    }

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    /// <summary>Plays on through a pause.</summary>
    public Tween OnRealTime()
    {
        isRealTime = true;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Adds an action for each time the tween reaches its end. A killed tween does not.</summary>
    public Tween Then(Action action)
    {
        onComplete += action;
        return this;
    }

    public void Restart()
    {
        elapsed = 0;
        playing.Add(this);
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => playing.Remove(this);

    internal static void RunAll()
    {
        foreach (var tween in playing)
            Log.Guard(tween, static each => each.Advance());
    }

    internal static void Reset() => playing.Clear();

    void Advance()
    {
        if (owner.IsGone)
        {
            Kill();
            return;
        }

        var step = isRealTime ? Time.RealDelta : Time.Delta;
        elapsed += step;
        if (step == 0 || elapsed < delay)
            return;

        if (elapsed < delay + duration)
        {
            apply(easing((elapsed - delay) / duration));
            return;
        }
        Kill();
        apply(1);
        onComplete?.Invoke();
    }
}
