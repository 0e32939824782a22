using Vantorel.Content.Screens;

namespace Vantorel.Tests.Support;

// Fingers that go by what a button shows, as a player's do, in whichever language the game speaks.
public sealed partial class TestPlayer
{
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
        return [.. from button in ClickableTexts() where wanted.All(button.Texts.Contains) select button.Control];
    }

    static Control? TopmostCross() =>
        ShownGraphics()
            .OfType<Image>()
            .Where(image => image.Sprite == Glyphs.Cross)
            .Select(ControlOf)
            .LastOrDefault(control => control is not null && CanClick(control));

    /// <summary>The controls that can be clicked, back to front, each with the texts shown on it.</summary>
    static IEnumerable<(Control Control, List<string> Texts)> ClickableTexts() =>
        from label in ShownGraphics().OfType<Label>()
        group label.Text by ControlOf(label) into texts
        where texts.Key is not null && CanClick(texts.Key)
        select (texts.Key!, texts.ToList());

    static Control? ControlOf(Graphic graphic) => graphic.Owner.GetInParents<Control>();

    static string NotOneButton(string[] sources)
    {
        var wanted = string.Join(" + ", sources.Select(source => $"\"{GameTools.GetTranslation(source)}\""));
        var offered = ClickableTexts().Select(button => $"[{string.Join(" ", button.Texts)}]");
        return $"Not one clickable button shows {wanted}; those that can be clicked: {string.Join(", ", offered)}";
    }
}
