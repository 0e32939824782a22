using System.Text.Encodings.Web;

namespace Vantorel.LocalServices;

/// <summary>A folder of small files. Names come from requests, so each is escaped into a single file name.</summary>
sealed class Folder(string path)
{
    static readonly JsonSerializerOptions forPeople = new()
    {
        WriteIndented = true,
        IndentSize = 2,
        AllowTrailingCommas = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public IEnumerable<string> FolderNames =>
        Directory.Exists(path)
            ? new DirectoryInfo(path).GetDirectories().Select(each => Uri.UnescapeDataString(each.Name))
            : [];

    /// <summary>Lets an operator write a value as JSON where the service holds a text with JSON inside.</summary>
    public static string TextOf(JsonNode? value) =>
        value?.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value?.ToJsonString() ?? "null";

    public Folder Inner(string name) => new(PathOf(name));

    /// <summary>An empty value when there is no such file.</summary>
    public T Read<T>(string name)
        where T : new()
    {
        try
        {
            return File.Exists(PathOf(name))
                ? JsonSerializer.Deserialize<T>(File.ReadAllText(PathOf(name)), forPeople) ?? new()
                : new();
        }
        catch (JsonException exception)
        {
            throw new JsonException($"{name}: {exception.Message}");
        }
    }

    public void Write<T>(string name, T value) =>
        WriteBytes(name, JsonSerializer.SerializeToUtf8Bytes(value, forPeople));

    public byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    public void WriteBytes(string name, byte[] contents)
    {
        var target = PathOf(name);
        var sibling = target + "+";
        Directory.CreateDirectory(path);

        // A leftover, or a link planted in its place, goes; what a link points at is never opened.
        File.Delete(sibling);
        using (var file = new FileStream(sibling, FileMode.CreateNew, FileAccess.Write))
            file.Write(contents);
        File.Move(sibling, target, overwrite: true);
    }

    string PathOf(string name) =>
        Path.Combine(path, name.Trim('.') is "" ? $"%{name.Length}" : Uri.EscapeDataString(name));
}
