namespace Vantorel.Game.Core;

/// <summary>Which first-time hints the player has had. A flag, once set, stays set.</summary>
public sealed class Guide
{
    public bool firstTips;

    // These two and visableTowerPanelGuide are spelt as the saves have them.
    public bool firstVisableTower;
    public bool secondVisableTower;
    public bool firstSupply;
    public bool firstHumanTip;
    public bool firstTreasure;
    public bool firstTimberjack;
    public bool firstLogging;
    public bool firstIslandTip;
    public bool isFirstPlayerData;
    public bool isFirstHumanMood;
    public bool firstChangePlayerName;
    public bool hasChangedPlayerName;
    public bool firstCutDownTip;
    public bool firstAddTimberjackTime;
    public bool firstGrowIslandTree;
    public bool isFirstRecycle;
    public bool hasShowFeedback;
    public bool firstChangeSmelter;
    public bool visableTowerPanelGuide;
    public bool firstMapClick;
    public bool firstAppStoreClick;

    /// <summary>The kinds whose first-find window has been shown.</summary>
    public List<ResourcesType> resourcePanel = [];
}
