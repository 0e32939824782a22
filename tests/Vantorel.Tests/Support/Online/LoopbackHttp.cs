using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantorel.Tests.Support;

/// <summary>The stand-ins over real HTTP.</summary>
public sealed class LoopbackHttp(string folder) : LoopbackServer
{
    StandIns standIns = new(folder, TimeProvider.System);

    public string Url => $"http://127.0.0.1:{Port}";

    /// <summary>Every path that was asked for, and every ticket and token that was shown.</summary>
    public ConcurrentQueue<string> Paths { get; } = [];
    public ConcurrentQueue<string> Secrets { get; } = [];

    public void Configure(AppSettings settings)
    {
        (settings.Online.PlayFabUrl, settings.Online.PlayFabTitleId) = (Url, "7E57");
        settings.Online.MakerUrl = Url;
        (settings.Online.BoardsUrl, settings.Online.VersionBoardCode) = ($"{Url}/lb/", "Versions");
    }

    /// <summary>Forgets every ticket, as a service does in time.</summary>
    public void Restart() => standIns = new(folder, TimeProvider.System);

    public override void Dispose()
    {
        base.Dispose();
        standIns.Dispose();
    }

    protected override async Task Talk(NetworkStream stream, Fault fault)
    {
        var reply = standIns.Answer(await Read(stream));

        // Blanks after a sound reply: nothing but its size is wrong with it.
        byte[] body = fault switch
        {
            Fault.Garbage => [0xFF, .. "<html>{|"u8],
            Fault.Oversized => [.. reply.Body, .. Enumerable.Repeat((byte)' ', Web.LargestReply)],
            _ => reply.Body,
        };
        var status = fault == Fault.ErrorStatus ? HttpStatusCode.BadGateway : reply.Status;
        // With CutOff a body of 20 bytes is announced as 29, and the connection closes nine short.
        // Oversized announces no length, so the client learns the size only by reading.
        var length =
            fault == Fault.Oversized ? "" : $"Content-Length: {body.Length + (fault == Fault.CutOff ? 9 : 0)}\r\n";
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {(int)status} {status}\r\n{length}Connection: close\r\n\r\n")
        );
        await stream.WriteAsync(body);
    }

    async Task<Request> Read(NetworkStream stream)
    {
        // Latin1 turns each byte into one character and back, so Content-Length counts characters
        // as well and the body comes out byte for byte.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = [];
        // The blank line after the headers splits into a single piece, which ends the loop. Names
        // are kept as sent, and lookups mind their case.
        while ((await reader.ReadLineAsync())!.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        // ReadBlockAsync waits for the whole body, where a plain read may return with only a part
        // of it.
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        Paths.Enqueue(start[1]);
        foreach (var header in headers.Where(header => header.Key.StartsWith("X-", StringComparison.Ordinal)))
            Secrets.Enqueue(header.Value);
        return new(start[0], new(Url + start[1]), headers.GetValueOrDefault, Encoding.Latin1.GetBytes(body));
    }
}
