namespace Vantorel.LocalServices;

/// <summary>Answers a client's requests inside the process, whatever host they name.</summary>
public sealed class StandInHandler(string folder, TimeProvider clock) : HttpMessageHandler
{
    readonly StandIns standIns = new(folder, clock);

    /// <summary>Does the work inside the call and not on another thread, which makes a simulated game repeatable.</summary>
    public bool AnswersAtOnce { get; init; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancel)
    {
        var body = message.Content is null
            ? []
            : await message.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
        var request = new Request(message.Method.Method, message.RequestUri!, Header, body);
        var reply = AnswersAtOnce
            ? standIns.Answer(request)
            : await Task.Run(() => standIns.Answer(request), cancel).ConfigureAwait(false);
        return new(reply.Status) { Content = new ByteArrayContent(reply.Body) };

        string? Header(string name) => message.Headers.TryGetValues(name, out var values) ? values.First() : null;
    }

    protected override void Dispose(bool disposing)
    {
        standIns.Dispose();
        base.Dispose(disposing);
    }
}
