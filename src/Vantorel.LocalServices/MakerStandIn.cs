namespace Vantorel.LocalServices;

/// <summary>The makers' service: it counts the players who have reported lately, and knows the promo codes.</summary>
sealed class MakerStandIn(Folder folder, TimeProvider clock)
{
    const int RefreshSeconds = 120;

    readonly Dictionary<(string App, string Player), DateTimeOffset> lastSeen = [];

    public Reply Answer(string[] path) =>
        path switch
        {
            ["PlayerCount", "RefreshTime", _] => Reply.Text($"{RefreshSeconds}"),
            ["PlayerCount", "Add", var app, var player] => Register(app, player),
            ["PlayerCount", "GetCount", var app] => Reply.Text($"{CountOnline(app)}"),
            ["Promocode", "Check", _, var code] => Reply.Text(GiftFor(code) ?? "No Data"),
            _ => Reply.NotFound,
        };

    Reply Register(string app, string player)
    {
        lastSeen[(app, player)] = clock.GetUtcNow();
        return Reply.Text("OK");
    }

    int CountOnline(string app) =>
        lastSeen.Count(seen => seen.Key.App == app && (clock.GetUtcNow() - seen.Value).TotalSeconds <= RefreshSeconds);

    string? GiftFor(string code) => folder.Read<Dictionary<string, string>>("promo-codes.json").GetValueOrDefault(code);
}
