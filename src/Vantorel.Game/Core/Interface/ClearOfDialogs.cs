namespace Vantorel.Game.Core;

/// <summary>
/// Moves the notices off the card of the dialog in front, so that they never cover its title: below the card where
/// there is room, else above its title, else to the foot of the screen.
/// </summary>
public sealed class ClearOfDialogs : Behaviour
{
    /// <summary>How far a dialog's title rises above the top edge of its card.</summary>
    const float TitleRise = 70;

    const float Gap = 40;

    protected override void OnLateFrame()
    {
        if (!Owner.Children.Any(notice => notice.IsActiveSelf))
            return;

        Canvas.RefreshLayout();
        var home = UnitsAboveMiddle(Owner) - Owner.LocalPosition.Y;
        var place = UiManager.Instance.DialogInFront is { } dialog ? PlaceBeside(dialog.card, home) : home;
        Owner.LocalPosition = new Vector3(0, place - home, 0);
    }

    float PlaceBeside(SceneObject card, float home)
    {
        var half = Owner.Rect.Size.Y / 2;
        var middle = UnitsAboveMiddle(card);
        var (bottom, top) = (middle - card.Rect.Size.Y / 2 - Gap, middle + card.Rect.Size.Y / 2 + TitleRise + Gap);
        var screenTop = Screen.Height / Canvas.Scale / 2 - half;
        if (home + half < bottom || home - half > top)
            return home;
        if (bottom - half >= -screenTop)
            return bottom - half;
        return top + half <= screenTop ? top + half : -screenTop;
    }

    static float UnitsAboveMiddle(SceneObject obj) => (obj.Position.Y - Screen.Height / 2) / Canvas.Scale;
}
