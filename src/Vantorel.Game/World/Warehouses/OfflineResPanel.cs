/*
 * Shows one warehouse record and lets the player collect its goods or raise its level. Init takes
 * the record, and GetData then copies its hours and works out the goods, which ShowPanel draws.
 * Collecting and levelling change the record itself, save it and run GetData and ShowPanel again,
 * in that order, because ShowPanel draws the copied hours and not the record's own.
 */
namespace Vantorel.Game.World;

/// <summary>A warehouse's goods and its levels. At the highest level the goods can be doubled.</summary>
public sealed class OfflineResPanel() : StorePanel("OfflineRes")
{
    public required Label panelTitle;
    public required Label offlineText;
    public required AnimatedButton getResourcesButton;
    public required AnimatedButton freeAddLevelButton;
    public required AnimatedButton addLevelButton;
    public required AdsButton doubleResButton;
    public OfflineResData offlineResData = new();
    public List<GameResourceItem> items = [];
    public float offlineHour;

    protected override List<GameResourceItem> Stored => items;

    /// <summary>
    /// At level 5 of the default 5 this turns false, which takes both level buttons away and lets
    /// the doubling be offered.
    /// </summary>
    bool CanGrow => offlineResData.level < offlineResData.maxLevel;

    public void Init(OfflineResData data)
    {
        offlineResData = data;
        GetData();
        ShowPanel();
    }

    public void GetData()
    {
        offlineHour = offlineResData.offlineHour;
        items = offlineResData.GetItems(offlineHour);
    }

    public void ShowPanel()
    {
        panelTitle.Source = string.IsNullOrWhiteSpace(offlineResData.title) ? "仓库" : offlineResData.title;
        levelText.Text = BuildingExperience.Describe(offlineResData.level, offlineResData.maxLevel);
        var maxHours = offlineResData.GetMaxOfflineHour();
        offlineText.Text =
            $"{(offlineHour < maxHours ? "" : FullColour)}{GameTools.GetShortNumber(offlineHour)}h / {maxHours}h";
        storeSlider.Value = offlineHour / maxHours;

        // The free button is shown and hidden by its offer, so here it can only be shrunk away.
        freeAddLevelButton.Owner.LocalScale = CanGrow ? Vector3.One : Vector3.Zero;
        addLevelButton.Owner.SetActive(CanGrow);
        // This must come before the offer below, which reads Interactable.
        getResourcesButton.Interactable = SetResources() > 0;
        doubleResButton.Offer(!CanGrow && getResourcesButton.Interactable);
    }

    public void OnGetResButtonClick() => Collect(1);

    public void OnDoubleResButtonClick() => Collect(2);

    public void GetResourcesItem(int multiply)
    {
        if (multiply > 1)
            GameControl.ShowTreasureResourcePanel("获得资源", items.Times(multiply));
        else
            GameControl.Instance.PayOut(items, resourceRoot);
        getItemSound.Play(Owner.Position);
    }

    public void OnAddLevelButtonClick()
    {
        if (!CanGrow)
            return;

        // The stored hours stay as they are; the limit rises by WarehouseHoursPerLevel, so a full
        // warehouse has room again.
        offlineResData.level++;
        UiManager.Instance.ShowTips(GameTools.GetTranslation("最大离线时长增加"));
        SaveAndShow();
    }

    public void OnCloseButtonClick() => Close();

    void Collect(int multiply)
    {
        // The goods are handed out before Restart sets the hours to 0, and SaveAndShow then
        // rebuilds the items from 0 hours, so each amount drops to 0.
        GetResourcesItem(multiply);
        offlineResData.Restart();
        SaveAndShow();
    }

    void SaveAndShow()
    {
        GameDataManager.SaveOfflineResDataDic();
        GetData();
        ShowPanel();
    }
}
