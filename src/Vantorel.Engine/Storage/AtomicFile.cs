namespace Vantorel.Engine.Storage;

public enum WriteStep
{
    SiblingCreated,
    Written,
    Flushed,
    Replaced,
}

/// <summary>Replaces a file so that, wherever a crash or a full disk strikes, the old one or the new one is whole.</summary>
public static class AtomicFile
{
    /// <param name="afterStep">Told of each step as it is done; by throwing it cuts the write short there.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, Action<WriteStep>? afterStep = null)
    {
        var sibling = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = File.OpenHandle(sibling, FileMode.Create, FileAccess.Write))
        {
            afterStep?.Invoke(WriteStep.SiblingCreated);
            RandomAccess.Write(file, contents, fileOffset: 0);
            afterStep?.Invoke(WriteStep.Written);
            RandomAccess.FlushToDisk(file);
            afterStep?.Invoke(WriteStep.Flushed);
        }
        File.Move(sibling, path, overwrite: true);
        afterStep?.Invoke(WriteStep.Replaced);
    }
}
