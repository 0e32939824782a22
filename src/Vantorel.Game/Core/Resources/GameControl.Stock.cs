namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    public static ResourceImageConfig resourcesImageConfigs = new();

    /// <summary>What was gained or paid in this frame, which the panel shows as one change in the next.</summary>
    readonly GameResources nextUiAddItemsDic = new();

    public static int GetReourceCount(ResourcesType type) => GameDataManager.gameResources[type];

    /// <summary>Whenever the stock of a kind has changed, so that what shows it keeps up.</summary>
    public event Action<ResourcesType>? StockChanged;

    /// <summary>The one writer of the player's stock. A negative amount pays, and the stock stops at 0.</summary>
    public void AddGameResource(ResourcesType type, int addCount, bool isDelay)
    {
        if (addCount > 0)
            RecordGain(type, addCount);
        GameDataManager.gameResources.Set(
            type,
            (int)Math.Clamp((long)GetReourceCount(type) + addCount, 0, int.MaxValue)
        );

        if (type >= 0)
        {
            if (nextUiAddItemsDic.allResources.Count == 0)
                StartRoutine(SetNextAddResUi());
            nextUiAddItemsDic.Add(type, addCount);
        }
        if (isDelay)
            SaveGameResourcesDelay();
        else
            GameDataManager.SaveGameResources();
        StockChanged?.Invoke(type);
        CompleteStockTasks(type);
    }

    public static bool CanAfford(IEnumerable<GameResourceItem> cost) =>
        cost.All(item => GetReourceCount(item.type) >= item.count);

    /// <summary>Charges a whole cost and saves; when the stock does not cover it, charges nothing.</summary>
    public bool TryPay(IReadOnlyList<GameResourceItem> cost)
    {
        if (!CanAfford(cost))
            return false;

        foreach (var item in cost)
            AddGameResource(item.type, -item.count, isDelay: true);
        GameDataManager.SaveGameResources();
        return true;
    }

    /// <summary>Gives a whole reward and saves. Each kind's icon flies from the list that shows the reward.</summary>
    public void PayOut(IEnumerable<GameResourceItem> reward, ResourceItemRoot shownIn)
    {
        foreach (var item in reward)
        {
            AddGameResource(item.type, item.count, isDelay: true);
            if (item.count > 0)
                SetResourceMovingImage(shownIn.GetResourceItemUi(item.type), item.type);
        }
        GameDataManager.SaveGameResources();
    }

    /// <summary>Makes every kind's entry, so that they stand in their display order whenever they show.</summary>
    public static void InitResourcesPanel() => ShowStockOfAtLeast(0);

    public static void RefreshResourcesPanel() => ShowStockOfAtLeast(1);

    public static void ShowAllRes() => RefreshResourcesPanel();

    /// <summary>Shows the first entry of the panel, the wood, which never hides by itself.</summary>
    public static void OpenGamePanel() => Ui.GameResources.Owner.Children[0].SetActive(true);

    static void RecordGain(ResourcesType type, int count)
    {
        var today = GameTools.GetDateTimeToday();
        if (!GameDataManager.everydayResourceRecord.TryGetValue(today, out var gainedToday))
            GameDataManager.everydayResourceRecord[today] = gainedToday = new();
        gainedToday.Add(type, count);
        GameDataManager.gameResourcesRecord.Add(type, count);
    }

    static void ShowStockOfAtLeast(int least)
    {
        var kinds = resourcesImageConfigs
            .configDic.Keys.Where(type => type >= 0 && GetReourceCount(type) >= least)
            .ToList();
        GameTools.SortList(kinds.ConvertAll(ResourcesTypeSort.GetSortIndex), kinds);
        foreach (var type in kinds)
            ShowStock(type);
    }

    static ResourceItemUI ShowStock(ResourcesType type) =>
        Ui.GameResources.SetResourceUiCount(type, GetReourceCount(type));

    IEnumerable<Wait> SetNextAddResUi()
    {
        yield return Wait.Frame;
        foreach (var (type, change) in nextUiAddItemsDic.allResources)
        {
            ShowStock(type);
            Ui.GameResources.SetResourceUiAddCount(type, change);
        }
        nextUiAddItemsDic.allResources.Clear();
    }
}
