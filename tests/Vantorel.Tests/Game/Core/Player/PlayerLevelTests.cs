/*
 * Buys a level for the robot through the player's panel, found by the words on its buttons, and
 * checks the data, the texts and the pause before, during and after the news of the new level.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class PlayerLevelTests : GameTest
{
    [Fact]
    public void A_level_is_bought_once_for_its_points_and_restores_the_robot()
    {
        player.Grant(ResourcesType.LevelUpPoint, 1);
        player.Robot.AddHp(-400, isSaveDelay: false, isForceAdd: false);
        player.ClickButton(player.Name);
        player.ClickButton("确定");
        Assert.Contains("Level: 0", player.Texts);

        // There is one point to spend, so the second click must not buy another level.
        player.ClickButton("升级", times: 2);
        player.Pass(2.7);
        // The panel is back, and the news of the level is not left over its title.
        Assert.False(player.Sees("等级提升"));
        // Completes three seconds since the purchase, after which the panel must show the new
        // values.
        player.Pass(0.3);

        Assert.Equal((1, 600), (GameDataManager.playerData.level, GameDataManager.playerData.health));
        Assert.Contains(MainTask.RobotLevelOne, GameDataManager.completedTask);
        Assert.Contains("0/1", player.Texts);
        Assert.Contains("Level: 1", player.Texts);
        Assert.False(player.CanClick("LevelUpButton"));
        player.Close();
        Assert.False(GameTools.IsPause);
    }
}
