namespace Vantorel.Game.World;

/// <summary>
/// The one farm. All its plots pass through the crop cycle together: the farmer does the sowing, the harvest and the
/// clearing, and the wall clock the growing and the ripening.
/// </summary>
public sealed partial class FarmControl : Behaviour
{
    const float TickSeconds = 1;

    /// <summary>From the farm to where the wait bar stands.</summary>
    public Vector3 sliderOffset;
    public Colour seedColor;
    public Colour growColor;
    public FarmData? farmData;
    public int growSecond = 60;
    public int matureSecond = 60;

    /// <summary>Set and cleared by the farmer.</summary>
    public Farmer? farmer;
    public required HumanGround humanGround;

    public static FarmControl? Instance { get; internal set; }

    static Slider WaitBar => UiManager.Instance.farmGrowSlider;

    Countdown StageOf(int seconds) => new(ref farmData!.lastWorkDate, TimeSpan.FromSeconds(seconds));

    public void SetFarmer() => humanGround.SetAllHumans();

    public void NextCropCycle()
    {
        (farmData!.cropCycle, farmData.lastWorkDate) = (StageAfter(farmData.cropCycle), WallClock.Now);
        GameDataManager.SaveFarmData();
        SetSliderColor();
    }

    public void SetSliderColor()
    {
        if (farmData!.cropCycle is CropCycle.Seed or CropCycle.Grow)
            WaitBar.Fill!.Colour = farmData.cropCycle == CropCycle.Seed ? seedColor : growColor;
    }

    public IEnumerable<Wait> AutoCycle()
    {
        while (true)
        {
            if (farmData is not null)
                Tick();
            yield return Wait.RealSeconds(TickSeconds);
        }
    }

    protected override void OnWake() => (Instance, orbitalTransposer) = (this, farmerCamera.Get<FollowCamera>());

    protected override void OnEnable()
    {
        StartRoutine(AutoCycle());
        SetCameraAndPanel();
    }

    protected override void OnStart()
    {
        // Or a player could leave in the middle of each harvest, and come back to a full field.
        farmData = GameDataManager.farmData;
        if (farmData.cropCycle == CropCycle.Mature)
        {
            farmData.cropCycle = CropCycle.Cut;
            GameDataManager.SaveFarmData();
        }

        CreateCrops();
        SetAllCropState();
        ResetCamera();
        SetSliderColor();
        SetCameraAndPanel();
    }

    protected override void OnLateFrame() =>
        WaitBar.Owner.Position = GameTools.UiWorldToScreenPoint(Owner.Position + sliderOffset);

    protected override void OnDestroy()
    {
        WaitBar.Owner.SetActive(false);
        UiManager.Instance.farmPanel.SetActive(false);
    }

    static CropCycle StageAfter(CropCycle stage) => stage == CropCycle.Cut ? CropCycle.Clear : stage + 1;

    void Tick()
    {
        switch (farmData!.cropCycle)
        {
            case CropCycle.Seed:
                WaitOut(growSecond, GrowAllCrop, "Farm: Seed > Grow ");
                break;
            case CropCycle.Grow:
                WaitOut(matureSecond, MatureAllCrop, "Farm: Grow > Mature ");
                break;
            default:
                farmer?.StartWork();
                break;
        }
    }

    void WaitOut(int seconds, Action showNextStage, string logPrefix)
    {
        farmer?.StopWork();
        if (StageOf(seconds).IsOver)
        {
            showNextStage();
            NextCropCycle();
            Log.Debug(logPrefix + farmData!.lastWorkDate);
        }
        WaitBar.Owner.SetActive(farmData!.cropCycle != CropCycle.Mature);
        WaitBar.Value = StageOf(seconds).Progress;
    }
}
