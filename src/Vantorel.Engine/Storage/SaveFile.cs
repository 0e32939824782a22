using System.Security.Cryptography;
using System.Text.Json;

namespace Vantorel.Engine.Storage;

/// <summary>A file in the data folder that holds a <see cref="SaveDocument"/>; without a cipher, as plain text.</summary>
public sealed class SaveFile(string name, SaveCipher? cipher = null)
{
    public string FullPath => Path.GetFullPath(Path.Combine(Application.Host.DataDirectory, name));
    public bool Exists => File.Exists(FullPath);

    string BackupPath => FullPath + ".bac";

    /// <summary>Whether the disk or a file's contents are to blame for this exception, and not the program.</summary>
    public static bool IsFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or CryptographicException or JsonException;

    /// <summary>An empty document when there is no file.</summary>
    public SaveDocument Read()
    {
        if (!Exists)
            return new();

        var contents = File.ReadAllBytes(FullPath);
        return SaveDocument.Parse(cipher?.Decrypt(contents) ?? contents);
    }

    /// <summary>For files that the game can do without: one that cannot be read counts as absent.</summary>
    public T GetOrDefault<T>(string key, T fallback)
    {
        try
        {
            return Read().Get(key, fallback);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Warning($"{name} could not be read: {exception.Message}");
            return fallback;
        }
    }

    /// <summary>False, with a warning logged and the old file as it was, when the disk refuses.</summary>
    public bool TryWrite(SaveDocument document)
    {
        try
        {
            var json = document.ToJson();
            Write(FullPath, cipher?.Encrypt(json) ?? json);
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Warning($"{name} could not be written: {exception.Message}");
            return false;
        }
    }

    public void Delete() => File.Delete(FullPath);

    public void Backup() => Write(BackupPath, File.ReadAllBytes(FullPath));

    public void RestoreBackup() => Write(FullPath, File.ReadAllBytes(BackupPath));

    static void Write(string path, ReadOnlySpan<byte> contents)
    {
        if (!Application.Host.HoldsDataFolder())
            throw new IOException("the data folder's lock could not be taken again");
        AtomicFile.Write(path, contents);
    }
}
