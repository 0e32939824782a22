namespace Vantorel.Engine.Ui;

/// <summary>A bar that shows a value between two ends. With a <see cref="Handle"/> the player can set it.</summary>
public sealed class Slider : Control
{
    Tween? slide;

    public event Action<float>? Changed;

    /// <summary>Takes the value's share of its parent's width.</summary>
    public Image? Fill { get; init; }

    /// <summary>Stands at the value's share of its parent's width.</summary>
    public UiRect? Handle { get; init; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = float.IsNaN(value) ? Min : Math.Clamp(value, Min, MathF.Max(Min, Max));
            Show();
            if (field != previous)
                Changed?.Invoke(field);
        }
    }

    internal override bool TakesDrags => true;

    /// <summary>Replaces a slide that is still running.</summary>
    public Tween SlideTo(float value, float seconds)
    {
        var from = Value;
        slide?.Kill();
        return slide = Tween.Play(Owner, seconds, t => Value = Scalar.Lerp(from, value, t));
    }

    protected override void OnWake()
    {
        Owner.Rect.CatchesPointer = Handle is not null && Interactable;
        Show();
    }

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point)
    {
        if (Handle is null)
            return;

        var reach = (Owner.Rect.Size.X - Handle.Size.X) / 2;
        var share = Scalar.InverseLerp(-reach, reach, Owner.InverseTransformPoint(new Vector3(point, 0)).X);
        Value = Scalar.Lerp(Min, Max, share);
    }

    void Show()
    {
        var share = Scalar.InverseLerp(Min, Max, Value);
        Handle?.Anchor = Handle.Anchor with { X = share };
        Fill?.Rect.Width = Length.Share(share);
        Fill?.Enabled = share > 0;
    }
}
