namespace Vantorel.Game.Core;

/// <summary>A list with at most one entry for each kind of resource: the stock, a cost or a reward.</summary>
public sealed class ResourceItemRoot : Behaviour
{
    public readonly Dictionary<ResourcesType, ResourceItemUI> resourcesUiDic = [];
    public required Template entryTemplate;
    public bool isHideZero;

    /// <summary>Entries read as the stock over the amount that is needed, and keep up with the stock while shown.</summary>
    public bool isCountWithAll;

    IReadOnlyList<GameResourceItem> shownCost = [];

    /// <summary>The stock of a kind in the cost shown has changed, and the list shows it; its panel may judge again.</summary>
    public event Action? CostStockChanged;

    /// <summary>Shows these items and no others.</summary>
    public void Show(IEnumerable<GameResourceItem> items)
    {
        HideAll();
        shownCost = [];
        foreach (var item in items)
            SetResourceUiCount(item.type, item.count);
    }

    /// <summary>Shows a cost, marks what the stock covers, and tells whether it covers all.</summary>
    public bool ShowCost(IReadOnlyList<GameResourceItem> cost)
    {
        Show(cost);
        shownCost = cost;
        foreach (var item in cost)
            SetResourceReady(item.type, GameControl.GetReourceCount(item.type) >= item.count);
        return GameControl.CanAfford(cost);
    }

    public ResourceItemUI SetResourceUiCount(ResourcesType resourcesType, int count)
    {
        var entry = resourcesUiDic.GetValueOrDefault(resourcesType) ?? SetNewResourceUi(resourcesType);
        if (isCountWithAll)
            entry.SetCount(count, GameControl.GetReourceCount(resourcesType));
        else
            entry.SetCount(count);
        entry.Owner.SetActive(count != 0 || !isHideZero);
        return entry;
    }

    public void SetResourceUiAddCount(ResourcesType resourcesType, int addCount) =>
        resourcesUiDic.GetValueOrDefault(resourcesType)?.SetAddCount(addCount);

    public bool SetResourceReady(ResourcesType resourcesType, bool isReady)
    {
        resourcesUiDic.GetValueOrDefault(resourcesType)?.SetReady(isReady);
        return isReady;
    }

    /// <summary>The icon of a kind's entry, which is made with the player's stock when there is none.</summary>
    public Image GetResourceItemUi(ResourcesType type) =>
        resourcesUiDic.GetValueOrDefault(type)?.itemImage
        ?? SetResourceUiCount(type, GameControl.GetReourceCount(type)).itemImage;

    protected override void OnEnable()
    {
        if (isCountWithAll && GameControl.Instance is { } game)
            game.StockChanged += FollowStock;
    }

    protected override void OnDisable()
    {
        if (GameControl.Instance is { } game)
            game.StockChanged -= FollowStock;
    }

    void FollowStock(ResourcesType type)
    {
        if (!TryGetNeed(type, out var need) || !resourcesUiDic.TryGetValue(type, out var entry))
            return;

        var stock = GameControl.GetReourceCount(type);
        entry.ShowStockOver(need, stock);
        entry.SetReady(stock >= need);
        CostStockChanged?.Invoke();
    }

    bool TryGetNeed(ResourcesType type, out int need)
    {
        for (var i = 0; i < shownCost.Count; i++)
            if (shownCost[i].type == type)
            {
                need = shownCost[i].count;
                return true;
            }
        need = 0;
        return false;
    }

    public void HideAll()
    {
        foreach (var entry in resourcesUiDic.Values)
            entry.Owner.SetActive(false);
    }

    public void ClearAll()
    {
        HideAll();
        GameTools.ClearChildren(Owner);
        resourcesUiDic.Clear();
    }

    ResourceItemUI SetNewResourceUi(ResourcesType resourcesType)
    {
        var entry = entryTemplate.Create(Owner).Require<ResourceItemUI>();
        entry.type = resourcesType;
        entry.Init();
        return resourcesUiDic[resourcesType] = entry;
    }
}
