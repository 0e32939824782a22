/*
 * Lets the player choose an ore, load it and follow the running job. An idle smelter leads from
 * the default view to the loading view, by way of the fuel panel when no fuel is stamped. Loading
 * pays the ore, writes the job to SmelterData, saves it and sends a message. The panel only starts
 * jobs: Smelter watches the time, hands out the metal and clears the record, then calls InitSlider
 * here. Slider and payment come from ConversionPanel, with setCount as the load they share.
 */
namespace Vantorel.Game.World;

public sealed class SmelterPanel : ConversionPanel
{
    // Keeps the slider's ends apart when there is only one load to choose.
    const float LeastSliderSpan = 0.1f;

    public required SceneObject workingTip;
    public required SceneObject defalutTip;
    public required SceneObject changeArrow;

    /// <summary>The running job or, while the smelter is idle, what the stock would make.</summary>
    public required ResourceItemUI defaultInputRes;

    public required ResourceItemUI defaultOutputRes;
    public required AnimatedButton setResPanelButton;
    public required AnimatedButton changeResButton;

    public static SmelterData data => GameDataManager.smelterData;

    protected override int Proportion => data.proportion;
    protected override ResourcesType InputType => data.inResType;

    /// <summary>The slider starts at the largest load.</summary>
    public void InitSlider()
    {
        var largest = LargestLoad(data.GetMaxCapacity());
        setResSlider.Min = data.proportion;
        // With 100 ore to a unit and a largest load of 100, the maximum becomes 100.1 rather than
        // equal to the minimum.
        setResSlider.Max = MathF.Max(largest, data.proportion + LeastSliderSpan);
        // setCount is what OnSetResButtonClick loads, so it is set together with the slider.
        setResSlider.Value = setCount = largest;
    }

    /// <summary>Leads to the loading view, by way of the fuel unless that is still there from an abandoned load.</summary>
    public void OnSetResPanelButtonClick()
    {
        if (data.IsFuelled())
            ShowLoadingView(true);
        else
            UiManager.Instance.smelterAddWoodPanel.Open();
    }

    public void OnFuelled() => ShowLoadingView(true);

    public void OnSetResButtonClick()
    {
        // A load that cannot be paid leaves the record, the fuel and the panel as they are.
        if (!TryPayLoad())
            return;

        // Load burns the fuel and starts the clock. The save follows before the message goes out,
        // so receivers find the job already running.
        data.Load(setCount);
        GameDataManager.SaveSmelterData();
        CloseAndSend(Messages.SmelterWorkStart);
    }

    public void OnChangeResButtonClick()
    {
        // Smelter.Completed reads outResType when the job ends, so a change during the job would
        // change the metal it pays.
        if (data.IsWorking())
            return;

        (data.inResType, data.outResType) =
            data.inResType == ResourcesType.IronOre
                ? (ResourcesType.GoldOre, ResourcesType.Gold)
                : (ResourcesType.IronOre, ResourcesType.Iron);
        data.lastSetResTime = WallClock.Now;
        // The other ore has its own largest load, so the slider's range is worked out again before
        // the redraw.
        InitSlider();
        ShowPanel();
    }

    /// <summary>
    /// Leaves the record alone; the job is cleared in Smelter.EndJob.
    /// </summary>
    public void OnFastButtonClick() => CloseAndSend(Messages.SmelterCompleted);

    /// <summary>
    /// Hides the arrow at each call, but marks the guide only the first time, since Refresh shows
    /// the arrow again while the mark is missing.
    /// </summary>
    public void SetChangeGuide()
    {
        changeArrow.SetActive(false);
        if (!GameDataManager.guide.firstChangeSmelter)
            GameControl.MarkGuide(guide => guide.firstChangeSmelter = true);
    }

    protected override void OnShown()
    {
        ShowLoadingView(false);
        InitSlider();
        ShowPanel();
    }

    protected override void Refresh()
    {
        var isWorking = data.IsWorking();
        ShowKinds(inputRes, outputRes);
        ShowKinds(defaultInputRes, defaultOutputRes);
        var ore = isWorking ? data.inResCount : Stock;
        defaultInputRes.SetCount(ore);
        // Whole division, as in Smelter.Completed: 250 ore at 100 to a unit shows 2 metal.
        defaultOutputRes.SetCount(ore / data.proportion);
        needTimeText.Text = GameTools.TimeSpanToString(isWorking ? data.GetJob().Left : TimeSpan.Zero);
        workingTip.SetActive(isWorking);
        defalutTip.SetActive(!isWorking);
        setResPanelButton.Interactable = changeResButton.Interactable = !isWorking;
        fastButton.Offer(isWorking);
        changeArrow.SetActive(!GameDataManager.guide.firstChangeSmelter);
    }

    protected override TimeSpan TimeFor(int load) => data.GetTimeFor(load);

    static void ShowKinds(ResourceItemUI ore, ResourceItemUI metal)
    {
        ShowKind(ore, data.inResType);
        ShowKind(metal, data.outResType);
    }
}
