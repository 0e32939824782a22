/*
 * Works the settings panel as a player would and checks what changes at once, what a restart keeps
 * and what the statistics add up. The language is the exception: its button leaves the shown texts
 * as they are until the next start.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class SettingsTests : GameTest
{
    [Fact]
    public void Settings_take_effect_at_once_and_outlast_a_restart_but_the_language_does_not()
    {
        player.Click("SettingsButton");
        player.Click("Music");
        player.Click("FrameRate");
        player.ClickButton("高");
        player.Ui.ShowFloatText("Level up!");
        player.ClickButton("English");
        // The panel still shows its Chinese title after the click on English; the new language is
        // checked only after the restart.
        Assert.Contains("设置", player.Texts);
        Assert.Contains("在线人数: 1", player.Texts);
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
        // Spending must not lower the statistics: the total stays 70 + 7 = 77 and today's figure
        // stays 7.
        player.Grant(ResourcesType.Wood, -20);

        player.Click("SettingsButton");
        player.ClickButton("游戏统计");
        Assert.Contains("77", player.Texts);

        player.ClickButton("总计");
        Assert.Contains("7", player.Texts);
        Assert.DoesNotContain("77", player.Texts);
    }
}
