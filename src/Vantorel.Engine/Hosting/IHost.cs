namespace Vantorel.Engine.Hosting;

/// <summary>What the engine needs from the machine it runs on. The desktop window is one host, the tests are another.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    /// <summary>The folder for everything that the game writes.</summary>
    string DataDirectory { get; }

    /// <summary>The folder of the shipped data files.</summary>
    string AssetDirectory { get; }

    IFontMetrics Fonts { get; }

    string Clipboard { get; set; }

    /// <summary>Hands an address to the system's browser. It never goes through a shell.</summary>
    void OpenUrl(Uri url);

    /// <summary>What answers in place of outside services that have no address, keeping its state in the folder.</summary>
    HttpMessageHandler OpenStandIns(string folder);

    void WriteLog(LogLevel level, string message);

    /// <summary>
    /// Asked before each save is written, on the thread that writes, one write at a time: false when the data folder is
    /// not this game's to write in now.
    /// </summary>
    bool HoldsDataFolder();
}
