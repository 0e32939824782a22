namespace Vantorel.Game.Core;

/// <summary>The window of a chain of tasks, main or daily. The controller fills it and acts for it.</summary>
public sealed class TaskPanel : Panel
{
    const string StatusColour = "<color=#6F8BEE>";

    public required Label title;
    public required Label taskIndex;
    public required Label taskTitle;
    public required Label taskDes;
    public required AnimatedButton completeButton;
    public required AnimatedButton closeButton;
    public required UiGroup canvasGroup;

    /// <summary>What the chain pays: one of the two shows.</summary>
    public required SceneObject mainReward;
    public required SceneObject dailyReward;

    protected override bool IsOneOff => true;

    /// <param name="label">The source text that names the chain.</param>
    /// <param name="status">What stands under the description of the task with that id.</param>
    public void Show(string label, List<MyGame.Task> chain, int index, List<int> completed, Func<int, string> status)
    {
        var task = chain.ElementAtOrDefault(index);
        title.Source = label;
        taskIndex.Text = $"{GameTools.GetTranslation(label)}: {Math.Min(index + 1, chain.Count)} / {chain.Count}";
        taskTitle.Source = task?.title ?? "";
        taskDes.Text = task is null
            ? StatusColour + GameTools.GetTranslation("已全部完成")
            : $"{GameTools.GetTranslation(task.des)}\n{StatusColour}({status(task.id)})";
        completeButton.Interactable = task is not null && completed.Contains(task.id);
    }
}
