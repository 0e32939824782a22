using System.Text.Json.Nodes;

namespace Vantorel.Tests.Support;

/// <summary>Keeps a folder of the stand-ins by hand, outside any one game's data.</summary>
public sealed class Operator : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("vantorel-").FullName;

    public void Configure(AppSettings settings) => settings.Online.StandInDirectory = Folder;

    public void Write(string file, string text)
    {
        var path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public string Read(string file) => File.ReadAllText(Path.Combine(Folder, file));

    public JsonNode ReadJson(string file) => JsonNode.Parse(Read(file))!;

    /// <summary>A file of whoever logged in last.</summary>
    public static string Own(string file) => $"players/{PlayFabManager.Instance.playFabId}/{file}";

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
