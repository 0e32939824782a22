/*
 * Opens the smelter's panel through the shared Ui, so callers need no reference to it.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    public static void ShowSmelterPanel() => Ui.smelterPanel.Open();
}
