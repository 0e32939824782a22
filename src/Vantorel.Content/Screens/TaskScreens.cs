/*
 * Builds the two HUD buttons that open the tasks and the dialog that shows one. The buttons only
 * call into the GameControl; the dialog's labels, prizes and buttons are handed to a TaskPanel,
 * which decides what they show.
 */
namespace Vantorel.Content.Screens;

public static class TaskScreens
{
    public static SceneObject MainButton(GameControl game)
    {
        var button = HudButton("TaskButton", new ModelSprite(IconModels.TaskScroll), "任务").Does(game.ShowTask);
        var jingle = button.AddFlatSound(Sfx.TaskDone);
        // Each call of this method subscribes another handler, so a second button for the same
        // game would mean a second jingle for each finished task.
        game.CurrentTaskCompleted += () => jingle.Play(Vector3.Zero);
        return button;
    }

    public static SceneObject DailyButton(GameControl game) =>
        HudButton("DailyTaskButton", new ModelSprite(IconModels.Calendar), "每日").Does(game.ShowDailyTask);

    public static SceneObject Panel()
    {
        // Both prizes are built up front and start hidden, so one dialog can serve main and daily
        // tasks.
        var dialog = Dialog(
            out var title,
            Text("TaskIndex", size: 36, colour: Theme.FaintInk).As(out Label index),
            Paragraph("TaskTitle", size: 58).As(out Label taskTitle),
            Paragraph("TaskDes", size: 42).As(out Label des),
            Prize("MainReward", "奖励：其中两到三件", GameControl.TaskRewards).As(out var main),
            Prize("DailyReward", "奖励：一个升级点", ResourcesType.LevelUpPoint).As(out var daily),
            PrimaryButton("CompleteButton", "领取").As(out AnimatedButton complete),
            CloseButton("CloseButton").As(out AnimatedButton close)
        );
        // Added here and not with a closing With, because the close button needs the panel itself.
        // Require counts on the dialog carrying a UiGroup already.
        var panel = dialog.Add(
            new TaskPanel
            {
                title = title,
                taskIndex = index,
                taskTitle = taskTitle,
                taskDes = des,
                mainReward = main,
                dailyReward = daily,
                completeButton = complete,
                closeButton = close,
                canvasGroup = dialog.Require<UiGroup>(),
            }
        );
        close.Clicked += panel.Close;
        return dialog;
    }

    /// <summary>
    /// Makes one icon for each kind passed, in the order given. The params sequence lets a caller
    /// pass a whole collection, as for the main reward, or a single kind, as for the daily one.
    /// </summary>
    static SceneObject Prize(string name, string source, params IEnumerable<ResourcesType> kinds) =>
        Showcase(
                Row(20, kinds.Select(kind => Picture("Icon", ResourceLooks.Icon(kind), 140))),
                Paragraph("Note", source, 36)
            )
            .Named(name)
            .Hidden();
}
