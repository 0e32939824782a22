/*
 * Answers score board requests from one JSON file per board code. Answer matches the path, Read
 * loads the entries with the highest score first, and AsJson or AsPipe formats them. An add stores
 * its entry first; for add-json and add-pipe it then calls Answer again with "json" or "pipe", so
 * the reply shows the board as stored.
 */
using System.Globalization;

namespace Vantorel.LocalServices;

/// <summary>The dreamlo boards. A board is a file named after its code, which serves for writing and for reading.</summary>
sealed class BoardStandIn(Folder folder, TimeProvider clock)
{
    /// <summary>
    /// A score or time that is not a whole number within int fails the guard, and the path ends at
    /// NotFound.
    /// </summary>
    public Reply Answer(string code, string[] path) =>
        path switch
        {
            [var verb and ("add" or "add-json" or "add-pipe"), var name, var score, var seconds, var text]
                when int.TryParse(score, NumberStyles.Integer, CultureInfo.InvariantCulture, out var points)
                    && int.TryParse(seconds, NumberStyles.Integer, CultureInfo.InvariantCulture, out var time) => Add(
                code,
                verb,
                new(name, points, time, text, Now)
            ),
            ["json"] => AsJson(Read(code)),
            ["pipe"] => AsPipe(Read(code)),
            ["pipe-get", var name] => AsPipe(Find(code, name)),
            _ => Reply.NotFound,
        };

    string Now => clock.GetUtcNow().ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

    /// <summary>
    /// The sort is stable, so equal scores keep their order in the file, where Add puts the newest
    /// entry last.
    /// </summary>
    List<Entry> Read(string code) =>
        [.. folder.Read<List<Entry>>($"{code}.json").OrderByDescending(entry => entry.Score)];

    List<Entry> Find(string code, string name) => Read(code).FindAll(entry => entry.Name == name);

    // A name keeps its best score.
    Reply Add(string code, string verb, Entry entry)
    {
        var entries = Read(code);
        // Only a strictly higher old score wins: after 50, a 40 changes nothing, while another 50
        // replaces the entry with its new time, text and date.
        if (!entries.Exists(old => old.Name == entry.Name && old.Score > entry.Score))
            folder.Write<Entry[]>($"{code}.json", [.. entries.Where(old => old.Name != entry.Name), entry]);
        return verb == "add" ? Reply.Text("OK") : Answer(code, [verb["add-".Length..]]);
    }

    Reply AsPipe(List<Entry> entries) => Reply.Text(string.Concat(entries.Select(PipeLine)));

    /// <summary>
    /// The place is the index in the list given, from 0, so pipe-get numbers its one entry 0
    /// whatever its rank.
    /// </summary>
    string PipeLine(Entry entry, int place) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Uri.EscapeDataString(entry.Name)}|{entry.Score}|{entry.Seconds}|{Uri.EscapeDataString(entry.Text)}|{entry.Date ?? Now}|{place}\n"
        );

    // Like the service, it gives null for no entry, and a single one without an array around it.
    Reply AsJson(List<Entry> entries)
    {
        var rows = entries.ConvertAll<object>(entry => new
        {
            name = entry.Name,
            score = $"{entry.Score}",
            seconds = $"{entry.Seconds}",
            text = entry.Text,
            date = entry.Date ?? Now,
        });
        var leaderboard = rows is [] ? null : new { entry = rows is [var only] ? only : rows };
        return Reply.Json(new { dreamlo = new { leaderboard } });
    }

    sealed record Entry(string Name, int Score, int Seconds = 0, string Text = "", string? Date = null);
}
