namespace Vantorel.Game.Core;

/// <summary>Keeps the <see cref="GameSetting"/> in a file of its own, apart from the player's progress.</summary>
public static class GameSettingManager
{
    const string Key = "GameSetting";

    public static SaveFile settings = CreateFile();
    public static GameSetting gameSetting = new();

    /// <summary>Carries the quality level.</summary>
    public static event Action<int>? QualityApplied;

    public static void GameStartLoadData()
    {
        LoadGameSetting();
        Application.Quitting -= SaveOnQuit;
        Application.Quitting += SaveOnQuit;
    }

    public static void ApplyAllSetting()
    {
        gameSetting.ApplyQuality();
        gameSetting.ApplyFrameRate();
    }

    /// <summary>A missing or damaged file leaves the record as it is.</summary>
    public static void LoadGameSetting() => gameSetting = settings.GetOrDefault(Key, gameSetting);

    public static void SaveGameSetting()
    {
        var document = new SaveDocument();
        document.Put(Key, gameSetting);
        settings.Write(document);
    }

    public static void ClearAll()
    {
        settings.Delete();
        gameSetting = new();
        GameStartLoadData();
    }

    internal static void RaiseQualityApplied(int level) => QualityApplied?.Invoke(level);

    internal static void Reset() => (settings, gameSetting, QualityApplied) = (CreateFile(), new(), null);

    static SaveFile CreateFile() => new("GameSetting.es3", new SaveCipher(AppSettings.Current.SettingsPassword));

    static void SaveOnQuit()
    {
        Log.Debug("设置退出时自动存储");
        SaveGameSetting();
    }
}
