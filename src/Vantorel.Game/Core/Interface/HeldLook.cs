namespace Vantorel.Game.Core;

/// <summary>
/// Sits on the sheet that swallows the input while it is held, and dims the screens whose buttons cannot then be
/// pressed, so that a press that cannot be taken is seen not to be, and the player sees that the game is busy.
/// </summary>
public sealed class HeldLook : Behaviour
{
    public const float HeldOpacity = 0.45f;
    const float FadeSeconds = 0.15f;

    public required SceneObject[] screens;

    UiGroup[] groups = [];

    protected override void OnWake() =>
        groups = Array.ConvertAll(screens, screen => screen.Get<UiGroup>() ?? screen.Add(new UiGroup()));

    protected override void OnEnable() => FadeTo(HeldOpacity);

    protected override void OnDisable() => FadeTo(1);

    // On real time, since most holds pause the game.
    void FadeTo(float opacity)
    {
        foreach (var group in groups)
            group.FadeTo(opacity, FadeSeconds).Eased(Ease.Linear).OnRealTime();
    }
}
