/*
 * Sends raw pointer, wheel and key events to controls on the stage and checks what the controls
 * make of them. Most tests show one or more buttons from CountingButton, send events at points
 * that At works out from a scene object, and read the shared count in clicks. The sliders,
 * choices, lists and joystick are checked by their own values or reports instead. The order of
 * events within a Send matters, since a press, its moves and its release are judged together.
 */
using static Vantorel.Content.Screens.Kit;
using static Vantorel.Engine.Hosting.InputEvent;
using static Vantorel.Engine.Ui.UiBuilding;

namespace Vantorel.Tests.Engine;

public sealed class PointerTests : UiStage
{
    /// <summary>
    /// Raised by each button that CountingButton makes, so a test with two such buttons sees their
    /// sum. It starts from zero because xUnit creates a new instance of the class for each test.
    /// </summary>
    int clicks;

    [Fact]
    public void A_click_counts_however_short_but_only_if_it_ends_on_the_button()
    {
        var button = Show(CountingButton());

        Tap(button);
        Assert.Equal(1, clicks);

        Send(new PointerDown(At(button)));
        Assert.Equal(ControlState.Pressed, button.Require<Button>().State);
        // The button is 200 wide, so a point 300 to the side misses it. The first release ends a
        // press off the button, and the second ends on the button a press that began elsewhere;
        // neither may count.
        Send(new PointerUp(At(button, 300)), new PointerDown(At(button, 300)), new PointerUp(At(button)));
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("disabled")]
    [InlineData("doomed")]
    [InlineData("hidden and shown")]
    public void A_press_comes_to_nothing_if_the_button_is_meanwhile(string fate)
    {
        var button = Show(CountingButton());
        Send(new PointerDown(At(button)));

        if (fate == "covered")
            Show(Sheet("Cover").CatchingPointer());
        else if (fate == "disabled")
            button.Require<Button>().Interactable = false;
        else if (fate == "doomed")
            button.Destroy();
        else
            button.Hidden().SetActive(true);
        // The release comes at the very place of the press, so only what happened in between can
        // cancel the click. In the last case the button looks as it did before, yet hiding it must
        // have forgotten the press.
        Send(new PointerUp(At(button)));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_double_click_counts_twice_on_its_button_but_its_end_misses_what_the_first_click_brought_there()
    {
        var back = Show(CountingButton().Named("Back").Hidden());
        var open = Show(Stack("Open").Sized(200).With(new Button()));
        open.Does(() =>
        {
            open.SetActive(false);
            back.SetActive(true);
        });
        var toggle = Show(CountingButton().Pinned(Anchor.Top));

        // Both buttons stand in the same place, so the first click swaps Open for Back and the
        // second press of the pair lands on Back. It must not count there.
        DoubleClick(open);
        Assert.Equal(0, clicks);

        Tap(back);
        DoubleClick(toggle);
        // One from the single tap on Back, which now works, and two from the double click on a
        // button that stays where it is.
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_ends()
    {
        var bar = Show(DragBar("Amount").Wide(884).As(out Slider slider));
        slider.Max = 8;
        var values = new List<float>();
        slider.Changed += values.Add;

        // The press in the middle gives 4 of 8. Moving 200 to the left gives 2, so the whole range
        // spans 800 of the bar's 884. The 500 upwards leaves the bar, but the drag goes on.
        Send(new PointerDown(At(bar)), new PointerMove(At(bar, -200, 500)));
        Assert.Equal(At(bar, -200), At(slider.Handle!.Owner));
        Send(new PointerMove(At(bar, 2000)), new PointerUp(At(bar, 2000)), new PointerMove(At(bar)));

        // A drag past the end stops at Max. The release there and the move after it add no further
        // reports.
        Assert.Equal([4, 2, 8], values);
    }

    [Fact]
    public void A_choice_reports_after_the_one_that_it_replaces_and_stays_on_when_chosen_again()
    {
        var row = Show(Row(0, Choice("A", "甲"), Choice("B", "乙")).Wide(600));
        var reports = new List<string>();
        foreach (var choice in row.Children)
            choice.Require<Toggle>().Changed += isOn => reports.Add($"{choice.Name} {isOn}");

        Tap(row.Children[0]);
        Tap(row.Children[1]);
        Tap(row.Children[1]);

        // Tapping B first reports that A went off and only then that B came on. The second tap on
        // B changes nothing and so reports nothing.
        Assert.Equal(["A True", "A False", "B True"], reports);
    }

    [Fact]
    public void A_press_in_a_list_is_a_click_until_it_strays_and_what_is_scrolled_away_takes_none()
    {
        var list = Show(ScrollArea("List", 300, CountingButton().As(out var button), Stack("Rest").Sized(600)));
        var (view, start) = (list.Require<ScrollView>(), At(button));

        Send(new PointerDown(start), new PointerMove(At(button, 0, 10)), new PointerUp(At(button, 0, 10)));
        Assert.Equal((1, 0), (clicks, view.Offset));

        // The arguments are worked out before any event is sent, so the points do not shift as the
        // list scrolls. The move to 30 turns the press into a drag and scrolling counts from
        // there: 50 - 30 = 20, with no click.
        Send(
            new PointerDown(start),
            new PointerMove(At(button, 0, 30)),
            new PointerMove(At(button, 0, 50)),
            new PointerUp(At(button, 0, 50))
        );
        Assert.Equal((1, 20), (clicks, view.Offset));

        // Far more than the list can scroll, so the offset stops at its end. The button is then
        // outside the view, and a tap at its place must not reach it.
        Send(new Wheel(-99));
        Tap(button);
        Assert.Equal((1, 516), (clicks, view.Offset));
    }

    [Fact]
    public void A_long_list_shows_the_right_rows_with_a_handful_of_cells()
    {
        Show(RowList("List", 300, 100, () => Text("Row").High(90)).As(out RecyclingList list).As(out ScrollView view));
        list.Show(new Numbers(1000));
        Frames();

        view.Offset = 50_050;
        Frames();
        // Rows are 100 apart, so the view covers 50050 to 50350: the lower part of row 500 up to
        // the upper part of row 503. Four cells are enough for that.
        Assert.Equal(["500", "501", "502", "503"], Rows());
        Assert.Equal(4, view.Content.Owner.Children.Count);

        // The new source is far shorter than the old offset, so the list must come back to its
        // start and put away the cells it no longer needs.
        list.Show(new Numbers(2));
        Frames();
        Assert.Equal(["0", "1"], Rows());

        // Cells are reused, so their order among the children need not be the order of the rows.
        // Sorting by height, highest first, gives them as they are seen.
        IEnumerable<string> Rows() =>
            from cell in view.Content.Owner.Children
            where cell.IsActive && cell.Rect.ScreenBounds.Overlaps(view.Owner.Rect.ScreenBounds)
            orderby cell.Position.Y descending
            select cell.Require<Label>().Text;
    }

    [Fact]
    public void The_joystick_appears_under_one_finger_while_another_clicks()
    {
        // The button is shown after the joystick's sheet and so lies on top of it; in the other
        // order the sheet could take the tap.
        var (stick, button) = (ShowJoystick(), Show(CountingButton()));
        var thumb = At(button, 300, 500);

        Send(new PointerDown(thumb, 1), new PointerMove(At(button, 300, 555), 1));
        Tap(button);
        // A move of 55 gives half a deflection, so 110 is the full reach. The tap by the other
        // pointer leaves the first finger's hold as it was.
        Assert.Equal((thumb, new Vector2(0, 0.5f), 1), (At(stick.Base.Owner), stick.Deflection, clicks));

        Send(new PointerMove(At(button, -400, 500), 1));
        Assert.Equal(-Vector2.UnitX, stick.Deflection);

        // Finger 1 lifts over the button but did not press it there, so clicks stays at 1 and the
        // stick returns to rest.
        Send(new PointerUp(At(button), 1));
        Assert.Equal((stick.RestingPoint, Vector2.Zero, 1), (At(stick.Base.Owner), stick.Deflection, clicks));
    }

    [Fact]
    public void Keys_deflect_the_joystick_no_further_than_a_finger_and_not_under_a_dialog()
    {
        var stick = ShowJoystick();

        Send(new KeyDown(Key.W), new KeyDown(Key.Up), new KeyDown(Key.D));
        // W and Up both mean upwards and must not add up. With D the direction is diagonal, and it
        // is cut to length 1, about 0.71 on each axis.
        Assert.Equal(Vector2.One.Normalized, stick.Deflection);

        Show(Dialog());
        Assert.Equal(Vector2.Zero, stick.Deflection);
    }

    void DoubleClick(SceneObject obj)
    {
        Tap(obj);
        Send(new PointerDown(At(obj), Clicks: 2), new PointerUp(At(obj)));
    }

    /// <summary>
    /// The Button sits on the outer object while its Face catches the pointer, so a press has to
    /// find its way from the child to the control above it.
    /// </summary>
    SceneObject CountingButton() =>
        Stack("Button", Stack("Face").Filling().CatchingPointer()).Sized(200).With(new Button()).Does(() => clicks++);

    Joystick ShowJoystick()
    {
        var ring = Stack("Ring", Stack("Knob").As(out var knob)).Pinned(Anchor.Bottom, 0, 200);
        var stick = new Joystick { Base = ring.Add(new UiGroup()), Knob = knob };
        Show(Sheet("Joystick", ring).With(stick));
        return stick;
    }

    /// <summary>
    /// Each cell shows the index of its row, which lets a test read from the texts which rows are
    /// on view.
    /// </summary>
    sealed record Numbers(int ItemCount) : IListSource
    {
        public void FillCell(SceneObject cell, int index) => cell.Showing($"{index}");
    }
}
