/*
 * Gives the island a label while its middle is on the screen and takes it back otherwise. OnFrame
 * makes that choice each frame; ShowIslandData borrows a label from GameControl when there is none
 * and updates its marks. The tree bar is refreshed less often, paced by sliderRefresh.
 */
namespace Vantorel.Game.World;

// The tip that floats over an island while it is on the screen.
public sealed partial class IslandTile
{
    public const float showDataTimeWait = 2;

    public IslandTipsUi? islandTipsUi;

    /// <summary>Until it is over, the slider stands as it was last refreshed.</summary>
    Wait sliderRefresh;

    bool IsOnScreen =>
        GameTools.UiWorldToScreenPoint(Owner.Position) is { X: > 0, Y: > 0 } point
        && point.X < Screen.Width
        && point.Y < Screen.Height;

    public void ShowIslandData()
    {
        // Noted before the label is created below, so that a new label gets its first bar value
        // without a slide.
        var isNew = !islandTipsUi.Exists();
        if (!islandTipsUi.Exists())
            (islandTipsUi, sliderRefresh) = (GameControl.Instance.AddIslandTipsUi(this), Wait.Frame);

        islandTipsUi.SetLocation(Index == GameDataManager.lastStayIsland);
        // An unexplored island has no bar, level or warning to show, so the method stops after the
        // foretold picture.
        if (!IsExplored)
        {
            GameTools.SetObjActive(islandTipsUi.slider.Owner.Parent, false);
            islandTipsUi.SetPredictedImage(mapTileData.isPredicted);
            return;
        }
        if (sliderRefresh.IsOver)
        {
            // The bar may have been hidden while the island was unexplored, so it is switched on
            // again here.
            GameTools.SetObjActive(islandTipsUi.slider.Owner.Parent, true);
            RefreshSlider(isAnim: !isNew);
            sliderRefresh = Wait.Seconds(showDataTimeWait);
        }
        islandTipsUi.SetLevelText(mapTileData.level);
        islandTipsUi.SetPredictedImage(false);
        islandTipsUi.SetWarring(isIslandDestroyed);
    }

    public void HideIslandData()
    {
        GameControl.Instance.RemoveIslandTipsUi(this);
        islandTipsUi = null;
    }

    /// <summary>Shows the share of the island's trees that stand.</summary>
    public void RefreshSlider(bool isAnim)
    {
        // A cell without a template counts as having no trees and shows a full bar.
        var trees = IslandTemplate?.GetAllTreesCount() ?? 0;
        if (trees == 0)
            islandTipsUi?.SetSliderValue(1, isAnim: false);
        else
            islandTipsUi?.SetSliderValue((float)(trees - GameControl.CountFelledTrees(Index)) / trees, isAnim);
    }

    protected override void OnFrame()
    {
        // HideIslandData runs on every frame off the screen, which works because a second removal
        // finds nothing.
        if (IsShown && IsOnScreen)
            ShowIslandData();
        else
            HideIslandData();
    }
}
