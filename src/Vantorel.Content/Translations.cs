namespace Vantorel.Content;

/// <summary>The English texts: one file a feature in assets/translations, each from source text to translation.</summary>
public static class Translations
{
    public static IEnumerable<Dictionary<string, string>> Tables() =>
        Directory
            .EnumerateFiles(AssetFiles.PathOf("translations"), "*.json")
            .Select(AssetFiles.ReadJson<Dictionary<string, string>>);

    public static void Load()
    {
        Localiser.UseTerms(GameTools.GetTerm);
        foreach (var table in Tables())
            Localiser.Add(Languages.English, table);

        // A new player is named before the main scene has started, and in the language that it starts in.
        Localiser.Language = Languages.English;
    }
}
