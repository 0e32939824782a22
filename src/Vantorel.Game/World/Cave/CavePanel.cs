/*
 * Shows the cave's level, waiting ore and fill time, and lets the player collect. Opening goes
 * through OnShown, Init, GetData and ShowPanel in that order, so ore accrues and is saved before
 * the labels read it. Both ways of collecting add experience and end in Empty, which resets the
 * store, saves and redraws; the double one does this only in the treasure panel's callback.
 */
namespace Vantorel.Game.World;

/// <summary>Ore accrues when this panel opens. Every unit collected is experience for the cave.</summary>
public sealed class CavePanel() : StorePanel("Cave")
{
    public required Label capacityText;

    /// <summary>How long the cave takes from now to fill.</summary>
    public required Label fillTimeText;

    public required Slider levelSlider;
    public required Label progressText;
    public required AnimatedButton getResButton;
    public required AdsButton doubleButton;
    public required SceneObject maxLevelTips;
    public required SceneObject defaultPanel;

    /// <summary>A view with the price of a level. Levels come with experience alone, so a layout may leave it out.</summary>
    public SceneObject? levelUpPanel;
    public ResourceItemRoot? levelUpResRoot;

    public static CaveData caveData => GameDataManager.caveData;

    protected override List<GameResourceItem> Stored => caveData.caveRes;

    public void Init()
    {
        defaultPanel.SetActive(true);
        levelUpPanel?.SetActive(false);
        // UpdateRes adds only to kinds already in the list, so an empty list must first get its
        // zero entries for iron and gold.
        if (caveData.caveRes.Count == 0)
            caveData.Init();
        GetData();
        ShowPanel();
    }

    public static void GetData()
    {
        caveData.UpdateRes();
        GameDataManager.SaveCaveData();
    }

    public void ShowPanel()
    {
        levelText.Text = BuildingExperience.Describe(caveData.level, caveData.maxLevel);
        BuildingExperience.Show(levelSlider, progressText, caveData.exp, caveData.GetMaxExp());
        maxLevelTips.SetActive(caveData.level >= caveData.maxLevel);
        ShowFilling(caveData.GetResCount(), caveData.GetCapacity());
        AllowCollecting(SetResources() > 0);
    }

    public void OnGetResButtonClick()
    {
        GetResourcesItem(1);
        Empty();
    }

    public void OnGetDoubleResButtonClick()
    {
        var doubled = Stored.Times(2);
        // Both buttons go off while the reward is on offer, so the same ore cannot be collected
        // twice. ShowPanel decides on them again after Empty.
        AllowCollecting(false);
        GameControl.ShowTreasureResourcePanel(
            "双倍奖励",
            doubled,
            () =>
            {
                // Experience comes before Empty, whose save and redraw then include it. The
                // doubled amount counts: 30 iron and 3 gold give 66.
                LearnFrom(doubled);
                Empty();
            }
        );
    }

    public void GetResourcesItem(int multiply)
    {
        var ore = Stored.Times(multiply);
        GameControl.Instance.PayOut(ore, resourceRoot);
        LearnFrom(ore);
    }

    /// <summary>Levels cannot be bought: they come with experience.</summary>
    public static void OnAddLevelButtonClick() { }

    protected override void OnShown()
    {
        // A saved level above the maximum is lowered first, because capacity and needed experience
        // are worked out from it.
        caveData.level = Math.Min(caveData.level, caveData.maxLevel);
        Init();
    }

    void ShowFilling(int stored, int capacity)
    {
        var amounts = $"{GameTools.GetShortNumber(stored)} / {GameTools.GetShortNumber(capacity)}";
        capacityText.Text = stored < capacity ? amounts : $"{FullColour}{amounts} ({GameTools.GetTranslation("已满")})";
        storeSlider.Value = (float)stored / capacity;
        // With capacity 100, 40 stored and a speed of 0.5, this shows 60 / 0.5 = 120 seconds. A
        // store above its capacity counts as zero seconds.
        fillTimeText.Text = GameTools.TimeSpanToString(
            TimeSpan.FromSeconds(Math.Max(0, capacity - stored) / caveData.speed)
        );
    }

    void AllowCollecting(bool isAllowed)
    {
        getResButton.Interactable = isAllowed;
        doubleButton.Offer(isAllowed);
    }

    void LearnFrom(List<GameResourceItem> collected)
    {
        caveData.AddExp(collected.Total());
        getItemSound.Play(Owner.Position);
    }

    void Empty()
    {
        caveData.Init();
        GameDataManager.SaveCaveData();
        ShowPanel();
    }
}
