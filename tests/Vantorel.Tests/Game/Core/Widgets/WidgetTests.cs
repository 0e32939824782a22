/*
 * Shows single widgets on the UiStage, steps time with Pass and Frames, and checks their state in
 * the middle of an animation as well as at its end. The builders of Kit and UiBuilding make the
 * objects, and As hands out the component that the assertions read. Several tests pause the game
 * under the name "Test" to tell the two clocks apart: button, switch and countdown run on through
 * a pause, while the pulse stands still.
 */
using static Vantorel.Content.Screens.Kit;
using static Vantorel.Engine.Ui.UiBuilding;

namespace Vantorel.Tests.Game.Core;

public sealed class WidgetTests : UiStage
{
    [Fact]
    public void A_button_swells_in_a_pause_and_comes_back_to_its_size_however_often_it_is_clicked()
    {
        var button = Show(PrimaryButton("Button", "确定"));
        GameTools.GamePause("Test");

        // Each click lands before the swell of the one before has ended. If a swell started from
        // the current size, the scale would climb past 1.2 and not return to 1.
        for (var click = 0; click < 3; click++)
        {
            Tap(button);
            Pass(0.1);
            Assert.InRange(button.LocalScale.X, 1.05f, 1.2f);
        }
        Pass(0.3);

        Assert.Equal(1, button.LocalScale.X, precision: 4);
    }

    [Fact]
    public void A_switch_reports_at_once_ignores_taps_while_it_slides_and_changes_its_knob_at_the_end()
    {
        var obj = Show(OnOffSwitch("Music").As(out Switch toggle));
        var reports = new List<bool>();
        toggle.onClick = () => reports.Add(toggle.isOn);
        GameTools.GamePause("Test");

        Tap(obj);
        Pass(0.1);
        // This tap falls in the middle of the slide, so it must neither report nor turn the switch
        // back.
        Tap(obj);
        Assert.Equal([true], reports);
        // isOn has already changed, but the knob keeps its old picture until the slide is over.
        Assert.Equal(toggle.switchOff, toggle.switchHandle.Sprite);
        Assert.InRange(toggle._slider.Value, 0.1f, 0.9f);

        Pass(0.25);
        Assert.Equal((toggle.switchOn, 1), (toggle.switchHandle.Sprite, toggle._slider.Value));
        Tap(obj);
        Assert.Equal([true, false], reports);
    }

    [Fact]
    public void A_locked_button_counts_down_in_a_pause_and_from_the_start_each_time_it_is_shown()
    {
        var obj = PrimaryButton("Button", null).As(out Button button).Holding(Text("Count").As(out Label count));
        GameTools.GamePause("Test");
        Show(
            obj.With(
                new ButtonEnableDelay
                {
                    button = button,
                    delayText = count,
                    delayTime = 3,
                }
            )
        );
        // 1.5 s of the 3 remain and read "2", because the count is rounded up.
        Pass(1.5);
        Assert.Equal("2", count.Text);

        // Hiding and showing starts the full 3 s again. Had the count gone on from 1.5 s, the
        // button would be free after the next 2.9 s instead of still showing "1".
        obj.Hidden().SetActive(true);
        Pass(2.9);
        Assert.Equal(("1", false), (count.Text, button.Interactable));
        Pass(0.2);
        Assert.Equal(("", true), (count.Text, button.Interactable));
    }

    [Fact]
    public void A_pulse_alternates_on_game_time_and_leaves_its_object_as_it_found_it()
    {
        // The pulse works relative to the object's own scale of 2: a fifth more gives 2.4, a fifth
        // less 1.6, with a swing every half second.
        var pulse = new ScaleAnimation { startDelay = 0.25f, maxRotate = new(0, 0, 10) };
        var dot = Show(Stack("Dot").Scaled(2).With(pulse));
        Assert.Equal(2.4f, dot.LocalScale.X, precision: 4);
        Pass(0.5);
        Assert.Equal(1.6f, dot.LocalScale.X, precision: 4);
        Pass(0.5);
        GameTools.GamePause("Test");
        // On running time this half second would have swung the scale to 1.6.
        Pass(0.5);
        Assert.Equal(2.4f, dot.LocalScale.X, precision: 4);

        // Switching the pulse off puts back the scale and the rotation it found, and the second
        // that follows must not move them again.
        pulse.Enabled = false;
        GameTools.GameResume("Test");
        Pass(1);
        Assert.Equal((new Vector3(2), Quaternion.Identity), (dot.LocalScale, dot.LocalRotation));
    }

    [Fact]
    public void A_continued_change_grows_once_and_stays()
    {
        var dot = Show(Stack("Dot").With(new ScaleAnimation { isContinuedChange = true }));

        Pass(0.25);
        Assert.Equal(1, dot.LocalScale.X, tolerance: 0.05);
        Pass(2);
        Assert.InRange(dot.LocalScale.X, 1.2f, 1.22f);
    }

    [Theory]
    [InlineData(true, "-+")]
    [InlineData(false, "-+-+")]
    public void The_actions_of_an_object_that_flickers_run_once_a_frame(bool isFrameOnce, string expected)
    {
        var calls = "";
        var obj = Show(
            Stack("Panel")
                .With(
                    new OnEnableAction
                    {
                        isFrameOnce = isFrameOnce,
                        onEnable = () => calls += "+",
                        onDisable = () => calls += "-",
                    }
                )
        );
        // Showing the panel has already called onEnable, so the record is cleared to leave just
        // the two flickers. With isFrameOnce the second flicker, in the same frame, adds nothing
        // to "-+".
        calls = "";

        obj.Hidden().SetActive(true);
        obj.Hidden().SetActive(true);

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void A_background_follows_its_text_and_a_full_screen_sheet_ignores_its_parent()
    {
        var note = Stack(
            "Note",
            Plate("Plate", Colour.White, 9).Floating().As(out Image plate),
            Text("Text", "木", 40).As(out Label text)
        );
        Show(
            note.Pinned(Anchor.TopLeft)
                .With(
                    new TextBackground
                    {
                        text = text,
                        backgroundImage = plate,
                        offset = new(20, 10),
                    }
                )
        );

        // Four characters at size 40 are 160 wide, and the offset of 20 makes the plate 180. The
        // parent's scale of 2 must change neither that size nor the sheet's fit to the screen.
        text.Text = "木头木头";
        note.Scaled(2).Holding(Stack("Sheet").With(new RectFullScreen()).As(out UiRect sheet));
        Frames();
        Assert.Equal(new Vector2(180, 60), plate.Rect.Size);
        Assert.Equal((Vector2.Zero, Screen.Size), (sheet.ScreenBounds.Min.XY, sheet.ScreenBounds.Max.XY));
    }

    [Fact]
    public void The_frame_rate_reads_sixty_until_a_second_has_been_counted()
    {
        // 1/32 is exact in binary, so the frame times add up to a second without rounding error.
        FrameSeconds = 1.0 / 32;
        Show(Text("Rate").As(out Label text).With(new FPSText { text = text }));
        Assert.Equal("FPS: 60", text.Text);

        Pass(2.5);
        // Depending on whether the frame on the boundary is counted, a second holds 32 or 33
        // frames.
        Assert.Matches("^FPS: 3[23]$", text.Text);
    }
}
