/*
 * Plays the server's side of an SMTP dialogue by hand: it greets, then gives each command a fixed
 * reply until QUIT or until the client hangs up. Each verb is queued before its reply goes out, so
 * a client that has its answer finds the command already in Commands. STARTTLS swaps the reader
 * and writer for an encrypted pair halfway, and the rest of the dialogue runs through those.
 */
using System.Collections.Concurrent;
using System.Net.Security;
using System.Net.Sockets;
using System.Text;

namespace Vantorel.Tests.Support;

/// <summary>A mail server that says only what it must, and keeps the commands that it was sent, in order.</summary>
public sealed class ScriptedMailServer : LoopbackServer
{
    public bool RejectsMail { get; init; }
    public ConcurrentQueue<string> Commands { get; } = [];

    public void Configure(AppSettings settings) =>
        settings.FeedbackMail = new()
        {
            smtpHost = "127.0.0.1",
            smtpPort = Port,
            senderAddress = "game@example.test",
            senderPassword = MailServer.Password,
            recipientAddress = "makers@example.test",
        };

    protected override async Task Talk(NetworkStream stream, Fault fault)
    {
        var (reader, writer) = Open(stream);
        await writer.WriteAsync("220 localhost\r\n");
        while (await reader.ReadLineAsync() is { } line)
        {
            // Only the first word counts, in capitals: "mail FROM:<a>" is kept as "MAIL".
            var verb = line.Split(' ')[0].ToUpperInvariant();
            Commands.Enqueue(verb);
            switch (verb)
            {
                // Login is offered only once the stream is encrypted. This case must stand before
                // the plain EHLO, which would otherwise take both.
                case "EHLO" when reader.BaseStream is SslStream:
                    await writer.WriteAsync("250-localhost\r\n250 AUTH PLAIN LOGIN\r\n");
                    break;
                case "EHLO":
                    await writer.WriteAsync("250-localhost\r\n250 STARTTLS\r\n");
                    break;
                case "STARTTLS":
                    // Goes out unencrypted and before the handshake, because the client waits for
                    // it before it begins TLS.
                    await writer.WriteAsync("220 Go ahead\r\n");
                    var secure = new SslStream(stream);
                    await secure.AuthenticateAsServerAsync(MailServer.Trusted);
                    (reader, writer) = Open(secure);
                    break;
                case "AUTH":
                    // Any login is welcome, and the credentials are not kept.
                    await writer.WriteAsync("235 Welcome\r\n");
                    break;
                case "DATA":
                    await writer.WriteAsync("354 Go ahead\r\n");
                    // The mail is read and dropped up to the line with a single dot, so its text
                    // is not mistaken for commands. Null means that the client has gone.
                    string? data;
                    do data = await reader.ReadLineAsync();
                    while (data is not (null or "."));
                    await writer.WriteAsync(RejectsMail ? "554 Refused\r\n" : "250 Taken\r\n");
                    break;
                case "QUIT":
                    await writer.WriteAsync("221 Goodbye\r\n");
                    return;
                default:
                    await writer.WriteAsync("250 Ok\r\n");
                    break;
            }
        }
    }

    /// <summary>
    /// The streams stay open because reader and writer share one, and after STARTTLS the encrypted
    /// stream still runs on top of the plain one. AutoFlush sends each reply at once, as the client
    /// waits for it.
    /// </summary>
    static (StreamReader, StreamWriter) Open(Stream stream) =>
        (new(stream, Encoding.UTF8, false, 1024, leaveOpen: true), new(stream, leaveOpen: true) { AutoFlush = true });
}
