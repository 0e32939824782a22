namespace Vantorel.Game.Core;

/// <summary>The keys of the toolbox's ciphers. The game itself uses neither.</summary>
public sealed class ToolboxSettings
{
    public string StringKey { get; set; } = "";
    public string StreamKey { get; set; } = "";
}
