/*
 * Gives UiManager the two ship panels, and the buttons, sliders and labels that GameControl's ship
 * countdowns write to.
 */
namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public ChronospherePanel chronospherePanel = null!;
    public Button spaceshipTimerButton = null!;
    public Slider spaceshipTimerSlider = null!;
    public Label spaceshipTimerSliderText = null!;
    public RecyclePanel recyclePanel = null!;
    public Button recycleTimerButton = null!;
    public Slider recycleTimerSlider = null!;
    public Label recycleTimerSliderText = null!;
}
