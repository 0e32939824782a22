using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Vantorel.Tests.Support;

/// <summary>An SNTP responder on loopback.</summary>
public sealed class TimeServer : IDisposable
{
    readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));

    public TimeServer() => Task.Run(Serve);

    /// <summary>What it answers; with null it keeps silent.</summary>
    public byte[]? Reply { get; set; }

    public static byte[] Packet(DateTime utc) =>
        Packet(unchecked((uint)(long)(utc - new DateTime(1900, 1, 1)).TotalSeconds));

    /// <param name="header">By default that of a version 3 server.</param>
    public static byte[] Packet(uint seconds, uint fraction = 0, byte header = 0x1C, byte stratum = 2)
    {
        byte[] packet = [header, stratum, .. new byte[46]];
        BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(40), (ulong)seconds << 32 | fraction);
        return packet;
    }

    public void Configure(AppSettings settings) =>
        (settings.Online.TimeHosts, settings.Online.TimePort) = (
            "127.0.0.1",
            ((IPEndPoint)socket.Client.LocalEndPoint!).Port
        );

    public void Dispose() => socket.Dispose();

    async Task Serve()
    {
        byte[] expected = [0x1B, .. new byte[47]];
        while (true)
        {
            var request = await socket.ReceiveAsync();
            if (Reply is { } reply && request.Buffer.SequenceEqual(expected))
                await socket.SendAsync(reply, request.RemoteEndPoint);
        }
    }
}
