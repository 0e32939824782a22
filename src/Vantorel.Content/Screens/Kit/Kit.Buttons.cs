namespace Vantorel.Content.Screens;

public static partial class Kit
{
    const float ButtonWidth = 560;
    const float ButtonLip = 12;
    const float PressedLip = 4;

    public static SceneObject PrimaryButton(string name, string? source) =>
        TextButton(name, source, Theme.Green).With(new MainButton());

    public static SceneObject SecondaryButton(string name, string? source) => TextButton(name, source, Theme.Blue);

    public static SceneObject BackButton() => SecondaryButton(nameof(BackButton), "返回");

    /// <summary>Two buttons that share the width of a dialog.</summary>
    public static SceneObject ButtonPair(SceneObject left, SceneObject right) =>
        Row(24, left.Wide(Length.Fill), right.Wide(Length.Fill)).Wide(Length.Fill);

    /// <summary>Its label is the child "Text".</summary>
    public static SceneObject TextButton(string name, string? source, Colour colour, float size = 50) =>
        ThickButton(name, Thick(colour), ButtonText(source, colour, size)).Sized(ButtonWidth, size * 2.6f);

    public static SceneObject ButtonText(string? source, Colour face, float size = 50) =>
        Stack("Text")
            .With(
                new Label
                {
                    Source = source,
                    FontSize = size,
                    Outline = RimOn(face),
                }
            );

    public static SceneObject GlyphButton(string name, GlyphSprite glyph, Colour colour, float size) =>
        ThickButton(name, Thick(colour) with { Radius = size * 0.32f }, Picture("Glyph", glyph, size * 0.5f))
            .Sized(size)
            .Padded(new(0, 0, 0, ButtonLip));

    /// <summary>A cream tile of the HUD, with the picture "Icon" and the caption "Text" across its lower edge.</summary>
    public static SceneObject HudButton(string name, Sprite? icon, string? source, float size = 132) =>
        ThickButton(
                name,
                new BoxSprite(size * 0.24f) { Colour = Theme.Cream, Lip = 10 },
                Picture("Icon", icon, size * 0.7f),
                Caption("Text", source, size > 150 ? 38 : 30).Wide(size + 44).Pinned(Anchor.Bottom, 0, -16).Floating()
            )
            .Sized(size)
            .Padded(new(0, 0, 0, 18));

    /// <summary>A dark tile of the HUD, for what is no part of the play.</summary>
    public static SceneObject QuietButton(
        string name,
        GlyphSprite glyph,
        Colour colour,
        string? source,
        float size = 112
    ) =>
        Plate(
                name,
                Theme.Smoke,
                size * 0.28f,
                Picture("Glyph", glyph, size * 0.52f, colour),
                Caption("Text", source, 28).Wide(size + 44).Pinned(Anchor.Bottom, 0, -18).Floating()
            )
            .Sized(size);

    /// <summary>A tile of the HUD with a countdown across its lower edge.</summary>
    public static SceneObject TimerButton(string name, Sprite icon, out Slider bar, out Label time) =>
        HudButton(name, icon, null)
            .Holding(
                Bar("Bar", Theme.Gold, 42, Caption("Time", size: 28).Showing("00:00").As(out time))
                    .Wide(152)
                    .Pinned(Anchor.Bottom, 0, -18)
                    .Floating()
                    .As(out bar)
            );

    /// <summary>A button around a row of anything, with a look for each of its states.</summary>
    public static SceneObject ThickButton(string name, BoxSprite face, params IEnumerable<SceneObject> content)
    {
        var obj = Plate(name, face, content).Flowing(Flow.Row, 14).Padded(new(24, 0, 24, face.Lip));
        obj.Add(new AnimatedButton()).StateChanged += state => ShowState(obj, face, state);
        return obj;
    }

    /// <summary>Adds an action to the object's button.</summary>
    public static SceneObject Does(this SceneObject button, Action action)
    {
        button.Require<Button>().Clicked += action;
        return button;
    }

    /// <summary>
    /// A hidden golden arrow that bobs beside its parent and points at it from the given side, one guide at a time.
    /// </summary>
    public static SceneObject Hint(string name, Vector2 side)
    {
        const float Size = 96;
        var outwards = new Vector3(side - Anchor.Centre, 0).Normalized;
        return HintArrow(name, Size, outwards)
            .Pinned(side, -Size * MathF.Abs(outwards.X), -Size * MathF.Abs(outwards.Y))
            .Turned(0, 0, MathF.Atan2(outwards.X, -outwards.Y) / Scalar.RadiansPerDegree);
    }

    /// <summary>A hidden golden arrow that points up and bobs that way, one guide at a time.</summary>
    public static SceneObject RisingHint(string name, float size) => HintArrow(name, size, Vector3.Up);

    static SceneObject HintArrow(string name, float size, Vector3 bobbing) =>
        Picture(name, Glyphs.ArrowUp with { Outline = Theme.Ink }, size, Theme.Gold)
            .Looping(0.8f, (obj, t) => obj.LocalPosition = bobbing * size / 96 * (6 + 26 * Scalar.Sin(t * 180)))
            .Floating()
            .With(new ScreenHint())
            .Hidden();

    public static BoxSprite Thick(Colour colour) =>
        new(42)
        {
            Colour = colour,
            Lip = ButtonLip,
            HasGloss = true,
        };

    /// <summary>The outline of white letters on a face of that colour.</summary>
    static Colour RimOn(Colour face) => face.Shaded().Shaded().Darker(0.08f);

    static void ShowState(SceneObject button, BoxSprite face, ControlState state)
    {
        button.Require<Image>().Sprite = state switch
        {
            ControlState.Hovered => face with { Colour = face.Colour.Lighter(0.14f) },
            ControlState.Pressed => face with
            {
                Colour = face.Colour.Darker(0.08f),
                Lip = MathF.Min(face.Lip, PressedLip),
            },
            ControlState.Disabled => face with { Colour = Theme.Disabled, HasGloss = false },
            _ => face,
        };

        var (lit, greyed) = (RimOn(face.Colour), Theme.Disabled.Darker(0.3f));
        foreach (
            var label in button.GetAllInChildren<Label>().Where(each => each.Outline == lit || each.Outline == greyed)
        )
            label.Outline = state == ControlState.Disabled ? greyed : lit;
    }
}
