/*
 * Shows the current offer of the recycle ship, takes its goods and gives a random reward.
 * SetResources is the centre: it rebuilds the offers, moves to the next one if the period is over,
 * and sets the buttons from the saved record. Paying, refreshing and opening all lead back to it,
 * while a loop redraws only the remaining time each second. The record in GameDataManager is
 * shared with GameControl's recycle timer.
 */
namespace Vantorel.Game.World;

/// <summary>The recycle ship's offer: goods for a random handful of gold and crystals, once a period.</summary>
public sealed class RecyclePanel : Panel
{
    public static readonly IReadOnlyList<ResourcesType> RewardKinds =
    [
        ResourcesType.Gold,
        ResourcesType.BlueCrytal,
        ResourcesType.GreenCrytal,
        ResourcesType.RedCrytal,
    ];

    public required AnimatedButton recycleButton;
    public required AnimatedButton refreshAdsButton;
    public required ResourceItemRoot resourceRoot;
    public required Slider refreshSlider;
    public required Label refreshTimeText;
    public required SceneObject waitTip;
    public List<GameResourceItem> items = [];
    public List<List<GameResourceItem>> itemsList = [];
    public bool isReady;

    public static int refreshMinites => Tuning.Read(t => t.recycleRefreshMinutes);

    static RecycleData Data => GameDataManager.recycleData;

    public void ShowPanel() => SetResources();

    public void RefreshPanel() => SetResources();

    public void SetResources()
    {
        itemsList = Offers();
        // Needs the fresh itemsList for its count, and must run before the lookup below, since it
        // brings an index beyond the end of a shortened list back to 0.
        MoveOnIfDue();
        items = itemsList[Data.curRecycleIndex];
        resourceRoot.HideAll();
        // After an exchange the && skips ShowCost, so the price stays hidden and the button stays
        // off.
        recycleButton.Interactable = isReady = !Data.hasRecycled && resourceRoot.ShowCost(items);
        waitTip.SetActive(Data.hasRecycled);
        refreshAdsButton.Owner.SetActive(
            GameDataManager.dailyData.refreshRecycleCount > Pacing.Current.FreeRecycleRefreshes
        );
        RefreshSlider();
    }

    public void OnRecycleButtonColick()
    {
        if (!isReady || !GameControl.Instance.TryPay(items))
            return;

        // The record is marked only in the callback of the reward panel, so the flag drops here to
        // make a click right after this one fail the check above.
        recycleButton.Interactable = isReady = false;
        GameControl.ShowTreasureResourcePanel("回报", DrawReward(), () => SaveAndShow(hasRecycled: true));
    }

    public void OnRefreshButtonClick()
    {
        Data.lastCycleRefreshTime = WallClock.Now;
        // The remainder wraps the step round the end of the list: with 5 offers, index 3 and a
        // step of 3 give 6 % 5 = 1.
        Data.curRecycleIndex = (Data.curRecycleIndex + Rng.Shared.Range(1, itemsList.Count)) % itemsList.Count;
        SaveAndShow(hasRecycled: false);
        GameDataManager.dailyData.refreshRecycleCount++;
        GameDataManager.SaveDailyData();
    }

    protected override void OnShown()
    {
        SetResources();
        StartRoutine(Countdown.EverySecond(RefreshSlider));
    }

    protected override void OnHidden() => resourceRoot.ClearAll();

    /// <summary>
    /// Offers and overrides are matched by position. Where the override list is shorter,
    /// ElementAtOrDefault yields the default value instead of throwing.
    /// </summary>
    static List<List<GameResourceItem>> Offers() =>
        [
            .. GameControl.Instance.recycleItems.Select(
                (offer, i) =>
                    ResourcesGroupData.Choose(
                        GameDataManager.overrideGameData.recycleItems.ElementAtOrDefault(i),
                        offer.group
                    )
            ),
        ];

    /// <summary>
    /// Draws once for each kind and cuts the result down to a whole number, so a kind may get 0. A
    /// total at or below PoorestRecycleReward is topped up.
    /// </summary>
    static List<GameResourceItem> DrawReward()
    {
        var curve = GameControl.Instance.recycleRandomCurve;
        List<GameResourceItem> reward =
        [
            .. RewardKinds.Select(kind => new GameResourceItem(
                kind,
                (int)(Pacing.Current.LargestRecycleDraw * curve.Evaluate(Rng.Shared.Value()))
            )),
        ];
        if (reward.Total() > Pacing.Current.PoorestRecycleReward)
            return reward;

        // Each unit picks its kind anew, so several can land on the same one.
        for (var unit = 0; unit < Pacing.Current.RecycleConsolation; unit++)
            Rng.Shared.Pick(reward).count++;
        return reward;
    }

    // One offer further however many periods have passed, and the periods keep their phase.
    void MoveOnIfDue()
    {
        var period = Data.GetPeriod();
        if (!period.IsOver && Data.curRecycleIndex < itemsList.Count)
            return;

        // The remainder is the time already spent in the running period. With periods of 60
        // minutes and 130 elapsed, 130 % 60 = 10, so the new period began 10 minutes ago. Seconds
        // are dropped.
        var minutes = (long)period.Elapsed.TotalMinutes;
        Data.lastCycleRefreshTime = WallClock.Now.AddMinutes(-(minutes % refreshMinites));
        Data.curRecycleIndex = Data.curRecycleIndex + 1 < itemsList.Count ? Data.curRecycleIndex + 1 : 0;
        Data.hasRecycled = false;
        GameDataManager.SaveRecycleData();
    }

    void SaveAndShow(bool hasRecycled)
    {
        Data.hasRecycled = hasRecycled;
        GameDataManager.SaveRecycleData();
        SetResources();
    }

    /// <summary>
    /// Redraws the wait only; the offer itself moves on in SetResources.
    /// </summary>
    void RefreshSlider()
    {
        var period = Data.GetPeriod();
        refreshSlider.Value = period.Progress;
        refreshTimeText.Text = $"{GameTools.GetTranslation("刷新")}: {period.Text}";
    }
}
