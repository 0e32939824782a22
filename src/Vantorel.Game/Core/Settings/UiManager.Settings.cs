/*
 * Adds the settings panel reference, null until something assigns it.
 */
namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public GameSettingPanel settingsPanel = null!;
}
