namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    /// <summary>The spinner for a wait on something outside the game.</summary>
    public SceneObject netLoadingPanel = null!;
}
