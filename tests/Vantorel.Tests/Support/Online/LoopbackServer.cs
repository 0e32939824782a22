using System.Net;
using System.Net.Sockets;

namespace Vantorel.Tests.Support;

public enum Fault
{
    None,
    Refusal,
    Hang,
    ErrorStatus,
    CutOff,
    Garbage,
    Oversized,
}

/// <summary>A TCP server on a port of its own, which can refuse or hang. What it says is its subclass's matter.</summary>
public abstract class LoopbackServer : IDisposable
{
    readonly CancellationTokenSource stop = new();
    Socket listener = null!;

    protected LoopbackServer() => Bind(listens: true);

    public int Port { get; private set; }

    public Fault Fault
    {
        get;
        set
        {
            if (value == Fault.Refusal || field == Fault.Refusal)
            {
                listener.Dispose();
                Bind(listens: value != Fault.Refusal);
            }
            field = value;
        }
    }

    public virtual void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    protected abstract Task Talk(NetworkStream stream, Fault fault);

    // A port that is bound and does not listen refuses connections, and nobody else can take it meanwhile.
    void Bind(bool listens)
    {
        listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, Port));
        Port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        if (!listens)
            return;

        listener.Listen();
        var socket = listener;
        Task.Run(() => Accept(socket));
    }

    async Task Accept(Socket socket)
    {
        while (true)
            _ = Serve(await socket.AcceptAsync(stop.Token));
    }

    async Task Serve(Socket connection)
    {
        await using var stream = new NetworkStream(connection, ownsSocket: true);
        await (Fault == Fault.Hang ? Task.Delay(Timeout.Infinite, stop.Token) : Talk(stream, Fault));
    }
}
