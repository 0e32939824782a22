/*
 * Turns JSON text into version notes or a news tip and shows each in its own panel. Both public
 * methods check the text before they open anything, so a false result means that no panel was
 * opened or changed. ComposeNotes sets the notes against the installed version and builds the one
 * text that the panel scrolls.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const string NoteDivider = "-----------------------------";
    const float NotesRewindSeconds = 0.2f;

    /// <summary>Shows a JSON list of <see cref="VersonUpdateData"/>. False when none of it is a note.</summary>
    public bool ShowVersonUpdatePanel(string? text)
    {
        // The elements are read one by one, so one that reads as null is dropped below and the
        // others are still shown.
        var read = CloudJson
            .Read<List<JsonElement>>(text)
            ?.ConvertAll(each => CloudJson.Read<VersonUpdateData>(each.GetRawText()));
        List<VersonUpdateData> notes =
        [
            .. read?.OfType<VersonUpdateData>().Where(note => note.Number is not null) ?? [],
        ];
        // Text that gives no list at all also warns, since 0 differs from null; an empty list
        // returns false without a warning.
        if (notes.Count != read?.Count)
            Log.Warning("A version note is malformed.");
        if (notes is [])
            return false;

        var panel = Ui.versonUpdataPanel;
        var shown = panel.text;
        panel.Open();
        panel.heading.Text = $"V{Application.Version} {GameTools.GetTranslation("更新内容")}";
        shown.Text = ComposeNotes(notes);

        // The text starts from wherever it was last scrolled to, and the factor 1 - t brings it to
        // zero as t reaches 1.
        var from = shown.Owner.LocalPosition;
        Tween.Play(shown.Owner, NotesRewindSeconds, t => shown.Owner.LocalPosition = from * (1 - t));
        return true;
    }

    /// <summary>Shows the JSON of a <see cref="NewsData"/>. False when it is not that.</summary>
    public bool ShowNewsTipPanel(string? text)
    {
        if (CloudJson.Read<NewsData>(text) is not { } news)
        {
            Log.Warning("A news item is malformed.");
            return false;
        }
        Ui.newsTipPanel.Open();
        Ui.newsTipPanel.heading.Text = news.title;
        Ui.newsTipPanel.text.Text = WithLineBreaks(news.text);
        return true;
    }

    // What a newer version brings is not told, only that there is one.
    static string ComposeNotes(List<VersonUpdateData> notes)
    {
        // With 1.2.3 installed, which counts as 123, a note for 1.2.4 is 124 and is left out. The
        // line put on top then names the list's first note, so the newest must come first.
        var installed = notes.FindAll(note => note.Number <= AppUpdateChecker.InstalledVersion);
        var text = string.Concat(
            installed.Select(note => $"V{note.verson}:\n{WithLineBreaks(note.text)}\n{NoteDivider}\n")
        );
        return installed.Count == notes.Count
            ? text
            : $"{GameTools.GetTranslation("有新版本可以升级")}({notes[0].verson})\n{NoteDivider}\n{text}";
    }

    static string WithLineBreaks(string text) => text.Replace(@"\n", "\n");
}
