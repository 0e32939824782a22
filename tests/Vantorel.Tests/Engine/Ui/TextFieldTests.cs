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
        Send(new TextTyped("a🌲b"), new KeyDown(Key.Left), new TextComposed("mu"), new KeyDown(Key.Backspace));
        Assert.Equal(("a🌲b", "a🌲mub"), (field.Text, field.Label.Text.TrimEnd()));

        Send(new TextTyped("木"), new KeyDown(Key.Left), new KeyDown(Key.Backspace));
        Assert.Equal(("a木b", "a木b"), (field.Text, field.Label.Text.TrimEnd()));
    }

    [Fact]
    public void Enter_ends_the_editing_of_one_line_once()
    {
        List<string> ended = [];
        field.EditEnded += ended.Add;

        Send(new TextTyped("a"), new KeyDown(Key.Enter), new TextTyped("b"), new PointerDown(Vector2.Zero));

        Assert.Equal(["a"], ended);
    }

    [Fact]
    public void A_paste_loses_its_line_breaks_and_what_is_too_much_and_the_caret_stays_in_sight()
    {
        (Host.Clipboard, field.MaxLength) = ("one\r\ntwo" + new string('w', 100), 40);

        Send(new KeyDown(Key.V));
        Assert.True(field.Placeholder.IsActive);
        Send(new KeyDown(Key.Control), new KeyDown(Key.V));

        Assert.Equal("onetwo".PadRight(40, 'w'), field.Text);
        Assert.False(field.Placeholder.IsActive);
        Assert.True(field.Owner.Rect.ScreenBounds.Contains(field.Caret.Rect.ScreenBounds));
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
}
