namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    /// <summary>The panel of the player's stock.</summary>
    public ResourceItemRoot GameResources = null!;
}
