using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Engine.Assets;

/// <summary>The read-only data files that are shipped with the game.</summary>
public static class AssetFiles
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string PathOf(string name) => Path.Combine(Application.Host.AssetDirectory, name);

    /// <summary>Reads into fields and properties, with enumerations by name. A misspelt key is an error.</summary>
    public static T ReadJson<T>(string name) =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(PathOf(name)), options)
        ?? throw new JsonException($"{name} holds null.");
}
