/*
 * Guides the player to a watchtower twice: once at the birthplace and once on another island. Each
 * check stops its earlier routine and starts a new one only while its guide mark is missing and a
 * tower exists. The routine waits for the right place and enough wood, then LeadToTower sets the
 * arrow. Arriving marks the guide and shows the tip at the button, so the mark stays missing if
 * the player never gets there.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    // Every entry to an island starts these anew, and two of one kind would put out two arrows.
    Routine? firstTowerGuide;
    Routine? secondTowerGuide;

    /// <summary>Buys one more ring of the world map around the current island.</summary>
    public void AddCurIslandVisableDistance() => Ui.visableTowerPanel.Raise();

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

    /// <summary>
    /// The comparison reads as (island == BirthPlace) == atHome, so false for atHome asks for any
    /// other island. Place and wood must fit at the same moment.
    /// </summary>
    static Wait UntilTowerIsDue(bool atHome, int wood) =>
        Wait.Until(() =>
            GameDataManager.lastStayIsland == IslandIndex.BirthPlace == atHome
            && GetReourceCount(ResourcesType.Wood) >= wood
        );

    IEnumerable<Wait> FirstVisableTowerGuide()
    {
        yield return UntilTowerIsDue(atHome: true, Pacing.Current.WoodForFirstTower);
        // The mark is read again after the wait, because it may have been set meanwhile; the arrow
        // is then passed false.
        LeadToTower(!GameDataManager.guide.firstVisableTower, guide => guide.firstVisableTower = true);
    }

    IEnumerable<Wait> SecondVisableTowerGuide()
    {
        yield return UntilTowerIsDue(atHome: false, Pacing.Current.WoodForSecondTower);
        LeadToTower(!GameDataManager.guide.secondVisableTower, guide => guide.secondVisableTower = true);
    }

    /// <summary>
    /// Reads the tower only now, after the wait, so the arrow leads to the instance set at that
    /// time.
    /// </summary>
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
