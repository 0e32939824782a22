namespace Vantorel.Game.Core;

public static partial class GameDataManager
{
    /// <summary>Seconds of game time.</summary>
    public const int autoSaveInterval = 30;
    public const int autoSaveMaxChangeCount = 10;

    static bool isAutosaving;

    /// <summary>Starts the autosave, once however often it is called.</summary>
    public static void AudoSaveCacheToFile()
    {
        if (isAutosaving)
            return;

        isAutosaving = true;
        Scheduler.Start(WriteAfterManyChanges());
        Scheduler.Start(WriteAtIntervals());
        Application.EnteredBackground += () => WriteBeforeLeaving("暂停时自动存储"); // not translated
        Application.Quitting += () => WriteBeforeLeaving("退出时自动存储"); // not translated
    }

    static IEnumerable<Wait> WriteAfterManyChanges()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (changeCount >= autoSaveMaxChangeCount)
                Autosave("最大改动自动存储"); // not translated
        }
    }

    static IEnumerable<Wait> WriteAtIntervals()
    {
        while (true)
        {
            yield return Wait.Seconds(autoSaveInterval);
            if (changeCount > 0)
                Autosave("定时自动存储"); // not translated
        }
    }

    static void WriteBeforeLeaving(string reason)
    {
        if (changeCount <= 0)
            return;

        Log.Guard(beforeQuitSave);
        Autosave(reason);
    }

    static void Autosave(string reason)
    {
        Log.Debug(reason);
        SaveCacheToFile();
    }
}
