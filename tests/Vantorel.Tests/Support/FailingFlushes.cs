using Microsoft.Win32.SafeHandles;

namespace Vantorel.Tests.Support;

/// <summary>Until disposed, every flush to the disk answers an input/output error, as a failing disk or a full network share does.</summary>
public sealed class FailingFlushes : IDisposable
{
    readonly Action<SafeFileHandle> healthy = AtomicFile.FlushToDisk;

    public FailingFlushes() => AtomicFile.FlushToDisk = _ => throw new IOException("Input/output error");

    public void Dispose() => AtomicFile.FlushToDisk = healthy;
}
