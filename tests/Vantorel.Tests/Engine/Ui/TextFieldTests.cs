/*
 * Types into a single text field through the same events that a keyboard, an input method and a
 * pointer send. The constructor shows the field and taps it, so each test begins with an empty
 * field that has the focus. Tests then send text, keys and presses in order and compare the
 * field's Text, its Label or the clipboard. A key sent down stays held until its KeyUp, which is
 * why Control carries over from one Send to the next.
 */
using Vantorel.Content.Screens;
using static Vantorel.Engine.Hosting.InputEvent;

namespace Vantorel.Tests.Engine;

public sealed class TextFieldTests : UiStage
{
    readonly TextField field;

    public TextFieldTests() => Tap(Show(Kit.InputField("Name", "名字").Wide(500).As(out field)));

    [Fact]
    public void A_composition_shows_at_the_caret_keeps_the_keys_and_counts_only_once_typed()
    {
        // Left puts the caret before b, and the composition appears there in the label but not in
        // Text. Backspace belongs to the composition while it lasts, so the tree must survive it.
        Send(new TextTyped("a🌲b"), new KeyDown(Key.Left), new TextComposed("mu"), new KeyDown(Key.Backspace));
        Assert.Equal(("a🌲b", "a🌲mub"), (field.Text, field.Label.Text.TrimEnd()));

        // Typing replaces the composition, giving a🌲木b. Left then steps back over 木, and Backspace
        // removes the tree as one character although it takes two UTF-16 units.
        Send(new TextTyped("木"), new KeyDown(Key.Left), new KeyDown(Key.Backspace));
        Assert.Equal(("a木b", "a木b"), (field.Text, field.Label.Text.TrimEnd()));
    }

    [Fact]
    public void A_press_in_the_text_puts_the_caret_before_the_letter_nearest_to_it()
    {
        Send(new TextTyped("abcd"));

        PressBefore(field.Label.Letters[2]);
        Send(new TextTyped("X"));
        // The text is abXcd by now, so the letters are read afresh; the press before the first one
        // puts Y at the very start.
        PressBefore(field.Label.Letters[0]);
        Send(new TextTyped("Y"));

        Assert.Equal("YabXcd", field.Text);
    }

    [Fact]
    public void Enter_ends_the_editing_of_one_line_once()
    {
        List<string> ended = [];
        field.EditEnded += ended.Add;

        // Enter ends the editing, so b no longer arrives, and the press elsewhere must not report
        // the end a second time.
        Send(new TextTyped("a"), new KeyDown(Key.Enter), new TextTyped("b"), new PointerDown(Vector2.Zero));

        Assert.Equal(["a"], ended);
    }

    [Fact]
    public void A_paste_loses_its_line_breaks_and_what_is_too_much_and_the_caret_stays_in_sight()
    {
        (Host.Clipboard, field.MaxLength) = ("one\r\ntwo" + new string('w', 100), 40);

        // V without Control is only a key press: letters arrive as TextTyped, so the field stays
        // empty and keeps its placeholder.
        Send(new KeyDown(Key.V));
        Assert.True(field.Placeholder.IsActive);
        Send(new KeyDown(Key.Control), new KeyDown(Key.V));

        // The line break vanishes, which leaves onetwo, and 34 of the 100 letters w fill up the
        // limit of 40.
        Assert.Equal("onetwo".PadRight(40, 'w'), field.Text);
        Assert.False(field.Placeholder.IsActive);
        Assert.True(field.Owner.Rect.ScreenBounds.Contains(field.Caret.Rect.ScreenBounds));
    }

    [Fact]
    public void Control_and_A_selects_all_which_is_copied_and_then_replaced_by_a_paste_or_by_typing()
    {
        Send(new TextTyped("old name"), new KeyDown(Key.Control), new KeyDown(Key.A), new KeyDown(Key.C));
        Assert.Equal("old name", Host.Clipboard);
        Assert.True(field.Highlight!.IsActive);
        Assert.Equal(field.Label.Rect.Size, field.Highlight.Rect.Size);

        Host.Clipboard = "new";
        // The first paste replaces the selected text and leaves nothing selected, so the second is
        // added after it.
        Send(new KeyDown(Key.V), new KeyDown(Key.V));
        Assert.Equal("newnew", field.Text);
        Assert.False(field.Highlight.IsActive);

        Send(new KeyDown(Key.A), new KeyUp(Key.Control), new TextTyped("x"));
        Assert.Equal("x", field.Text);
    }

    [Theory]
    [InlineData(Key.Home, "_abc")]
    [InlineData(Key.End, "abc_")]
    [InlineData(Key.Left, "_abc")]
    [InlineData(Key.Right, "abc_")]
    [InlineData(Key.Delete, "_")]
    [InlineData(Key.Backspace, "_")]
    public void A_key_ends_a_selection_at_the_end_it_points_to_or_deletes_what_is_selected(Key key, string typed)
    {
        Send(new TextTyped("abc"), new KeyDown(Key.Control), new KeyDown(Key.A), new KeyUp(Key.Control));

        // The underscore shows where the caret ended up. Left goes to the start of the selection,
        // not one step back from its end, and Right to its end. Delete and Backspace remove all
        // three letters.
        Send(new KeyDown(key), new TextTyped("_"));

        Assert.Equal(typed, field.Text);
    }

    [Fact]
    public void Home_End_and_Delete_move_and_delete_at_the_caret()
    {
        // Typing a gives abcd with the caret after it, so Delete removes the b that follows.
        Send(new TextTyped("bcd"), new KeyDown(Key.Home), new TextTyped("a"), new KeyDown(Key.Delete));
        Assert.Equal("acd", field.Text);

        // At the end there is nothing after the caret, so Delete does nothing and e is simply
        // added.
        Send(new KeyDown(Key.End), new KeyDown(Key.Delete), new TextTyped("e"));
        Assert.Equal("acde", field.Text);
    }

    [Fact]
    public void A_selection_ends_with_the_focus_and_copying_nothing_selected_keeps_the_clipboard()
    {
        Host.Clipboard = "kept";
        // Control and C come before anything is selected, so the clipboard must keep its content;
        // only then does A select the text.
        Send(new TextTyped("abc"), new KeyDown(Key.Control), new KeyDown(Key.C), new KeyDown(Key.A));
        Assert.Equal("kept", Host.Clipboard);

        Send(new PointerDown(Vector2.Zero), new PointerUp(Vector2.Zero));
        Assert.False(field.Highlight!.IsActive);
        Tap(field.Owner);
        // Control is still held from before. The paste is added after abc instead of replacing it,
        // which shows that the selection did not come back with the focus.
        Send(new KeyDown(Key.V), new KeyUp(Key.Control));
        Assert.Equal("abckept", field.Text);
    }

    [Fact]
    public void Typing_ends_with_a_press_elsewhere_which_drops_the_composition_or_when_the_field_is_hidden()
    {
        Send(new TextComposed("mu"), new PointerDown(Vector2.Zero), new TextTyped("w"));
        Assert.Equal("", field.Label.Text.TrimEnd());

        Tap(field.Owner);
        Assert.Same(field, TextField.Focused);
        field.Owner.SetActive(false);
        Assert.Null(TextField.Focused);
    }

    /// <summary>
    /// The letter's position is local to the label, so it is turned into a point of the stage
    /// before the press. The letter must come from the current Letters.
    /// </summary>
    void PressBefore(Letter letter)
    {
        var at = field.Label.Owner.TransformPoint(new Vector3(field.Label.PositionOf(letter), 0)).XY;
        Send(new PointerDown(at), new PointerUp(at));
    }
}
