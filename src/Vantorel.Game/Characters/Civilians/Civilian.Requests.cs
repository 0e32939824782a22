namespace Vantorel.Game.Characters;

public sealed partial class Civilian
{
    /// <summary>The least seconds between two hand-outs of the random request.</summary>
    public const int randomTaskInterval = 60;

    const int TowerTask = 7;

    /// <summary>Some villager carries the random request, which all of them share.</summary>
    public static bool randomTaskFlag;
    static Wait randomTaskWait;

    /// <summary>The random request that was completed last.</summary>
    public static int lastRandomIndex = -1;

    public bool hasMainHumanTask;
    public int humanTaskIndex;
    public required HumanTaskConfig humanTaskConfig;
    public HumanTaskConfigItem? task;

    /// <summary>Raised at the start for a main request that is still open.</summary>
    public Action? onMainTaskNotCompleted;

    /// <summary>Raised at the start for a main request that is done, or does not exist.</summary>
    public Action? onMainTaskHasCompleted;
    public Action? onMainTaskCompleting;

    public static int taskAddMood => Tuning.Read(t => t.taskAddMood);
    public static int taskReduceMood => Tuning.Read(t => t.taskReduceMood);

    /// <summary>Has a request that has not been paid yet.</summary>
    public bool HasOpenTask => task is not null && !(hasMainHumanTask && IsMainTaskDone);

    static HumanTaskData Progress => GameDataManager.humanTaskData;
    static HumanTaskPanel Panel => UiManager.Instance.humanTaskPanel;
    static bool IsRandomTaskDue => !randomTaskFlag && randomTaskWait.IsOver;

    bool IsMainTaskDone => Progress.completeMainTask.Contains(humanTaskIndex);

    public void MainTaskComplete()
    {
        if (IsMainTaskDone)
            return;

        TellNews();
        onMainTaskCompleting?.Invoke();
        Progress.completeMainTask.Add(humanTaskIndex);
        GameDataManager.SaveHumanTaskData();
        if (humanTaskIndex == TowerTask)
            GlobalMessageEventManager.sendToReceivers(Messages.StartTowerBuilding);
        else if (humanTaskConfig.mainTasks.GetValueOrDefault(humanTaskIndex)?.foretoldIsland is { } island)
            GameControl.Instance.ForetellIsland(island);
        GameControl.Instance.AddHumanMoodValue(taskAddMood, isShowText: true);
    }

    public void RandomTaskComplete()
    {
        TellNews();
        lastRandomIndex = Progress.randomTaskIndex;
        var others = humanTaskConfig.randomTasks.Keys.Where(key => key != lastRandomIndex);
        SetRandomTask(Rng.Shared.Pick([.. others.DefaultIfEmpty(lastRandomIndex)]));
        ClearMood();
        SetRandomMoodDelay();
        GameControl.Instance.AddHumanMoodValue(taskAddMood, isShowText: true);
    }

    /// <summary>The bearer of a main request sulks, and asks again.</summary>
    public void TaskRefuse()
    {
        SetRandomTask(Rng.Shared.Range(0, humanTaskConfig.randomTasks.Count));
        if (!hasMainHumanTask)
            ClearMood();
        mood = Mood.Sad;
        SetMoodImage();
        GameControl.Instance.AddHumanMoodValue(-taskReduceMood, isShowText: true);
    }

    /// <summary>Turns the bearer of a main request into a villager like any other.</summary>
    public void Retire()
    {
        ClearMood();
        hasMainHumanTask = false;
        SetRandomMoodDelay();
    }

    internal static void Reset() => (randomTaskFlag, randomTaskWait, lastRandomIndex) = (false, Wait.Frame, -1);

    static void SetRandomTask(int key)
    {
        Progress.randomTaskIndex = key;
        GameDataManager.SaveHumanTaskData();
    }

    void TakeUpMainTask()
    {
        mood = Mood.Message;
        if (IsMainTaskDone || !humanTaskConfig.mainTasks.TryGetValue(humanTaskIndex, out task))
        {
            onMainTaskHasCompleted?.Invoke();
            return;
        }
        SetMoodImage();
        onMainTaskNotCompleted?.Invoke();
    }

    void TakeUpRandomTask()
    {
        if (!humanTaskConfig.randomTasks.TryGetValue(Progress.randomTaskIndex, out task))
            return;

        (randomTaskFlag, randomTaskWait) = (true, Wait.Seconds(randomTaskInterval));
        if (Panel.owner == this)
            Panel.task = task;
    }

    void DropTask()
    {
        if (task is not null && !hasMainHumanTask)
            randomTaskFlag = false;
        task = null;
    }

    void TellNews()
    {
        if (!string.IsNullOrWhiteSpace(task?.completeText))
            UiManager.Instance.ShowTips(GameTools.GetTranslation(task.completeText), GameTools.GetTranslation("情报"));
    }
}
