namespace Vantorel.Engine.Ui;

/// <summary>How a rectangle arranges its children.</summary>
public enum Flow
{
    /// <summary>Over one another, each at its own anchor.</summary>
    Stack,
    Row,
    Column,

    /// <summary>In cells as large as the largest child, <see cref="UiRect.Columns"/> to a line.</summary>
    Grid,
}

/// <summary>
/// Makes its object part of the interface. Lengths are units of the 1080 × 1920 reference. The object's origin is the
/// middle of the rectangle, and its local position moves it away from where the layout puts it.
/// </summary>
public sealed class UiRect : Behaviour
{
    public Length Width
    {
        get;
        set => Canvas.Change(ref field, value, this);
    }

    public Length Height
    {
        get;
        set => Canvas.Change(ref field, value, this);
    }

    /// <summary>The point of the rectangle that meets the same point of the room it is given.</summary>
    public Vector2 Anchor
    {
        get;
        set => Canvas.Change(ref field, value, this);
    } = Ui.Anchor.Centre;

    /// <summary>Room kept free around the rectangle; a negative one lets it stick out.</summary>
    public Insets Margin { get; set; }

    /// <summary>Room kept free inside it.</summary>
    public Insets Padding { get; set; }

    public Flow Flow { get; set; }
    public float Gap { get; set; }
    public int Columns { get; set; } = 1;

    /// <summary>Placed over the whole parent, whose flow, padding and size it neither follows nor affects.</summary>
    public bool Floats { get; set; }

    /// <summary>Cuts off whatever of its descendants lies outside it, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Stops the pointer from reaching what lies behind. Controls set this themselves.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>As of the last layout, which <see cref="Canvas.RefreshLayout"/> brings up to date.</summary>
    public Vector2 Size { get; internal set; }

    /// <summary>In pixels, taking no account of rotation.</summary>
    public Bounds ScreenBounds => Bounds.Around(Owner.Position, new Vector3(Size, 0) * Vector3.Abs(Owner.WorldScale));

    /// <summary>The size that the rectangle asks for, margins included.</summary>
    internal Vector2 Wanted { get; set; }

    internal Length LengthOn(int axis) => axis == 0 ? Width : Height;

    /// <summary>Whether what it holds has no bearing on its size.</summary>
    internal bool HasFixedSize => Width.Units is not null && Height.Units is not null;

    protected override void OnEnable() => Canvas.InvalidateLayout(this);

    protected override void OnDisable() => Canvas.InvalidateLayout(this);

    internal override void OnReparented() => Canvas.InvalidateLayout();
}
