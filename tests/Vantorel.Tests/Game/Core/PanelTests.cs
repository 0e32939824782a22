/*
 * Drives the panels of the game by the names of their objects: the robot's level, settings,
 * statistics and obtained items, and besides them the guide arrows. A test acts through the
 * TestPlayer, lets time pass for animations and saves, and then compares the data and the visible
 * texts. xUnit makes a new instance of the class for each test, so the player starts a new game
 * each time and Dispose ends it.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class PanelTests : IDisposable
{
    readonly TestPlayer player = TestPlayer.NewGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_level_is_bought_once_for_its_points_and_restores_the_robot()
    {
        player.Grant(ResourcesType.LevelUpPoint, 1);
        player.Robot.AddHp(-400, isSaveDelay: false, isForceAdd: false);
        player.Click("PlayerStrip");
        player.Click("ResTipsUi/Popup/CloseBtn");

        // One point pays for one level, so the second click must buy nothing: the level is 1, the
        // points read 0/1 and the 400 lost health is back at 600.
        player.Click("LevelUpButton", times: 2);
        player.Pass(3);

        Assert.Equal((1, 600), (GameDataManager.playerData.level, GameDataManager.playerData.health));
        Assert.Contains(MainTask.RobotLevelOne, GameDataManager.completedTask);
        Assert.Contains("0/1", player.Texts);
        Assert.False(player.CanClick("LevelUpButton"));
        player.Click("PlayerDataPanel/Popup/CloseBtn");
        Assert.False(GameTools.IsPause);
    }

    [Fact]
    public void Settings_take_effect_at_once_and_outlast_a_restart_but_the_language_does_not()
    {
        player.Click("SettingsButton");
        player.Click("Music");
        player.Click("FrameRate");
        player.Click("High");
        player.Ui.ShowFloatText("Level up!");
        player.Click("English");
        // The title is still Chinese after the click on English; the chosen language is checked
        // after the restart.
        Assert.Contains("设置", player.Texts);
        Assert.Contains("在线人数: 1", player.Texts);
        // Choosing a language also clears the floating text that was still on the screen.
        Assert.DoesNotContain("Level up!", player.Texts);
        Assert.True(player.Game.globalVolume.IsActive);

        player.QuitAndStartAgain();

        Assert.Equal((2, 45, 0), (Screen.Quality, Application.TargetFrameRate, SoundManager.Instance!.bgmVolume));
        Assert.Equal(Languages.English, Localiser.Language);
    }

    [Fact]
    public void The_statistics_tell_the_whole_game_from_today()
    {
        player.Grant(ResourcesType.Wood, 70);
        player.QuitAndStartAgain(away: TimeSpan.FromDays(1));
        player.Grant(ResourcesType.Wood, 7);
        // A loss is not taken off the statistics, which show 77 for the whole game, from 70 and 7,
        // and not 57.
        player.Grant(ResourcesType.Wood, -20);

        player.Click("SettingsButton");
        player.Click("Grid/Statistics");
        Assert.Contains("77", player.Texts);

        player.Click("Total");
        Assert.Contains("7", player.Texts);
        // Texts are compared whole, so 7 is not found within 77.
        Assert.DoesNotContain("77", player.Texts);
    }

    [Theory]
    [InlineData("GetButton")]
    [InlineData("CloseBtn")]
    public void Obtained_items_are_paid_exactly_once_by_either_button(string button)
    {
        var completions = 0;
        GameControl.ShowTreasureResourcePanel(
            "",
            [new(ResourcesType.Gold, 3), new(ResourcesType.Egg, 0)],
            () => completions++
        );

        // Clicks beyond the first must not pay again: 3 gold and one completion, not 9 and three.
        player.Click($"TreasureResourcePanel/Popup/{button}", times: 3);
        player.Pass(2);

        Assert.Equal((3, 1, false), (player.Stock(ResourcesType.Gold), completions, GameTools.IsPause));
    }

    [Fact]
    public void Of_two_arrows_the_second_shows_when_the_target_of_the_first_is_gone()
    {
        GuideDirrectionArrow.curGuideArrowList.ForEach(arrow => arrow.Owner.Destroy());
        var (first, second) = (new SceneObject("First").At(0, 0, 30), new SceneObject("Second").At(30, 0, 0));
        List<string> reached = [];
        foreach (var target in new[] { first, second })
            player.Game.SetGuideDirectionArrow(true, Scene.Add(target), () => reached.Add(target.Name));
        player.JumpTo(second.Position);
        Assert.Empty(reached);

        first.Destroy();
        // The second arrow takes over and notices that the robot is already there within these
        // frames.
        player.Frames(4);

        Assert.Equal(["Second"], reached);
    }
}
