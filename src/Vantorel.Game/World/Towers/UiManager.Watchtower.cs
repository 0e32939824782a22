namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public VisableTowerPanel visableTowerPanel = null!;

    /// <summary>Points at the zone's button once the ground arrow has led to the tower.</summary>
    public SceneObject visableTowerArrowTip = null!;
}
