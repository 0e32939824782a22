/*
 * Builds the kit's controls that hold a value or a choice: bars, switches, toggles and text
 * fields, besides a busy sign. Each method first makes the visible parts, then adds the component
 * that drives them and hands it those parts, so a part and its component must stay in step. The
 * sliding controls share BarFill, whose fill is moved by the Slider that receives it. Colours come
 * from the theme, and the raised faces from the same Thick style as the buttons.
 */
namespace Vantorel.Content.Screens;

public static partial class Kit
{
    /// <summary>
    /// A <see cref="Slider"/> that only shows its value. Whatever is given stands over the bar. A text there has no rim, so that the fill shows round its letters, and is ink where the
    /// fill runs behind it and cream over the dark track.
    /// </summary>
    public static SceneObject Bar(string name, Colour colour, float height, params IEnumerable<SceneObject> over)
    {
        // The rim takes its share of the height on both sides: a bar of 42 has a rim of 5, which
        // leaves 32 for the fill.
        var rim = MathF.Round(height * 0.13f);
        var track = Plate(name, Theme.Ink.WithAlpha(0.85f), Round, BarFill(colour, height - 2 * rim, out var fill))
            .Padded(rim);
        // Labels are found at any depth and their own colour and outline are replaced. Each also
        // gets the fill itself, so that it can tell which letters lie over it. The sequence is
        // walked here and again below, so it must yield the same objects both times.
        foreach (var label in over.SelectMany(each => each.GetAllInChildren<Label>()))
            (label.Colour, label.Outline, label.Fill, label.ColourOverFill) = (Theme.Cream, null, fill, Theme.Ink);
        return track
            .Holding(over.Select(each => each.Floating()))
            .Sized(Length.Fill, height)
            .With(new Slider { Fill = fill });
    }

    /// <summary>A <see cref="Slider"/> that the player drags.</summary>
    public static SceneObject DragBar(string name) =>
        Stack(
                name,
                Plate("Track", Theme.Groove, Round, BarFill(Theme.Gold, 36, out var fill)).Sized(Length.Fill, 36),
                Plate("Handle", Thick(Theme.Blue) with { Lip = 8 }).Sized(84).As(out UiRect handle)
            )
            .Sized(Length.Fill, 96)
            .With(new Slider { Fill = fill, Handle = handle });

    /// <summary>A <see cref="Switch"/>.</summary>
    public static SceneObject OnOffSwitch(string name)
    {
        // The fill is as high as the track, so no rim shows, and the knob is drawn after it to
        // stay on top. The knob starts with the look of the off state, the same as switchOff.
        var track = Plate(
            name,
            Theme.Groove,
            Round,
            BarFill(Theme.Green, 80, out var fill),
            Plate("Knob", Knob(Theme.Groove)).Sized(80).As(out Image knob)
        );
        // The button and the slider both sit on the track, so the whole track takes the click. The
        // slider moves the knob as its handle, and the Switch swaps the knob's sprite between the
        // two looks.
        return track
            .Sized(160, 80)
            .With(
                new Switch
                {
                    _button = track.Add(new Button()),
                    _slider = track.Add(new Slider { Fill = fill, Handle = knob.Rect }),
                    switchHandle = knob,
                    switchOn = Knob(Theme.Green),
                    switchOff = Knob(Theme.Groove),
                }
            );
    }

    /// <summary>A <see cref="Toggle"/>; those in one row exclude each other.</summary>
    public static SceneObject Choice(string name, string source)
    {
        // The mark is listed before the text on the plate, so the chosen look lies behind the
        // letters.
        var mark = Plate("Mark", Thick(Theme.Blue) with { Radius = 30, Lip = 8 }).Filling();
        var text = Text("Text", source, 38).Inset(new(12, 0, 12, 6)).As(out Label label);
        var toggle = new Toggle { Mark = mark };
        // The letters are restyled only when the toggle reports a change. The typed default means
        // no outline; a bare default would take its type from the other branch, where the outline
        // is a plain Colour.
        toggle.Changed += isOn =>
            (label.Colour, label.Outline) = isOn ? (Colour.White, RimOn(Theme.Blue)) : (Theme.Ink, default(Colour?));
        return Plate(name, Theme.Groove, 30, mark, text).Sized(Length.Fill, 92).With(toggle);
    }

    /// <summary>A <see cref="TextField"/>.</summary>
    public static SceneObject InputField(string name, string placeholder, int lines = 1)
    {
        // One size serves the typed text, the placeholder, the caret and the height of the view,
        // which keeps them on the same lines.
        const float Size = 42;
        // The label is made first because both the text's object and the TextField need the same
        // one. Markup is off so that typed signs show as they are. Wrapping also decides who gets
        // Enter: DialogKeys presses no main button while a field that wraps has the focus.
        var label = new Label
        {
            FontSize = Size,
            Colour = Theme.Ink,
            Alignment = Anchor.TopLeft,
            Wraps = lines > 1,
            HasMarkup = false,
        };
        // Text of one line hugs its content and may grow wider than the view, while text of
        // several lines takes the view's width, which gives it an edge to wrap at. The highlight
        // comes before the caret and so lies behind it.
        var view = Stack(
            "View",
            Text("Placeholder", placeholder, Size, Theme.Disabled).Pinned(Anchor.TopLeft).As(out var hint),
            Stack(
                    "Text",
                    Plate("Highlight", Theme.Blue.WithAlpha(0.3f), 6)
                        .Filling()
                        .Floating()
                        .Hidden()
                        .As(out var highlight),
                    Caret(Size).As(out Image caret)
                )
                .Wide(lines > 1 ? Length.Fill : Length.Hug)
                .Pinned(Anchor.TopLeft, 3)
                .Floating()
                .With(label)
        );
        // The view is exactly as high as the given number of lines, and clipping hides whatever
        // runs past it, such as the end of a long single line.
        return Plate(name, new BoxSprite(28) { Border = 5, BorderColour = Theme.Groove })
            .Holding(view.Sized(Length.Fill, lines * Size * Label.LineHeight).Clipping())
            .Wide(Length.Fill)
            .Padded(new(28, 24))
            .With(
                new TextField
                {
                    Label = label,
                    Caret = caret,
                    Placeholder = hint,
                    Highlight = highlight,
                }
            );
    }

    /// <summary>A turning arrow over a caption, for a wait inside a dialog.</summary>
    public static SceneObject Busy(string name, string? source, out Label caption) =>
        Column(
                24,
                Picture("Glyph", Glyphs.Turn, 110, Theme.Blue)
                    .Looping(1, static (glyph, t) => glyph.Turned(0, 0, -360 * t)),
                Text("Text", source).As(out caption)
            )
            .Named(name);

    /// <summary>
    /// As high as one line of the field, so it spans the row it stands in.
    /// </summary>
    static SceneObject Caret(float fontSize) =>
        Plate("Caret", Theme.Blue, 2).Sized(5, fontSize * Label.LineHeight).Floating();

    static BoxSprite Knob(Colour rim) => new(Round) { Border = 7, BorderColour = rim.Shaded() };

    // The fill reaches beyond its area by its own height, so that the least value is a disc and not a splinter.
    static SceneObject BarFill(Colour colour, float height, out Image fill)
    {
        // The pill leaves its sprite uncoloured and takes the colour on its graphic through
        // Tinted.
        var pill = Plate("Fill", new BoxSprite(Round) { Lip = height * 0.12f })
            .Filling()
            .Pinned(Anchor.Left)
            .Tinted(colour);
        // On the switch, 160 wide and 80 high, the area is 80 wide, so the fill measures 80 at the
        // least value and the full 160 at the greatest.
        return Stack("FillArea", pill.Inset(new(0, 0, -height, 0)).As(out fill)).Filling().Inset(new(0, 0, height, 0));
    }

    /// <summary>
    /// The object itself must carry a Graphic, as a plate does.
    /// </summary>
    static SceneObject Tinted(this SceneObject obj, Colour colour)
    {
        obj.Require<Graphic>().Colour = colour;
        return obj;
    }
}
