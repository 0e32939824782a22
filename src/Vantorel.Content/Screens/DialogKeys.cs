namespace Vantorel.Content.Screens;

/// <summary>
/// Escape goes a step back on the dialog on top, as its back button would, or where it has none closes it, as its close
/// button would. Enter presses its main button, also from a field of one line, which it ends. Neither does anything
/// where no dialog is open, where the dialog on top has no such button, or where a click would not reach it, as while
/// the input is held.
/// </summary>
public sealed class DialogKeys : Behaviour
{
    /// <summary>The names that the close buttons of the dialogs' cards go by.</summary>
    static readonly string[] closerNames = ["CloseBtn", "CloseButton"];

    /// <summary>The close button, on the card of a dialog, that a click would reach.</summary>
    public static Button? TopmostCloser(SceneObject canvas) =>
        canvas.GetAllInChildren<Button>().LastOrDefault(button => IsCloser(button) && button.IsReachable);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            WayBack()?.Click();
        else if (Input.WasPressed(Key.Enter) && TextField.Focused is not { Label.Wraps: true })
            OnTopCard(button => button.Owner.Get<MainButton>() is not null)?.Click();
    }

    Button? WayBack() => OnTopCard(IsBack) ?? TopmostCloser(Owner);

    /// <summary>The one button of its kind on the card of the dialog on top.</summary>
    Button? OnTopCard(Func<Button, bool> isOfKind)
    {
        var reachable = Owner.GetAllInChildren<Button>().Where(button => button.IsReachable).ToList();
        var card = reachable.Select(CardOf).LastOrDefault(card => card is not null);
        return reachable.Where(button => CardOf(button) == card && isOfKind(button)).ToList() is [var only]
            ? only
            : null;
    }

    static SceneObject? CardOf(Button button)
    {
        for (var obj = button.Owner.Parent; obj is not null; obj = obj.Parent)
        {
            if (obj.Name == "Popup")
                return obj;
        }
        return null;
    }

    static bool IsCloser(Button button) =>
        button.Owner.Parent?.Name == "Popup"
        && closerNames.Contains(button.Owner.Name, StringComparer.OrdinalIgnoreCase);

    static bool IsBack(Button button) => button.Owner.Name == nameof(Kit.BackButton);
}
