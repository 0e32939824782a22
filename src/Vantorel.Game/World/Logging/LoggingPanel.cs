/*
 * Shows the building that turns wood into planks and lets the player load it. The static data
 * property is the shared state: Refresh displays its level, experience, rate and load, and TimeFor
 * turns a load into a duration. OnShown sets up the slider range, ChangeSetCountText then judges
 * the chosen amount against the free room, and OnSetResButtonClick pays for the load, stores it
 * and closes the panel. Payment, the slider's count and the pause come from ConversionPanel.
 */
namespace Vantorel.Game.World;

public sealed class LoggingPanel : ConversionPanel
{
    protected override string PauseHolder => "LoggingPanel";

    public required SceneObject full;
    public required SceneObject surplus;
    public required SceneObject maxLevel;
    public required Slider levelSlider;
    public required Label levelText;
    public required Label rateText;
    public required Label progressText;
    public required Label capacityText;
    public required Label tipsText;

    /// <summary>A view with the price of a level. Levels come with experience alone, so a layout may leave it out.</summary>
    public SceneObject? levelUp;
    public ResourceItemRoot? resourceRoot;
    public AnimatedButton? addLevelButton;
    public List<GameResourceItem> items = [];

    public static LoggingData data => GameDataManager.loggingData;

    protected override int Proportion => data.proportion;
    protected override ResourcesType InputType => ResourcesType.Wood;

    public override void ChangeSetCountText()
    {
        base.ChangeSetCountText();
        // The load must fit in the room that is left: with a maximum of 100 and 70 already stored,
        // 30 fits and 31 does not.
        var fits = setCount <= data.GetMaxCapacity() - data.capacity;
        // The &= keeps a refusal that the base method has already set, so this check can disable
        // the button but cannot enable it.
        setResButton.Interactable &= fits;
        surplus.SetActive(!fits);
    }

    public void SetResources()
    {
        items = GameControl.Instance.loggingLevelUpRes.group;
        // At the highest level there is no next cost, so the list is emptied. Below it the base
        // cost is multiplied by the next level, four times at level 3, and the button follows
        // whether the player can cover it. A layout without a resource root leaves the button as
        // it was.
        if (data.level >= data.maxLevel)
            resourceRoot?.ClearAll();
        else if (resourceRoot?.ShowCost(items.Times(data.level + 1)) is { } isCovered)
            addLevelButton?.Interactable = isCovered;
    }

    public void OnSetResButtonClick()
    {
        // A failed payment leaves the stored load and the panel untouched. After a payment the
        // load is added before the save, so that the saved data includes it.
        if (!TryPayLoad())
            return;

        data.Load(setCount);
        GameDataManager.SaveLoggingData();
        Close();
    }

    public void OnFastButtonClick() => CloseAndSend(Messages.LoggingFastWork);

    /// <summary>Levels cannot be bought: they come with experience.</summary>
    public static void OnAddLevelButtonClick() { }

    protected override void OnStart()
    {
        ShowKind(inputRes, ResourcesType.Wood);
        ShowKind(outputRes, ResourcesType.Plank);
    }

    protected override void OnShown()
    {
        ShowLoadingView(false);
        levelUp?.SetActive(false);
        (setResSlider.Min, setResSlider.Max) = (data.proportion, data.GetMaxCapacity());
        setResSlider.Value = LargestLoad(data.GetMaxCapacity());
        ShowPanel();
    }

    protected override void Refresh()
    {
        levelText.Text = BuildingExperience.Describe(data.level, data.maxLevel);
        BuildingExperience.Show(levelSlider, progressText, data.exp, data.GetMaxExp());
        maxLevel.SetActive(data.level >= data.maxLevel);
        rateText.Text = $"{data.GetRate()}";
        capacityText.Text =
            $"{GameTools.GetShortNumber(data.capacity)} / {GameTools.GetShortNumber(data.GetMaxCapacity())}";
        full.SetActive(data.capacity == data.GetMaxCapacity());
        needTimeText.Text = GameTools.TimeSpanToString(TimeFor(data.capacity));
        // The fast finish is offered while something is stored, since an empty building has no
        // work to shorten.
        fastButton.Offer(data.capacity > 0);
    }

    /// <summary>
    /// The load divided by the rate and the proportion gives the number of cycles. A load of 40 at
    /// rate 2 and proportion 4 is 5 cycles, so a cycleTime of 10 gives 50 seconds.
    /// </summary>
    protected override TimeSpan TimeFor(int load) =>
        TimeSpan.FromSeconds(data.cycleTime * (load / data.GetRate() / data.proportion));
}
