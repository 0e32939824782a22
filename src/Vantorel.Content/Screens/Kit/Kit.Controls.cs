namespace Vantorel.Content.Screens;

public static partial class Kit
{
    /// <summary>A <see cref="Slider"/> that only shows its value. Whatever is given stands over the bar.</summary>
    public static SceneObject Bar(string name, Colour colour, float height, params IEnumerable<SceneObject> over)
    {
        var track = Plate(name, Theme.Ink.WithAlpha(0.85f), Round, BarFill(colour, out var fill).Inset(height * 0.13f));
        return track
            .Holding(over.Select(each => each.Floating()))
            .Sized(Length.Fill, height)
            .With(new Slider { Fill = fill });
    }

    /// <summary>A <see cref="Slider"/> that the player drags.</summary>
    public static SceneObject DragBar(string name) =>
        Stack(
                name,
                Plate("Track", Theme.Ink.WithAlpha(0.25f), Round, BarFill(Theme.Gold, out var fill))
                    .Sized(Length.Fill, 36),
                Plate("Handle", Rimmed(Theme.Blue)).Sized(84).As(out UiRect handle)
            )
            .Sized(Length.Fill, 96)
            .With(new Slider { Fill = fill, Handle = handle });

    /// <summary>A <see cref="Switch"/>.</summary>
    public static SceneObject OnOffSwitch(string name)
    {
        var track = Plate(
            name,
            Theme.Ink.WithAlpha(0.25f),
            Round,
            BarFill(Theme.Green, out var fill),
            Plate("Knob", Rimmed(Theme.Disabled)).Sized(80).As(out Image knob)
        );
        return track
            .Sized(160, 80)
            .With(
                new Switch
                {
                    _button = track.Add(new Button()),
                    _slider = track.Add(new Slider { Fill = fill, Handle = knob.Rect }),
                    switchHandle = knob,
                    switchOn = Rimmed(Theme.Green.Darker(0.15f)),
                    switchOff = Rimmed(Theme.Disabled),
                }
            );
    }

    /// <summary>A <see cref="Toggle"/>; those in one row exclude each other.</summary>
    public static SceneObject Choice(string name, string source) =>
        Plate(
                name,
                Theme.Ink.WithAlpha(0.25f),
                30,
                Plate("Mark", Thick(Theme.Blue) with { Radius = 30, Lip = 8 }).Filling().As(out var mark),
                ButtonText(source, Theme.Blue, 38).Inset(new(12, 0, 12, 6))
            )
            .Sized(Length.Fill, 92)
            .With(new Toggle { Mark = mark });

    /// <summary>A <see cref="TextField"/>.</summary>
    public static SceneObject InputField(string name, string placeholder, int lines = 1)
    {
        const float Size = 42;
        var label = new Label
        {
            FontSize = Size,
            Colour = Theme.Ink,
            Alignment = Anchor.TopLeft,
            Wraps = lines > 1,
            HasMarkup = false,
        };
        var view = Stack(
            "View",
            Text("Placeholder", placeholder, Size, Theme.Disabled).Pinned(Anchor.TopLeft).As(out var hint),
            Stack(
                    "Text",
                    Plate("Caret", Theme.Blue, 2).Sized(5, Size * Label.LineHeight).Floating().As(out Image caret)
                )
                .Wide(lines > 1 ? Length.Fill : Length.Hug)
                .Pinned(Anchor.TopLeft, 3)
                .Floating()
                .With(label)
        );
        return Plate(name, new BoxSprite(28) { Border = 5, BorderColour = Theme.Parchment.Darker(0.12f) })
            .Holding(view.Sized(Length.Fill, lines * Size * Label.LineHeight).Clipping())
            .Wide(Length.Fill)
            .Padded(new(28, 24))
            .With(
                new TextField
                {
                    Label = label,
                    Caret = caret,
                    Placeholder = hint,
                }
            );
    }

    /// <summary>A <see cref="ScrollView"/> over a column.</summary>
    public static SceneObject ScrollArea(string name, float height, params IEnumerable<SceneObject> content) =>
        Stack(
                name,
                Column(16, content)
                    .Wide(Length.Fill)
                    .Pinned(Anchor.Top)
                    .Inset(new(0, 0, 22, 0))
                    .Floating()
                    .As(out UiRect column),
                Plate("Thumb", Theme.Ink.WithAlpha(0.3f), Round)
                    .Wide(10)
                    .Pinned(Anchor.TopRight)
                    .Floating()
                    .As(out Image thumb)
            )
            .Sized(Length.Fill, height)
            .With(new ScrollView { Content = column, Thumb = thumb });

    /// <summary>A <see cref="RecyclingList"/>. A cell gives itself a height a little under the row's.</summary>
    public static SceneObject RowList(string name, float height, float rowHeight, Func<SceneObject> cell)
    {
        var list = ScrollArea(name, height).With(new RecyclingList(cell, rowHeight));
        list.Require<ScrollView>().Content.Flow = Flow.Stack;
        return list;
    }

    static SceneObject BarFill(Colour colour, out Image fill) =>
        Stack("FillArea", Plate("Fill", new BoxSprite(Round)).Filling().Pinned(Anchor.Left).As(out fill).Tinted(colour))
            .Filling();

    static SceneObject Tinted(this SceneObject obj, Colour colour)
    {
        obj.Require<Graphic>().Colour = colour;
        return obj;
    }
}
