namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    /// <summary>Shown on the islands that have timberjacks.</summary>
    public SceneObject timberjackTimer = null!;
    public AnimatedButton timberjackTimerButton = null!;
    public Slider timberjackTimerSlider = null!;
    public Label timberjackTimerSliderText = null!;
    public SceneObject timberjackArrowTip = null!;

    /// <summary>The offer that the timer's button opens.</summary>
    public Panel timberjackPanel = null!;

    /// <summary>Shown with the farm's camera.</summary>
    public SceneObject farmPanel = null!;

    /// <summary>The wait until the crop's next stage.</summary>
    public Slider farmGrowSlider = null!;
}
