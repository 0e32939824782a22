namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>Shows the offer to regrow the island while most of its forest is down, with its hint until it is used.</summary>
    public void CheckGrowTreesButton()
    {
        if (OfferGrowTrees())
            HintAtRegrowth();
    }

    public static void GrowTreesGuideComplete()
    {
        if (GameDataManager.guide.firstGrowIslandTree)
            return;

        MarkGuide(guide => guide.firstGrowIslandTree = true);
        Ui.growTreesArrowTip.SetActive(false);
    }

    // As trees fall the offer comes and goes as ever, but its hint waits for three quarters of the forest.
    void CheckGrowTreesButtonAsTreesFall(bool hasSettledIn)
    {
        OfferGrowTrees();
        if (hasSettledIn && HasFelled(Pacing.Current.FelledShareForHint))
            HintAtRegrowth();
    }

    bool OfferGrowTrees()
    {
        var isOffered = HasFelled(Pacing.Current.FelledShareForOffer);
        Ui.growTreesAdsButton.SetActive(isOffered);
        return isOffered;
    }

    bool HasFelled(float share) => FelledTreesHere?.Count >= share * curIsland?.GetAllTreesCount();

    static void HintAtRegrowth()
    {
        if (!GameDataManager.guide.firstGrowIslandTree)
            Ui.growTreesArrowTip.SetActive(true);
    }
}
