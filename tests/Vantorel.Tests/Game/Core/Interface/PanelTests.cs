/*
 * Checks that panels pause the game through named holders in GameTools.PauseId and let go of them
 * again. The tests open fixed panels, the window of offered items or a message box, compare the
 * list of holders, and close by button or by the CloseAllPanel message.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class PanelTests : GameTest
{
    UiManager Ui => player.Ui;

    public static TheoryData<string, string> PausingPanels =>
        new() { { "SettingsPanel", "GameSetting" }, { "FeedbackPanel", "Feedback" } };

    Panel Fixed(string name) => Ui.Owner.Find($"Panels/{name}")!.Require<Panel>();

    [Theory, MemberData(nameof(PausingPanels))]
    public void A_panel_holds_the_game_still_once_from_its_opening_to_its_closing(string name, string holder)
    {
        var panel = Fixed(name);
        panel.Open();
        // Opening an open panel must not add its holder again, or one close would leave the game
        // paused.
        panel.Open();
        player.Frames();
        Assert.Single(GameTools.PauseId, holder);

        player.Close();
        Assert.False(panel.IsOpen);
        Assert.DoesNotContain(holder, GameTools.PauseId);
    }

    [Fact]
    public void Offered_items_hold_the_game_still_while_their_window_loads_and_then_through_the_window_alone()
    {
        GameControl.ShowTreasureResourcePanel(null, [new(ResourcesType.Wood, 5)]);
        // The pause is there at once, before the window has loaded, and must pass to the window
        // without a second holder staying behind.
        Assert.True(GameTools.IsPause);
        player.WaitUntil(() => player.Shown(Addresses.TreasureResourcePanel) is not null);
        Assert.Equal(["TreasureUi"], GameTools.PauseId);

        player.Collect();

        Assert.Equal((5, false), (player.Stock(ResourcesType.Wood), GameTools.IsPause));
    }

    [Fact]
    public void Panels_that_are_closed_all_at_once_let_go_of_every_pause()
    {
        Fixed("SettingsPanel").Open();
        Fixed("FeedbackPanel").Open();
        Ui.ShowTips("message", isPauseGame: true);
        player.Frames();

        GlobalMessageEventManager.sendToReceivers(Messages.CloseAllPanel);
        // The message closes panels but not the message box, whose pause lasts until its own
        // button is pressed.
        Assert.Equal(["Tips"], GameTools.PauseId);

        player.ClickButton("确定");
        Assert.False(GameTools.IsPause);
    }
}
