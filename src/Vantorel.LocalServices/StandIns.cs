namespace Vantorel.LocalServices;

/// <summary>
/// Every outside service of the game under one address, with its state in one folder. The files are read afresh for
/// each request, so an operator can edit them while the game runs.
/// </summary>
public sealed class StandIns(string folder, TimeProvider clock) : IDisposable
{
    readonly Lock turn = new();
    readonly PlayFabStandIn playFab = new(new(folder), clock);
    readonly BoardStandIn boards = new(new(Path.Combine(folder, "boards")), clock);
    readonly MakerStandIn maker = new(new(folder), clock);
    bool isClosed;

    /// <summary>May be called from any thread.</summary>
    public Reply Answer(Request request)
    {
        try
        {
            lock (turn)
                return isClosed ? new(HttpStatusCode.ServiceUnavailable, []) : Route(request);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            return PlayFabRefusal.Broken(exception.Message).ToReply();
        }
    }

    /// <summary>Waits for the request in hand. After this nothing touches the folder.</summary>
    public void Dispose()
    {
        lock (turn)
            isClosed = true;
    }

    Reply Route(Request request) =>
        request.Path switch
        {
            ["Client" or "File" or EntityFiles.BodyPath, ..] => playFab.Answer(request),
            ["lb", var code, .. var rest] => boards.Answer(code, rest),
            _ => maker.Answer(request.Path),
        };
}
