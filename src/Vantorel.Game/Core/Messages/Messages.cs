/*
 * Names the triggers as constants, so that senders and receivers can share one spelling. A
 * receiver compares the whole string exactly, case included, and passes over a trigger that it has
 * no entry for without logging it. Changing a value here therefore silently cuts off any wiring
 * that spells out the old text.
 */
namespace Vantorel.Game.Core;

/// <summary>The triggers that the rules post on the message bus. What each one does is wired in the scenes.</summary>
public static class Messages
{
    public const string AddTimberjack = "AddTimberjack";
    public const string TimberjackTimeEnd = "TimberjackTimeEnd";
    public const string TreeAutoGrow = "TreeAutoGrow";
    public const string StartBattle = "StartBattle";
    public const string StopBattle = "StopBattle";
    public const string CloseTreasureMiner = "CloseTreasureMiner";
    public const string BuildingDestroy = "BuildingDestroy";
    public const string IslandTileSelected = "IslandTileSelected";
    public const string LoggingFastWork = "LoggingFastWork";
    public const string SmelterWorkStart = "SmelterWorkStart";
    public const string SmelterCompleted = "SmelterCompleted";
    public const string StoneDoorBreak = "StoneDoorBreak";
    public const string TowerBuildComplete = "TowerBuildComplete";
    public const string TowerBuildingFast = "TowerBuildingFast";
    public const string CloseAllPanel = "CloseAllPanel";
    public const string StartTowerBuilding = "StartTowerBuilding";
}
