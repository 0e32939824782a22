/*
 * Holds the loading widgets and island level widgets that GameControl writes to directly.
 */
namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public SceneObject LoadingPanel = null!;
    public Label loadingText = null!;
    public Slider islandExpSlider = null!;
    public Label islandExpText = null!;
    public Label islandLevelText = null!;
}
