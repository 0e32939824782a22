/*
 * Picks points and controls with the seeded dice, notes each move and then sends input events or
 * taps through the player. The moves on controls draw from ClickableControls by way of
 * ChooseControl, which counts each pick, so what was chosen earlier in the run changes the odds
 * later. Moves also nest: HoldKeys presses a control while its keys are down, and PressControl
 * types into a text field that it has pressed.
 */
namespace Vantorel.Tests.Support;

// The pointer and the keyboard.
public sealed partial class Monkey
{
    const int SecondFinger = 2;

    /// <summary>
    /// Each of these strains something else: 99999999999999999999 is past the range of a 64-bit
    /// integer, the emoji take surrogate pairs, and the longest is 300 characters wide.
    /// </summary>
    static readonly string[] scribbles =
    [
        "Robo",
        "123456",
        "-1",
        "99999999999999999999",
        "   ",
        "伐木机器人",
        "🌲🤖",
        "<color=#FF0000>red",
        "a/b\\..%2F?c=d&e#f|*",
        "\"quoted\"\n'twice'",
        new('W', 300),
    ];

    /// <summary>
    /// Gathered afresh on each call, because any press may open or close a panel. OfType drops the
    /// objects that have no control.
    /// </summary>
    static List<Control> ClickableControls() =>
        [
            .. Invariants
                .ActiveSubtree(Canvas.Main!.Owner)
                .Select(obj => obj.Get<Control>())
                .OfType<Control>()
                .Where(control => control is not Joystick && TestPlayer.CanClick(control)),
        ];

    Vector2 AnyPoint() => new Vector2(dice.Value(), dice.Value()) * Screen.Size;

    Control? ChooseControl()
    {
        if (ClickableControls() is not { Count: > 0 } controls)
            return null;

        // A control chosen three times before weighs 1 / (1 + 3) = 0.25, or 0.125 if it is a way
        // out, against 1 for a fresh one. Halving the ways out keeps the monkey inside panels for
        // longer.
        var control = Choose(controls, each => Temptation(NameOf(each)) * (IsWayOut(each) ? 0.5f : 1));
        Count(NameOf(control));
        return control;
    }

    // Resource icons are everywhere and all do the same, so they count as one.
    static string NameOf(Control control) =>
        control.Owner.GetInParents<ResourceItemUI>() is null ? control.Owner.Path : nameof(ResourceItemUI);

    void PressControl()
    {
        if (ChooseControl() is not { } control)
            return;

        // The point is taken once, so later presses land on the same spot even if the first one
        // closed or moved the control.
        var (point, times) = (TestPlayer.MiddleOf(control.Owner), OneIn(4) ? dice.Range(2, 4) : 1);
        var framesBetween = dice.Range(0, 3);
        Note($"{times} x {control.Owner.Path}, {framesBetween} frames apart");
        for (var i = 0; i < times; i++)
        {
            Input.Send(new InputEvent.PointerDown(point));
            Input.Send(new InputEvent.PointerUp(point));
            player.Frames(framesBetween);
        }
        if (control is TextField)
            Scribble();
    }

    void PressTwoControlsAtOnce()
    {
        // Two separate draws, so both may give the same control, though the count from the first
        // makes that less likely.
        if ((ChooseControl(), ChooseControl()) is not ({ } first, { } second))
            return;

        Note($"both {first.Owner.Path} and {second.Owner.Path}");
        var (one, other) = (TestPlayer.MiddleOf(first.Owner), TestPlayer.MiddleOf(second.Owner));
        Input.Send(new InputEvent.PointerDown(one));
        // The finger's number keeps this press apart from the first one, and its release below has
        // to carry the same number.
        Input.Send(new InputEvent.PointerDown(other, SecondFinger));
        player.Frames(dice.Range(0, 20));
        Input.Send(new InputEvent.PointerUp(one));
        Input.Send(new InputEvent.PointerUp(other, SecondFinger));
    }

    void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap {Canvas.HitTest(point)?.Owner.Path}");
        player.Tap(point);
    }

    // It may end outside the window.
    void DragAnywhere()
    {
        // Half of the drags try to start on a control. If none can be clicked, the start falls
        // back to any point.
        var from = OneIn(2) && ChooseControl() is { } control ? TestPlayer.MiddleOf(control.Owner) : AnyPoint();
        Note($"drag from {Canvas.HitTest(from)?.Owner.Path}");
        player.Drag(from, from + dice.InsideUnitCircle() * Screen.Size, dice.Range(1, 20));
    }

    void TurnWheel()
    {
        Note("wheel");
        Input.Send(new InputEvent.PointerMove(AnyPoint()));
        Input.Send(new InputEvent.Wheel(dice.Spread(30)));
    }

    void HoldKeys()
    {
        Key[] keys =
        [
            dice.Pick(Enum.GetValues<Key>()),
            dice.Pick([Key.Up, Key.Down, Key.Left, Key.Right, Key.Backspace, Key.Escape]),
        ];
        Note($"hold {keys[0]} and {keys[1]}");
        // Both keys go down before the press and come up after the wait, so the press is handled
        // with them held.
        Array.ForEach(keys, key => Input.Send(new InputEvent.KeyDown(key)));
        PressControl();
        player.Pass(dice.Value());
        Array.ForEach(keys, key => Input.Send(new InputEvent.KeyUp(key)));
    }

    void Scribble()
    {
        var text = dice.Pick(scribbles);
        // The slice is clamped because a range past the end of a string throws: "Robo" is noted
        // whole, the 300 letters as 20.
        Note($"type {text[..Math.Min(text.Length, 20)]}");
        Input.Send(OneIn(5) ? new InputEvent.TextComposed(text) : new InputEvent.TextTyped(text));
    }
}
