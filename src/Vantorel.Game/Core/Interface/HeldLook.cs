namespace Vantorel.Game.Core;

/// <summary>
/// Dims the buttons of a screen while the input is held, so that a press that cannot be taken is seen not to be,
/// and the player sees that the game is busy.
/// </summary>
public sealed class HeldLook : Behaviour
{
    public const float HeldOpacity = 0.45f;
    const float FadeSeconds = 0.15f;

    UiGroup group = null!;

    protected override void OnWake() => group = Owner.Get<UiGroup>() ?? Owner.Add(new UiGroup());

    // On real time, since most holds pause the game.
    protected override void OnFrame()
    {
        var target = UiManager.Instance.stopTouhId.Count > 0 ? HeldOpacity : 1;
        group.Opacity = Scalar.MoveTowards(group.Opacity, target, Time.RealDelta * (1 - HeldOpacity) / FadeSeconds);
    }
}
