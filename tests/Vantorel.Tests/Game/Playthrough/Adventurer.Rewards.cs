/*
 * Claims finished daily tasks, level-ups and main tasks through the HUD, in that order. KeepUp
 * reads the game's own state and repeats each claim until nothing more is ready; errands end with
 * it, so it also checks that the robot lives and that the playing time stays below five hours.
 * Claimed tasks are noted in the diary, level-ups are not.
 */
namespace Vantorel.Tests.Game;

// The red points and arrows of the HUD, answered as soon as they come.
public sealed partial class Adventurer
{
    const string CloseCard = "确定";

    bool hasFinishedADay;

    /// <summary>
    /// An index past the last task gives null, which ends the loop in KeepUp.
    /// </summary>
    static MyGame.Task? NextTask => GameControl.taskConfig.tasks.ElementAtOrDefault(GameDataManager.curTaskIndex);

    MyGame.Task? NextDailyTask => player.Game.dailyTasks.ElementAtOrDefault(GameDataManager.curDailyTaskIndex);

    public void KeepUp()
    {
        Assert.True(player.Robot.isAlive, $"The robot died on {English(Here.Name)}");
        Assert.True(diary.PlayTime < TimeSpan.FromHours(5), "The game has no end");
        while (NextDailyTask is { } daily && GameDataManager.completedDailyTask.Contains(daily.id))
            CollectDailyTask(daily);
        while (player.Stock(ResourcesType.LevelUpPoint) >= GameDataManager.playerData.GetLevelUpPointCount())
            LevelUp();
        while (NextTask is { } task && GameDataManager.completedTask.Contains(task.id))
            CollectTask(task);
    }

    public void WatchTheDaysVideos()
    {
        const int Videos = 3;
        for (; !GameDataManager.completedDailyTask.Contains(Videos); KeepUp())
            HireTimberjacks();
    }

    /// <summary>Only a day that began in the middle of the game leaves anything to wait for.</summary>
    public void FinishTheDailyTasks() => Fell(() => hasFinishedADay);

    void CollectTask(MyGame.Task task)
    {
        Press("任务");
        ClickButton("领取");
        CollectLoot();
        Close();
        // The index is read after the claim, which must have moved it on, or KeepUp would claim
        // the same task again.
        diary.Note($"Task {GameDataManager.curTaskIndex}: {English(task.title)}");
    }

    void CollectDailyTask(MyGame.Task task)
    {
        Press("每日");
        ClickButton("领取");
        Close();
        diary.Note($"Daily task {GameDataManager.curDailyTaskIndex}: {English(task.title)}");
        // Once set, the flag stays set, so a new list of daily tasks cannot undo a finished day.
        hasFinishedADay |= NextDailyTask is null;
    }

    void LevelUp()
    {
        PressIcon("PlayerStrip/Portrait");
        player.Frames(2);
        if (player.CanClickButton(CloseCard))
            ClickButton(CloseCard);
        ClickButton("升级");
        player.PutAwayPopups();
    }
}
