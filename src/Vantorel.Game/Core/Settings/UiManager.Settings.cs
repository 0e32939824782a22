namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public SceneObject settingsPanel = null!;
}
