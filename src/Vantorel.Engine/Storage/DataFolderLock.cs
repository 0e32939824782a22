using Microsoft.Win32.SafeHandles;

namespace Vantorel.Engine.Storage;

/// <summary>
/// Keeps a second game out of a data folder. The system lets go of it when the process ends, however it ends. A
/// folder deleted or moved away takes the lock with it, so the game takes it again before it writes there anew.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    const string FileName = ".lock";

    readonly string directory;
    SafeFileHandle? handle;
    string? heldAt;

    DataFolderLock(string directory, SafeFileHandle? handle)
    {
        this.directory = directory;
        Hold(handle);
    }

    /// <summary>Makes the folder if need be. Null when another game holds it.</summary>
    /// <exception cref="IOException">Something other than a file stands where the lock file belongs.</exception>
    public static DataFolderLock? TryAcquire(string directory) =>
        TryOpen(directory, out var handle) ? new(directory, handle) : null;

    /// <summary>
    /// Before a write: makes the folder again and takes the lock in it if the folder has gone or moved. False when
    /// another game holds the folder now, or the lock cannot be taken there.
    /// </summary>
    public bool Renew()
    {
        if (IsInPlace)
            return true;
        try
        {
            if (!TryOpen(directory, out var renewed))
                return false;
            handle?.Dispose();
            Hold(renewed);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    public void Dispose() => handle?.Dispose();

    /// <summary>A null handle where the folder takes no lock file: it takes no save either, and the write says so.</summary>
    static bool TryOpen(string directory, out SafeFileHandle? handle)
    {
        var path = Path.Combine(directory, FileName);
        handle = null;
        try
        {
            Directory.CreateDirectory(directory);
            RemoveLink(path);
            handle = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException && Directory.Exists(path))
        {
            throw new IOException($"A folder stands where Vantorel keeps its lock file: {Path.GetFullPath(path)}.");
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>The game makes no link, so one in the lock's place was planted; opening it could make a file where it points.</summary>
    static void RemoveLink(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
            file.Delete();
    }

    void Hold(SafeFileHandle? held)
    {
        handle = held;
        heldAt = WhereHeld();
    }

    /// <summary>
    /// Where the system finds the held file now: it follows the file when its folder is renamed and marks it when it
    /// is deleted. Null where the system does not tell.
    /// </summary>
    string? WhereHeld() =>
        handle is null ? null : new FileInfo($"/proc/self/fd/{handle.DangerousGetHandle()}").LinkTarget;

    bool IsInPlace =>
        handle is not null && (heldAt is null ? File.Exists(Path.Combine(directory, FileName)) : WhereHeld() == heldAt);
}
