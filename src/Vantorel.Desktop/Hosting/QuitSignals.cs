using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Hosting;

/// <summary>Turns SIGTERM and SIGINT into a wish to quit. Left alone, they would end the process before it had saved.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration terminate;
    readonly PosixSignalRegistration interrupt;
    volatile bool hasArrived;

    public QuitSignals()
    {
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note);
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Note);
    }

    public bool HasArrived => hasArrived;

    public void Dispose()
    {
        terminate.Dispose();
        interrupt.Dispose();
    }

    void Note(PosixSignalContext signal) => signal.Cancel = hasArrived = true;
}
