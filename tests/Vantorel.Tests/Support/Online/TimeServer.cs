using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Vantorel.Tests.Support;

/// <summary>An SNTP responder on loopback.</summary>
public sealed class TimeServer : IDisposable
{
    readonly UdpClient socket;
    int requests;

    public TimeServer()
        : this(IPAddress.Loopback, 0) { }

    TimeServer(IPAddress address, int port)
    {
        socket = new(new IPEndPoint(address, port));
        Task.Run(Serve);
    }

    /// <summary>What it answers; with null it keeps silent.</summary>
    public byte[]? Reply { get; set; }

    /// <summary>How many requests it has had, answered or not.</summary>
    public int Requests => Volatile.Read(ref requests);

    IPEndPoint Address => (IPEndPoint)socket.Client.LocalEndPoint!;

    /// <summary>Two responders on one port, as the game asks all its hosts on one: at 127.0.0.1 and 127.0.0.2.</summary>
    public static TimeServer[] Pair()
    {
        while (true)
        {
            var first = new TimeServer();
            try
            {
                return [first, new(IPAddress.Parse("127.0.0.2"), first.Address.Port)];
            }
            catch (SocketException)
            {
                first.Dispose();
            }
        }
    }

    public static byte[] Packet(DateTime utc) =>
        Packet(unchecked((uint)(long)(utc - new DateTime(1900, 1, 1)).TotalSeconds));

    /// <param name="header">By default that of a version 3 server.</param>
    public static byte[] Packet(uint seconds, uint fraction = 0, byte header = 0x1C, byte stratum = 2)
    {
        byte[] packet = [header, stratum, .. new byte[46]];
        BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(40), (ulong)seconds << 32 | fraction);
        return packet;
    }

    /// <summary>Makes these the game's time hosts, in this order.</summary>
    public static void Configure(AppSettings settings, params TimeServer[] servers) =>
        (settings.Online.TimeHosts, settings.Online.TimePort) = (
            string.Join(", ", servers.Select(server => server.Address.Address)),
            servers[0].Address.Port
        );

    public void Configure(AppSettings settings) => Configure(settings, this);

    public void Dispose() => socket.Dispose();

    async Task Serve()
    {
        byte[] expected = [0x1B, .. new byte[47]];
        while (true)
        {
            var request = await socket.ReceiveAsync();
            Interlocked.Increment(ref requests);
            if (Reply is { } reply && request.Buffer.SequenceEqual(expected))
                await socket.SendAsync(reply, request.RemoteEndPoint);
        }
    }
}
