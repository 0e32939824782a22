using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Hosting;

/// <summary>
/// Turns the signals that ask a program to end into a wish to quit: SIGTERM and SIGINT, SIGHUP when the terminal or the
/// desktop session that started the game goes away, and SIGQUIT. Left alone, they would end the process before it had
/// saved.
/// </summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] endings =
    [
        PosixSignal.SIGTERM,
        PosixSignal.SIGINT,
        PosixSignal.SIGHUP,
        PosixSignal.SIGQUIT,
    ];

    readonly PosixSignalRegistration[] registrations;
    volatile bool hasArrived;

    public QuitSignals() => registrations = [.. endings.Select(signal => PosixSignalRegistration.Create(signal, Note))];

    public bool HasArrived => hasArrived;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Note(PosixSignalContext signal) => signal.Cancel = hasArrived = true;
}
