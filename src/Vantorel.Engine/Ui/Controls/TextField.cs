using System.Text;

namespace Vantorel.Engine.Ui;

/// <summary>
/// Text that the player types, composes with an input method or pastes. It scrolls to keep its caret in sight. Control
/// and A selects all of it, which Control and C copies and whatever is typed or pasted next replaces.
/// </summary>
public sealed class TextField : Control
{
    const float BlinkSeconds = 0.5f;

    /// <summary>Letters whose middles lie this close in height stand on one line.</summary>
    const float SameLine = 0.01f;

    readonly List<Rune> characters = [];
    string composition = "";
    int caret;
    bool isAllSelected;

    /// <summary>The player pressed Enter in a field of one line, or pressed the pointer somewhere else.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The field that typing goes to. The host keeps the system's text entry open while there is one.</summary>
    public static TextField? Focused
    {
        get;
        internal set
        {
            if (field != value)
            {
                field?.Handle(new InputEvent.TextComposed(""));
                field?.Select(all: false);
            }
            field = value;
        }
    }

    /// <summary>Floats at the top left of a clipping parent, with no markup. If it wraps, Enter starts a new line.</summary>
    public required Label Label { get; init; }

    /// <summary>A floating child of the label.</summary>
    public required Image Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required SceneObject Placeholder { get; init; }

    /// <summary>Shown over the text while all of it is selected.</summary>
    public SceneObject? Highlight { get; init; }

    public int MaxLength { get; set; } = 1000;

    public string Text
    {
        get => string.Concat(characters);
        set
        {
            characters.Clear();
            (caret, composition) = (0, "");
            Select(all: false);
            Insert(value);
        }
    }

    /// <summary>Gives the field the keys, as a press on it would.</summary>
    public void TakeKeys() => Focus(this);

    internal static void Focus(TextField? next)
    {
        var left = Focused;
        Focused = next;
        if (left != next)
            left?.EditEnded?.Invoke(left.Text);
    }

    /// <summary>Puts the caret before the letter nearest to the press, on the line nearest to it.</summary>
    internal override void OnPress(Vector2 point)
    {
        if (composition.Length > 0)
            return;

        var pressed = Label.Owner.InverseTransformPoint(new Vector3(point, 0)).XY;
        var letters = Label.Letters;
        var offsets = Enumerable
            .Range(0, Math.Min(letters.Count, characters.Count + 1))
            .Select(i => Label.PositionOf(letters[i]) - pressed)
            .ToList();
        var line = offsets.Min(offset => MathF.Abs(offset.Y));
        caret = Enumerable
            .Range(0, offsets.Count)
            .Where(i => MathF.Abs(offsets[i].Y) <= line + SameLine)
            .MinBy(i => MathF.Abs(offsets[i].X));
        Select(all: false);
    }

    internal void Handle(InputEvent input)
    {
        if (input is InputEvent.TextTyped typed)
            Insert(typed.Text);
        else if (input is InputEvent.TextComposed composed)
            Compose(composed.Text);
        else if (input is InputEvent.KeyDown down && composition.Length == 0)
            Press(down.Key);
        Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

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
        var isShortcut = Input.IsHeld(Key.Control);
        if (isAllSelected && key is Key.Left or Key.Right or Key.Home or Key.End)
        {
            // The caret goes to the end of the selection that the key points to.
            Select(all: false);
            caret = key is Key.Left or Key.Home ? 0 : characters.Count;
            return;
        }

        switch (key)
        {
            case Key.A when isShortcut:
                Select(all: true);
                break;
            case Key.C when isShortcut && isAllSelected:
                Application.Host.Clipboard = Text;
                break;
            case Key.V when isShortcut:
                Insert(Application.Host.Clipboard);
                break;
            case Key.Backspace or Key.Delete when isAllSelected:
                RemoveSelection();
                break;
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
        }
    }

    void Select(bool all)
    {
        isAllSelected = all && characters.Count > 0;
        Highlight?.SetActive(isAllSelected);
    }

    void RemoveSelection()
    {
        if (!isAllSelected)
            return;

        characters.Clear();
        caret = 0;
        Select(all: false);
    }

    void Compose(string text)
    {
        if (text.Length > 0)
            RemoveSelection();
        composition = text;
    }

    void Insert(string text)
    {
        composition = "";
        RemoveSelection();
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
