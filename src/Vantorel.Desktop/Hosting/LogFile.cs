namespace Vantorel.Desktop.Hosting;

/// <summary>
/// A log that cannot fill the disk: when the file is full it replaces the one earlier file and starts again. A link in
/// its place is not the game's and is replaced by a file, so that the log never writes into whatever it points to.
/// </summary>
public sealed class LogFile(string path, long largestBytes = 512 * 1024)
{
    /// <summary>A line that the disk refuses is dropped, since there is nowhere left to report that.</summary>
    public void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var file = new FileInfo(path);
            if (file.LinkTarget is not null)
                file.Delete();
            else if (file.Exists && file.Length >= largestBytes)
                file.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);
            File.AppendAllLines(path, [line]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }
}
