/*
 * Holds the live records as static fields, with the table of slots that ties each field to its
 * SaveKey. A slot is given a lambda that returns a ref, so it reaches whatever the field holds at
 * that moment, even after the field was given a new object. Changing a record does not save it:
 * the matching Save method must then copy it to the cache. A new record needs a field, a key and a
 * slot, because the check of a received save and the saving of settled stamps go through the table
 * alone. The initial values stand where the cache has no record.
 */
namespace Vantorel.Game.Core;

public static partial class GameDataManager
{
    /// <summary>The stock.</summary>
    public static GameResources gameResources = new();

    /// <summary>Lifetime gains.</summary>
    public static GameResources gameResourcesRecord = new();

    /// <summary>Gains by day, as yyyymmdd.</summary>
    public static Dictionary<int, GameResources> everydayResourceRecord = [];
    /// <summary>
    /// The one record that a received save must hold: ParseWholeSave refuses a text without its key
    /// before it checks the slots.
    /// </summary>
    public static PlayerData playerData = new();
    public static SpaceshipData spaceshipData = new();
    /// <summary>
    /// Bursts of changes go through GameControl's mapTileDataSave, so the cache can be up to five
    /// seconds of game time behind this dictionary.
    /// </summary>
    public static Dictionary<Vector3Int, MapTileData> mapTileDataDic = [];

    /// <summary>The current island.</summary>
    public static Vector3Int lastStayIsland;
    /// <summary>
    /// Starts empty, and a key has no list until one is put there, so a plain lookup of a new key
    /// throws. The same holds for the two dictionaries below.
    /// </summary>
    public static Dictionary<Vector3Int, List<int>> islandCutDownTreeDic = [];
    public static Dictionary<Vector3Int, List<int>> islandDestroyedItemDic = [];
    public static Dictionary<Vector3Int, List<int>> islandUsedFirstItemDic = [];
    public static GameDateTime gameDateTime = new();
    public static Guide guide = new();
    public static ChronosphereData chronosphereData = new();
    public static FarmData farmData = new();
    public static Dictionary<Vector3Int, OfflineResData> offlineResDataDic = [];
    public static LoggingData loggingData = new();
    /// <summary>
    /// Saved under SaveKey.PlayerArmy. A type that is absent throws on a plain lookup, unlike a
    /// kind in GameResources, whose indexer reads it as 0.
    /// </summary>
    public static Dictionary<HumanType, int> army = [];
    public static RecruitData recruitData = new();
    /// <summary>
    /// Goes to and from the cache together with curTaskIndex, so a change to either is saved by
    /// SaveCompletedTask.
    /// </summary>
    public static List<int> completedTask = [];
    /// <summary>
    /// A plain int, which its slot can set only because the lambda returns a ref to this field; a
    /// copy of the number would leave the field unchanged.
    /// </summary>
    public static int curTaskIndex;
    /// <summary>
    /// Paired with curDailyTaskIndex in the same way, through SaveDailyTaskData and
    /// LoadDailyTaskData.
    /// </summary>
    public static List<int> completedDailyTask = [];
    public static int curDailyTaskIndex;
    public static DailyData dailyData = new();
    public static GameTimer gameTimer = new();
    public static CaveData caveData = new();
    public static TotalGamePlayData totalGamePlayData = new();
    public static HumanTaskData humanTaskData = new();
    public static Dictionary<Vector3Int, BuildingData> islandBuildingData = [];

    /// <summary>Friendliness, from 0 to 100.</summary>
    public static int humanMoodValue = FirstMood;
    public static SmelterData smelterData = new();
    public static ShipData shipData = new();
    public static BigTowerData bigTowerData = new();
    public static RecycleData recycleData = new();

    /// <summary>Free uses taken, by the id of their offer.</summary>
    public static Dictionary<string, int> adsFreeCount = [];
    public static ApplicationData appData = new();
    /// <summary>
    /// The only record whose slot is made with mayHaveGaps set to true; the other slots keep the
    /// default.
    /// </summary>
    public static OverrideGameData overrideGameData = new();

    // In the order of loading and of the file.
    static readonly OrderedDictionary<SaveKey, SaveSlot> slots = new()
    {
        [SaveKey.GameResources] = SaveSlot.Of(() => ref gameResources),
        [SaveKey.GameResourcesRecord] = SaveSlot.Of(() => ref gameResourcesRecord),
        [SaveKey.EverydayGameResourcesRecord] = SaveSlot.Of(() => ref everydayResourceRecord),
        [SaveKey.PlayerData] = SaveSlot.Of(() => ref playerData),
        [SaveKey.SpaceshipData] = SaveSlot.Of(() => ref spaceshipData),
        [SaveKey.MapTileData] = SaveSlot.Of(() => ref mapTileDataDic),
        [SaveKey.LastStayIsland] = SaveSlot.Of(() => ref lastStayIsland),
        [SaveKey.IslandCutDownTree] = SaveSlot.Of(() => ref islandCutDownTreeDic),
        [SaveKey.IslandDestroyedItem] = SaveSlot.Of(() => ref islandDestroyedItemDic),
        [SaveKey.IslandUsedFirstItem] = SaveSlot.Of(() => ref islandUsedFirstItemDic),
        [SaveKey.GameDateTime] = SaveSlot.Of(() => ref gameDateTime),
        [SaveKey.Guide] = SaveSlot.Of(() => ref guide),
        [SaveKey.ChronosphereData] = SaveSlot.Of(() => ref chronosphereData),
        [SaveKey.FarmData] = SaveSlot.Of(() => ref farmData),
        [SaveKey.OfflineResDataDic] = SaveSlot.Of(() => ref offlineResDataDic),
        [SaveKey.LoggingData] = SaveSlot.Of(() => ref loggingData),
        [SaveKey.PlayerArmy] = SaveSlot.Of(() => ref army),
        [SaveKey.RecruitData] = SaveSlot.Of(() => ref recruitData),
        [SaveKey.CompletedTask] = SaveSlot.Of(() => ref completedTask),
        [SaveKey.CurTaskIndex] = SaveSlot.Of(() => ref curTaskIndex),
        [SaveKey.CompletedDailyTask] = SaveSlot.Of(() => ref completedDailyTask),
        [SaveKey.CurDailyTaskIndex] = SaveSlot.Of(() => ref curDailyTaskIndex),
        [SaveKey.DailyData] = SaveSlot.Of(() => ref dailyData),
        [SaveKey.GameTimer] = SaveSlot.Of(() => ref gameTimer),
        [SaveKey.CaveData] = SaveSlot.Of(() => ref caveData),
        [SaveKey.TotalGamePlayData] = SaveSlot.Of(() => ref totalGamePlayData),
        [SaveKey.HumanTaskData] = SaveSlot.Of(() => ref humanTaskData),
        [SaveKey.IslandBuildingData] = SaveSlot.Of(() => ref islandBuildingData),
        [SaveKey.HumanMoodValue] = SaveSlot.Of(() => ref humanMoodValue),
        [SaveKey.SmelterData] = SaveSlot.Of(() => ref smelterData),
        [SaveKey.ShipData] = SaveSlot.Of(() => ref shipData),
        [SaveKey.BigTowerData] = SaveSlot.Of(() => ref bigTowerData),
        [SaveKey.RecycleData] = SaveSlot.Of(() => ref recycleData),
        [SaveKey.AdsFreeCount] = SaveSlot.Of(() => ref adsFreeCount),
        [SaveKey.AppData] = SaveSlot.Of(() => ref appData),
        [SaveKey.OverrideGameData] = SaveSlot.Of(() => ref overrideGameData, mayHaveGaps: true),
    };
}
