using Vantorel.Desktop.Drawing;

namespace Vantorel.Tests.Support;

/// <summary>A machine with no window, a manual clock and a temporary data folder.</summary>
public sealed class TestHost : IHost, IDisposable
{
    public ManualClock Clock { get; } = new();
    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("vantorel-").FullName;
    public string AssetDirectory { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public IFontMetrics Fonts => GameFonts.Shared;
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedUrls { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>An error that holds one of these texts fails no test.</summary>
    public List<string> Forgiven { get; } = [];

    /// <summary>Every line of the log, at any level.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Fresh settings for a game on this machine, untouched by any file or variable.</summary>
    public AppSettings Settings =>
        new()
        {
            DataDirectory = DataDirectory,
            SavePassword = "test-sav",
            SettingsPassword = "test-set",
        };

    TimeProvider IHost.Clock => Clock;

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public HttpMessageHandler OpenStandIns(string folder) => new StandInHandler(folder, Clock) { AnswersAtOnce = true };

    public void WriteLog(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level == LogLevel.Error && !Forgiven.Exists(message.Contains))
            Errors.Add(message);
    }

    /// <summary>Whether the data folder is this game's; a test takes it away to play a second game that took it.</summary>
    public bool HasDataFolder { get; set; } = true;

    public bool HoldsDataFolder() => HasDataFolder;

    public void Dispose() => Directory.Delete(DataDirectory, recursive: true);
}
