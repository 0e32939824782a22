/*
 * Pairs an HTTP status with the bytes of a body; Text and Json encode theirs as UTF-8, with status
 * 200 unless given another.
 */
using System.Text;

namespace Vantorel.LocalServices;

public sealed record Reply(HttpStatusCode Status, byte[] Body)
{
    internal static readonly Reply NotFound = new(HttpStatusCode.NotFound, []);

    internal static Reply Text(string text, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, Encoding.UTF8.GetBytes(text));

    internal static Reply Json(object value, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, JsonSerializer.SerializeToUtf8Bytes(value));
}
