/*
 * Holds the UI manager's references to the building panels, which start as null and must be
 * assigned before code such as OpenRepareBuildingPanel uses them.
 */
namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public RepairBuildingPanel repairBuildingPanel = null!;
    public LoggingPanel loggingPanel = null!;
    public SmelterPanel smelterPanel = null!;
    public SmelterAddWoodPanel smelterAddWoodPanel = null!;
    public CavePanel cavePanel = null!;
    public OfflineResPanel offlineResPanel = null!;
    public BigTowerPanel bigTowerPanel = null!;
}
