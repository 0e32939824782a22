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

    void WriteLog(LogLevel level, string message);
}
