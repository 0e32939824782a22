/*
 * Gathers one line of text for each rule that the running game breaks at this moment. Faults joins
 * the checks of the screen, the texts, the poses, the records and the pause. The pose check walks
 * the active scene tree, while the record check follows the public static fields of
 * GameDataManager by reflection.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Vantorel.Tests.Support;

/// <summary>What holds between any two frames of the game, whatever was done to it.</summary>
public static partial class Invariants
{
    /// <summary>
    /// The collection expression runs the checks at once, so the result describes this moment even
    /// if it is read later.
    /// </summary>
    public static IEnumerable<string> Faults() =>
        [.. ContentCheck.FaultsOnScreen(), .. GarbledTexts(), .. BrokenPoses(), .. BrokenRecords(), .. BrokenPause()];

    public static List<SceneObject> ActiveSubtree(SceneObject root)
    {
        List<SceneObject> found = [root];
        // The list grows while it is walked, so children of children are reached too.
        for (var i = 0; i < found.Count; i++)
            found.AddRange(found[i].Children.Where(child => child.IsActive));
        return found;
    }

    // Not a number, an unfilled blank, or a negative number other than a cell of the map.
    [GeneratedRegex(@"NaN|Infinity|∞|\{\d\}|\dE\+\d|(?<![\w,\[] |[\d>])-\d")]
    private static partial Regex Garble { get; }

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese { get; }

    static IEnumerable<string> GarbledTexts() =>
        from label in TestPlayer.ShownGraphics().OfType<Label>()
        where Garble.IsMatch(label.Text) || (Localiser.Language == Languages.English && Chinese.IsMatch(label.Text))
        where !MayReadOddly(label)
        select $"{label.Owner.Path} reads \"{label.Text}\"";

    // What a player has written, a loss from the stock, and a text that set off before the language was changed.
    static bool MayReadOddly(Label label) =>
        !label.HasMarkup || label.Owner.Name == "Change" || label.Owner.Path.Contains("/LittleFloatTexts/");

    /// <summary>
    /// One sum serves for all the components, since a NaN or an infinity in one of them carries
    /// through to the total.
    /// </summary>
    static IEnumerable<string> BrokenPoses() =>
        ActiveSubtree(Scene.Root)
            .Where(obj =>
                !float.IsFinite(obj.LocalPosition.Length() + obj.LocalRotation.Length() + obj.LocalScale.Length())
            )
            .Select(obj => $"{obj.Path} has a pose that is not a number");

    static IEnumerable<string> BrokenPause() =>
        GameTools.IsPause == (Time.Scale == 0)
            ? []
            : [$"Time runs at {Time.Scale}, held by [{string.Join(", ", GameTools.PauseId)}]"];

    static IEnumerable<string> BrokenRecords() =>
        typeof(GameDataManager)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(field => BrokenNumbers(field.Name, field.GetValue(null)));

    /// <summary>
    /// The order of the cases matters. Negative numbers are caught before ValueType ends the
    /// search, and string comes before IEnumerable, or it would be read letter by letter. A NaN
    /// fails &gt;= 0 and so counts as broken. Other objects are followed through their public
    /// fields, so a record must not lead back to itself, or the search would never end.
    /// </summary>
    static IEnumerable<string> BrokenNumbers(string name, object? value) =>
        value switch
        {
            int and < 0 or long and < 0 or float and not (>= 0 and < float.PositiveInfinity) =>
            [
                $"The record {name} is {value}",
            ],
            null or string or ValueType => [],
            IDictionary map => BrokenNumbers(name, map.Values),
            IEnumerable items => items.Cast<object>().SelectMany(item => BrokenNumbers(name, item)),
            _ => value
                .GetType()
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => field.Name != nameof(MapTileData.visableDistance))
                .SelectMany(field => BrokenNumbers($"{name}.{field.Name}", field.GetValue(value))),
        };
}
