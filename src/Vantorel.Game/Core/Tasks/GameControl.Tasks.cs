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

    public static TaskConfig taskConfig = new();
    public static TaskConfig dailyTaskConfig = new();

    public List<MyGame.Task> dailyTasks = [];

    static MyGame.Task? CurrentTask => taskConfig.tasks.ElementAtOrDefault(GameDataManager.curTaskIndex);

    /// <summary>Marks a main task as done, whether or not the chain has reached it.</summary>
    public void TaskComplete(int id)
    {
        if (GameDataManager.completedTask.Contains(id))
            return;

        GameDataManager.completedTask.Add(id);
        GameDataManager.SaveCompletedTask();
        if (id == CurrentTask?.id)
            AddRedPoint(Ui.taskButton);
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
        var stock = GetReourceCount(changed);
        int? task = changed switch
        {
            ResourcesType.Wood when stock >= 100 => MainTask.GatherWood,
            ResourcesType.Crop when stock >= 100 => MainTask.GatherCrop,
            ResourcesType.Plank when stock >= 100 => MainTask.GatherPlanks,
            ResourcesType.Egg when stock >= 20 => MainTask.GatherEggs,
            ResourcesType.Coconut when stock >= 20 => MainTask.GatherCoconuts,
            ResourcesType.Conch or ResourcesType.Coral or ResourcesType.Startfish when SeaGoods() >= 10 =>
                MainTask.GatherSeaGoods,
            _ => null,
        };
        if (task is { } id)
            TaskComplete(id);
    }

    static long SeaGoods() =>
        (long)GetReourceCount(ResourcesType.Conch)
        + GetReourceCount(ResourcesType.Coral)
        + GetReourceCount(ResourcesType.Startfish);
}
