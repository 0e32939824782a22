/*
 * Sells the next floor of the big tower and shows the wait while it is built. ShowPanel draws
 * everything from BigTowerData, and a loop redraws the time each second and closes the panel when
 * the floor is due. Starting a floor pays its price, sets the flag and the start time, saves and
 * redraws. The panel does not add the floor: TowerBuilding does that in FinishFloor, which is why
 * opening the panel first asks it to check for a due floor.
 */
namespace Vantorel.Game.World;

/// <summary>The price of the big tower's next floor, or the wait for the one that is being built.</summary>
public sealed class BigTowerPanel : Panel
{
    public required Label floorCountText;
    public required AnimatedButton addFloorButton;
    public required AdsButton fastButton;
    public required ResourceItemRoot resourceRoot;
    public required Label buildingTip;
    public required Label curBuildingText;
    public required Label completeBuildingTime;
    public required Slider buildingSlider;

    /// <summary>How long a floor takes.</summary>
    public required Label floorTimeText;

    public required SceneObject buildingRoot;
    public List<GameResourceItem> items = [];

    public static BigTowerData data => GameDataManager.bigTowerData;

    public void ShowPanel()
    {
        floorCountText.Text = $"{GameTools.GetTranslation("最大层数")}: {data.floorCount}";
        floorTimeText.Text = GameTools.TimeSpanToString(data.GetWait().Length);
        SetResources();
        buildingRoot.SetActive(data.isBuilding);
        ShowTime();
    }

    public void SetResources()
    {
        items = ResourcesGroupData.Choose(
            GameDataManager.overrideGameData.towerBuildRes,
            GameControl.Instance.towerBuildRes.group
        );
        resourceRoot.ClearAll();
        // While a floor is being built the && skips ShowCost, so the list cleared above stays
        // empty and the button stays off.
        addFloorButton.Interactable = !data.isBuilding && resourceRoot.ShowCost(items);
        fastButton.Offer(data.isBuilding);
        buildingTip.Source = data.isBuilding ? "正在建造中" : "建造下一层需要物品";
        // floorCount rises only when a floor is finished, so with 4 floors done the one under
        // construction is number 5.
        curBuildingText.Text = data.isBuilding
            ? $"{GameTools.GetTranslation("正在建造层数")}: {data.floorCount + 1}"
            : "";
    }

    public void OnStartBuildingButtonClick()
    {
        // Pays the list that SetResources last showed, so ShowPanel must have run before.
        if (data.isBuilding || !GameControl.Instance.TryPay(items))
            return;

        (data.isBuilding, data.startBuilTime) = (true, WallClock.Now);
        GameDataManager.SaveBigTowerData();
        ShowPanel();
    }

    public void OnFastButtonClick()
    {
        GlobalMessageEventManager.sendToReceivers(Messages.TowerBuildingFast);
        Close();
    }

    protected override void OnShown()
    {
        // The site is null until its island has been visited. For a due floor this sends out the
        // guiding arrow, and the floor is added on arrival.
        GameControl.Instance.towerBuilding?.CheckBuildingComplete();
        ShowPanel();
        StartRoutine(Countdown.EverySecond(CountDown));
    }

    void CountDown()
    {
        ShowTime();
        // Still true for a due floor that nobody has collected, so a panel opened then closes
        // again on a tick of the loop.
        if (data.isBuilding && data.GetWait().IsOver)
            Close();
    }

    void ShowTime()
    {
        var wait = data.GetWait();
        (completeBuildingTime.Text, buildingSlider.Value) = (wait.Text, wait.Progress);
    }
}
