namespace Vantorel.Engine.Ui;

/// <summary>A window onto a taller child, moved by dragging or by the wheel. It starts at the top when shown.</summary>
public sealed class ScrollView : Control
{
    const float UnitsPerNotch = 140;
    const float FrictionPerSecond = 5;

    float lastPointerY;
    float lastOffset;
    float speed;

    /// <summary>A floating child, pinned to the top.</summary>
    public required UiRect Content { get; init; }

    /// <summary>Shows the position, and hides while everything fits.</summary>
    public Image? Thumb { get; init; }

    /// <summary>How much of the content lies above the window.</summary>
    public float Offset
    {
        get => Content.Owner.LocalPosition.Y;
        set => Content.Owner.LocalPosition = new Vector3(0, Math.Clamp(value, 0, Range), 0);
    }

    internal override bool TakesDrags => true;

    float Range => MathF.Max(0, Content.Size.Y - Owner.Rect.Size.Y);

    internal void Turn(float notches) => Offset -= notches * UnitsPerNotch;

    protected override void OnEnable()
    {
        base.OnEnable();
        Owner.Rect.Clips = true;
        Offset = speed = 0;
    }

    protected internal override void OnFrame()
    {
        if (State == ControlState.Pressed && Time.RealDelta > 0)
            speed = Scalar.Lerp(speed, (Offset - lastOffset) / Time.RealDelta, 0.5f);
        else
            Glide();
        lastOffset = Offset;
        PlaceThumb();
    }

    internal override void OnPress(Vector2 point) => (lastPointerY, speed) = (point.Y, 0);

    internal override void OnDrag(Vector2 point)
    {
        Offset += (point.Y - lastPointerY) / Canvas.Scale;
        lastPointerY = point.Y;
    }

    void Glide()
    {
        Offset += speed * Time.RealDelta;
        speed = Scalar.Lerp(speed, 0, Scalar.Approach(FrictionPerSecond, Time.RealDelta));
    }

    void PlaceThumb()
    {
        Thumb?.Enabled = Range > 0;
        if (Thumb is null || Range == 0)
            return;

        Thumb.Rect.Height = Length.Share(MathF.Max(0.1f, Owner.Rect.Size.Y / Content.Size.Y));
        Thumb.Rect.Anchor = Thumb.Rect.Anchor with { Y = 1 - Offset / Range };
    }
}
