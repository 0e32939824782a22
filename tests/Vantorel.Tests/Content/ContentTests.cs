/*
 * Boots the game, gathers faults as lines of text and fails once with the whole list. The faults
 * come from address constants without an asset, from templates built in each language, and from
 * Chinese texts compared with the translation tables. The texts are found by reading the project's
 * source and asset files line by line, so the test needs the source tree at the path where it was
 * compiled.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Vantorel.Content;
using Vantorel.Content.Islands;

namespace Vantorel.Tests.Content;

/// <summary>Checks all the content that there is, and reports every fault at once.</summary>
public sealed partial class ContentTests : Stage
{
    public ContentTests() => VantorelGame.Boot(Host, Host.Settings);

    [Fact]
    public void Everything_is_there_wired_and_legible_in_both_languages()
    {
        string[] faults =
        [
            .. MissingAddresses(),
            .. TemplateFaults(Languages.English),
            .. TemplateFaults(Languages.Chinese),
            .. TranslationFaults(),
        ];

        // The templates are checked once per language, so a fault that reads the same in both
        // would otherwise be listed twice.
        Assert.True(faults.Length == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// IsLiteral keeps to constants, since GetRawConstantValue throws for other fields. A constant
    /// that is no address itself needs a name ending in Label or Prefix to be passed over.
    /// </summary>
    static IEnumerable<string> MissingAddresses() =>
        from field in typeof(Addresses).GetFields()
        where
            field.IsLiteral
            && !field.Name.EndsWith("Label", StringComparison.Ordinal)
            && !field.Name.EndsWith("Prefix", StringComparison.Ordinal)
        where !AssetLibrary.Contains((string)field.GetRawConstantValue()!)
        select $"Nothing has the address {field.Name}";

    static List<string> TemplateFaults(string language)
    {
        // The language is shared state. The result is a filled list because a lazy query could run
        // after the next call had changed the language.
        Localiser.Language = language;
        var templates = AssetLibrary
            .Addresses.Select(address => AssetLibrary.Load<object>(address).Asset)
            .OfType<Template>()
            .Concat(Archipelago.Plans.SelectMany(plan => plan.Groves).SelectMany(grove => grove.Kinds).Distinct());
        return [.. templates.SelectMany(template => ContentCheck.FaultsOfDormant(template.Build()))];
    }

    static IEnumerable<string> TranslationFaults()
    {
        // A lookup keeps several values under one term, where a dictionary would throw, and the
        // disputed terms are found from that. Both sides pass through GetTerm, so that a text and
        // its key meet in the same form.
        var byTerm = Translations
            .Tables()
            .SelectMany(table => table)
            .ToLookup(pair => GameTools.GetTerm(pair.Key), pair => pair.Value);
        var untranslated = SourceTexts().Where(text => !byTerm.Contains(GameTools.GetTerm(text)));
        var disputed = byTerm.Where(term => term.Distinct().Count() > 1);
        var forTouch = byTerm.SelectMany(term => term.Distinct()).Where(text => TouchWords().IsMatch(text));
        // "Saved" and "Saved." fall under the same key as two different texts, which is a fault;
        // "Saved." used twice is one text and passes.
        var unevenlyStopped = byTerm
            .SelectMany(term => term.Distinct())
            .GroupBy(text => text.TrimEnd('.'))
            .Where(texts => texts.Distinct().Count() > 1);
        return untranslated
            .Select(text => $"\"{text}\" has no English translation")
            .Concat(disputed.Select(term => $"\"{term.Key}\" has several translations"))
            .Concat(unevenlyStopped.Select(texts => $"\"{texts.Key}\" ends with a full stop in one place only"))
            .Concat(forTouch.Select(text => $"\"{text}\" speaks of a touch screen, where the player clicks"));
    }

    // Every Chinese string of the rules, the content and the data, except in lines for the log or marked as no text.
    static IEnumerable<string> SourceTexts([CallerFilePath] string thisFile = "")
    {
        // Four steps up from this file's path: Content, Vantorel.Tests, tests, and then the
        // project's root.
        var project = Path.GetFullPath(Path.Combine(thisFile, "..", "..", "..", ".."));
        return from folder in new[] { "src/Vantorel.Game", "src/Vantorel.Content", "assets" }
            from file in Directory.EnumerateFiles(Path.Combine(project, folder), "*", SearchOption.AllDirectories)
            where Path.GetFileName(file) != "names.json"
            from line in File.ReadLines(file)
            where !NotForPlayers().IsMatch(line)
            from literal in StringLiteral().Matches(line)
            where Ideograph().IsMatch(literal.Value)
            select Regex.Unescape(literal.Groups[1].Value);
    }

    /// <summary>
    /// Whole words only: "Tap here" is found, "tapestry" is not.
    /// </summary>
    [GeneratedRegex(@"\b(tap|taps|tapped|tapping)\b", RegexOptions.IgnoreCase)]
    private static partial Regex TouchWords();

    /// <summary>
    /// The mark must stand on the same line as the string, because lines are judged one at a time.
    /// </summary>
    [GeneratedRegex(@"\bLog\.|logPrefix|// not translated|^\s*//")]
    private static partial Regex NotForPlayers();

    /// <summary>
    /// Group 1 is the text between the quotes, with escapes and one-digit places: "第{0}天" matches,
    /// while "第{day}天" does not. What follows the closing quote must look like the end of a
    /// literal.
    /// </summary>
    [GeneratedRegex(
        """
            "((?:[^"\\{]|\\.|\{\d\})*)"(?=[\s,;:)\]}.]|$)
            """
    )]
    private static partial Regex StringLiteral();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Ideograph();
}
