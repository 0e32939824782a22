namespace Vantorel.Engine.Localisation;

/// <summary>The current language and a table of terms for each language.</summary>
public static class Localiser
{
    static readonly Dictionary<(string Language, string Term), string> translations = [];
    static Func<string, string> termOf = text => text;

    public static event Action? LanguageChanged;

    public static string Language
    {
        get;
        set
        {
            field = value;
            LanguageChanged?.Invoke();
        }
    } = "";

    /// <summary>Sets the rule that turns a source text into the term under which it is looked up.</summary>
    public static void UseTerms(Func<string, string> rule) => termOf = rule;

    /// <summary>Adds translations by source text.</summary>
    public static void Add(string language, IReadOnlyDictionary<string, string> texts)
    {
        foreach (var (source, translation) in texts)
            translations[(language, termOf(source))] = translation;
    }

    /// <summary>The text in the current language; the source text itself when there is no translation.</summary>
    public static string Translate(string source) =>
        translations.GetValueOrDefault((Language, termOf(source))) is { Length: > 0 } text ? text : source;

    internal static void Reset()
    {
        translations.Clear();
        LanguageChanged = null;
        termOf = text => text;
        Language = "";
    }
}
