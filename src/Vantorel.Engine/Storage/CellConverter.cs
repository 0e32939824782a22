/*
 * Turns a cell into culture-independent text and back. Values and property names go through the
 * same parsing and formatting, so both take one form, and text of another shape ends in a
 * JsonException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Engine.Storage;

/// <summary>Writes a cell as the text "x,y,z", which serves as a value and as the key of a map.</summary>
sealed class CellConverter : JsonConverter<Vector3Int>
{
    /// <summary>
    /// The pattern takes exactly three parts: "1,-2,3" gives (1, -2, 3), while "1,2", "1,2,3,4" and
    /// a JSON null throw.
    /// </summary>
    public override Vector3Int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString()?.Split(',') is [var x, var y, var z]
            ? new(Parse(x), Parse(y), Parse(z))
            : throw new JsonException();

    public override Vector3Int ReadAsPropertyName(
        ref Utf8JsonReader reader,
        Type type,
        JsonSerializerOptions options
    ) => Read(ref reader, type, options);

    public override void Write(Utf8JsonWriter writer, Vector3Int cell, JsonSerializerOptions options) =>
        writer.WriteStringValue(Format(cell));

    public override void WriteAsPropertyName(Utf8JsonWriter writer, Vector3Int cell, JsonSerializerOptions options) =>
        writer.WritePropertyName(Format(cell));

    /// <summary>
    /// White space around a number and a leading sign are accepted; a fraction or a value outside
    /// the range of int throws.
    /// </summary>
    static int Parse(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new JsonException();

    static string Format(Vector3Int cell) => string.Create(CultureInfo.InvariantCulture, $"{cell.X},{cell.Y},{cell.Z}");
}
