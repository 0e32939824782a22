/*
 * Gives names to the main task ids that TaskComplete takes and stockGoals refers to. Finished ids
 * are saved, so a changed value would no longer match older saves.
 */
namespace Vantorel.Game.Core;

/// <summary>The ids of the main tasks, as the save and the task list carry them.</summary>
public static class MainTask
{
    public const int GatherWood = 0;
    public const int VisitAnIsland = 10;
    public const int IslandLevelOne = 20;
    public const int RobotLevelOne = 30;
    public const int IslandLevelTwo = 40;
    public const int RobotLevelTwo = 50;
    public const int GatherEggs = 60;
    public const int ExploreFiveIslands = 70;
    public const int RobotLevelThree = 80;
    /// <summary>
    /// Ids need not be evenly spaced, as the chain's order comes from the task list.
    /// </summary>
    public const int GatherCrop = 85;
    public const int GatherPlanks = 90;
    public const int RaiseAnArmy = 100;
    public const int GatherSeaGoods = 110;
    public const int WinABattle = 120;
    public const int BeginTheTower = 130;
    public const int GatherCoconuts = 140;
    public const int FindTheMeteorite = 150;
}
