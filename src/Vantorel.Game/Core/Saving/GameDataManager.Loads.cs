/*
 * Brings single records, or groups that belong together, back from the save cache into the static
 * fields of GameDataManager. Each method passes its keys to Load, and the slots declared beside
 * the records tie each key to its field. A load can put another object in the field, so code that
 * kept a reference to the old one no longer holds the live record. The groups match those of the
 * Save methods.
 */
namespace Vantorel.Game.Core;

// Each replaces its record by the one in the cache, if that has one. The start-up load reads every slot in one go.
public static partial class GameDataManager
{
    /// <summary>
    /// The stock, the lifetime gains and the gains by day return together, so that none is out of
    /// step with the others.
    /// </summary>
    public static void LoadGameResources() =>
        Load(SaveKey.GameResources, SaveKey.GameResourcesRecord, SaveKey.EverydayGameResourcesRecord);

    public static void LoadPlayerData() => Load(SaveKey.PlayerData);

    public static void LoadSpaceshipData() => Load(SaveKey.SpaceshipData);

    public static void LoadMapTileData() => Load(SaveKey.MapTileData);

    /// <summary>
    /// Sets lastStayIsland alone; IslandTile.curSelectedMapIndex, which LoadSave sets along with
    /// it, keeps its value.
    /// </summary>
    public static void LoadLastStayIsland() => Load(SaveKey.LastStayIsland);

    public static void LoadIslandCutDownTree() => Load(SaveKey.IslandCutDownTree);

    public static void LoadIslandDestroyedItem() => Load(SaveKey.IslandDestroyedItem);

    public static void LoadIslandUsedFirstItem() => Load(SaveKey.IslandUsedFirstItem);

    public static void LoadGameDateTime() => Load(SaveKey.GameDateTime);

    public static void LoadGuide() => Load(SaveKey.Guide);

    public static void LoadChronosphereData() => Load(SaveKey.ChronosphereData);

    public static void LoadFarmData() => Load(SaveKey.FarmData);

    public static void LoadOfflineResDataDic() => Load(SaveKey.OfflineResDataDic);

    public static void LoadLoggingData() => Load(SaveKey.LoggingData);

    /// <summary>
    /// Fills the field army, whose name differs from its key.
    /// </summary>
    public static void LoadPlayerArmy() => Load(SaveKey.PlayerArmy);

    public static void LoadRecruitData() => Load(SaveKey.RecruitData);

    /// <summary>
    /// The list and the index are one state under two keys; loading one alone could pair it with a
    /// later state of the other.
    /// </summary>
    public static void LoadCompletedTask() => Load(SaveKey.CompletedTask, SaveKey.CurTaskIndex);

    public static void LoadDailyTaskData() => Load(SaveKey.CompletedDailyTask, SaveKey.CurDailyTaskIndex);

    public static void LoadDailyData() => Load(SaveKey.DailyData);

    public static void LoadGameTimer() => Load(SaveKey.GameTimer);

    public static void LoadCaveData() => Load(SaveKey.CaveData);

    public static void LoadTotalGamePlayData() => Load(SaveKey.TotalGamePlayData);

    public static void LoadHumanTaskData() => Load(SaveKey.HumanTaskData);

    public static void LoadIslandBuildingData() => Load(SaveKey.IslandBuildingData);

    /// <summary>
    /// With no such key in the cache the present value stays, which is FirstMood until something
    /// sets it.
    /// </summary>
    public static void LoadHumanMoodValue() => Load(SaveKey.HumanMoodValue);

    public static void LoadSmelterData() => Load(SaveKey.SmelterData);

    public static void LoadShipData() => Load(SaveKey.ShipData);

    public static void LoadBigTowerData() => Load(SaveKey.BigTowerData);

    public static void LoadRecycleData() => Load(SaveKey.RecycleData);

    public static void LoadAdsFreeCount() => Load(SaveKey.AdsFreeCount);

    public static void LoadAppData() => Load(SaveKey.AppData);

    public static void LoadOverrideGameData() => Load(SaveKey.OverrideGameData);
}
