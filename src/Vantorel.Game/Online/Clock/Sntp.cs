using System.Buffers.Binary;
using System.Net.Sockets;

namespace Vantorel.Game.Online;

/// <summary>One request and one reply of the Simple Network Time Protocol (RFC 4330).</summary>
static class Sntp
{
    const int PacketBytes = 48;
    const int TransmitTimeOffset = 40;

    /// <summary>No leap warning, version 3, the client's mode.</summary>
    const byte RequestHeader = 0x1B;

    const int ModeMask = 0b111;
    const int ServerMode = 4;
    const int NotSynchronised = 0b11 << 6;

    static readonly TimeSpan longestWait = TimeSpan.FromSeconds(5);
    static readonly DateTimeOffset epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Fails unless a server that knows the time answers in time.</summary>
    public static async Task<DateTimeOffset> Ask(string host, int port, TimeSpan timeLimit)
    {
        using var limit = new CancellationTokenSource(timeLimit < longestWait ? timeLimit : longestWait);
        var addresses = await Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork, limit.Token);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        await socket.ConnectAsync(addresses[0], port, limit.Token);

        var packet = new byte[PacketBytes];
        packet[0] = RequestHeader;
        await socket.SendAsync(packet, limit.Token);
        return Read(packet.AsMemory(0, await socket.ReceiveAsync(packet, limit.Token)).Span);
    }

    // A stratum of 0 is a server's way of saying "ask elsewhere".
    static DateTimeOffset Read(ReadOnlySpan<byte> reply)
    {
        if (reply is not [var header, > 0, ..] || reply.Length < PacketBytes || (header & ModeMask) != ServerMode)
            throw new InvalidDataException("The reply is not a time server's.");

        long seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitTimeOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitTimeOffset + sizeof(uint))..]);
        if ((seconds | fraction) == 0 || (header & NotSynchronised) == NotSynchronised)
            throw new InvalidDataException("The server does not know the time.");

        // The seconds wrap in 2036. Those that would mean a year before 1968 are from after that.
        if (seconds <= int.MaxValue)
            seconds += 1L << 32;
        return epoch + TimeSpan.FromMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}
