namespace Vantorel.Content.Screens;

/// <summary>What the operator announces. The rules find the texts by their paths.</summary>
public static class NewsScreens
{
    public static SceneObject VersionNotes(UiManager ui)
    {
        var scroll = Stack(
                "Scroll View",
                Sheet("Viewport", Prose(38).Pinned(Anchor.Top).Inset(new(0, 0, 22, 0)).Floating().As(out UiRect notes)),
                ScrollThumb(out var thumb)
            )
            .Sized(Length.Fill, 760)
            .With(new ScrollView { Content = notes, Thumb = thumb });
        return Announcement("VersionPanel", "版本更新", Well(scroll).As(out ui.versonUpdateTextPanel));
    }

    public static SceneObject Tip() => Announcement("NewsPanel", "公告", Well(Prose(40)));

    static SceneObject Announcement(string name, string title, SceneObject body)
    {
        var dialog = Dialog(
            title,
            Paragraph("Des", size: 50),
            body.Named("BG"),
            PrimaryButton("Ok", "确定").As(out var ok)
        );
        ok.Does(() => dialog.SetActive(false));
        return dialog.AsFixedPanel(name);
    }

    static SceneObject Prose(float size) =>
        Stack("NewsText")
            .Wide(Length.Fill)
            .With(
                new Label
                {
                    FontSize = size,
                    Colour = Theme.Ink,
                    Wraps = true,
                    Alignment = Anchor.TopLeft,
                }
            );
}
