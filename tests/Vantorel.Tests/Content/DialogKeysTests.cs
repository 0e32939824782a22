/*
 * Opens dialogs and panels through the test player, sends Escape, Enter or typed text, and checks
 * what closed and whether the game is still paused. Dialogs stack, and one press may close only
 * the topmost. The closing callbacks append to a list, so its text shows both the order and the
 * number of closings.
 */
namespace Vantorel.Tests.Content;

public sealed class DialogKeysTests : GameTest
{
    [Fact]
    public void Escape_closes_the_dialog_on_top_as_its_close_button_would_one_a_press()
    {
        List<string> closed = [];
        // Both dialogs pause the game, so the pause has to outlast the closing of the second and
        // end with the first.
        player.Ui.ShowTips("first", onClosed: () => closed.Add("first"), isPauseGame: true);
        player.Ui.ShowTips("second", onClosed: () => closed.Add("second"), isPauseGame: true);
        player.Frames();

        player.Press(Key.Escape);
        // "second" alone proves that the press did not go on to the dialog beneath, which still
        // holds its pause.
        Assert.Equal(("second", true), (string.Join(", ", closed), GameTools.IsPause));
        Assert.Contains("first", player.Texts);

        player.Press(Key.Escape);
        Assert.Equal(("second, first", false), (string.Join(", ", closed), GameTools.IsPause));
        Assert.Null(player.Shown("TipsUi"));
    }

    [Fact]
    public void Escape_closes_a_panel_and_lets_go_of_its_pause_but_not_while_the_input_is_held()
    {
        player.Click("SettingsButton");
        Assert.Contains("GameSetting", GameTools.PauseId);

        // The hold is taken and released under the same name. The key pressed meanwhile must be
        // lost, not kept for later: the panel closes only at the press after the release.
        player.Ui.StopTouch("Battle");
        player.Press(Key.Escape);
        Assert.True(player.Ui.settingsPanel.IsOpen);

        player.Ui.ResumeTouch("Battle");
        player.Press(Key.Escape);
        Assert.False(player.Ui.settingsPanel.IsOpen);
        Assert.DoesNotContain("GameSetting", GameTools.PauseId);
    }

    [Fact]
    public void Enter_presses_the_main_button_of_the_dialog_on_top_one_a_press()
    {
        List<string> closed = [];
        player.Ui.ShowTips("first", onClosed: () => closed.Add("first"));
        player.Ui.ShowTips("second", onClosed: () => closed.Add("second"));
        player.Frames();

        player.Press(Key.Enter);
        // One name after one press: had Enter reached both dialogs, the text would already be
        // "second, first".
        Assert.Equal("second", string.Join(", ", closed));
        player.Press(Key.Enter);
        Assert.Equal("second, first", string.Join(", ", closed));
    }

    [Fact]
    public void The_promo_code_field_takes_the_keys_as_it_opens_and_Enter_in_it_redeems_the_code()
    {
        // A cheat is refused at once, with no service to ask.
        player.Game.SetCheat();
        player.FollowLink("兑换码");

        // No click goes to the field first, so the text arrives only if opening the panel gave it
        // the keys.
        Input.Send(new InputEvent.TextTyped("GIFT"));
        player.Press(Key.Enter);

        Assert.Equal("GIFT", player.Ui.promocodePanel.promocodeInput.Text);
        // This answer shows that Enter sent the code, where the field's text alone would only show
        // the typing.
        Assert.True(player.Sees("当前兑换码已使用或不存在"));
    }

    [Theory]
    [InlineData("游戏统计")]
    [InlineData("排行榜")]
    public void Escape_on_a_page_reached_from_the_settings_goes_back_to_them_and_then_closes_them(string link)
    {
        player.FollowLink(link);
        // The settings page shows this text, so its absence means that the linked page has taken
        // its place.
        Assert.False(player.Sees("音乐"));

        player.Press(Key.Escape);
        Assert.True(player.Ui.settingsPanel.IsOpen && player.Sees("音乐"));
        player.Press(Key.Escape);
        Assert.False(player.Ui.settingsPanel.IsOpen || player.Ui.rankPanel.IsOpen);
    }

    [Fact]
    public void Escape_does_nothing_where_no_dialog_is_open()
    {
        // Comparing what is drawn before and after also catches a panel that Escape might open,
        // which the checks on pause and running would miss.
        var shown = TestPlayer.ShownGraphics();

        player.Press(Key.Escape);

        Assert.Equal(shown, TestPlayer.ShownGraphics());
        Assert.False(GameTools.IsPause);
        Assert.True(player.Game.IsRunning);
    }
}
