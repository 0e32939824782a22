/*
 * Gives the UI manager its references to the player's panels and buttons, which are null until
 * assigned.
 */
namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public PlayerDataPanel palyerDataPanel = null!;
    public PlayerInfoPanel playerInfoPanel = null!;
    public Button playerDataButton = null!;
    public Button homePlayerDataButton = null!;
    public SceneObject playerLevelUpArrowTip = null!;
}
