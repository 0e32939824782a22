namespace Vantorel.Content.Screens;

public static partial class Kit
{
    /// <summary>
    /// A card, "Popup", that pops in over the dimmed world and is as tall as its column of content. The root carries a
    /// <see cref="UiGroup"/> for panels that fade.
    /// </summary>
    public static SceneObject Dialog(params IEnumerable<SceneObject> content) =>
        Sheet(
                nameof(Dialog),
                Plate("Popup", new BoxSprite(64) { Colour = Theme.Cream, Lip = 14 }, content)
                    .Flowing(Flow.Column, 32)
                    .Wide(900)
                    .Padded(new(60, 112, 60, 72))
                    .PoppingIn()
                    .As(out var card)
            )
            .With(new Image(new BoxSprite(0) { Colour = Theme.Dimming }), new UiGroup(), new DialogCard { card = card })
            .CatchingPointer();

    /// <summary>The title across the top edge of a dialog. The band is a sibling, so the text is at "Popup/Title".</summary>
    public static SceneObject[] Ribbon(out Label title, string? source = null, Colour? colour = null) =>
        [
            Plate("Ribbon", Thick(colour ?? Theme.Blue)).Sized(620, 124).Pinned(Anchor.Top, 0, -60).Floating(),
            ButtonText(source, colour ?? Theme.Blue, 56)
                .Named("Title")
                .Sized(560, 110)
                .Pinned(Anchor.Top, 0, -60)
                .Floating()
                .As(out title),
        ];

    /// <summary>A dialog with a ribbon.</summary>
    public static SceneObject Dialog(string title, params IEnumerable<SceneObject> content) =>
        Dialog([.. Ribbon(out _, title), .. content]);

    /// <summary>A dialog whose title the rules write.</summary>
    public static SceneObject Dialog(out Label title, params IEnumerable<SceneObject> content) =>
        Dialog([.. Ribbon(out title), .. content]);

    /// <summary>What a dialog is about, before a burst of rays, and under it any captions.</summary>
    public static SceneObject Showcase(SceneObject subject, params IEnumerable<SceneObject> captions) =>
        Showcase(Theme.Sky, subject, captions);

    public static SceneObject Showcase(Colour backdrop, SceneObject subject, params IEnumerable<SceneObject> captions)
    {
        var rays = Picture("Rays", Glyphs.Rays, 960, Colour.White.WithAlpha(0.3f)).Floating();
        return Plate(nameof(Showcase), backdrop, 36, [Sheet("Light", rays).Clipping(), subject, .. captions])
            .Flowing(Flow.Column, 4)
            .Wide(Length.Fill)
            .Padded(new(28, 20));
    }

    /// <summary>The usual subject of a showcase.</summary>
    public static SceneObject Exhibit(Sprite? sprite) => Picture("Icon", sprite, 290);

    /// <summary>A dialog that shows one thing large and says what it is.</summary>
    public static SceneObject DescriptionCard(out Label title, out Image icon, out Label des, out SceneObject close) =>
        Dialog(
            out title,
            Showcase(Exhibit(null).As(out icon)),
            Paragraph("Des").As(out des),
            PrimaryButton("CloseBtn", "确定").As(out close)
        );

    /// <summary>One of a dialog's alternative contents.</summary>
    public static SceneObject View(string name, params IEnumerable<SceneObject> content) =>
        Column(28, content).Named(name).Wide(Length.Fill);

    /// <summary>The red cross on the corner of a dialog.</summary>
    public static SceneObject CloseButton(string name = "CloseBtn") =>
        GlyphButton(name, Glyphs.Cross, Theme.Red, 104).Pinned(Anchor.TopRight, -22, -34).Floating();

    /// <summary>
    /// Makes a fixed panel of a dialog: hidden at first, and closed by a cross on its corner. A dialog that carries no
    /// panel of its own becomes a plain one.
    /// </summary>
    /// <param name="back">What the close button does after closing, where the dialog is a page of another one.</param>
    public static SceneObject AsFixedPanel(this SceneObject dialog, string name, Action? back = null)
    {
        var panel = dialog.Get<Panel>() ?? dialog.Add(new PlainPanel());
        dialog.Find("Popup")!.Holding(CloseButton().Does((Action)panel.Close + back));
        return dialog.Named(name).Hidden();
    }
}
