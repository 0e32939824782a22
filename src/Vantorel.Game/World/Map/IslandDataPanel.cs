/*
 * Fills the card of the selected island with its level, wood yield, resources and standing trees,
 * and starts the game there on request. OnShown calls RefreshPanel, which copies the selection
 * into mapIndex and mapTileData; the other methods read these two fields, so they must be set
 * first. RefreshTreeGrowSlider counts the trees and leaves the felled count for RefreshSliderText,
 * which a routine repeats while the time runs down.
 */
using System.Globalization;

namespace Vantorel.Game.World;

/// <summary>Describes the island that is selected on the map, and takes the player there.</summary>
public sealed class IslandDataPanel : Panel
{
    const float SlideSeconds = 0.5f;

    public required Slider islandLevelSlider;
    public required Slider treeGrowSlider;
    public required Label islandNameText;
    public required Label islandLevelText;
    public required Label islandEarningText;
    public required Label islandNextEarningText;
    public required Label treeGrowText;
    public required AnimatedButton enterButton;
    public required ResourceItemRoot resourceRoot;
    public required SceneObject known;
    public required SceneObject unKnown;

    public int allTreeCount;
    public int cutDownTreeCount;
    public int curTreeCount;
    public MapTileData mapTileData = new();

    /// <summary>
    /// The island the card names. It was the selection when the card opened; a later tap on an island that opens no
    /// card, such as a foretold one, moves the selection but not the card.
    /// </summary>
    public Vector3Int mapIndex;

    IslandGenerator Island => GameControl.Instance.islandPrefabDic[mapIndex];

    public static void ShowLevelDes() =>
        UiManager.Instance.ShowTips(GameTools.GetTranslation("砍伐树木可以提升岛屿经验值"));

    /// <summary>
    /// The index is taken before anything else because Island, the record and the felled count are
    /// all looked up by it. Without animation the tree bar jumps to its value, as it should for a
    /// card that has just opened.
    /// </summary>
    public void RefreshPanel(bool isInit)
    {
        mapIndex = IslandTile.curSelectedMapIndex;
        mapTileData = GameDataManager.mapTileDataDic[mapIndex];
        ShowLevel(mapTileData.level);
        RefreshTreeGrowSlider(isAnim: !isInit);
        resourceRoot.Show(Island.resourcesTypes.Select(type => new GameResourceItem(type, 0)));

        var isExplored = mapTileData.visableDistance >= MapTileData.Explored;
        // A foretold island shows its name before it is explored, while its details stay hidden
        // until then.
        islandNameText.Source = isExplored || mapTileData.isPredicted ? Island.islandName : "未知";
        known.SetActive(isExplored);
        unKnown.SetActive(!isExplored);
    }

    public void RefreshTreeGrowSlider(bool isAnim)
    {
        if (!Owner.IsActiveSelf)
            return;

        (allTreeCount, cutDownTreeCount) = (Island.GetAllTreesCount(), 0);
        // An island without trees counts as full, which also avoids a division by zero.
        var standing = 1f;
        if (allTreeCount != 0)
        {
            cutDownTreeCount = GameControl.CountFelledTrees(mapIndex);
            curTreeCount = allTreeCount - cutDownTreeCount;
            // With 40 trees and 10 felled, 30 stand and the bar shows 0.75. The cast keeps the
            // division from being cut down to 0.
            standing = (float)curTreeCount / allTreeCount;
        }
        // The slide starts when the share has changed; otherwise the value is set directly.
        if (isAnim && allTreeCount != 0 && standing != treeGrowSlider.Value)
            treeGrowSlider.SlideTo(standing, SlideSeconds).Eased(Ease.OutQuad);
        else
            treeGrowSlider.Value = standing;
        RefreshSliderText();
    }

    /// <summary>Shows the time until the felled trees have all grown back.</summary>
    public void RefreshSliderText()
    {
        var rate =
            GameControl.Instance.TreeGrowCountPerMinite * GameControl.GetTreeGrowSpeedMultiply(mapTileData.level);
        // A remainder adds one more minute: at a rate of 4, 12 felled trees take 3 minutes, while
        // 13 leave a remainder of 1 and get the extra minute.
        var whole = TimeSpan.FromMinutes(cutDownTreeCount / rate + (cutDownTreeCount % rate > 0 ? 1 : 0));
        // The time runs from the saved moment of the last growth, not from the opening of the
        // card.
        var regrowth = new Countdown(ref GameDataManager.gameDateTime.lastTreeGrowTime, whole);
        treeGrowText.Text = string.Format(
            CultureInfo.CurrentCulture,
            "{0}: {1}",
            GameTools.GetTranslation("树木生长"),
            regrowth.Text
        );
    }

    /// <summary>
    /// The handler reads mapIndex when the button is clicked, so a single subscription serves
    /// whichever island the card names at that moment.
    /// </summary>
    protected override void OnWake() => enterButton.Clicked += () => GameControl.Instance.StartGame(mapIndex);

    protected override void OnShown()
    {
        RefreshPanel(isInit: true);
        StartRoutine(Countdown.EverySecond(RefreshSliderText));
    }

    void ShowLevel(int level)
    {
        var wood = GameControl.GetIslandResourceCount(level);
        // The label shows the gain, not the next total: a yield of 5 now and 7 at the next level
        // reads +2.
        var rise = GameControl.GetIslandResourceCount(level + 1) - wood;
        // The bar is capped at 1, so experience beyond the level's maximum shows as full.
        islandLevelSlider.Value = MathF.Min((float)mapTileData.exp / GameControl.GetIslandMaxExp(level), 1);
        islandLevelText.Text = $"{GameTools.GetTranslation("当前等级")}: {level}";
        islandEarningText.Text = $"{GameTools.GetTranslation("木头收益")}: <color=#D43D00>{wood}";
        islandNextEarningText.Text = string.Format(
            CultureInfo.CurrentCulture,
            "{0} <color=#56C307>+{1}",
            GameTools.GetTranslation("下个等级木头收益"),
            rise
        );
    }
}
