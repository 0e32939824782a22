namespace Vantorel.Game.Online;

/// <summary>
/// The HTTP of every client. A request has a time limit and a bound on its reply, never holds up a frame, and ends
/// with the game. It does not throw: whatever goes wrong is the reply's error.
/// </summary>
public static class Web
{
    /// <summary>Requests to this address go to the stand-ins. The name can never resolve on a network.</summary>
    public const string StandInUrl = $"http://{StandInHost}";

    /// <summary>In bytes.</summary>
    public const int LargestReply = 4 << 20;

    const string StandInHost = "stand-ins.invalid";

    static HttpClient? standIns;
    static HttpClient? network;

    public static TimeSpan TimeLimit =>
        TimeSpan.FromSeconds(Math.Clamp(OnlineSettings.Current.TimeLimitSeconds, 0.01, 600));

    public static HttpRequestMessage Get(string url) => Request(HttpMethod.Get, url);

    public static HttpRequestMessage Request(HttpMethod method, string url, HttpContent? content = null) =>
        new(method, Uri.TryCreate(url, UriKind.Absolute, out var address) ? address : null) { Content = content };

    /// <summary>The reply comes on the main thread in a later frame, paused or not, unless the owner is gone by then.</summary>
    public static void Send(HttpRequestMessage request, SceneObject owner, Action<WebReply> onReply) =>
        Scheduler.When(Start(request), done => onReply(done.Result), owner);

    /// <summary>For routines, which wait with <see cref="Wait.For"/>.</summary>
    public static Task<WebReply> Start(HttpRequestMessage request)
    {
        if (request.RequestUri?.Host == StandInHost)
            return Exchange(standIns ??= Open(Application.Host.OpenStandIns(StandInDirectory)), request);

        // A redirect would carry the ticket in our own headers to wherever it points.
        var client = network ??= Open(new SocketsHttpHandler { AllowAutoRedirect = false });
        return Task.Run(() => Exchange(client, request));
    }

    /// <summary>Abandons the requests that are under way.</summary>
    internal static void Close()
    {
        standIns?.Dispose();
        network?.Dispose();
        standIns = network = null;
    }

    static string StandInDirectory =>
        OnlineSettings.Current.StandInDirectory is { Length: > 0 } folder
            ? folder
            : Path.Combine(Application.Host.DataDirectory, "StandIns");

    static HttpClient Open(HttpMessageHandler handler)
    {
        Application.Quitting += Close;
        return new(handler) { Timeout = TimeLimit, MaxResponseContentBufferSize = LargestReply };
    }

    static async Task<WebReply> Exchange(HttpClient client, HttpRequestMessage request)
    {
        try
        {
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return new(
                response.StatusCode,
                body,
                response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}"
            );
        }
        catch (Exception exception)
        {
            return WebReply.Failure(Describe(exception));
        }
        finally
        {
            request.Dispose();
        }
    }

    static string Describe(Exception exception) =>
        exception switch
        {
            OperationCanceledException => "TimedOut",
            HttpRequestException failure => $"{failure.HttpRequestError}",
            InvalidOperationException or NotSupportedException => "InvalidAddress",
            _ => exception.GetType().Name,
        };
}
