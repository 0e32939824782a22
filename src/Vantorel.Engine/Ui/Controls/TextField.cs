using System.Text;

namespace Vantorel.Engine.Ui;

/// <summary>Text that the player types, composes with an input method or pastes. It scrolls to keep its caret in sight.</summary>
public sealed class TextField : Control
{
    const float BlinkSeconds = 0.5f;

    readonly List<Rune> characters = [];
    string composition = "";
    int caret;

    /// <summary>The player pressed Enter in a field of one line, or pressed the pointer somewhere else.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The field that typing goes to. The host keeps the system's text entry open while there is one.</summary>
    public static TextField? Focused
    {
        get;
        internal set
        {
            if (field != value)
                field?.Handle(new InputEvent.TextComposed(""));
            field = value;
        }
    }

    /// <summary>Floats at the top left of a clipping parent, with no markup. If it wraps, Enter starts a new line.</summary>
    public required Label Label { get; init; }

    /// <summary>A floating child of the label.</summary>
    public required Image Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required SceneObject Placeholder { get; init; }

    public int MaxLength { get; set; } = 1000;

    public string Text
    {
        get => string.Concat(characters);
        set
        {
            characters.Clear();
            (caret, composition) = (0, "");
            Insert(value);
        }
    }

    internal static void Focus(TextField? next)
    {
        var left = Focused;
        Focused = next;
        if (left != next)
            left?.EditEnded?.Invoke(left.Text);
    }

    internal void Handle(InputEvent input)
    {
        if (input is InputEvent.TextTyped typed)
            Insert(typed.Text);
        else if (input is InputEvent.TextComposed composed)
            composition = composed.Text;
        else if (input is InputEvent.KeyDown down && composition.Length == 0)
            Press(down.Key);
        Show();
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Focused == this)
            Focused = null;
    }

    protected internal override void OnLateFrame()
    {
        Caret.Enabled = Focused == this && Time.RealNow % (2 * BlinkSeconds) < BlinkSeconds;
        Canvas.RefreshLayout();

        // The label ends in a blank, so there is always a letter for the caret to stand before.
        var spot = Label.PositionOf(Label.Letters[Math.Min(caret + composition.Length, Label.Letters.Count - 1)]);
        Caret.Owner.LocalPosition = new Vector3(spot, 0);
        var fromTopLeft = new Vector2(spot.X, -spot.Y) + Label.Rect.Size / 2 + Caret.Rect.Size / 2;
        var hidden = Vector2.Max(Vector2.Zero, fromTopLeft - Label.Owner.Parent!.Rect.Size);
        Label.Owner.LocalPosition = new Vector3(-hidden.X, hidden.Y, 0);
    }

    void Press(Key key)
    {
        switch (key)
        {
            case Key.Left or Key.Right:
                caret = Math.Clamp(caret + (key == Key.Left ? -1 : 1), 0, characters.Count);
                break;
            case Key.Home or Key.End:
                caret = key == Key.Home ? 0 : characters.Count;
                break;
            case Key.Backspace when caret > 0:
                characters.RemoveAt(--caret);
                break;
            case Key.Delete when caret < characters.Count:
                characters.RemoveAt(caret);
                break;
            case Key.Enter when Label.Wraps:
                Insert("\n");
                break;
            case Key.Enter:
                Focus(null);
                break;
            case Key.V when Input.IsHeld(Key.Control):
                Insert(Application.Host.Clipboard);
                break;
        }
    }

    void Insert(string text)
    {
        composition = "";
        foreach (var character in text.EnumerateRunes())
        {
            if (
                characters.Count < MaxLength
                && (!Rune.IsControl(character) || (character.Value == '\n' && Label.Wraps))
            )
                characters.Insert(caret++, character);
        }
        Show();
    }

    void Show()
    {
        Label.Text = $"{string.Concat(characters[..caret])}{composition}{string.Concat(characters[caret..])} ";
        Placeholder.SetActive(characters.Count + composition.Length == 0);
    }
}
