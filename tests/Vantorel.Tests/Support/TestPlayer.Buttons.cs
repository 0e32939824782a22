using System.Text.RegularExpressions;
using Vantorel.Content.Screens;

namespace Vantorel.Tests.Support;

// Fingers that go by what a button shows, as a player's do, in whichever language the game speaks.
public sealed partial class TestPlayer
{
    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup { get; }

    [GeneratedRegex(@"\p{L}")]
    private static partial Regex Letter { get; }

    /// <summary>
    /// Waits a little for exactly one clickable button to show the translations of these source texts, and clicks it.
    /// Fails naming the buttons that can be clicked if there is none, or if there are several.
    /// </summary>
    public void ClickButton(string source, int times = 1) => ClickButton([source], times);

    /// <summary>The same for a button that shows several texts, such as an offer's and its tag "免费".</summary>
    public void ClickButton(string[] sources, int times = 1)
    {
        for (var waited = 0.0; ButtonsShowing(sources) is not [_]; waited += FrameSeconds)
        {
            if (waited > PatienceSeconds)
                Assert.Fail(NotOneButton(sources));
            Frames();
        }
        Click(ButtonsShowing(sources)[0], times);
    }

    /// <summary>
    /// Clicks the large button that a zone brings up, by the name of the place or deed that it shows, whichever zone the
    /// robot stands in.
    /// </summary>
    public void PressZoneButton()
    {
        WaitUntil(() => ZoneButtonText is not null, PatienceSeconds, "a zone offers its button");
        ClickButton(ZoneButtonText!);
    }

    /// <summary>The source text on the large button of the zone that the robot stands in, if it stands in one.</summary>
    public string? ZoneButtonText => Ui.zoneButton.Owner.IsActive ? Ui.zoneButton.titleText.Source : null;

    /// <summary>Whether one clickable button, and no more, shows the translation of this source text.</summary>
    public bool CanClickButton(string source) => ButtonsShowing([source]) is [_];

    /// <summary>Clicks the red cross of the dialog on top.</summary>
    public void Close(int times = 1)
    {
        WaitUntil(() => TopmostCross() is not null, PatienceSeconds, "a dialog's cross can be clicked");
        Click(TopmostCross()!, times);
    }

    public bool CanClose() => TopmostCross() is not null;

    static List<Control> ButtonsShowing(string[] sources)
    {
        var wanted = sources.Select(GameTools.GetTranslation).ToList();
        return
        [
            .. from button in ClickableTexts()
            where wanted.All(text => button.Labels.Exists(label => label.Text == text))
            select button.Control,
        ];
    }

    /// <summary>
    /// The call of <see cref="ClickButton(string, int)"/> that finds this control and no other by the words it shows,
    /// with one of them where one is enough. None for a text field, which shows what is typed into it, nor where the
    /// control shows only numbers or pictures, or the same words as another.
    /// </summary>
    static string? ClickByWords(Control control)
    {
        if (control is TextField)
            return null;
        var words = ClickableTexts()
            .Where(button => button.Control == control)
            .SelectMany(button => button.Labels)
            .Where(label => Letter.IsMatch(Markup.Replace(label.Text, "")))
            .Select(label => label.Source ?? label.Text)
            .ToList();
        bool FindsOnlyIt(string[] sources) => ButtonsShowing(sources) is [var only] && only == control;

        if (words.Find(word => FindsOnlyIt([word])) is { } word)
            return $"ClickButton(\"{word}\")";
        return words.Count > 1 && FindsOnlyIt([.. words])
            ? $"ClickButton([{string.Join(", ", words.Select(each => $"\"{each}\""))}])"
            : null;
    }

    static Control? TopmostCross() =>
        ShownGraphics()
            .OfType<Image>()
            .Where(image => image.Sprite == Glyphs.Cross)
            .Select(ControlOf)
            .LastOrDefault(control => control is not null && CanClick(control));

    /// <summary>The controls that can be clicked, back to front, each with the labels shown on it.</summary>
    static IEnumerable<(Control Control, List<Label> Labels)> ClickableTexts() =>
        from label in ShownGraphics().OfType<Label>()
        group label by ControlOf(label) into labels
        where labels.Key is not null && CanClick(labels.Key)
        select (labels.Key!, labels.ToList());

    static Control? ControlOf(Graphic graphic) => graphic.Owner.GetInParents<Control>();

    static string NotOneButton(string[] sources)
    {
        var wanted = string.Join(" + ", sources.Select(source => $"\"{GameTools.GetTranslation(source)}\""));
        var offered = ClickableTexts()
            .Select(button => $"[{string.Join(" ", button.Labels.Select(label => label.Text))}]");
        return $"Not one clickable button shows {wanted}; those that can be clicked: {string.Join(", ", offered)}";
    }
}
