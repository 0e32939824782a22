namespace Vantorel.Engine.Ui;

public enum PointerEvent
{
    Press,
    BeginDrag,
    Drag,
    Release,
}

/// <summary>Hands the pointer's doings to actions, one for each kind of event, with the screen point.</summary>
public sealed class PointerTrigger : Control
{
    readonly Dictionary<PointerEvent, Action<Vector2>> actions = [];
    Vector2 lastPoint;
    bool isDragging;

    internal override bool TakesDrags => true;

    /// <summary>Replaces the action for that kind of event.</summary>
    public PointerTrigger On(PointerEvent kind, Action<Vector2> action)
    {
        actions[kind] = action;
        return this;
    }

    internal override void OnPress(Vector2 point)
    {
        (lastPoint, isDragging) = (point, false);
        Raise(PointerEvent.Press);
    }

    internal override void OnDrag(Vector2 point)
    {
        if (!isDragging)
            Raise(PointerEvent.BeginDrag);
        (lastPoint, isDragging) = (point, true);
        Raise(PointerEvent.Drag);
    }

    internal override void OnRelease() => Raise(PointerEvent.Release);

    void Raise(PointerEvent kind) => actions.GetValueOrDefault(kind)?.Invoke(lastPoint);
}
