using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text.Json;

namespace Vantorel.Engine.Storage;

/// <summary>
/// A file in the data folder that holds a <see cref="SaveDocument"/>; without a cipher, as plain text. Writes go to the
/// <see cref="WriteQueue"/>; everything else first waits for this file's, so it finds the file as the last write left it.
/// </summary>
public sealed class SaveFile(string name, SaveCipher? cipher = null)
{
    public string FullPath => Path.GetFullPath(Path.Combine(Application.Host.DataDirectory, name));

    public bool Exists
    {
        get
        {
            WriteQueue.Finish(FullPath);
            return File.Exists(FullPath);
        }
    }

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

    /// <summary>
    /// Takes the document as it is now and returns before the disk is touched. <paramref name="done"/> is told on the
    /// frame's thread whether the disk took it; where it refused, a warning is logged and the old file is as it was.
    /// </summary>
    public void Write(SaveDocument document, Action<bool>? done = null)
    {
        var (path, contents) = (FullPath, Encode(document));
        WriteQueue.Enqueue(path, () => WriteNow(path, contents), failure => Report(failure, done));
    }

    /// <summary>Waits for the disk: for the few writes on whose outcome the game's next step depends.</summary>
    public bool TryWrite(SaveDocument document)
    {
        try
        {
            WriteAndWait(FullPath, Encode(document));
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            WarnUnwritten(exception);
            return false;
        }
    }

    public void Delete()
    {
        WriteQueue.Finish(FullPath);
        File.Delete(FullPath);
    }

    /// <summary>Throws when the disk refuses.</summary>
    public void Backup() => WriteAndWait(BackupPath, ReadBytes(FullPath));

    /// <summary>Throws when the disk refuses.</summary>
    public void RestoreBackup() => WriteAndWait(FullPath, ReadBytes(BackupPath));

    byte[] Encode(SaveDocument document)
    {
        var json = document.ToJson();
        return cipher?.Encrypt(json) ?? json;
    }

    static byte[] ReadBytes(string path)
    {
        WriteQueue.Finish(path);
        return File.ReadAllBytes(path);
    }

    static void WriteAndWait(string path, byte[] contents)
    {
        Exception? failure = null;
        WriteQueue.Enqueue(path, () => WriteNow(path, contents), thrown => failure = thrown);
        WriteQueue.Finish(path);
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>A fault of the program's own is thrown again here, on the frame's thread, as if the write had been made there.</summary>
    void Report(Exception? failure, Action<bool>? done)
    {
        if (failure is not null && !IsFailure(failure))
            ExceptionDispatchInfo.Throw(failure);
        if (failure is not null)
            WarnUnwritten(failure);
        done?.Invoke(failure is null);
    }

    void WarnUnwritten(Exception failure) => Log.Warning($"{name} could not be written: {failure.Message}");

    static void WriteNow(string path, ReadOnlySpan<byte> contents)
    {
        if (!Application.Host.HoldsDataFolder())
            throw new IOException("the data folder's lock could not be taken again");
        AtomicFile.Write(path, contents);
    }
}
