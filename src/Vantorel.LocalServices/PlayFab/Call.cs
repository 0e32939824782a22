/*
 * Holds the JSON body of a PlayFab request, with a default for the fields that a request leaves
 * out. Parse turns malformed JSON into a refusal, so it ends as an error reply like other bad
 * input.
 */
namespace Vantorel.LocalServices;

/// <summary>The fields of all the requests together; each call reads its own.</summary>
sealed class Call
{
    public string? TitleId { get; init; }
    public string CustomId { get; init; } = "";
    public bool CreateAccount { get; init; }
    public Dictionary<string, string> Data { get; init; } = [];
    public string DisplayName { get; init; } = "";
    public List<Statistic> Statistics { get; init; } = [];
    public string StatisticName { get; init; } = "";
    public int StartPosition { get; init; }
    public int MaxResultsCount { get; init; } = 10;
    public EntityKey? Entity { get; init; }
    public List<string> FileNames { get; init; } = [];

    public static Call Parse(byte[] body)
    {
        try
        {
            // A body that is just the JSON null counts as a call with defaults.
            return JsonSerializer.Deserialize<Call>(body, Strict) ?? new();
        }
        catch (JsonException)
        {
            throw PlayFabRefusal.Invalid("The request is not the JSON of a call.");
        }
    }

    /// <summary>
    /// An explicit null for a field that is not nullable, such as Data, raises a JsonException,
    /// which Parse refuses.
    /// </summary>
    static JsonSerializerOptions Strict { get; } = new() { RespectNullableAnnotations = true };

    public sealed record Statistic(string StatisticName, int Value);

    public sealed record EntityKey(string Id, string Type);
}
