using System.Text.Encodings.Web;
using System.Text.Json.Serialization;

namespace Vantorel.Game.Online;

/// <summary>The JSON of what is sent to the services and of what they answer.</summary>
public static class CloudJson
{
    internal static readonly JsonSerializerOptions Plain = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    internal static JsonSerializerOptions Options { get; set; } = Plain;

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Null when the text is JSON null or is not a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string? json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json ?? "null", Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
