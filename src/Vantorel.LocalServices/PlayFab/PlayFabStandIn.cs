/*
 * Answers PlayFab calls from files in a folder. LogIn derives the player's id, creates the account
 * if asked to, and issues a session ticket and an entity token; the other Client calls need the
 * ticket, and the File calls need the token. Both Serve methods return the data of a call, or null
 * for a name they do not know, and Success wraps the data or turns null into NotFound. Tickets and
 * tokens are held in memory, so a player must log in again after a restart.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vantorel.LocalServices;

/// <summary>The calls of PlayFab's REST interface that the game makes.</summary>
sealed class PlayFabStandIn(Folder folder, TimeProvider clock)
{
    /// <summary>
    /// SHA-256 gives 32 bytes, of which the first 8 are used, so an id has 16 hexadecimal digits.
    /// </summary>
    const int IdBytes = 8;

    // The service leaves out what is null, such as a list with nothing in it or a name that was never set.
    static readonly JsonSerializerOptions leavesOutNull = new()
    {
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>
    /// Holds one folder per account, named after the id; Rename and Rank go through its folder
    /// names to reach the other accounts.
    /// </summary>
    readonly Folder players = folder.Inner("players");
    readonly Passes<Player> tickets = new();
    readonly Passes<Player> entityTokens = new();
    readonly EntityFiles files = new();

    public Reply Answer(Request request)
    {
        try
        {
            // The login arm must stand before the general Client arm, which demands a ticket that
            // the caller does not have yet. In the arms that need a pass, it is checked before the
            // body is parsed, so a call with neither in order gets the refusal for the pass.
            return (request.Method, request.Path) switch
            {
                ("POST", ["Client", "LoginWithCustomID"]) => Success(LogIn(Call.Parse(request.Body))),
                ("POST", ["Client", var name]) => Success(
                    Serve(name, tickets.Check(request.Header("X-Authorization")), Call.Parse(request.Body))
                ),
                ("POST", ["File", var name]) => Success(
                    files.Serve(name, entityTokens.Check(request.Header("X-EntityToken")), request)
                ),
                ("PUT", [EntityFiles.BodyPath, var pass]) => files.Put(pass, request.Body),
                ("GET", [EntityFiles.BodyPath, var pass]) => files.Get(pass),
                _ => Reply.NotFound,
            };
        }
        catch (PlayFabRefusal refusal)
        {
            return refusal.ToReply();
        }
    }

    static Reply Success(object? data) =>
        data is null
            ? Reply.NotFound
            : new(
                HttpStatusCode.OK,
                JsonSerializer.SerializeToUtf8Bytes(
                    new
                    {
                        code = 200,
                        status = "OK",
                        data,
                    },
                    leavesOutNull
                )
            );

    /// <summary>
    /// A null list is dropped by leavesOutNull, so a leaderboard without rows is sent with its
    /// Version alone.
    /// </summary>
    static List<T>? NullIfEmpty<T>(IEnumerable<T> items) => items.ToList() is [_, ..] list ? list : null;

    // The custom id is the player's secret, so the public id is a digest of it.
    object LogIn(Call call)
    {
        if (string.IsNullOrEmpty(call.TitleId))
            throw PlayFabRefusal.InvalidField("TitleId", "The TitleId field is required.");
        var player = new Player(
            players,
            Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(call.CustomId)), 0, IdBytes)
        );
        // A missing profile file reads as a new Profile, whose version is 0, and each Change adds
        // one, so 0 marks an account not created yet.
        var isNew = player.ReadProfile().Version == 0;
        if (call.CustomId is "")
            throw PlayFabRefusal.Invalid("The custom id is missing.");
        if (isNew && !call.CreateAccount)
            throw PlayFabRefusal.AccountNotFound();
        // The empty change writes the profile with version 1. That creates the account, and the
        // next login with this custom id finds it.
        if (isNew)
            player.Change(_ => { });

        return new
        {
            PlayFabId = player.Id,
            SessionTicket = tickets.Issue(player),
            NewlyCreated = isNew,
            EntityToken = new
            {
                EntityToken = entityTokens.Issue(player),
                Entity = new Call.EntityKey(player.Id, "title_player_account"),
            },
        };
    }

    /// <summary>
    /// The player comes from the ticket and not from the request, so these calls write only to the
    /// caller's own account.
    /// </summary>
    object? Serve(string name, Player player, Call call) =>
        name switch
        {
            "UpdateUserData" => new { DataVersion = player.UpdateData(Player.UserData, call.Data) },
            "UpdateUserPublisherData" => new { DataVersion = player.UpdateData(Player.Mailbox, call.Data) },
            "GetUserPublisherData" => new { Data = MailboxOf(player), DataVersion = player.ReadProfile().Version },
            "GetTitleData" => new { Data = TitleData() },
            "GetTitleNews" => new { News = NullIfEmpty(folder.Read<List<NewsItem>>("news.json").Select(Publish)) },
            "UpdateUserTitleDisplayName" => new { Rename(player, call.DisplayName).DisplayName },
            "UpdatePlayerStatistics" => UpdateStatistics(player, call),
            "GetLeaderboard" => new
            {
                Leaderboard = NullIfEmpty(Rank(call.StatisticName).Skip(call.StartPosition).Take(call.MaxResultsCount)),
                Version = 0,
            },
            _ => null,
        };

    /// <summary>
    /// The values are sent as texts: an object such as {"a":1} in the file goes out as that JSON in
    /// a string, and a string goes out unchanged.
    /// </summary>
    Dictionary<string, string> TitleData() =>
        folder
            .Read<OrderedDictionary<string, JsonNode?>>("title-data.json")
            .ToDictionary(entry => entry.Key, entry => Folder.TextOf(entry.Value));

    /// <summary>
    /// The file keeps no time for its entries, so LastUpdated is the time of this call.
    /// </summary>
    object MailboxOf(Player player) =>
        player
            .ReadData(Player.Mailbox)
            .ToDictionary(
                entry => entry.Key,
                entry => new { Value = Folder.TextOf(entry.Value), LastUpdated = clock.GetUtcNow() }
            );

    /// <summary>
    /// The id is the item's index in news.json, from 0, so putting an item in front changes the ids
    /// of those after it.
    /// </summary>
    object Publish(NewsItem item, int index) =>
        new
        {
            NewsId = $"{index}",
            item.Title,
            Body = Folder.TextOf(item.Body),
            Timestamp = clock.GetUtcNow(),
        };

    Player.Profile Rename(Player player, string name)
    {
        // Lengths of 3 and 25 are still allowed.
        if (name.Length is < 3 or > 25)
            throw PlayFabRefusal.InvalidField(
                "DisplayName",
                "The field DisplayName must be a string with a minimum length of 3 and a maximum length of 25."
            );
        // Reads the profiles of the other accounts until one matches. The player's own id is left
        // out, so a player can send the current name again or change its case, while "Ann" and
        // "ANN" on two accounts clash.
        var isTaken = players
            .FolderNames.Where(id => id != player.Id)
            .Any(id =>
                string.Equals(
                    new Player(players, id).ReadProfile().DisplayName,
                    name,
                    StringComparison.OrdinalIgnoreCase
                )
            );
        return isTaken ? throw PlayFabRefusal.NameNotAvailable() : player.Change(profile => profile.DisplayName = name);
    }

    // A title at its first settings lets no client post statistics; the operator allows it in the file.
    object UpdateStatistics(Player player, Call call)
    {
        if (!folder.Read<ApiFeatures>("api-features.json").AllowClientToPostPlayerStatistics)
            throw PlayFabRefusal.NotForClients();

        // A posted value replaces the stored one even when it is lower, and the whole list counts
        // as one change of the version.
        player.Change(profile => call.Statistics.ForEach(each => profile.Statistics[each.StatisticName] = each.Value));
        return new();
    }

    /// <summary>
    /// The ids are sorted first because the later sort by value is stable: players with equal
    /// values stay in id order, whatever order the folders are listed in. Positions count from 0
    /// over the whole ranking, before the caller skips rows, so a page that starts at 10 begins
    /// with Position 10.
    /// </summary>
    IEnumerable<object> Rank(string statistic) =>
        players
            .FolderNames.Order(StringComparer.Ordinal)
            .Select(id => (Id: id, Profile: new Player(players, id).ReadProfile()))
            .Where(player => player.Profile.Statistics.ContainsKey(statistic))
            .OrderByDescending(player => player.Profile.Statistics[statistic])
            .Select(
                (player, place) =>
                    new
                    {
                        PlayFabId = player.Id,
                        player.Profile.DisplayName,
                        StatValue = player.Profile.Statistics[statistic],
                        Position = place,
                    }
            );

    sealed record NewsItem(string Title, JsonNode? Body);

    sealed class ApiFeatures
    {
        /// <summary>
        /// This default holds when api-features.json is missing or does not name the property, so
        /// clients may post unless the file says false.
        /// </summary>
        public bool AllowClientToPostPlayerStatistics { get; set; } = true;
    }
}
