namespace Vantorel.Game.Core;

/// <summary>The button of the whole interface: it swells and clicks, also in a pause.</summary>
public sealed class AnimatedButton : Button
{
    const float Punch = 0.2f;
    const float PunchSeconds = 0.35f;

    public PlaySound? overrideButtonSound;

    Tween? tweener;

    public void DoAnim() => (tweener ??= Owner.PunchScale(new Vector3(Punch), PunchSeconds).OnRealTime()).Restart();

    protected override void OnClick()
    {
        DoAnim();
        if (overrideButtonSound is not null)
            overrideButtonSound.Play(Owner.Position);
        else
            SoundManager.Instance?.PlayButtonSound();
        base.OnClick();
    }

    protected override void OnDestroy() => tweener?.Kill();
}
