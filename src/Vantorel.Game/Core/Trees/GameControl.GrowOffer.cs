namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const float FelledShareForOffer = 0.7f;

    /// <summary>Shows the offer to regrow the island while most of its forest is down.</summary>
    public void CheckGrowTreesButton()
    {
        var isOffered = FelledTreesHere?.Count >= FelledShareForOffer * curIsland?.GetAllTreesCount();
        Ui.growTreesAdsButton.SetActive(isOffered);
        if (isOffered && !GameDataManager.guide.firstGrowIslandTree)
            Ui.growTreesArrowTip.SetActive(true);
    }

    public static void GrowTreesGuideComplete()
    {
        if (GameDataManager.guide.firstGrowIslandTree)
            return;

        MarkGuide(guide => guide.firstGrowIslandTree = true);
        Ui.growTreesArrowTip.SetActive(false);
    }
}
