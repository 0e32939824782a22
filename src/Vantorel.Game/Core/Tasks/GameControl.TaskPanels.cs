/*
 * Opens the task window for the main or the daily chain and pays out what has been earned.
 * ShowTask and ShowDailyTask both go through OpenTaskPanel, which loads the panel, lets the caller
 * wire and fill it, and only then opens it. The complete button leads to CollectTask or
 * CollectDailyTask, which move that chain's index in GameDataManager, save it and refresh the same
 * panel.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>
    /// Differs from PointHolder, so that the end of the crate's fall does not also give up the hold
    /// taken for the fade.
    /// </summary>
    const string DailyRewardHolder = "LevelUpPoint";
    const float TaskFadeSeconds = 0.5f;
    const float TaskReturnDelay = 0.7f;

    Routine? taskPanelLoad;

    /// <summary>The kinds that the reward of a main task is drawn from.</summary>
    public static IReadOnlyList<ResourcesType> TaskRewards { get; } =
    [ResourcesType.Gold, ResourcesType.BlueCrytal, ResourcesType.GreenCrytal, ResourcesType.RedCrytal];

    public void ShowTask() =>
        OpenTaskPanel(panel =>
        {
            panel.mainReward.SetActive(true);
            panel.completeButton.Clicked += () => CollectTask(panel);
            // Closing with a finished but uncollected task puts the red point on the task button.
            panel.closeButton.Clicked += BadgeFinishedTask;
            RefreshTaskPanel(panel);
        });

    public void ShowDailyTask() =>
        OpenTaskPanel(panel =>
        {
            panel.dailyReward.SetActive(true);
            panel.completeButton.Clicked += () => CollectDailyTask(panel);
            RefreshDailyTaskPanel(panel);
        });

    public static void RefreshTaskPanel(TaskPanel panel)
    {
        var completed = GameDataManager.completedTask;
        panel.Show("任务", taskConfig.tasks, GameDataManager.curTaskIndex, completed, Status);

        string Status(int id) => GameTools.GetTranslation(completed.Contains(id) ? "已完成" : "未完成");
    }

    public void RefreshDailyTaskPanel(TaskPanel panel)
    {
        panel.Show(
            "每日任务",
            dailyTasks,
            GameDataManager.curDailyTaskIndex,
            GameDataManager.completedDailyTask,
            GetDailyTaskProgress
        );
        // Has to follow Show, which blanks the title once the index is past the last task.
        if (GameDataManager.curDailyTaskIndex >= dailyTasks.Count)
            panel.taskTitle.Source = "每日刷新";
    }

    /// <summary>
    /// Minutes come from whole division: with 754 seconds played, id 2 reads "12 / 20". An id
    /// without a goal reads "? / ?".
    /// </summary>
    public static string GetDailyTaskProgress(int id) =>
        id >= 0 && id < dailyGoals.Length
            ? $"{dailyGoals[id].Progress(GameDataManager.dailyData)} / {dailyGoals[id].Goal}"
            : "? / ?";

    /// <summary>Offers two or three precious things, each of any of four kinds.</summary>
    public static void GetTaskCompleteReward(int multiply, Action? onCompleted)
    {
        // Each kind starts at zero, and one kind may be drawn repeatedly. Three draws of Gold,
        // Gold and RedCrytal with a multiply of 2 give 4 Gold and 2 RedCrytal.
        List<GameResourceItem> reward = [.. TaskRewards.Select(type => new GameResourceItem(type, 0))];
        for (
            var draws = Rng.Shared.Range(Pacing.Current.FewestTaskRewards, Pacing.Current.MostTaskRewards + 1);
            draws > 0;
            draws--
        )
            Rng.Shared.Pick(reward).count += multiply;
        ShowTreasureResourcePanel("任务奖励", reward, onCompleted);
    }

    // A double click must not open two panels, each of which could collect the same task.
    void OpenTaskPanel(Action<TaskPanel> fill)
    {
        // Both chains share this guard, so a request for either is dropped while a panel is
        // loading.
        if (taskPanelLoad is not { IsRunning: true })
            taskPanelLoad = AssetLibrary.SpawnAsync(
                Addresses.TaskPanel,
                Ui.tipsRoot,
                spawned => Open(spawned.Require<TaskPanel>())
            );

        void Open(TaskPanel panel)
        {
            fill(panel);
            panel.Open();
        }
    }

    static void CollectTask(TaskPanel panel)
    {
        // Blocks a second click while the reward panel is up. The index moves only in MoveOn, and
        // the refresh there enables the button again if the next task is already done.
        panel.completeButton.Interactable = false;
        GetTaskCompleteReward(1, MoveOn);

        void MoveOn()
        {
            GameDataManager.curTaskIndex++;
            GameDataManager.SaveCompletedTask();
            RefreshTaskPanel(panel);
        }
    }

    void CollectDailyTask(TaskPanel panel)
    {
        // Midnight may have passed since the panel was filled.
        RefreshDailyTaskPanel(panel);
        // The refresh has just set this anew. If a new day has emptied the completed list, the
        // button is off and nothing is paid.
        if (!panel.completeButton.Interactable)
            return;

        AddGameResource(ResourcesType.LevelUpPoint, 1, isDelay: false);
        // Moved and saved before the show begins, so the same task cannot be collected again while
        // the crate falls.
        GameDataManager.curDailyTaskIndex++;
        GameDataManager.SaveDailyTaskData();
        Ui.StopTouch(DailyRewardHolder);
        Fade(0);
        SetLevelUpPointSupply(ComeBack);

        void ComeBack()
        {
            // Touch comes back 1.2 seconds after the fall: 0.7 of waiting and 0.5 of fading, both
            // in real time.
            After(Wait.RealSeconds(TaskReturnDelay), () => Fade(1).Then(() => Ui.ResumeTouch(DailyRewardHolder)));
            // Runs at once, while the panel is still faded out, so it returns with the next task
            // in place.
            RefreshDailyTaskPanel(panel);
        }

        Tween Fade(float opacity) => panel.canvasGroup.FadeTo(opacity, TaskFadeSeconds).Eased(Ease.Linear).OnRealTime();
    }
}
