namespace Vantorel.Engine.Ui;

/// <summary>A text with <c>&lt;color=#RRGGBB&gt;</c> tags, closed or not. It shrinks to fit its rectangle.</summary>
public sealed class Label : Graphic
{
    /// <summary>No text shrinks below this: it overflows instead.</summary>
    public const float SmallestSize = 28;

    /// <summary>From one line to the next, in font sizes.</summary>
    public const float LineHeight = 1.25f;

    const float Slack = 0.5f;

    readonly Typesetter typesetter = new();
    string text = "";
    bool isRead;
    float naturalWidth;
    Vector2? fittedTo;
    float fittedSize;

    /// <summary>What is shown. Setting it ends the following of a <see cref="Source"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            Source = null;
            Show(value);
        }
    }

    /// <summary>A source text, which the label shows translated into whatever the language is.</summary>
    public string? Source
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    public float FontSize { get; init; } = 40;
    public bool Wraps { get; init; }

    /// <summary>Switch this off for what players have written, so that it is never read as tags.</summary>
    public bool HasMarkup { get; init; } = true;

    /// <summary>Ends a single line with "…" where it would overflow. For names, which may be of any width.</summary>
    public bool Abridges { get; init; }

    /// <summary>Where the text stands in its rectangle.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    /// <summary>The colour of a rim around the letters, for text that stands over the world.</summary>
    public Colour? Outline { get; set; }

    /// <summary>
    /// The fill of a bar that the text stands over, with round ends. Where it runs behind the letters they take
    /// <see cref="ColourOverFill"/>, out to a point in its round end; elsewhere they keep their colour and outline.
    /// </summary>
    public Image? Fill { get; set; }

    public Colour ColourOverFill { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Fitted().fittedSize;

    public IReadOnlyList<Letter> Letters => Fitted().typesetter.Letters;

    /// <summary>Whether the text is too much for its rectangle even at the smallest size.</summary>
    public bool Overflows => !Fitted().Fits(Rect.Size);

    internal override bool IsBlank => text.Length == 0;
    internal float NaturalWidth => Read().naturalWidth * FontSize;

    /// <summary>The left end of a letter, half-way up its line, from the middle of the rectangle.</summary>
    public Vector2 PositionOf(Letter letter)
    {
        var lines = Fitted().typesetter.LineWidths;
        var block = new Vector2(lines[letter.Line], lines.Count * LineHeight) * fittedSize;
        var corner = (Rect.Size - block) * Alignment - Rect.Size / 2;
        return corner + new Vector2(letter.X, (lines.Count - letter.Line - 0.5f) * LineHeight) * fittedSize;
    }

    internal float HeightAt(float width)
    {
        if (Wraps)
        {
            Read().typesetter.BreakLines((width + Slack) / FontSize);
            fittedTo = null;
        }
        return Read().typesetter.LineWidths.Count * LineHeight * FontSize;
    }

    protected override void OnEnable()
    {
        Localiser.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisable() => Localiser.LanguageChanged -= Translate;

    void Translate()
    {
        if (Source is not null)
            Show(Localiser.Translate(Source));
    }

    void Show(string shown)
    {
        if (shown == text)
            return;

        (text, isRead, fittedTo) = (shown, false, null);
        if (Owner?.CanvasRect is { } rect)
            Canvas.InvalidateLayout(rect);
        else
            Canvas.InvalidateLayout();
    }

    Label Read()
    {
        if (isRead)
            return this;

        typesetter.Read(text, HasMarkup);
        typesetter.BreakLines(float.MaxValue);
        (isRead, naturalWidth) = (true, typesetter.Width);
        return this;
    }

    Label Fitted()
    {
        if (fittedTo == Rect.Size)
            return this;

        // What an earlier fit cut off may have room now.
        (fittedTo, isRead) = (Rect.Size, isRead && !Abridges);
        for (fittedSize = FontSize; ; fittedSize = MathF.Max(SmallestSize, fittedSize - 2))
        {
            Read().typesetter.BreakLines(Wraps ? (Rect.Size.X + Slack) / fittedSize : float.MaxValue);
            if (fittedSize <= SmallestSize || Fits(Rect.Size))
                break;
        }
        if (Abridges)
            typesetter.Abridge((Rect.Size.X + Slack) / fittedSize);
        if (Wraps && Alignment.X == Anchor.Centre.X)
            typesetter.EvenOutLines((Rect.Size.X + Slack) / fittedSize);
        return this;
    }

    bool Fits(Vector2 room) =>
        typesetter.Width * fittedSize <= room.X + Slack
        && typesetter.LineWidths.Count * LineHeight * fittedSize <= room.Y + Slack;
}
