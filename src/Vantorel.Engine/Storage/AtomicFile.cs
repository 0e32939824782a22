using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vantorel.Engine.Storage;

public enum WriteStep
{
    SiblingCreated,
    Written,
    Flushed,
    Replaced,
}

/// <summary>Replaces a file so that, wherever a crash or a full disk strikes, the old one or the new one is whole.</summary>
public static partial class AtomicFile
{
    /// <summary>Puts a file's written bytes on the disk, and throws where the disk fails; tests put a failing one here.</summary>
    /// <remarks>On Linux the runtime's own flush lets an input/output error pass as success, so the game asks the system itself.</remarks>
    public static Action<SafeFileHandle> FlushToDisk { get; set; } =
        OperatingSystem.IsLinux() ? file => Sync(file, "the new file") : RandomAccess.FlushToDisk;

    /// <param name="afterStep">Told of each step as it is done; by throwing it cuts the write short there.</param>
    /// <remarks>
    /// The new contents go to a sibling that this write alone creates, so nothing already in the folder, and no link
    /// that someone else put there, is ever written through. A sibling that is not wholly on the disk never replaces
    /// the old file: it is deleted and the write fails. Siblings that a killed game left are deleted by the next write.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> contents, Action<WriteStep>? afterStep = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        DeleteLeftSiblings(folder, Path.GetFileName(path));
        var sibling = $"{path}.{Guid.NewGuid():N}{SiblingExtension}";
        var file = File.OpenHandle(sibling, FileMode.CreateNew, FileAccess.Write);
        try
        {
            using (file)
            {
                afterStep?.Invoke(WriteStep.SiblingCreated);
                RandomAccess.Write(file, contents, fileOffset: 0);
                afterStep?.Invoke(WriteStep.Written);
                FlushToDisk(file);
                afterStep?.Invoke(WriteStep.Flushed);
            }
            File.Move(sibling, path, overwrite: true);
        }
        catch
        {
            File.Delete(sibling);
            throw;
        }
        FlushFolder(folder);
        afterStep?.Invoke(WriteStep.Replaced);
    }

    const string SiblingExtension = ".tmp";

    static void DeleteLeftSiblings(string folder, string name)
    {
        foreach (var sibling in Directory.EnumerateFiles(folder, $"{name}.*"))
            if (IsSiblingOf(name, Path.GetFileName(sibling)))
                File.Delete(sibling);
    }

    /// <summary>The name, a dot, the 32 digits of a random <see cref="Guid"/> and the extension.</summary>
    static bool IsSiblingOf(string name, string candidate) =>
        candidate.Length == name.Length + 1 + 32 + SiblingExtension.Length
        && candidate.StartsWith($"{name}.", StringComparison.Ordinal)
        && candidate.EndsWith(SiblingExtension, StringComparison.Ordinal)
        && Guid.TryParseExact(candidate.AsSpan(name.Length + 1, 32), "N", out _);

    /// <summary>Makes the rename itself durable. Windows has no such call and makes a rename durable by itself.</summary>
    static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var handle = new SafeFileHandle(Open(folder, flags: 0), ownsHandle: true);
        if (handle.IsInvalid)
            throw new IOException($"{folder} could not be opened to flush it: error {Marshal.GetLastPInvokeError()}");
        Sync(handle, folder);
    }

    static void Sync(SafeFileHandle handle, string what)
    {
        if (FSync(handle) < 0 && Marshal.GetLastPInvokeError() is var error && error != InvalidArgument)
            throw new IOException($"{what} could not be flushed to the disk: error {error}");
    }

    /// <summary>What a file system answers that has nothing to flush; what was written is then as durable as it gets.</summary>
    const int InvalidArgument = 22;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FSync(SafeFileHandle handle);
}
