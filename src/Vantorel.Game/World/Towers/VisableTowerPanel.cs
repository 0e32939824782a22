/*
 * Shows the watchtower's level and sells the next one. Raise finds the island's tile, takes the
 * payment and widens the visible ring, then Rise hides the panel and pauses touch and game while
 * the effect plays. After two real seconds EndRise lifts both holds and either shows the panel
 * again or, at the highest level, closes it. GameControl.AddCurIslandVisableDistance leads to the
 * same Raise.
 */
namespace Vantorel.Game.World;

/// <summary>Shows the watchtower's level and the price of the next one.</summary>
public sealed class VisableTowerPanel : FadingPanel
{
    /// <summary>
    /// Stop and resume calls for touch and game must use this same name, or a hold would not be
    /// matched by its release.
    /// </summary>
    const string RisingHolder = "BuildingLevelUp";
    /// <summary>
    /// Counted in real time, because the game is paused during the wait.
    /// </summary>
    const float RisingSeconds = 2;

    public required Label levelText;
    public required AnimatedButton addVisableButton;
    public required ResourceItemRoot resourceRoot;
    public required SceneObject maxLevelTip;

    /// <summary>Points at the button until it has been used.</summary>
    public required SceneObject guide;

    public int maxLevel = VisableTower.HighestLevel;

    public override void RefreshPanel()
    {
        var level = VisableTower.Level;
        levelText.Text = GameTools.GetTranslation("地图获取") + $": {level}/{maxLevel}";
        addVisableButton.Interactable = level < maxLevel;
        maxLevelTip.SetActive(level >= maxLevel);
        // Must follow the assignment to Interactable above: below the maximum, SetResources
        // replaces it with whether the price can be met.
        SetResources(level);
        guide.SetActive(!GameDataManager.guide.visableTowerPanelGuide && level < maxLevel);
    }

    /// <summary>
    /// At the maximum there is no next price, so the list is emptied and the button keeps the state
    /// that RefreshPanel gave it.
    /// </summary>
    public void SetResources(int level)
    {
        if (level >= maxLevel)
            resourceRoot.ClearAll();
        else
            addVisableButton.Interactable = resourceRoot.ShowCost(VisableTower.CostAt(level));
    }

    /// <summary>Buys one more ring of the world map around the current island, and steps aside while the tower rises.</summary>
    public void Raise()
    {
        // Looked up before the payment, so an island without a tile costs the player nothing.
        if (!WorldGrid.islandTiles.TryGetValue(GameDataManager.lastStayIsland, out var tile))
        {
            Log.Error("The current island is not on the world map, so its tower cannot be raised.");
            return;
        }
        // The price depends on the level before the purchase, so it is read before AddVisable
        // raises it.
        if (!GameControl.Instance.TryPay(VisableTower.CostAt(VisableTower.Level)))
        {
            Log.Debug("没有足够资源");
            return;
        }
        var distance = tile.AddVisable(1);
        // Shown by the purchase that reaches level 3, not by the ones to levels 1 and 2.
        if (distance == VisableTower.HighestLevel)
            UiManager.Instance.newIslandArrowTip.SetActive(true);
        Rise(distance);
        GameControl.Instance.AddRedPoint(UiManager.Instance.mapButton);
    }

    public void CompleteGuide()
    {
        // RefreshPanel shows the pointer only while the guide is unmarked and a level is left, so
        // a hidden pointer means there is nothing to mark.
        if (!guide.IsActiveSelf)
            return;

        guide.SetActive(false);
        GameControl.MarkGuide(seen => seen.visableTowerPanelGuide = true);
    }

    void Rise(int distance)
    {
        HidePanel();
        if (VisableTower.Instance.Exists())
            GameControl.SetBuildingLevelUpEffect(VisableTower.Instance.levelUpPoint.Position);
        UiManager.Instance.ShowFloatText(GameTools.GetTranslation("视野范围增加"));
        UiManager.Instance.StopTouch(RisingHolder);
        GameTools.GamePause(RisingHolder);
        // The distance is handed on, so EndRise judges by the level this purchase reached.
        After(Wait.RealSeconds(RisingSeconds), () => EndRise(distance));
    }

    void EndRise(int distance)
    {
        UiManager.Instance.ResumeTouch(RisingHolder);
        GameTools.GameResume(RisingHolder);
        if (distance >= VisableTower.HighestLevel)
            Close();
        else
            ShowPanel();
    }

    protected override void OnShown()
    {
        ShowPanel();
        // The tip has done its work once the panel is open.
        UiManager.Instance.visableTowerArrowTip.SetActive(false);
    }
}
