namespace Vantorel.LocalServices;

/// <summary>
/// The makers' service: it counts the players who have reported lately, and knows the promo codes. Like the service,
/// it ends each answer with a line break.
/// </summary>
sealed class MakerStandIn(Folder folder, TimeProvider clock)
{
    const int RefreshSeconds = 120;

    readonly Dictionary<(string App, string Player), DateTimeOffset> lastSeen = [];

    public Reply Answer(string[] path) =>
        path switch
        {
            ["PlayerCount", "RefreshTime", _] => Line($"{RefreshSeconds}"),
            ["PlayerCount", "Add", var app, var player] => Register(app, player),
            ["PlayerCount", "GetCount", var app] => Line($"{CountOnline(app)}"),
            ["Promocode", "Check", _, var code] => Line(GiftFor(code)),
            _ => Reply.NotFound,
        };

    static Reply Line(string text) => Reply.Text($"{text}\n");

    Reply Register(string app, string player)
    {
        lastSeen[(app, player)] = clock.GetUtcNow();
        return Line("OK");
    }

    int CountOnline(string app) =>
        lastSeen.Count(seen => seen.Key.App == app && (clock.GetUtcNow() - seen.Value).TotalSeconds <= RefreshSeconds);

    // The service answers whatever goes wrong on its side with the one word.
    string GiftFor(string code)
    {
        try
        {
            return folder.Read<Dictionary<string, string>>("promo-codes.json").GetValueOrDefault(code) ?? "No Data";
        }
        catch (JsonException)
        {
            return "Error";
        }
    }
}
