namespace Vantorel.Game.Core;

/// <summary>
/// Holds every record of the player's progress. A <c>Save…</c> operation copies a record into the cache, and
/// <see cref="SaveCacheToFile"/> takes the cache to the disk. A load replaces the records, so keep no reference to one.
/// </summary>
public static partial class GameDataManager
{
    const int FirstMood = 50;

    public static float changeCount;
    public static SaveFile settings = CreateFile();
    public static string realFullPath = "";

    /// <summary>Holds back <see cref="SaveCacheToFile"/>.</summary>
    public static bool isStopSaveToFile;

    static SaveDocument cache = new();
    static bool isWriteFailing;

    /// <summary>The last chance to put pending changes into the cache.</summary>
    public static event Action? beforeQuitSave;

    /// <summary>The file does not load. It is left exactly as it is.</summary>
    public static event Action? LoadFailed;

    /// <summary>Raised for the first of a run of failed writes. The autosave keeps trying.</summary>
    public static event Action? WriteFailed;

    /// <summary>While this is true nothing is written, whoever clears <see cref="isStopSaveToFile"/>.</summary>
    public static bool HasLoadFailed { get; private set; }

    /// <summary>The last-play stamp as the load found it, before the load's own write renewed it.</summary>
    public static DateTimeOffset LoadedLastGameTime { get; private set; }

    /// <summary>The time since <see cref="LoadedLastGameTime"/>. A clock set back or a new zone is no time away.</summary>
    public static TimeSpan TimeAway()
    {
        var stamp = LoadedLastGameTime;
        return WallClock.Since(ref stamp);
    }

    public static bool IsFirstGame() => !settings.Exists;

    public static string GetRealFullPath() => realFullPath is "" ? realFullPath = settings.FullPath : realFullPath;

    public static void GameStartLoadData()
    {
        HasLoadFailed = isReplaced = false;
        try
        {
            cache = settings.Read();
            if (IsFirstGame())
                LoadAndSaveFirstDefaultData();
            else
                MakeFirstGameRecords();
            LoadAll();
            CompleteRecords();
        }
        catch (Exception exception)
        {
            Log.Warning($"{GetRealFullPath()} does not load: {exception.Message}");
            HasLoadFailed = isStopSaveToFile = true;
            Log.Guard(LoadFailed);
            return;
        }

        AudoSaveCacheToFile();
        SaveCacheToFile();
    }

    public static void LoadAndSaveFirstDefaultData()
    {
        MakeFirstGameRecords();
        Save([.. slots.Keys]);
        Log.Debug("首次游戏数据初始化");
        SaveCacheToFile();
    }

    // What a new game starts with, and what a save that lacks a record gets in its place: a player without an id, say,
    // could never reach the cloud.
    static void MakeFirstGameRecords()
    {
        foreach (var slot in slots.Values)
            slot.Clear();
        gameResources.Init();
        playerData.Init();
        spaceshipData.Init();
        chronosphereData.Init();
        mapTileDataDic[IslandIndex.BirthPlace] = new()
        {
            index = IslandIndex.BirthPlace,
            visableDistance = MapTileData.Explored,
        };
        humanMoodValue = FirstMood;
        caveData.Init();
        smelterData.Init();
    }

    static void CompleteRecords()
    {
        foreach (var key in slots.Keys)
        {
            if (cache.Has($"{key}"))
                continue;
            Log.Warning($"The save had no {key}, which starts as in a new game.");
            Save(key);
        }
        if (playerData.Complete())
        {
            Log.Warning("The save's player had no id or no name, and has been given one.");
            Save(SaveKey.PlayerData);
        }
    }

    /// <summary>
    /// Its own stamp counts as a change, so the timed and the closing writes always have one to make. The disk is
    /// written on a thread of its own; a refusal reaches <see cref="WriteFailed"/> in a frame to come.
    /// </summary>
    public static void SaveCacheToFile()
    {
        if (isStopSaveToFile || HasLoadFailed || isReplaced)
            return;

        changeCount = 0;
        gameDateTime.lastGameTime = WallClock.Instant;
        SaveGameDateTime();

        settings.Write(cache, NoteWrite);
    }

    static void NoteWrite(bool isWritten)
    {
        var wasFailing = isWriteFailing;
        isWriteFailing = !isWritten;
        if (isWritten)
            Log.Debug("StoreCachedFile");
        else if (!wasFailing)
            Log.Guard(WriteFailed);
    }

    /// <summary>
    /// The records that are not as the cache holds them, and so not as the next write would take them to the disk: one
    /// whose save is due later, or one that a rule changed and forgot to save. The test player asks at every quit.
    /// </summary>
    public static IEnumerable<UnsavedRecord> UnsavedRecords() =>
        HasLoadFailed || isReplaced
            ? []
            : slots.Select(slot => slot.Value.DifferenceFrom(slot.Key, cache)).OfType<UnsavedRecord>();

    internal static void Reset()
    {
        foreach (var slot in slots.Values)
            slot.Clear();
        humanMoodValue = FirstMood;

        (settings, cache, realFullPath, changeCount, LoadedLastGameTime) = (CreateFile(), new(), "", 0, default);
        isStopSaveToFile = HasLoadFailed = isWriteFailing = isAutosaving = isReplaced = false;
        beforeQuitSave = LoadFailed = WriteFailed = null;
    }

    static SaveFile CreateFile() => new("GameData.es3", new SaveCipher(AppSettings.Current.SavePassword));

    static void Save(params ReadOnlySpan<SaveKey> keys)
    {
        foreach (var key in keys)
            slots[key].Save(key, cache);
        changeCount++;
    }

    static void Load(params ReadOnlySpan<SaveKey> keys)
    {
        foreach (var key in keys)
            slots[key].Load(key, cache);
    }

    static void LoadAll()
    {
        Load([.. slots.Keys]);
        LoadedLastGameTime = gameDateTime.lastGameTime;
        SettleStamps();
    }

    // A save written while the clock ran ahead counts from now, and keeps doing so once it is written again.
    static void SettleStamps()
    {
        foreach (var (key, slot) in slots)
            if (slot.SettleStamps())
                slot.Save(key, cache);
    }
}
