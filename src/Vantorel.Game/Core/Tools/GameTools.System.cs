namespace Vantorel.Game.Core;

public static partial class GameTools
{
    /// <summary>What goes before the name of a file that is shipped with the game.</summary>
    public static string StreamFilePath => Application.Host.AssetDirectory + Path.DirectorySeparatorChar;

    public static void WriteFile(string fullPath, string message) => File.WriteAllText(fullPath, message);

    public static string ReadFile(string fullPath) => File.ReadAllText(fullPath);

    public static void CopyFile(string oldFullPath, string newFullPath) =>
        File.Copy(oldFullPath, newFullPath, overwrite: true);

    public static void CopyString(string str) => Application.Host.Clipboard = str;

    /// <summary>Opens a web address in the browser. Anything else could start a program, and is refused.</summary>
    public static void OpenURL(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Application.Host.OpenUrl(address);
        else
            Log.Warning("Refused to open an address that is neither http nor https.");
    }
}
