/*
 * Runs the SmtpServer library on a free loopback port and keeps what reaches it. The constructor
 * starts the server in the background, and Configure waits for its port before it fills in the
 * settings. For each session the library calls Authenticate and then SaveAsync, which fill the
 * queues that tests read. The certificates are shared by all instances, and the static constructor
 * makes two of them trusted roots for the process.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Net;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Vantorel.Tests.Support;

/// <summary>An SMTP server for one mail. It demands a login, and with a certificate STARTTLS before that.</summary>
public sealed class MailServer : MessageStore, IDisposable
{
    public const string Password = "testonlypassword";

    readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Completed by the EndpointStarted event. It can be set only once, which holds as there is a
    /// single endpoint.
    /// </summary>
    readonly TaskCompletionSource<int> port = new();

    // The game validates with the platform's roots, which OpenSSL reads once from the file that this variable names.
    static MailServer()
    {
        var roots = Path.Combine(AppContext.BaseDirectory, "test-roots.pem");
        // Static initialisers run before this body, so the certificates exist by now. Untrusted is
        // not written, so its chain leads to no known root.
        File.WriteAllText(roots, $"{Trusted.ExportCertificatePem()}\n{TrustedForAnotherHost.ExportCertificatePem()}\n");
        SetNativeVariable("SSL_CERT_FILE", roots, overwrite: 1);
    }

    public MailServer(X509Certificate2? certificate)
    {
        // Port 0 lets the system pick a free one, so servers can run side by side.
        var endpoint = new EndpointDefinitionBuilder().Endpoint(new(IPAddress.Loopback, 0)).AuthenticationRequired();
        // Without a certificate, login over plain text has to be allowed explicitly. With one it
        // is not, so the client must start TLS before it can log in.
        _ = certificate is null ? endpoint.AllowUnsecureAuthentication() : endpoint.Certificate(certificate);
        var listeners = new EndpointListenerFactory();
        // Attached before the server starts, or the event could be missed and Configure would wait
        // forever.
        listeners.EndpointStarted += (_, started) => port.SetResult(((IPEndPoint)started.LocalEndPoint).Port);

        var services = new ServiceProvider();
        // This object is the message store, through which the library finds SaveAsync.
        services.Add(this);
        services.Add(listeners);
        services.Add(new DelegatingUserAuthenticator(Authenticate));
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint.Build()).Build();
        Task.Run(() => new SmtpServer.SmtpServer(options, services).StartAsync(stop.Token));
    }

    public static X509Certificate2 Trusted { get; } = SelfSigned("Trusted", "127.0.0.1");
    /// <summary>
    /// A trusted root with the wrong address, so only the check of the host can turn it down.
    /// Untrusted is the reverse: the right address, but an unknown root.
    /// </summary>
    public static X509Certificate2 TrustedForAnotherHost { get; } = SelfSigned("Another", "127.0.0.2");
    public static X509Certificate2 Untrusted { get; } = SelfSigned("Untrusted", "127.0.0.1");

    public bool RejectsMail { get; init; }
    public ConcurrentQueue<string> PasswordsSeen { get; } = [];
    public ConcurrentQueue<MimeMessage> Accepted { get; } = [];

    /// <summary>
    /// Blocks until the server is listening, since the port is unknown before that.
    /// </summary>
    public void Configure(AppSettings settings) =>
        settings.FeedbackMail = new()
        {
            smtpHost = "127.0.0.1",
            smtpPort = port.Task.Result,
            senderAddress = "game@example.test",
            senderPassword = Password,
            recipientAddress = "makers@example.test",
        };

    public override Task<SmtpResponse> SaveAsync(
        ISessionContext context,
        IMessageTransaction transaction,
        ReadOnlySequence<byte> buffer,
        CancellationToken cancel
    )
    {
        if (RejectsMail)
            return Task.FromResult(SmtpResponse.TransactionFailed);

        // The buffer may consist of several segments, which ToArray joins for the parser.
        Accepted.Enqueue(MimeMessage.Load(new MemoryStream(buffer.ToArray()), cancel));
        return Task.FromResult(SmtpResponse.Ok);
    }

    public void Dispose() => stop.Cancel();

    /// <summary>
    /// On Unix, .NET's own Environment.SetEnvironmentVariable does not reach the environment that
    /// native libraries read, so setenv is called directly.
    /// </summary>
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);

    /// <summary>
    /// The address goes in as an alternative name of the IP kind, because clients connect by
    /// address and check it against that. The certificate is valid from a day ago to a day ahead.
    /// </summary>
    static X509Certificate2 SelfSigned(string name, string address)
    {
        var request = new CertificateRequest(
            $"CN={name}",
            ECDsa.Create(ECCurve.NamedCurves.nistP256),
            HashAlgorithmName.SHA256
        );
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Parse(address));
        request.CertificateExtensions.Add(names.Build());
        var now = TimeProvider.System.GetUtcNow();
        return request.CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
    }

    bool Authenticate(string user, string password)
    {
        // Recorded before the comparison, so wrong passwords show up as well.
        PasswordsSeen.Enqueue(password);
        return password == Password;
    }
}
