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
        SaveSettledStamps();
        Autosave(reason);
    }

    // A stamp that the clock has been set back past has moved to the present where it was read, and waits for its
    // record's next change to be saved so. Leaving is the last chance: at the next start the old stamp would move again,
    // to a later present, and the time between would be lost to whatever counts from it.
    static void SaveSettledStamps()
    {
        foreach (var (key, slot) in slots)
            if (slot.HasStampsSettledSince(key, cache))
                slot.Save(key, cache);
    }

    static void Autosave(string reason)
    {
        Log.Debug(reason);
        SaveCacheToFile();
    }
}
