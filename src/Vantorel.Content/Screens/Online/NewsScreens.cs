/*
 * Builds the version notes and the news dialog, which share one frame and one kind of scrolling
 * text. Prose makes the text and hands out its rectangle and label, Scrolling moves that rectangle
 * inside a window of fixed height, and Announcement sets the window into a dialog and gives the
 * label to a NewsPanel.
 */
namespace Vantorel.Content.Screens;

/// <summary>What the operator announces, at any length.</summary>
public static class NewsScreens
{
    /// <summary>
    /// Arguments are evaluated from left to right, so the label set inside the body is ready when
    /// it is passed on after it. The body has to stay ahead of the label, here and in Tip.
    /// </summary>
    public static SceneObject VersionNotes(UiManager ui) =>
        Announcement(
            "VersionPanel",
            "版本更新",
            Well(Stack("Scroll View", Sheet("Viewport", Prose(out var notes, out var text))).Scrolling(notes, 560))
                .As(out ui.versonUpdateTextPanel),
            text
        );

    public static SceneObject Tip() =>
        Announcement(
            "NewsPanel",
            "公告",
            Plate("", Theme.Parchment, 36, Prose(out var rect, out var text).Inset(new(28, 0)).Padded(new(0, 28)))
                .Scrolling(rect, 360),
            text
        );

    static SceneObject Announcement(string name, string title, SceneObject body, Label text)
    {
        var dialog = Dialog(
            title,
            Paragraph("Des", size: 50).High(128).As(out Label heading),
            body.Named("BG"),
            PrimaryButton("Ok", "确定").As(out var ok)
        );
        var panel = new NewsPanel { heading = heading, text = text };
        ok.Does(panel.Close);
        return dialog.With(panel).AsFixedPanel(name);
    }

    static SceneObject Prose(out UiRect rect, out Label text) =>
        Stack("NewsText")
            .Wide(Length.Fill)
            .Pinned(Anchor.Top)
            .Inset(new(0, 0, 22, 0))
            .Floating()
            .With(
                new Label
                {
                    FontSize = 40,
                    Colour = Theme.Ink,
                    Wraps = true,
                    Alignment = Anchor.Left,
                }
            )
            .As(out rect)
            .As(out text);

    static SceneObject Scrolling(this SceneObject window, UiRect content, float height) =>
        window
            .Holding(ScrollThumb(out var thumb))
            .Sized(Length.Fill, height)
            .With(new ScrollView { Content = content, Thumb = thumb });
}
