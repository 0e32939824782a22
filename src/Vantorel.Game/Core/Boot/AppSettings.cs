namespace Vantorel.Game.Core;

/// <summary>What an operator can set, in appsettings.json or in VANTOREL_* variables.</summary>
public sealed class AppSettings
{
    public static AppSettings Current { get; internal set; } = new();

    public string DataDirectory { get; set; } = "";
}
