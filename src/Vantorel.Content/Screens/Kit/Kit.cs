namespace Vantorel.Content.Screens;

/// <summary>
/// The pieces that every screen is made of. Each takes the object's name first; a <c>source</c> is a Chinese source
/// text, which the piece shows in whatever the language is.
/// </summary>
public static partial class Kit
{
    /// <summary>A corner radius that makes a pill or a disc of any box.</summary>
    public const float Round = 999;

    /// <summary>One line in ink.</summary>
    public static SceneObject Text(string name, string? source = null, float size = 42, Colour? colour = null) =>
        Stack(name)
            .With(
                new Label
                {
                    Source = source,
                    FontSize = size,
                    Colour = colour ?? Theme.Ink,
                }
            );

    /// <summary>Centred lines as wide as the room.</summary>
    public static SceneObject Paragraph(string name, string? source = null, float size = 44, Colour? colour = null) =>
        Stack(name)
            .Wide(Length.Fill)
            .With(
                new Label
                {
                    Source = source,
                    FontSize = size,
                    Colour = colour ?? Theme.Ink,
                    Wraps = true,
                }
            );

    /// <summary>A quieter paragraph, for explanations.</summary>
    public static SceneObject Note(string name, string? source = null) => Paragraph(name, source, 36, Theme.FaintInk);

    /// <summary>One white, outlined line, for text over the world or over a bar.</summary>
    public static SceneObject Caption(string name, string? source = null, float size = 36, bool wraps = false) =>
        Stack(name)
            .With(
                new Label
                {
                    Source = source,
                    FontSize = size,
                    Outline = Theme.Ink,
                    Wraps = wraps,
                }
            );

    public static SceneObject Picture(string name, Sprite? sprite, float size, Colour? tint = null) =>
        Stack(name).Sized(size).With(new Image(sprite) { Colour = tint ?? Colour.White });

    public static SceneObject Plate(
        string name,
        Colour colour,
        float radius,
        params IEnumerable<SceneObject> children
    ) => Plate(name, new BoxSprite(radius) { Colour = colour }, children);

    public static SceneObject Plate(string name, BoxSprite box, params IEnumerable<SceneObject> children) =>
        Stack(name, children).With(new Image(box));

    /// <summary>A recess across a card, holding a column.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> children) =>
        Plate(nameof(Well), Theme.Parchment, 36, children).Flowing(Flow.Column, 16).Wide(Length.Fill).Padded(28);

    /// <summary>A line of a table: what it is on the left, its value or control on the right.</summary>
    public static SceneObject Entry(string source, params IEnumerable<SceneObject> values) =>
        Row(16, [Text("Name", source, 40), Spacer(), .. values]).Wide(Length.Fill);

    /// <summary>A glyph on a coloured disc.</summary>
    public static SceneObject Badge(string name, GlyphSprite glyph, Colour colour, float size) =>
        Plate(name, Rimmed(colour), Picture("Glyph", glyph, size * 0.56f)).Sized(size);

    /// <summary>An empty sheet over the whole of its parent.</summary>
    public static SceneObject Sheet(string name, params IEnumerable<SceneObject> children) =>
        Stack(name, children).Filling().Floating();

    /// <summary>Gives a label a text that is the same in every language.</summary>
    public static SceneObject Showing(this SceneObject label, string text)
    {
        label.Require<Label>().Text = text;
        return label;
    }

    public static BoxSprite Rimmed(Colour colour) =>
        new(Round)
        {
            Colour = colour,
            Border = 5,
            BorderColour = Colour.White,
        };

    /// <summary>Poses the object from 0 to 1 each time it is shown, also in a pause.</summary>
    public static SceneObject Entering(this SceneObject obj, float seconds, Action<SceneObject, float> pose) =>
        obj.With(new Animator(new Clip("Enter", seconds, t => pose(obj, t))) { OnRealTime = true });

    /// <summary>Poses the object from 0 to 1 over and over, also in a pause.</summary>
    public static SceneObject Looping(this SceneObject obj, float seconds, Action<SceneObject, float> pose) =>
        obj.With(new Animator(new Clip("Loop", seconds, t => pose(obj, t)) { Loops = true }) { OnRealTime = true });

    public static SceneObject PoppingIn(this SceneObject obj) =>
        obj.Entering(0.22f, static (popup, t) => popup.LocalScale = new Vector3(0.7f + 0.3f * Ease.OutBack(t)));
}
