namespace Vantorel.Engine.Storage;

/// <summary>A few numbers that belong to this device, in plain text. Each call goes to the disk.</summary>
public static class Preferences
{
    static readonly SaveFile file = new("Preferences.json");

    public static int GetInt(string key, int fallback = 0) => file.GetOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        var document = ReadOrStartAfresh();
        document.Put(key, value);
        file.Write(document);
    }

    static SaveDocument ReadOrStartAfresh()
    {
        try
        {
            return file.Read();
        }
        catch (Exception exception) when (SaveFile.IsFailure(exception))
        {
            return new();
        }
    }
}
