/*
 * Plays through starts, restarts and loading in a whole game and checks what survives them. Most
 * cases change the state of the game, call QuitAndStartAgain, at times with a span of absence, and
 * then read the static GameDataManager or the stock again. Since a restart loads the data anew, a
 * record fetched before it must be fetched again afterwards.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class StartUpTests : GameTest
{
    [Fact]
    public void A_game_left_abroad_starts_at_home_and_keeps_the_levels_earned_on_an_island_that_an_update_has_changed()
    {
        player.JumpToIsland(4);
        var (island, designedLevel) = (player.Island.mapIndex, player.Island.origLevel);
        // The record is made to look as if the island had been designed one level higher, with
        // three levels earned on top. With a designed level of 5 it holds (6, 9) and must come
        // back as (5, 8).
        var record = GameDataManager.mapTileDataDic[island];
        (record.origLevel, record.level) = (designedLevel + 1, designedLevel + 4);
        GameDataManager.SaveMapTileData();

        player.QuitAndStartAgain();

        record = GameDataManager.mapTileDataDic[island];
        Assert.Equal((designedLevel, designedLevel + 3), (record.origLevel, record.level));
        Assert.Equal(IslandIndex.BirthPlace, player.Island.mapIndex);
    }

    /// <summary>
    /// Eight hours are 480 minutes, so the rows lie one minute on either side. A clock that went
    /// back by more than that does not send them away.
    /// </summary>
    [Theory]
    [InlineData(479, true)]
    [InlineData(481, false)]
    [InlineData(-481, true)]
    public void Hired_timberjacks_wait_eight_hours_for_the_player(int minutesAway, bool areThere)
    {
        GameControl.AddTimberjackTimerTime();

        player.QuitAndStartAgain(away: TimeSpan.FromMinutes(minutesAway));

        Assert.Equal(areThere, GameDataManager.gameTimer.timberjackTimer > 0);
    }

    [Fact]
    public void A_second_loading_panel_is_dropped_with_its_action_and_one_that_waits_stands_at_99_percent()
    {
        var (isReady, hasSecondRun) = (false, false);

        // The condition stays false, so this panel outlasts its half second and waits at 99
        // percent until isReady is set.
        player.Game.ShowLoadingPanel(() => isReady, 0.5f);
        player.Game.ShowLoadingPanel(0.5f, () => hasSecondRun = true);
        player.Pass(2);
        Assert.Contains("LOADING...99%", player.Texts);

        isReady = true;
        player.WaitForLoading();
        Assert.False(hasSecondRun || player.Ui.LoadingPanel.IsActive);
    }

    [Fact]
    public void A_burst_of_delayed_saves_is_merged_and_a_quit_still_keeps_the_last_change()
    {
        player.Pass(5);
        Log.IsDebugEnabled = true;

        for (var i = 0; i < 7; i++)
        {
            player.Game.AddGameResource(ResourcesType.Stone, 1, isDelay: true);
            player.Pass(1);
        }
        // Seven changes a second apart have led to two saves so far; the quit must write what is
        // still pending, or fewer than 7 stones come back.
        Assert.Equal(2, player.Host.Lines.Count(line => line == nameof(GameDataManager.SaveGameResources)));

        player.QuitAndStartAgain();
        Assert.Equal(7, player.Stock(ResourcesType.Stone));
    }
}
