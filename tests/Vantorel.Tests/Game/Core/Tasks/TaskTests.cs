/*
 * Checks the chain of main tasks and the daily tasks, from completing them to collecting the
 * reward. Resources are granted or counters set to finish a task, and the reward is then taken
 * through the panel. The saved task index shows how often a reward was really collected.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class TaskTests : GameTest
{
    /// <summary>
    /// Reads the ids from the constants of MainTask, so one added there without an entry in the
    /// task list, or listed out of order, fails here.
    /// </summary>
    [Fact]
    public void The_chain_holds_every_main_task_in_the_order_of_its_ids() =>
        Assert.Equal(
            typeof(MainTask).GetFields().Select(field => (int)field.GetRawConstantValue()!).Order(),
            GameControl.taskConfig.tasks.Select(task => task.id)
        );

    [Fact]
    public void A_task_done_early_waits_its_turn_and_double_clicks_collect_once()
    {
        // This task is not the current one, so no red point may show until the 100 wood below
        // finish the first task.
        player.Game.TaskComplete(MainTask.VisitAnIsland);
        player.Frames();
        Assert.Null(player.Shown("TaskButton/RedPoint"));

        player.Grant(ResourcesType.Wood, 100);
        player.Frames();
        Assert.NotNull(player.Shown("TaskButton/RedPoint"));
        player.ClickButton("任务", times: 2);
        player.ClickButton("领取", times: 2);
        player.Collect();
        player.Close();
        player.Frames();

        Assert.Equal(1, GameDataManager.curTaskIndex);
        // One reward brings 2 or 3 items in total, so collecting it twice would give at least 4.
        Assert.InRange(GameControl.TaskRewards.Sum(player.Stock), 2, 3);
        // The next task was finished early, so the red point is back as soon as its turn comes.
        Assert.NotNull(player.Shown("TaskButton/RedPoint"));
        Assert.Null(player.Shown("TaskPanel"));
    }

    [Fact]
    public void Sea_goods_of_any_mix_count_together_and_spending_them_undoes_nothing()
    {
        player.Grant(ResourcesType.Conch, 4);
        player.Grant(ResourcesType.Coral, 5);
        // 4 + 5 = 9 is one short, and the next item makes 10. Spending 5 afterwards leaves fewer,
        // but the task stays completed.
        Assert.DoesNotContain(MainTask.GatherSeaGoods, GameDataManager.completedTask);

        player.Grant(ResourcesType.Startfish, 1);
        player.Grant(ResourcesType.Coral, -5);

        Assert.Equal([MainTask.GatherSeaGoods], GameDataManager.completedTask);
    }

    [Fact]
    public void Quitting_over_an_open_reward_collects_it()
    {
        player.Grant(ResourcesType.Wood, 100);
        player.ClickButton("任务");
        player.ClickButton("领取");
        // The reward is open but not yet collected when the game quits, so the quit itself must
        // put it in the stock.
        player.Frames(2);

        player.QuitAndStartAgain();

        Assert.Equal(1, GameDataManager.curTaskIndex);
        Assert.InRange(GameControl.TaskRewards.Sum(player.Stock), 2, 3);
    }

    [Fact]
    public void A_finished_chain_says_so()
    {
        // An index equal to the count lies just past the last task, which is how a finished chain
        // is stored.
        GameDataManager.curTaskIndex = GameControl.taskConfig.tasks.Count;

        player.ClickButton("任务");
        player.Frames();

        Assert.True(player.Sees("已全部完成") && player.Sees("17 / 17") && !player.CanClick("CompleteButton"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(24, 0)]
    public void A_daily_task_pays_a_level_up_point_unless_midnight_passes_first(int hoursBeforeClick, int points)
    {
        GameDataManager.dailyData.cutDownTreeCount = 100;
        player.Pass(1.1);
        player.ClickButton("每日");
        // The clock jumps between opening the panel and the click. With 24 hours a midnight has
        // passed, so yesterday's 100 trees no longer pay.
        player.SkipWallClock(TimeSpan.FromHours(hoursBeforeClick));
        player.Pass(1.1);

        player.ClickButton("领取", times: 2);
        player.Pass(5);

        Assert.Equal((points, points), (player.Stock(ResourcesType.LevelUpPoint), GameDataManager.curDailyTaskIndex));
        // Even a refused claim must leave a panel that can be closed and a game that is not
        // paused.
        Assert.True(player.CanClose() && !GameTools.IsPause);
    }
}
