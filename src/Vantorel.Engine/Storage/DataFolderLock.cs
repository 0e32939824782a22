namespace Vantorel.Engine.Storage;

/// <summary>Keeps a second game out of a data folder. The system lets go of it when the process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    readonly IDisposable? handle;

    DataFolderLock(IDisposable? handle) => this.handle = handle;

    /// <summary>Makes the folder if need be. Null when another game holds it.</summary>
    public static DataFolderLock? TryAcquire(string directory)
    {
        var path = Path.Combine(directory, ".lock");
        try
        {
            Directory.CreateDirectory(directory);
            return new(File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no lock file takes no save either, and the first write will tell the player so.
            return new(null);
        }
    }

    public void Dispose() => handle?.Dispose();
}
