namespace Vantorel.Engine.Ui;

public enum ControlState
{
    Resting,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Takes the pointer over its rectangle, and over descendants that catch it and are no controls themselves.</summary>
public abstract class Control : Behaviour
{
    bool isHovered;
    bool isPressed;

    /// <summary>Raised with the new state, for the control's look.</summary>
    public event Action<ControlState>? StateChanged;

    /// <summary>A control that is not interactable still keeps the pointer from what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ControlState State { get; private set; }

    /// <summary>When, in real time, the control last came into sight.</summary>
    internal float ShownAt { get; private set; }

    /// <summary>Whether a press on this control, or on one inside it, turns into a drag of this one as it moves.</summary>
    internal virtual bool TakesDrags => false;

    internal bool IsUsable => IsRunning && Interactable;

    /// <summary>Usable, with nothing over its middle: a press there would reach it.</summary>
    public bool IsReachable
    {
        get
        {
            Canvas.RefreshLayout();
            return IsUsable && Canvas.HitTest(Owner.Position.XY)?.Owner.GetInParents<Control>() == this;
        }
    }

    /// <summary>Does what a click does, from a key or a shortcut, if the control is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClick();
    }

    internal void SetHovered(bool value)
    {
        isHovered = value;
        RefreshState();
    }

    internal void SetPressed(bool value)
    {
        isPressed = value;
        RefreshState();
    }

    internal virtual void OnPress(Vector2 point) { }

    internal virtual void OnDrag(Vector2 point) { }

    /// <summary>Follows every press, however that ends.</summary>
    internal virtual void OnRelease() { }

    /// <summary>The pointer went down and came up again over the control.</summary>
    protected internal virtual void OnClick() { }

    protected override void OnWake() => Owner.Rect.CatchesPointer = true;

    protected override void OnEnable() => ShownAt = Time.RealNow;

    protected override void OnDisable() => UiInput.Forget(this);

    void RefreshState()
    {
        var state =
            !Interactable ? ControlState.Disabled
            : isPressed ? ControlState.Pressed
            : isHovered ? ControlState.Hovered
            : ControlState.Resting;
        if (state != State)
        {
            State = state;
            StateChanged?.Invoke(state);
        }
    }
}
