namespace Vantorel.Game.Core;

// What moving a save between devices needs. The plain text exists in memory only.
public static partial class GameDataManager
{
    // The scene still belongs to the old game, so nothing that it does may reach the new file.
    static bool isReplaced;

    /// <summary>Writes all that is pending and then sets the stop flag, so that a quit under it loses nothing.</summary>
    public static void SuspendSaving()
    {
        Log.Guard(beforeQuitSave);
        SaveCacheToFile();
        isStopSaveToFile = true;
    }

    public static void BeforeDeletData()
    {
        Log.Guard(beforeQuitSave);
        changeCount = 0;
    }

    /// <summary>Drops the cache; the file stays. Load or replace the save before anything is written again.</summary>
    public static void DeleteFile() => cache = new();

    /// <summary>Throws when the disk refuses.</summary>
    public static void BackupData()
    {
        settings.Backup();
        Log.Debug("备份存档");
    }

    /// <summary>The caller reloads. Throws when the disk refuses.</summary>
    public static void RestoreFromBackupData()
    {
        settings.RestoreBackup();
        DeleteFile();
        Log.Debug("恢复存档");
    }

    /// <summary>The save as plain text, which is also written, stop flag or not. Null when no save is loaded.</summary>
    public static string? GetDecryptedData()
    {
        if (HasLoadFailed || isReplaced)
            return null;

        Log.Guard(beforeQuitSave);
        settings.Write(cache);
        return Encoding.UTF8.GetString(cache.ToJson());
    }

    /// <summary>Whether every record of this plain text loads. Changes nothing.</summary>
    public static bool CanLoad(string plainText) => ParseWholeSave(plainText) is not null;

    /// <summary>
    /// Makes this plain text the save, stop flag or not, and then writes nothing more until the next load.
    /// False, with nothing changed, when some of it does not load or the disk refuses.
    /// </summary>
    public static bool SetEncryptedData(string plainText)
    {
        if (ParseWholeSave(plainText) is not { } document || !settings.TryWrite(document))
            return false;

        (cache, isReplaced, HasLoadFailed) = (document, true, false);
        LoadAll();
        return true;
    }

    static SaveDocument? ParseWholeSave(string plainText)
    {
        try
        {
            var document = SaveDocument.Parse(Encoding.UTF8.GetBytes(plainText));
            if (!document.Has(nameof(SaveKey.PlayerData)))
                throw new InvalidDataException("It holds no player.");

            foreach (var (key, slot) in slots)
                slot.Check(key, document);
            return document;
        }
        catch (Exception exception)
        {
            Log.Warning($"The received save does not load: {exception.Message}");
            return null;
        }
    }
}
