using Microsoft.Win32.SafeHandles;

namespace Vantorel.Tests.Support;

/// <summary>
/// A disk as slow as a test likes: every flush waits until <see cref="Release"/>, then goes to the disk. A test that
/// holds flushes must not let its frames wait for writes (<see cref="Stage.WaitsForWrites"/>).
/// </summary>
public sealed class HeldFlushes : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    readonly Action<SafeFileHandle> healthy = AtomicFile.FlushToDisk;
    readonly ManualResetEventSlim released = new();
    readonly SemaphoreSlim begun = new(0);
    int count;
    int holding;

    public HeldFlushes() => AtomicFile.FlushToDisk = Hold;

    /// <summary>How many flushes have begun.</summary>
    public int Count => Volatile.Read(ref count);

    public bool IsReleased => released.IsSet;

    /// <summary>Whether a flush is waiting for <see cref="Release"/> now.</summary>
    public bool IsHolding => Volatile.Read(ref holding) > 0;

    /// <summary>Returns once the next flush has begun, and so waits.</summary>
    public void AwaitFlush() => Assert.True(begun.Wait(patience), "No write reached the disk.");

    public void Release() => released.Set();

    /// <summary>Lets the flushes go on after this while, from another thread, while the test's own thread waits.</summary>
    public void ReleaseAfter(TimeSpan delay) =>
        _ = Task.Delay(delay).ContinueWith(_ => Release(), TaskScheduler.Default);

    public void Dispose()
    {
        Release();
        WriteQueue.WaitUntilIdle();
        AtomicFile.FlushToDisk = healthy;
    }

    void Hold(SafeFileHandle file)
    {
        Interlocked.Increment(ref count);
        Interlocked.Increment(ref holding);
        begun.Release();
        var isReleased = released.Wait(patience);
        Interlocked.Decrement(ref holding);
        if (!isReleased)
            throw new TimeoutException("A held flush was never released.");
        healthy(file);
    }
}
