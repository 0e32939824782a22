/*
 * Extends CloudJson.Plain with converters for game values, and Register makes the result the
 * options that CloudJson uses. PlayFabManager registers them as it wakes, before it sends
 * anything. Vectors, quaternions and scene objects can only be written; reading one throws a
 * JsonException, which CloudJson.Read turns into null.
 */
using System.Text.Json.Serialization;

namespace Vantorel.Game.Online;

/// <summary>Gives <see cref="CloudJson"/> the game's own forms for the values that have one.</summary>
public static class JsonRegiter
{
    // Options remember what they have learnt about each type, so one set serves every registration.
    static readonly JsonSerializerOptions registered = new(CloudJson.Plain)
    {
        Converters =
        {
            new TypeNameConverter(),
            new WidenedFloatConverter(),
            new WrittenAs<Vector3>(vector => new
            {
                x = vector.X,
                y = vector.Y,
                z = vector.Z,
            }),
            new WrittenAs<Vector2>(vector => new { x = vector.X, y = vector.Y }),
            new WrittenAs<Quaternion>(turn => new
            {
                x = turn.X,
                y = turn.Y,
                z = turn.Z,
                w = turn.W,
            }),
            new WrittenAs<SceneObject?>(obj => new { name = obj.Exists() ? obj.Name : "Prefab为Null" }), // not translated
        },
    };

    public static void Register() => CloudJson.Options = registered;

    sealed class WidenedFloatConverter : JsonConverter<float>
    {
        /// <summary>
        /// A number too large for a float, such as 1e39, becomes infinity in the cast and is
        /// refused here.
        /// </summary>
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (float)reader.GetDouble() is var number && float.IsFinite(number) ? number : throw new JsonException();

        /// <summary>
        /// Writing the widened value gives the digits of the double: 0.1f becomes
        /// 0.10000000149011612, which reads back as the same float.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, float number, JsonSerializerOptions options) =>
            writer.WriteNumberValue((double)number);
    }

    sealed class WrittenAs<T>(Func<T, object> form) : JsonConverter<T>
    {
        /// <summary>
        /// Lets a null scene object reach Write, so that it too becomes an object with a name
        /// instead of JSON null.
        /// </summary>
        public override bool HandleNull => true;

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new JsonException($"A {type.Name} is only ever written.");

        /// <summary>
        /// Passing the same options on sends the floats inside the form through
        /// WidenedFloatConverter.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, form(value), options);
    }
}
