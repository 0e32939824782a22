namespace Vantorel.Game.Core;

/// <summary>
/// The designer's numbers that the rules read, each said once, with what it does, where the content hands them over.
/// The lists, and the regrowth and supply settings of the controller, are instead its fields, which the main scene sets.
/// </summary>
public sealed class Pacing
{
    /// <summary>Handed over at boot, before any rule runs.</summary>
    public static Pacing Current { get; set; } = null!;

    public required int WoodPerTree { get; init; }
    public required int WoodPerIslandLevel { get; init; }
    public required int SettledInSeconds { get; init; }
    public required float FelledShareForOffer { get; init; }
    public required float FelledShareForHint { get; init; }
    public required int TreesPerRegrowth { get; init; }
    public required int BeginnerSeconds { get; init; }
    public required int IslandLevelsPerHalving { get; init; }
    public required float SlowestRegrowth { get; init; }
    public required float RegrownSharePerIslandLevel { get; init; }
    public required int LargestIslandExp { get; init; }
    public required float TowerCostPerLevel { get; init; }
    public required int WoodForFirstTower { get; init; }
    public required int WoodForSecondTower { get; init; }
    public required int HitsForAStone { get; init; }
    public required int FewestTaskRewards { get; init; }
    public required int MostTaskRewards { get; init; }
    public required int RobotHealth { get; init; }
    public required int RobotHealthPerLevel { get; init; }
    public required int RobotAttack { get; init; }
    public required int RobotAttackPerLevel { get; init; }
    public required int LoggingStore { get; init; }
    public required int LoggingStorePerLevel { get; init; }
    public required int LoggingExp { get; init; }
    public required int LoggingExpPerLevel { get; init; }
    public required float WarehouseHours { get; init; }
    public required float WarehouseHoursPerLevel { get; init; }
    public required int OrePerGoldOre { get; init; }
    public required float FuelPerPlayerLevel { get; init; }
    public required int CropPerRecruit { get; init; }
    public required float FriendlinessPerRecruit { get; init; }
    public required int GarrisonStrength { get; init; }
    public required int GreatestGarrisonStrength { get; init; }
    public required int LargestRecycleDraw { get; init; }
    public required int PoorestRecycleReward { get; init; }
    public required int RecycleConsolation { get; init; }
    public required int FreeRecycleRefreshes { get; init; }
}
