/*
 * Covers what UiManager lays over the game: message boxes, floating texts, the blocking of input
 * and the red badges on buttons. The tests call it directly, let time pass and look at the texts
 * and buttons that the player can see. Pauses and blocks are shared by name, so the cases take
 * care to mix holders and to release them in part.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class UiManagerTests : GameTest
{
    UiManager Ui => player.Ui;

    [Fact]
    public void Message_boxes_stack_and_each_holds_the_pause_until_it_is_closed()
    {
        var (closed, handles) = (new List<string>(), AssetLibrary.OpenHandleCount);
        Ui.ShowTips("first", "", () => closed.Add($"first, paused {GameTools.IsPause}"), isPauseGame: true);
        Ui.ShowTips("second", "Title", () => closed.Add($"second, paused {GameTools.IsPause}"), isPauseGame: true);
        Assert.Equal("Title", player.Shown("Popup/Title")!.Require<Label>().Text);

        player.ClickButton("确定");
        // The first box was given an empty title and falls back on the translated default.
        Assert.Equal(GameTools.GetTranslation("提示"), player.Shown("Popup/Title")!.Require<Label>().Text);
        // One box is left, so the second of these clicks must find nothing to close.
        player.ClickButton("确定", times: 2);

        // The second box reports a pause because the first still holds one; the first reports
        // none, so its hold is released before its action runs.
        Assert.Equal(["second, paused True", "first, paused False"], closed);
        Assert.Equal(handles, AssetLibrary.OpenHandleCount);
    }

    [Fact]
    public void The_floating_message_stays_for_three_seconds_of_game_time_after_the_last_call()
    {
        Ui.ShowFloatText("first");
        player.Pass(2);
        Ui.ShowFloatText("second");
        GameTools.GamePause("Test");
        // These two seconds do not count, as the game is paused. From the second call 2.9 seconds
        // leave the text standing and 3.1 do not.
        player.Pass(2);
        GameTools.GameResume("Test");

        player.Pass(2.9);
        Assert.Contains("second", player.Texts);
        player.Pass(0.2);
        Assert.DoesNotContain("second", player.Texts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    public void Notices_that_come_over_a_dialog_of_any_height_leave_its_title_clear(int lines)
    {
        Ui.ShowTips(string.Join("\n", Enumerable.Repeat("line", lines)), "Title");
        player.Frames();
        Ui.ShowFloatText("notice");
        Ui.ShowIslandLevelWarrning();
        player.Pass(0.5);

        Assert.Contains("notice", player.Texts);
        Assert.Empty(ContentCheck.FaultsOnScreen());
    }

    [Fact]
    public void Small_texts_come_half_a_second_apart_and_go_again_even_in_a_pause()
    {
        string[] texts = ["one", "two", "three"];
        GameTools.GamePause("Test");
        Array.ForEach(texts, Ui.ShowLittleFloatText);

        for (var count = 1; count <= texts.Length; count++)
        {
            // Looks in the middle of each half second, at 0.25, 0.75 and 1.25 seconds, when one,
            // two and three texts have come.
            player.Pass(0.25);
            Assert.Equal(texts[..count], texts.Intersect(player.Texts));
            player.Pass(0.25);
        }
        player.WaitUntil(() => !Ui.littleFloatTextRoot.Children.Any(text => text.IsActive), withinSeconds: 3);
    }

    [Fact]
    public void Input_is_blocked_until_every_holder_has_let_go()
    {
        Ui.ShowTips("message");
        Ui.StopTouch("Battle");
        Ui.StopTouch("Battle");
        // A holder that stopped twice has to resume twice. The name Die never stopped anything,
        // and its release must not lift the block of another.
        Ui.ResumeTouch("Battle");
        Ui.ResumeTouch("Die");
        Assert.False(player.CanClickButton("确定"));

        Ui.ResumeTouch("Battle");
        Assert.True(player.CanClickButton("确定"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_gets_one_badge_whose_action_runs_once_when_it_is_pressed_or_destroyed(bool isPressed)
    {
        var calls = new List<string>();
        Ui.tipsRoot.Holding(Vantorel.Content.Screens.Kit.PrimaryButton("Marked", "确定").As(out Button button));
        player.Game.AddRedPoint(button, () => calls.Add("first"));
        player.Frames();
        // The button already has a badge, so this call adds none and its action is dropped.
        player.Game.AddRedPoint(button, () => calls.Add("second"));

        if (isPressed)
            player.Click(button, times: 2);
        else
            button.Owner.Destroy();
        player.Frames();

        Assert.Equal(["first"], calls);
        Assert.DoesNotContain(RedPoint.redPoints, badge => badge.button == button);
    }
}
