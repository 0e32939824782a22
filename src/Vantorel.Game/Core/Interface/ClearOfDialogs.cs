namespace Vantorel.Game.Core;

/// <summary>
/// Moves the notices that it holds off the card of the dialog in front, so that they never cover its title: below the
/// card where there is room, else above its title, else to the foot of the screen.
/// </summary>
public sealed class ClearOfDialogs : Behaviour
{
    /// <summary>How far a dialog's title rises above the top edge of its card.</summary>
    const float TitleRise = 70;

    const float Gap = 40;

    /// <summary>How far above its own rectangle a notice may rise as it goes.</summary>
    public float rise;

    protected override void OnLateFrame() => Place();

    /// <summary>Runs also as a notice comes up, so that it stands in its place from its first frame.</summary>
    public void Place()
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
        var screenTop = Screen.Height / Canvas.Scale / 2;
        if (home + half + rise < bottom || home - half > top)
            return home;

        var below = bottom - rise - half;
        if (below - half >= -screenTop)
            return below;
        var above = top + half;
        return above + half + rise <= screenTop ? above : half - screenTop;
    }

    static float UnitsAboveMiddle(SceneObject obj) => (obj.Position.Y - Screen.Height / 2) / Canvas.Scale;
}
