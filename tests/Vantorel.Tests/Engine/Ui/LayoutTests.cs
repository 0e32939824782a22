/*
 * Checks where boxes and letters end up once the UI has been laid out. A test builds a tree with
 * the UiBuilding helpers, passes it to Show, then reads Rect sizes, positions or a label's
 * Letters. A change made after Show is followed by Frames, or by Canvas.RefreshLayout, before the
 * new layout is read. Positions from At are compared with offsets from the centre of a parent,
 * with x to the right and y upwards, so the expected numbers can be worked out by hand from sizes,
 * gaps and padding.
 */
using static Vantorel.Engine.Ui.UiBuilding;

namespace Vantorel.Tests.Engine;

public sealed class LayoutTests : UiStage
{
    [Fact]
    public void A_row_shares_out_what_is_left_and_closes_up_over_a_hidden_child()
    {
        var row = Row(
            10,
            Stack("Fixed").Sized(100).As(out var first),
            Stack("Third").Sized(Length.Share(1), 40).As(out var third),
            Stack("Rest").Sized(Length.Share(2), 40).As(out var rest),
            Stack("Badge").Sized(900).Floating()
        );
        // The padding leaves 460 - 40 = 420. Two gaps of 10 and the fixed 100 leave 300, shared 1
        // to 2 as 100 and 200. The floating Badge takes neither width nor a gap. The height is the
        // tallest child in the row plus padding, 100 + 40.
        Show(row.Wide(460).Padded(20));
        Assert.Equal((140, 100, 200), (row.Rect.Size.Y, third.Rect.Size.X, rest.Rect.Size.X));
        // The content starts at -210, so Fixed spans -210 to -110, Third -100 to 0 and Rest 10 to
        // 210; these are their middles.
        Assert.Equal([At(row, -160), At(row, -50), At(row, 110)], [At(first), At(third), At(rest)]);

        third.SetActive(false);
        Frames();

        // The hidden child gives up its share and also one gap: 420 - 10 - 100 = 310. Rest now
        // spans -100 to 210, with its middle at 55.
        Assert.Equal((310, At(row, 55)), (rest.Rect.Size.X, At(rest)));
    }

    // A floating box, or one of a fixed size, is laid out again on its own when text in it changes; one in a row takes
    // the row with it.
    [Fact]
    public void Longer_text_widens_its_box_and_moves_what_follows_it_in_a_row_but_nothing_outside_a_floating_box()
    {
        var (inRow, inTip, inCounter) = (
            new Label { Text = "ab" },
            new Label { Text = "ab" },
            new Label { Text = "1" }
        );
        var tip = Stack("Tip").With(inTip).Pinned(Anchor.TopRight, 20, 20).Floating();
        var counter = Row(0, Stack("Count").With(inCounter), Stack("Icon").Sized(40).As(out var icon)).Sized(300, 60);
        var row = Show(Row(10, Stack("Middle").With(inRow), Stack("Right").Sized(100).As(out var right), counter, tip));
        // Taken before any text changes. Positions are values here, so they can be compared with
        // what At returns after the new layout.
        var (rightAt, corner, width, iconAt) = (At(right), tip.Rect.ScreenBounds.Max, tip.Rect.Size.X, At(icon));

        inTip.Text = "abcdef";
        inCounter.Text = "1000";
        Frames();
        // The texts in the tip and in the fixed-size counter have grown, but neither may push what
        // stands outside: Right stays put, and the tip grows away from its pinned corner.
        Assert.Equal((rightAt, corner), (At(right), tip.Rect.ScreenBounds.Max));
        Assert.True(tip.Rect.Size.X > width);
        Assert.True(At(icon).X > iconAt.X);
        Assert.Equal(new Vector2(300, 60), counter.Rect.Size);

        inRow.Text = "abcdef";
        Frames();
        Assert.True(At(right).X > rightAt.X);
        // The longer text has now widened the row itself, so the tip has to follow the row's right
        // edge. The inset of 20 is in canvas units and is scaled to compare it with screen bounds.
        Assert.Equal(row.Rect.ScreenBounds.Max.X - 20 * Canvas.Scale, tip.Rect.ScreenBounds.Max.X, 0.01);
    }

    [Fact]
    public void A_grid_runs_from_the_top_left_and_centres_its_last_line()
    {
        var grid = Show(Grid(2, 10, [.. "abc".Select(name => Stack($"{name}").Sized(100, 50))]));

        // Two cells of 100 with a gap of 10 have their middles 55 either side of the centre, and
        // lines of 50 with the same gap lie 30 above and below it. The third cell is alone on its
        // line, hence x = 0.
        Assert.Equal([At(grid, -55, 30), At(grid, 55, 30), At(grid, 0, -30)], grid.Children.Select(cell => At(cell)));
    }

    /// <summary>
    /// Each scale equals the smaller of width / 1080 and height / 1920. For 1600 by 480 that is 480
    /// / 1920 = 0.25, so the 100 wide button covers 25 pixels and its corner lies at (1595, 470).
    /// </summary>
    [Theory]
    [InlineData(2160, 3840, 2)]
    [InlineData(1600, 480, 0.25f)]
    [InlineData(270, 1000, 0.25f)]
    public void What_is_pinned_keeps_to_its_corner_in_a_window_of_any_shape(float width, float height, float scale)
    {
        var button = Show(Stack("Button").Sized(100).Pinned(Anchor.TopRight, 20, 40));

        Screen.Size = new(width, height);
        Frames();

        Assert.Equal(new Vector2(width - 20 * scale, height - 40 * scale), button.Rect.ScreenBounds.Max.XY);
        Assert.Equal(100 * scale, button.Rect.ScreenBounds.Size.X);
    }

    /// <summary>
    /// The bar in the expected text marks the line break. A space or line feed at the break still
    /// counts as a letter of the first line, and a comma stays at the end of its line. The last row
    /// has nowhere to break, so its first line is simply filled.
    /// </summary>
    [Theory]
    [InlineData("wood and stone", "wood and |stone")]
    [InlineData("a mmmm mm", "a mmmm |mm")]
    [InlineData("收集资源开拓", "收集资|源开拓")]
    [InlineData("收集资，源开", "收集资，|源开")]
    [InlineData("wood\nstone", "wood\n|stone")]
    [InlineData("木头，石头木板。", "木头，|石头木板。")]
    [InlineData("mmmmmmmm", "mmmmm|mmm")]
    public void Centred_text_breaks_evenly_between_words_or_ideographs_and_its_column_grows_with_it(
        string text,
        string lines
    )
    {
        var label = new Label { Text = text, Wraps = true };

        var column = Show(Column(0, Stack("Text").With(label)).Wide(210));

        var broken = label.Letters.GroupBy(letter => letter.Line, letter => letter.Character);
        Assert.Equal(lines, string.Join('|', broken.Select(line => string.Concat(line))));
        // Each case gives two lines, and the column, which has no height of its own, must be
        // exactly as high as both.
        Assert.Equal(2 * Label.LineHeight * label.FontSize, column.Rect.Size.Y);
    }

    /// <summary>
    /// Four ideographs at size 60 need 240, which fits into 500. A width of 160 allows 160 / 4 = 40
    /// each. A width of 100 would need 25, which is below SmallestSize, so the size stops there and
    /// the label reports an overflow.
    /// </summary>
    [Theory]
    [InlineData(500, 60, false)]
    [InlineData(160, 40, false)]
    [InlineData(100, Label.SmallestSize, true)]
    public void A_label_shrinks_to_its_box_but_no_further_than_can_be_read(float width, float size, bool overflows)
    {
        var label = new Label { Text = "收集资源", FontSize = 60 };

        Show(Stack("Text").Sized(width, 100).With(label));

        Assert.Equal((size, overflows), (label.FittedSize, label.Overflows));
    }

    [Fact]
    public void A_name_that_cannot_fit_is_abridged_until_it_has_room_again()
    {
        var label = new Label { Text = "收集资源", Abridges = true };
        var box = Stack("Name").Sized(90, 100).With(label);

        Show(box);
        Assert.Equal(("收集…", false), (Shown(), label.Overflows));

        box.Sized(200, 100);
        // The box is resized after it was shown, so the layout must be refreshed before the
        // letters are read. The whole name returns because abridging shortens only the letters
        // shown and leaves the text itself intact.
        Canvas.RefreshLayout();
        Assert.Equal("收集资源", Shown());

        string Shown() => string.Concat(label.Letters.Select(letter => letter.Character));
    }

    /// <summary>
    /// An unclosed tag colours to the end. A tag with four digits, or one cut short, stays visible
    /// as plain text, and without HasMarkup even a well-formed tag does.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>bc</color>d", true, "aBCd")]
    [InlineData("a<color=#FF0000>bc", true, "aBC")]
    [InlineData("a<color=#ff00>b<color=#", true, "a<color=#ff00>b<color=#")]
    [InlineData("<color=#ff0000>a", false, "<color=#ff0000>a")]
    public void A_sound_colour_tag_colours_what_follows_and_any_other_is_shown(
        string text,
        bool markup,
        string redInCapitals
    )
    {
        var label = new Label { Text = text, HasMarkup = markup };

        Show(Stack("Text").With(label));

        // Colour is folded into the string by putting red letters in capitals. The inputs that
        // must stay uncoloured hold only small letters, so a wrongly coloured one would show up as
        // a capital.
        var shown = label.Letters.Select(each =>
            each.Colour == new Colour(1, 0, 0) ? $"{each.Character}".ToUpperInvariant() : $"{each.Character}"
        );
        Assert.Equal(redInCapitals, string.Concat(shown));
    }

    [Fact]
    public void A_label_follows_the_language_even_while_hidden_until_it_is_given_a_text()
    {
        Localiser.Add("English", new Dictionary<string, string> { ["木头"] = "Wood" });
        var (label, written) = (new Label { Source = "木头" }, new Label { Source = "木头" });
        Show(Stack("Label").With(label)).SetActive(false);
        Show(Stack("Written").With(written));
        // Setting Text cuts this label loose from its Source, so the change of language below must
        // leave it at 12. The other label is hidden during that change and has to have caught up
        // once it is active again.
        written.Text = "12";

        Localiser.Language = "English";
        label.Owner.SetActive(true);

        Assert.Equal(("Wood", "12"), (label.Text, written.Text));
    }
}
