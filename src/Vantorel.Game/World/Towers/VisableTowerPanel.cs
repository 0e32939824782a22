namespace Vantorel.Game.World;

/// <summary>Shows the watchtower's level and the price of the next one.</summary>
public sealed class VisableTowerPanel : Panel
{
    const float FadeSeconds = 0.3f;

    public required Label levelText;
    public required AnimatedButton addVisableButton;
    public required ResourceItemRoot resourceRoot;
    public required SceneObject maxLevelTip;
    public required UiGroup canvasGroup;

    /// <summary>Points at the button until it has been used.</summary>
    public required SceneObject guide;

    public int maxLevel = VisableTower.HighestLevel;

    /// <summary>Also when the panel comes back after the rise, and then takes the eye as a dialog that opens does.</summary>
    public void ShowPanel()
    {
        RefreshPanel();
        FadeTo(1);
        UiManager.Instance.GiveWayToDialog();
    }

    /// <summary>The panel stays active.</summary>
    public void HidePanel() => FadeTo(0);

    public void RefreshPanel()
    {
        var level = VisableTower.Level;
        levelText.Text = GameTools.GetTranslation("地图获取") + $": {level}/{maxLevel}";
        addVisableButton.Interactable = level < maxLevel;
        maxLevelTip.SetActive(level >= maxLevel);
        SetResources(level);
        guide.SetActive(!GameDataManager.guide.visableTowerPanelGuide && level < maxLevel);
    }

    public void SetResources(int level)
    {
        if (level >= maxLevel)
            resourceRoot.ClearAll();
        else
            addVisableButton.Interactable = resourceRoot.ShowCost(VisableTower.CostAt(level));
    }

    public void CompleteGuide()
    {
        if (!guide.IsActiveSelf)
            return;

        guide.SetActive(false);
        GameControl.MarkGuide(seen => seen.visableTowerPanelGuide = true);
    }

    protected override void OnShown()
    {
        ShowPanel();
        UiManager.Instance.visableTowerArrowTip.SetActive(false);
    }

    void FadeTo(float opacity)
    {
        if (canvasGroup.Opacity != opacity)
            canvasGroup.FadeTo(opacity, FadeSeconds).Eased(Ease.Linear).OnRealTime();
    }
}
