namespace Vantorel.Game.Core;

/// <summary>
/// What an operator can set, in appsettings.json or in VANTOREL_* variables. A feature adds its own section as a
/// property here, and describes it in docs/settings.md.
/// </summary>
public sealed class AppSettings
{
    public static AppSettings Current { get; internal set; } = new();

    public string DataDirectory { get; set; } = "";
    public string SavePassword { get; set; } = "";
    public string SettingsPassword { get; set; } = "";
    public AdSettings Ads { get; set; } = new();
    public FeedbackMailSettings FeedbackMail { get; set; } = new();
    public OnlineSettings Online { get; set; } = new();
    public ToolboxSettings Toolbox { get; set; } = new();
    public TuningDefaults Tuning { get; set; } = new();
    public WindowSettings Window { get; set; } = new();

    /// <summary>Reads the file in this folder, by default the program's, and the variables over it.</summary>
    /// <exception cref="SettingsException">The file or one of the values is malformed.</exception>
    public static AppSettings Load(string? directory = null) =>
        SettingsReader.Read(Path.Combine(directory ?? AppContext.BaseDirectory, "appsettings.json"));
}
