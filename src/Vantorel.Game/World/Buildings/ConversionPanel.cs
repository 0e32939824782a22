namespace Vantorel.Game.World;

/// <summary>
/// The panel of a building that turns one resource into another: a main view, and a view in which a slider chooses the
/// load.
/// </summary>
public abstract class ConversionPanel : Panel
{
    /// <summary>The parts of the view in which a slider chooses the load, which every converting building shares.</summary>
    public sealed class LoadingView
    {
        public required SceneObject setRes;
        public required SceneObject notEnough;
        public required Slider setResSlider;

        /// <summary>How long the chosen load will take.</summary>
        public required Label loadTimeText;

        public required ResourceItemUI inputRes;
        public required ResourceItemUI outputRes;
        public required AnimatedButton setResButton;
    }

    public required SceneObject defalut;
    public required Label proportionText;
    public required Label needTimeText;
    public required AdsButton fastButton;
    public required LoadingView loading;

    public SceneObject setRes => loading.setRes;
    public SceneObject notEnough => loading.notEnough;
    public Slider setResSlider => loading.setResSlider;
    public Label loadTimeText => loading.loadTimeText;
    public ResourceItemUI inputRes => loading.inputRes;
    public ResourceItemUI outputRes => loading.outputRes;
    public AnimatedButton setResButton => loading.setResButton;

    /// <summary>The chosen load: a multiple of what one unit of the product takes.</summary>
    public int setCount;

    protected abstract int Proportion { get; }
    protected abstract ResourcesType InputType { get; }
    protected int Stock => GameControl.GetReourceCount(InputType);

    /// <summary>Does nothing while the panel is hidden.</summary>
    public void ShowPanel()
    {
        if (!Owner.IsActive)
            return;

        proportionText.Text = $"{Proportion} / 1";
        Refresh();
        ChangeSetCountText();
    }

    public void ShowLoadingView(bool isShown)
    {
        defalut.SetActive(!isShown);
        setRes.SetActive(isShown);
    }

    public virtual void ChangeSetCountText()
    {
        setCount = RoundedDown((int)setResSlider.Value);
        inputRes.SetCount(setCount);
        outputRes.SetCount(setCount / Proportion);
        loadTimeText.Text = GameTools.TimeSpanToString(TimeFor(setCount));
        setResButton.Interactable = setCount >= Proportion && Stock >= setCount;
        notEnough.SetActive(Stock < setCount);
    }

    protected abstract void Refresh();

    protected abstract TimeSpan TimeFor(int load);

    /// <summary>As much of the stock as the limit allows, and one portion at least.</summary>
    protected int LargestLoad(int limit) => RoundedDown(Math.Max(Math.Min(Stock, limit), Proportion));

    protected bool TryPayLoad() => GameControl.Instance.TryPay([new(InputType, setCount)]);

    protected void CloseAndSend(string trigger)
    {
        Close();
        GlobalMessageEventManager.sendToReceivers(trigger);
    }

    protected static void ShowKind(ResourceItemUI tile, ResourcesType type)
    {
        tile.type = type;
        tile.Init();
    }

    int RoundedDown(int amount) => amount / Proportion * Proportion;
}
