namespace Vantorel.Game.Core;

/// <summary>Reads the world map's file while the splash shows. A file that cannot be read counts as an empty one.</summary>
public sealed class LoadMapJsonData : Behaviour
{
    public Action? onComplete;

    public IEnumerable<Wait> LoadData()
    {
        yield return Wait.Frame;
        WorldGrid.mapJsonData = Read($"{GameTools.StreamFilePath}{WorldGrid.fileName}.json");
        onComplete?.Invoke();
    }

    protected override void OnWake() => StartRoutine(LoadData());

    static string Read(string path)
    {
        try
        {
            return GameTools.ReadFile(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The world map could not be read: {exception.Message}");
            return "";
        }
    }
}
