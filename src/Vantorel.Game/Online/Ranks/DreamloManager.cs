/*
 * Builds the HTTP requests that write to and read from a dreamlo board, and turns the replies into
 * entries. Each request is made by Request, which joins a board's code, a command and its
 * arguments into an address under BaseUrl. Nothing is sent here: the caller sends the request,
 * then passes the reply's text to GetAllDataFromRequest with the DataType it asked for. Both
 * formats are first cut into arrays with the same field order, so that ToEntry can check them
 * alike.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Vantorel.Game.Online;

/// <summary>The requests and replies of the dreamlo boards. An address holds a board's code, so none is ever logged.</summary>
public static class DreamloManager
{
    /// <summary>
    /// The member names are part of the requests: FormatOf lowercases them into the address, so
    /// Json gives "add-json", and renaming a member changes what is asked for.
    /// </summary>
    public enum DataType
    {
        Pipe,
        Json,
    }

    /// <summary>The stand-in takes a board's name for both of its codes.</summary>
    public static bool UsesStandIn => OnlineSettings.Current.BoardsUrl is "";

    static string BaseUrl => UsesStandIn ? $"{Web.StandInUrl}/lb" : OnlineSettings.Current.BoardsUrl.TrimEnd('/');

    public static HttpRequestMessage GetPrivateWebRequest(string privateCode, string name, int score, string text) =>
        Request(privateCode, "add", name, score.ToString(CultureInfo.InvariantCulture), "0", text);

    public static HttpRequestMessage? GetReturnedPrivateWebRequest(
        string privateCode,
        string name,
        int score,
        string text,
        DataType dataType
    ) =>
        FormatOf(dataType) is { } format
            ? Request(privateCode, $"add-{format}", name, score.ToString(CultureInfo.InvariantCulture), "0", text)
            : null;

    public static HttpRequestMessage? GetPublicWebRequest(string publicCode, DataType dataType) =>
        FormatOf(dataType) is { } format ? Request(publicCode, format) : null;

    public static HttpRequestMessage GetWebRequestByName(string publicCode, string name) =>
        Request(publicCode, "pipe-get", name);

    /// <summary>Null when the reply has no entries or does not parse.</summary>
    public static List<DreamloData>? GetAllDataFromRequest(string requestText, DataType dataType)
    {
        try
        {
            // The spread runs the lazy queries here, inside the try, so that a malformed entry is
            // caught below. One such entry makes the whole result null.
            List<DreamloData> entries =
            [
                .. (dataType == DataType.Pipe ? PipeFields(requestText) : JsonFields(requestText)).Select(ToEntry),
            ];
            return entries is [] ? null : entries;
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"GetAllDataFromRequest Error: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Index 0 is in range because an empty list has already become null.
    /// </summary>
    public static DreamloData? GetFirstDataFromRequest(string requestText, DataType dataType) =>
        GetAllDataFromRequest(requestText, dataType)?[0];

    /// <summary>
    /// Escaping each segment by itself keeps a slash in a player's name from starting a new
    /// segment: "a/b" goes out as "a%2Fb".
    /// </summary>
    static HttpRequestMessage Request(params string[] segments) =>
        Web.Get($"{BaseUrl}/{string.Join('/', segments.Select(Uri.EscapeDataString))}");

    static string? FormatOf(DataType dataType) => Enum.GetName(dataType)?.ToLowerInvariant();

    static IEnumerable<string?[]> PipeFields(string reply) =>
        reply
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split('|'));

    static IEnumerable<string?[]> JsonFields(string reply)
    {
        var found = JsonNode.Parse(reply)?["dreamlo"]?["leaderboard"]?["entry"];
        // The node may be an array, a single entry or null, and gives many, one or no entries.
        JsonNode?[] entries = found switch
        {
            JsonArray many => [.. many],
            null => [],
            _ => [found],
        };
        string[] fields = ["name", "score", "seconds", "text", "date"];
        return entries.Select(entry => Array.ConvertAll(fields, field => entry?[field]?.ToString()));
    }

    /// <summary>
    /// Name and text must be present, and score, seconds and date must parse. Fields after the
    /// fifth are ignored.
    /// </summary>
    static DreamloData ToEntry(string?[] fields) =>
        fields is [{ } name, var score, var seconds, { } text, var date, ..]
        && int.TryParse(score, NumberStyles.Integer, CultureInfo.InvariantCulture, out var points)
        && int.TryParse(seconds, NumberStyles.Integer, CultureInfo.InvariantCulture, out var time)
        && DateTime.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.None, out var added)
            ? new(WebUtility.UrlDecode(name), points, time, WebUtility.UrlDecode(text), added)
            : throw new FormatException("An entry is malformed.");

    public sealed record DreamloData(string name, int score, int seconds, string text, DateTime addTime);
}
