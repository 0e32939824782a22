namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public RepairBuildingPanel repairBuildingPanel = null!;
}
