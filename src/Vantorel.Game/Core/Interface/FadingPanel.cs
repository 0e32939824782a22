namespace Vantorel.Game.Core;

/// <summary>A panel that fades out of the way while it stays open, as while the robot celebrates, and back in.</summary>
public abstract class FadingPanel : Panel
{
    public const float FadeSeconds = 0.3f;

    public required UiGroup canvasGroup;

    /// <summary>Also when the panel comes back after stepping aside, and then takes the eye as a dialog that opens does.</summary>
    public void ShowPanel()
    {
        RefreshPanel();
        FadeTo(1);
        UiManager.Instance.GiveWayToDialog();
    }

    /// <summary>The panel stays open.</summary>
    public void HidePanel() => FadeTo(0);

    public abstract void RefreshPanel();

    void FadeTo(float opacity)
    {
        if (canvasGroup.Opacity != opacity)
            canvasGroup.FadeTo(opacity, FadeSeconds).Eased(Ease.Linear).OnRealTime();
    }
}
