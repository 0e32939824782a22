/*
 * Holds each value as its own UTF-8 JSON bytes and gives it a type only in Get. Parse splits an
 * object into such entries, Put serializes one, and ToJson joins them in their kept order. Entries
 * that are not touched in between therefore pass from Parse to ToJson with their bytes unchanged,
 * whatever their shape.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Engine.Storage;

/// <summary>Typed values under keys, as one JSON object. A value is copied when it is put in and when it is read.</summary>
public sealed class SaveDocument
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(), new CellConverter(), new StampConverter() },
    };

    readonly OrderedDictionary<string, byte[]> values = [];

    public static SaveDocument Parse(byte[] json)
    {
        using var parsed = JsonDocument.Parse(json);
        if (parsed.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("A save is a JSON object.");

        var document = new SaveDocument();
        // The bytes are copied out because the parsed document is disposed on return. Of duplicate
        // names the last value wins.
        foreach (var entry in parsed.RootElement.EnumerateObject())
            document.values[entry.Name] = JsonMarshal.GetRawUtf8Value(entry.Value).ToArray();
        return document;
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// A null value is stored as the JSON text null, so Has then answers true and Get throws
    /// instead of returning its fallback.
    /// </summary>
    public void Put<T>(string key, T value) => values[key] = JsonSerializer.SerializeToUtf8Bytes(value, options);

    /// <param name="mayHaveGaps">Whether the lists and maps inside the value may hold null.</param>
    /// <exception cref="JsonException">The value is null, holds a null, or is not a <typeparamref name="T"/>.</exception>
    public T Get<T>(string key, T whenAbsent, bool mayHaveGaps = false)
    {
        if (!values.TryGetValue(key, out var json))
            return whenAbsent;
        // The serializer's nullable check does not reach the elements of lists and maps, so
        // [1,null] is caught here by scanning the tokens at every depth.
        if (!mayHaveGaps && HoldsNull(json))
            throw new JsonException($"\"{key}\" holds null.");
        return JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException($"\"{key}\" is null.");
    }

    public byte[] ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer);
        writer.WriteStartObject();
        foreach (var (key, json) in values)
        {
            writer.WritePropertyName(key);
            // Validation can be skipped, as the bytes come from the serializer or from a document
            // that parsed.
            writer.WriteRawValue(json, skipInputValidation: true);
        }
        writer.WriteEndObject();
        // Without this the writer's pending bytes would be missing from the buffer.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    static bool HoldsNull(byte[] json)
    {
        for (var reader = new Utf8JsonReader(json); reader.Read(); )
        {
            if (reader.TokenType == JsonTokenType.Null)
                return true;
        }
        return false;
    }
}
