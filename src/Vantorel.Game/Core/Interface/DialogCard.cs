namespace Vantorel.Game.Core;

/// <summary>
/// Sits on a dialog. While it is shown the notices make way for it, and those that come later stand clear of its card.
/// </summary>
public sealed class DialogCard : Behaviour
{
    /// <summary>The card, whose title rises above its top edge.</summary>
    public required SceneObject card;

    /// <summary>
    /// Not faded away, as a panel is that stands aside for a moment, nor closed in this frame, whose end takes it away.
    /// </summary>
    public bool IsSeen => !Owner.IsDoomed && Owner.Get<UiGroup>() is not { Opacity: <= 0 };

    protected override void OnEnable()
    {
        UiManager.Instance?.DialogShown(this);
        ScreenHint.ShowFirst();
    }

    protected override void OnDisable()
    {
        UiManager.Instance?.DialogHidden(this);
        ScreenHint.ShowFirst();
    }
}
