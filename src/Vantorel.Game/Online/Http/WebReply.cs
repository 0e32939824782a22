namespace Vantorel.Game.Online;

/// <param name="Status">0 when no whole reply came.</param>
/// <param name="Error">Null for a success. It never quotes the address, which may hold a secret.</param>
public sealed record WebReply(HttpStatusCode Status, byte[] Body, string? Error)
{
    public bool IsSuccess => Error is null;
    public string Text => Encoding.UTF8.GetString(Body);

    internal static WebReply Failure(string error) => new(0, [], error);
}
