/*
 * Holds the button that GameControl badges for a finished main task.
 */
namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public Button taskButton = null!;
}
