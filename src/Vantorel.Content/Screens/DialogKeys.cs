namespace Vantorel.Content.Screens;

/// <summary>
/// Escape does what the close button of the dialog on top would do. It does nothing where no dialog is open, where the
/// dialog on top has no such button, or where a click would not reach it, as while the input is held.
/// </summary>
public sealed class DialogKeys : Behaviour
{
    /// <summary>The names that the close buttons of the dialogs' cards go by.</summary>
    static readonly string[] closerNames = ["CloseBtn", "CloseButton"];

    /// <summary>The close button, on the card of a dialog, that a click would reach.</summary>
    public static Button? TopmostCloser(SceneObject canvas) =>
        canvas.GetAllInChildren<Button>().LastOrDefault(IsCloser);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            TopmostCloser(Owner)?.Click();
    }

    static bool IsCloser(Button button) =>
        button.Owner.Parent?.Name == "Popup"
        && closerNames.Contains(button.Owner.Name, StringComparer.OrdinalIgnoreCase)
        && button.IsReachable;
}
