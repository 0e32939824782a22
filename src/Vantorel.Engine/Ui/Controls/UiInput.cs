/*
 * Finds the control under the pointer and calls its press, drag, release, click and hover methods,
 * while input other than the pointer's and the wheel's goes to the focused text field. Press and
 * Capture record the control in presses, and from then on Move and Release look it up there by
 * pointer, wherever the pointer is. Forget ends one control's presses and hover with the usual
 * calls, whereas Reset drops them without.
 */
namespace Vantorel.Engine.Ui;

/// <summary>Routes input events to controls. Each pointer stays with the control that it pressed.</summary>
static class UiInput
{
    /// <summary>How far a press on a button may stray before the list around it starts to scroll.</summary>
    const float DragThreshold = 20;

    static readonly Dictionary<int, (Control Control, Vector2 Start)> presses = [];
    static Control? hovered;
    static float lastClickTime = float.NegativeInfinity;

    public static void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown down:
                Press(down);
                break;
            case InputEvent.PointerMove move:
                Move(move.Pointer, move.Position);
                break;
            case InputEvent.PointerUp up:
                Release(up.Pointer, ControlAt(up.Position));
                break;
            case InputEvent.Wheel wheel:
                Canvas.HitTest(Input.PointerPosition)?.Owner.GetInParents<ScrollView>()?.Turn(wheel.Notches);
                break;
            default:
                TextField.Focused?.Handle(input);
                break;
        }
    }

    public static void Forget(Control control)
    {
        if (hovered == control)
            Hover(null);
        // Release removes entries during the loop, which Dictionary permits; adding one here would
        // make the next step throw.
        foreach (var (pointer, press) in presses)
        {
            if (press.Control == control)
                Release(pointer, over: null);
        }
    }

    public static void Reset()
    {
        presses.Clear();
        hovered = null;
        lastClickTime = float.NegativeInfinity;
        // Set directly and not through Focus, so EditEnded is not raised.
        TextField.Focused = null;
    }

    static void Press(InputEvent.PointerDown down)
    {
        var (pointer, point) = (down.Pointer, down.Position);
        Release(pointer, over: null);
        var control = ControlAt(point);
        // The first click of a double click may bring a control to where the pointer is, such as the map's own button
        // to that of the map, and the second must not undo it.
        if (down.Clicks > 1 && control?.ShownAt >= lastClickTime)
            return;

        TextField.Focus(control is TextField { IsUsable: true } field ? field : null);
        // A second pointer on a control that is already pressed is not recorded here, so its drags
        // and release do not reach that control.
        if (control is { IsUsable: true } && control.State != ControlState.Pressed)
            Capture(pointer, control, point);
    }

    static void Capture(int pointer, Control control, Vector2 point)
    {
        presses[pointer] = (control, point);
        control.SetPressed(true);
        control.OnPress(point);
    }

    static void Move(int pointer, Vector2 point)
    {
        if (!presses.TryGetValue(pointer, out var press))
        {
            Hover(pointer == 0 ? ControlAt(point) : null);
        }
        else if (press.Control.TakesDrags)
        {
            press.Control.OnDrag(point);
        }
        else if (Vector2.Distance(point, press.Start) > DragThreshold * Canvas.Scale)
        {
            if (press.Control.Owner.GetInParents<ScrollView>() is not { IsUsable: true } list)
                return;

            // With null as the target the button is not clicked. The list starts from the current
            // point, not from Start, so its content does not jump by the distance already strayed.
            Release(pointer, over: null);
            Capture(pointer, list, point);
        }
    }

    static void Release(int pointer, Control? over)
    {
        // As the entry goes before the calls below, a nested or repeated Release for this pointer
        // does nothing.
        if (!presses.Remove(pointer, out var press))
            return;

        press.Control.SetPressed(false);
        press.Control.OnRelease();
        if (over != press.Control || !over.IsUsable)
            return;

        // Set before OnClick, so that Press can compare the controls it brings up with this click.
        lastClickTime = Time.RealNow;
        over.OnClick();
    }

    static void Hover(Control? control)
    {
        if (control == hovered)
            return;

        hovered?.SetHovered(false);
        hovered = control;
        hovered?.SetHovered(true);
    }

    static Control? ControlAt(Vector2 point) => Canvas.HitTest(point)?.Owner.GetInParents<Control>();
}
