using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Engine.Storage;

/// <summary>
/// Writes a stamp with its zone. One from before stamps had a zone holds the local time alone, and is read in the
/// device's zone.
/// </summary>
sealed class StampConverter : JsonConverter<DateTimeOffset>
{
    public override DateTimeOffset Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        HasZone(reader.GetString()) ? reader.GetDateTimeOffset() : InDeviceZone(reader.GetDateTime());

    public override void Write(Utf8JsonWriter writer, DateTimeOffset stamp, JsonSerializerOptions options) =>
        writer.WriteStringValue(stamp);

    // The date's own dashes come before its tenth character.
    static bool HasZone(string? text) => text is { Length: > 10 } && text.AsSpan(10).IndexOfAny("Z+-") >= 0;

    // A time so near either end of the calendar that its zone would carry it past that end is read as universal time.
    static DateTimeOffset InDeviceZone(DateTime local)
    {
        var offset = WallClock.Provider.LocalTimeZone.GetUtcOffset(local);
        var universal = local.Ticks - offset.Ticks;
        return universal < DateTime.MinValue.Ticks || universal > DateTime.MaxValue.Ticks
            ? new(local, TimeSpan.Zero)
            : new(local, offset);
    }
}
