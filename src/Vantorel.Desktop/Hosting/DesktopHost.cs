using System.Globalization;
using Vantorel.LocalServices;
using static SDL.SDL3;

namespace Vantorel.Desktop.Hosting;

/// <summary>
/// The real machine. Warnings and errors go to standard error and to a log in the data folder, as far as the disk lets
/// them: nothing that the game writes for itself may end it.
/// </summary>
public sealed class DesktopHost(string dataDirectory, DataFolderLock folderLock) : IHost
{
    public const string LogFileName = "vantorel.log";

    readonly LogFile log = new(Path.Combine(dataDirectory, LogFileName));
    string? lastProblem;

    public TimeProvider Clock => TimeProvider.System;
    public string DataDirectory => dataDirectory;
    public string AssetDirectory { get; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public IFontMetrics Fonts => GameFonts.Shared;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
            Log.Warning($"No browser opened {url.Host}: {SDL_GetError()}");
    }

    public HttpMessageHandler OpenStandIns(string folder) => new StandInHandler(folder, Clock);

    public bool HoldsDataFolder() => folderLock.Renew();

    public void WriteLog(LogLevel level, string message)
    {
        if (level == LogLevel.Debug)
        {
            StandardStreams.Output(message);
            return;
        }

        // A fault that comes back in every frame would otherwise push its own cause out of the log.
        if (message == lastProblem)
            return;

        lastProblem = message;
        StandardStreams.Error($"{level}: {message}");
        log.Append(
            string.Create(CultureInfo.InvariantCulture, $"{Clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level}: {message}")
        );
    }
}
