namespace Vantorel.Game.World;

/// <summary>The big tower's construction site. A floor whose time is up is completed when the robot arrives here.</summary>
public sealed class TowerBuilding : Behaviour
{
    /// <summary>The arrow that leads to the completion is out.</summary>
    public bool isBuildComplete;

    public static float buildWaitHours => Tuning.Read(t => t.bigTowerBuildingTime);

    public static BigTowerData data => GameDataManager.bigTowerData;

    public void StartTowerBuilding()
    {
        Owner.SetActive(true);
        (data.isStartBuilding, data.startBuilTime) = (true, WallClock.Now);
        GameDataManager.SaveBigTowerData();
        GameControl.Instance.SetGuideDirectionArrow(true, Owner, null);
        GameControl.Instance.TaskComplete(MainTask.BeginTheTower);
    }

    public void CheckBuildingComplete()
    {
        if (data is { isStartBuilding: true, isBuilding: true } && data.GetWait().IsOver)
            BuildComplete();
    }

    public void BuildComplete()
    {
        if (isBuildComplete)
            return;

        isBuildComplete = true;
        GameControl.Instance.SetGuideDirectionArrow(true, Owner, OnArrived);
    }

    /// <summary>Adds the floor that is under construction, if there is one, without wait or walk.</summary>
    public void FinishFloor()
    {
        isBuildComplete = false;
        if (!data.isBuilding)
            return;

        (data.isBuilding, data.startBuilTime) = (false, WallClock.Now);
        data.floorCount++;
        GameDataManager.SaveBigTowerData();
        UiManager.Instance.ShowTips(GameTools.GetTranslation("当前层数建造完成"));
        GlobalMessageEventManager.sendToReceivers(Messages.TowerBuildComplete);
    }

    protected override void OnEnable() => CheckBuildingComplete();

    protected override void OnStart()
    {
        GameControl.Instance.towerBuilding = this;
        Owner.SetActive(data.isStartBuilding);
    }

    // An arrow whose floor was hurried meanwhile must not complete the next one.
    void OnArrived()
    {
        if (isBuildComplete)
            FinishFloor();
    }
}
