/*
 * Moves live records into the save cache, one method for each record or group that is kept
 * together. A caller changes the static field first and then calls the method, directly or through
 * one of GameControl's delayed saves. The file follows by the autosave: at the next frame's check
 * once ten changes are counted, or at the 30-second interval when there is at least one.
 */
namespace Vantorel.Game.Core;

// Each copies its record into the cache and counts one change. None touches the disk.
public static partial class GameDataManager
{
    /// <summary>
    /// The stock and both records of gains go in together, so that a loaded stock agrees with its
    /// gains. Bursts reach this through gameResourcesSave.
    /// </summary>
    public static void SaveGameResources()
    {
        Save(SaveKey.GameResources, SaveKey.GameResourcesRecord, SaveKey.EverydayGameResourcesRecord);
        Log.Debug(nameof(SaveGameResources));
    }

    public static void SavePlayerData() => Save(SaveKey.PlayerData);

    public static void SaveSpaceshipData() => Save(SaveKey.SpaceshipData);

    public static void SaveMapTileData()
    {
        Save(SaveKey.MapTileData);
        Log.Debug(nameof(SaveMapTileData));
    }

    /// <summary>
    /// LoadSave calls this at each start, just after it sets the field to BirthPlace.
    /// </summary>
    public static void SaveLastStayIsland() => Save(SaveKey.LastStayIsland);

    /// <summary>
    /// The delayed cutDownTreeSave ends here, so a burst of changes costs one copy of the
    /// dictionary instead of one for each change.
    /// </summary>
    public static void SaveIslandCutDownTree() => Save(SaveKey.IslandCutDownTree);

    public static void SaveIslandDestroyedItem() => Save(SaveKey.IslandDestroyedItem);

    public static void SaveIslandUsedFirstItem() => Save(SaveKey.IslandUsedFirstItem);

    public static void SaveGameDateTime() => Save(SaveKey.GameDateTime);

    public static void SaveGuide() => Save(SaveKey.Guide);

    public static void SaveChronosphereData() => Save(SaveKey.ChronosphereData);

    public static void SaveFarmData() => Save(SaveKey.FarmData);

    public static void SaveOfflineResDataDic()
    {
        Save(SaveKey.OfflineResDataDic);
        Log.Debug(nameof(SaveOfflineResDataDic));
    }

    public static void SaveLoggingData() => Save(SaveKey.LoggingData);

    public static void SavePlayerArmy() => Save(SaveKey.PlayerArmy);

    public static void SaveRecruitData() => Save(SaveKey.RecruitData);

    /// <summary>
    /// Saves the list and the index in one call, so that a later load cannot pair a new index with
    /// an old list.
    /// </summary>
    public static void SaveCompletedTask() => Save(SaveKey.CompletedTask, SaveKey.CurTaskIndex);

    /// <summary>
    /// Keeps the daily list and its index in step, as above.
    /// </summary>
    public static void SaveDailyTaskData() => Save(SaveKey.CompletedDailyTask, SaveKey.CurDailyTaskIndex);

    public static void SaveDailyData() => Save(SaveKey.DailyData);

    public static void SaveGameTimer() => Save(SaveKey.GameTimer);

    public static void SaveCaveData() => Save(SaveKey.CaveData);

    public static void SaveTotalGamePlayData() => Save(SaveKey.TotalGamePlayData);

    public static void SaveHumanTaskData() => Save(SaveKey.HumanTaskData);

    public static void SaveIslandBuildingData() => Save(SaveKey.IslandBuildingData);

    public static void SaveHumanMoodValue() => Save(SaveKey.HumanMoodValue);

    public static void SaveSmelterData() => Save(SaveKey.SmelterData);

    public static void SaveShipData() => Save(SaveKey.ShipData);

    public static void SaveBigTowerData() => Save(SaveKey.BigTowerData);

    public static void SaveRecycleData() => Save(SaveKey.RecycleData);

    public static void SaveAdsFreeCount() => Save(SaveKey.AdsFreeCount);

    public static void SaveAppData() => Save(SaveKey.AppData);

    public static void SaveOverrideGameData() => Save(SaveKey.OverrideGameData);
}
