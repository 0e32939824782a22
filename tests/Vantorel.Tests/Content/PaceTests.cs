/*
 * Holds docs/pace.md and the source of the designer's numbers to each other. Reflection lists the
 * public numbers of Pace, Prices and Pacing, a regular expression picks the backquoted names out
 * of the notes, and the first test fails on a name found on one side alone. The second test reads
 * the source as text, because comments do not survive into the assembly that reflection sees.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Content;

/// <summary>The designer's numbers: the pace notes name each of them and no other, and each says what it does.</summary>
public sealed partial class PaceTests
{
    /// <summary>
    /// The compiler fills in the path of this source file. The first ".." takes off the file name
    /// and the other three climb out of Content, Vantorel.Tests and tests, so moving the file to
    /// another depth breaks the path.
    /// </summary>
    static string Project([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "..", "..", "..", ".."));

    static string Templates => Path.Combine(Project(), "src", "Vantorel.Content", "Templates");

    [Fact]
    public void The_pace_notes_name_every_number_of_the_designer_and_no_other()
    {
        var named = NamedInNotes().ToHashSet();
        var numbers = Numbers().ToHashSet();

        string[] faults =
        [
            .. numbers.Except(named).Select(number => $"docs/pace.md does not name {number}"),
            .. named.Except(numbers).Select(name => $"docs/pace.md names {name}, which is no number of the designer"),
        ];
        // The count keeps the test from passing when both sets come out empty or nearly so.
        Assert.True(numbers.Count > 50 && faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Each_number_of_the_designer_says_what_it_does()
    {
        string[] sources = ["Pace.cs", "Pace.Rules.cs", Path.Combine("Buildings", "Prices.cs")];
        // The search starts at the second line so that lines[i - 1] exists. The comment must stand
        // directly above the number: a blank line between them counts as silence.
        string[] faults =
        [
            .. from source in sources
            let lines = File.ReadAllLines(Path.Combine(Templates, source))
            from i in Enumerable.Range(1, lines.Length - 1)
            let number = Number().Match(lines[i])
            where number.Success && !Comment().IsMatch(lines[i - 1])
            select $"{source}: {number.Groups["name"].Value} says nothing of what it does",
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    static IEnumerable<string> Numbers()
    {
        const BindingFlags Shared = BindingFlags.Public | BindingFlags.Static;
        foreach (var type in new[] { typeof(Pace), typeof(Prices) })
        {
            // The type check drops the getters and other methods that GetMembers also returns.
            // Rules is left out because its own properties are listed one by one below.
            foreach (var member in type.GetMembers(Shared))
                if (member is FieldInfo or PropertyInfo && member.Name != nameof(Pace.Rules))
                    yield return $"{type.Name}.{member.Name}";
        }
        foreach (var rule in typeof(Pacing).GetProperties(BindingFlags.Public | BindingFlags.Instance))
            yield return $"{nameof(Pace)}.{nameof(Pace.Rules)}.{rule.Name}";
    }

    static IEnumerable<string> NamedInNotes() =>
        from match in NameInNotes().Matches(File.ReadAllText(Path.Combine(Project(), "docs", "pace.md")))
        select match.Groups[1].Value;

    /// <summary>
    /// The lookahead passes over a bare `Pace.Rules` but lets `Pace.Rules.WoodForFirstTower`
    /// through, which matches how Numbers spells its names.
    /// </summary>
    [GeneratedRegex(@"`((?:Pace|Prices)\.(?!Rules`)[\w.]+)`")]
    private static partial Regex NameInNotes();

    /// <summary>
    /// Two shapes count as a number: a public const or static member with = or =&gt;, and a bare
    /// "Name = " line as in an object initialiser. Both put the name in the same group.
    /// </summary>
    [GeneratedRegex(@"^\s*(?:public (?:const|static) [^=]*?\b(?<name>\w+) (?:=>|=)|(?<name>\w+) = )")]
    private static partial Regex Number();

    [GeneratedRegex(@"^\s*//")]
    private static partial Regex Comment();
}
