namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const string BuildingLevelUpHolder = "BuildingLevelUp";
    const float TowerRisingSeconds = 2;

    // Every entry to an island starts these anew, and two of one kind would put out two arrows.
    Routine? firstTowerGuide;
    Routine? secondTowerGuide;

    /// <summary>Buys one more ring of the world map around the current island.</summary>
    public void AddCurIslandVisableDistance()
    {
        if (!WorldGrid.islandTiles.TryGetValue(GameDataManager.lastStayIsland, out var tile))
        {
            Log.Error("The current island is not on the world map, so its tower cannot be raised.");
            return;
        }
        if (!TryPay(VisableTower.CostAt(VisableTower.Level)))
        {
            Log.Debug("没有足够资源");
            return;
        }
        var distance = tile.AddVisable(1);
        if (distance == VisableTower.HighestLevel)
            Ui.newIslandArrowTip.SetActive(true);
        WatchTowerRise(distance);
        AddRedPoint(Ui.mapButton);
    }

    public void CheakFirstVisableTowerGuide()
    {
        firstTowerGuide?.Stop();
        if (!GameDataManager.guide.firstVisableTower && VisableTower.Instance.Exists())
            firstTowerGuide = StartRoutine(FirstVisableTowerGuide());
    }

    public void CheakSecondVisableTowerGuide()
    {
        secondTowerGuide?.Stop();
        if (!GameDataManager.guide.secondVisableTower && VisableTower.Instance.Exists())
            secondTowerGuide = StartRoutine(SecondVisableTowerGuide());
    }

    void WatchTowerRise(int distance)
    {
        Ui.visableTowerPanel.HidePanel();
        if (VisableTower.Instance.Exists())
            SetBuildingLevelUpEffect(VisableTower.Instance.levelUpPoint.Position);
        Ui.ShowFloatText(GameTools.GetTranslation("视野范围增加"));
        Ui.StopTouch(BuildingLevelUpHolder);
        GameTools.GamePause(BuildingLevelUpHolder);

        WaitRealTime(TowerRisingSeconds, () => EndTowerRise(distance));
    }

    static void EndTowerRise(int distance)
    {
        Ui.ResumeTouch(BuildingLevelUpHolder);
        GameTools.GameResume(BuildingLevelUpHolder);
        if (distance >= VisableTower.HighestLevel)
            Ui.visableTowerPanel.Close();
        else
            Ui.visableTowerPanel.ShowPanel();
    }

    static Wait UntilTowerIsDue(bool atHome, int wood) =>
        Wait.Until(() =>
            GameDataManager.lastStayIsland == IslandIndex.BirthPlace == atHome
            && GetReourceCount(ResourcesType.Wood) >= wood
        );

    IEnumerable<Wait> FirstVisableTowerGuide()
    {
        yield return UntilTowerIsDue(atHome: true, Pacing.Current.WoodForFirstTower);
        LeadToTower(!GameDataManager.guide.firstVisableTower, guide => guide.firstVisableTower = true);
    }

    IEnumerable<Wait> SecondVisableTowerGuide()
    {
        yield return UntilTowerIsDue(atHome: false, Pacing.Current.WoodForSecondTower);
        LeadToTower(!GameDataManager.guide.secondVisableTower, guide => guide.secondVisableTower = true);
    }

    void LeadToTower(bool isSet, Action<Guide> raise) =>
        SetGuideDirectionArrow(
            isSet,
            VisableTower.Instance!.Owner,
            () =>
            {
                MarkGuide(raise);
                Ui.visableTowerArrowTip.SetActive(true);
            }
        );
}
