namespace Vantorel.Tests.Content;

public sealed class DialogKeysTests : GameTest
{
    [Fact]
    public void Escape_closes_the_dialog_on_top_as_its_close_button_would_one_a_press()
    {
        List<string> closed = [];
        player.Ui.ShowTips("first", onClosed: () => closed.Add("first"), isPauseGame: true);
        player.Ui.ShowTips("second", onClosed: () => closed.Add("second"), isPauseGame: true);
        player.Frames();

        player.Press(Key.Escape);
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

        player.Ui.StopTouch("Battle");
        player.Press(Key.Escape);
        Assert.True(player.Ui.settingsPanel.IsOpen);

        player.Ui.ResumeTouch("Battle");
        player.Press(Key.Escape);
        Assert.False(player.Ui.settingsPanel.IsOpen);
        Assert.DoesNotContain("GameSetting", GameTools.PauseId);
    }

    [Fact]
    public void Escape_does_nothing_where_no_dialog_is_open()
    {
        var shown = TestPlayer.ShownGraphics();

        player.Press(Key.Escape);

        Assert.Equal(shown, TestPlayer.ShownGraphics());
        Assert.False(GameTools.IsPause);
        Assert.True(player.Game.IsRunning);
    }
}
