/*
 * Decides when main and daily tasks are done, and records it. A change of stock goes through
 * CompleteStockTasks to TaskComplete, while CheckDailyTime runs CompleteDailyTasks after each
 * second it counts. Both paths add an id to a saved list just once. Being done is separate from
 * being collected: the chain's index moves only when the reward is taken in the task panel.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    // By the daily task's id.
    static readonly (Func<DailyData, int> Progress, int Goal)[] dailyGoals =
    [
        (today => today.cutDownTreeCount, 100),
        (today => today.winBattleCount, 1),
        (today => today.playTime / 60, 20),
        (today => today.adsPlayCount, 5),
    ];

    // The main tasks that ask for a stock. Where one names several kinds, they count together.
    static readonly (int Task, int Goal, ResourcesType[] Kinds)[] stockGoals =
    [
        (MainTask.GatherWood, 100, [ResourcesType.Wood]),
        (MainTask.GatherEggs, 20, [ResourcesType.Egg]),
        (MainTask.GatherCrop, 100, [ResourcesType.Crop]),
        (MainTask.GatherPlanks, 100, [ResourcesType.Plank]),
        (MainTask.GatherSeaGoods, 10, [ResourcesType.Conch, ResourcesType.Coral, ResourcesType.Startfish]),
        (MainTask.GatherCoconuts, 20, [ResourcesType.Coconut]),
    ];

    /// <summary>For the jingle.</summary>
    public event Action? CurrentTaskCompleted;

    public static TaskConfig taskConfig = new();
    public static TaskConfig dailyTaskConfig = new();

    /// <summary>
    /// A list of its own, filled by SetDailyTasks, so adding or removing here leaves
    /// dailyTaskConfig as it is.
    /// </summary>
    public List<MyGame.Task> dailyTasks = [];

    /// <summary>
    /// Null when the index is past the end of the chain or the list is empty.
    /// </summary>
    static MyGame.Task? CurrentTask => taskConfig.tasks.ElementAtOrDefault(GameDataManager.curTaskIndex);

    /// <summary>Marks a main task as done, whether or not the chain has reached it.</summary>
    public void TaskComplete(int id)
    {
        if (GameDataManager.completedTask.Contains(id))
            return;

        GameDataManager.completedTask.Add(id);
        GameDataManager.SaveCompletedTask();
        // A task ahead of the chain is saved without a badge or jingle. Once the chain reaches it,
        // the panel offers its reward at once.
        if (id != CurrentTask?.id)
            return;

        AddRedPoint(Ui.taskButton);
        CurrentTaskCompleted?.Invoke();
    }

    public static void DailyTaskComplete(int id)
    {
        if (GameDataManager.completedDailyTask.Contains(id))
            return;

        GameDataManager.completedDailyTask.Add(id);
        GameDataManager.SaveDailyTaskData();
    }

    public void SetDailyTasks() => dailyTasks = [.. dailyTaskConfig.tasks];

    void BadgeFinishedTask()
    {
        if (CurrentTask is { } task && GameDataManager.completedTask.Contains(task.id))
            AddRedPoint(Ui.taskButton);
    }

    /// <summary>
    /// Goals are met at or above their number. Play time counts in whole minutes, so 1199 seconds
    /// give 19 and fall short, while 1200 give 20.
    /// </summary>
    static void CompleteDailyTasks()
    {
        for (var id = 0; id < dailyGoals.Length; id++)
        {
            if (dailyGoals[id].Progress(GameDataManager.dailyData) >= dailyGoals[id].Goal)
                DailyTaskComplete(id);
        }
    }

    void CompleteStockTasks(ResourcesType changed)
    {
        foreach (var (task, goal, kinds) in stockGoals)
        {
            // Only goals that name the changed kind are summed, as long so that large stocks
            // cannot overflow an int. Four Conch, three Coral and three Startfish make 10 and
            // finish GatherSeaGoods.
            if (Array.IndexOf(kinds, changed) >= 0 && kinds.Sum(static kind => (long)GetReourceCount(kind)) >= goal)
                TaskComplete(task);
        }
    }
}
