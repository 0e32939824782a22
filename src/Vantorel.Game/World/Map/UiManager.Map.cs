namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public AnimatedButton mapButton = null!;
    public Label mapIndexText = null!;
    public IslandDataPanel islandDataPanel = null!;

    /// <summary>Points at the map button when a tower has been fully raised.</summary>
    public SceneObject newIslandArrowTip = null!;
}
