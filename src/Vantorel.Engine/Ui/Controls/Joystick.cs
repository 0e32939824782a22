namespace Vantorel.Engine.Ui;

/// <summary>
/// A stick that appears wherever its rectangle is pressed, and rests at its laid-out place otherwise. W, A, S, D and
/// the arrow keys deflect it too. While something covers that place, such as a dialog, it stays centred.
/// </summary>
public sealed class Joystick : Control
{
    const float DeadZone = 0.08f;
    const float RestingOpacity = 0.7f;

    Vector2? dragged;

    /// <summary>The ring, a child of the joystick's rectangle.</summary>
    public required UiGroup Base { get; init; }

    /// <summary>A child of the ring.</summary>
    public required SceneObject Knob { get; init; }

    /// <summary>How far the knob travels, in units of the reference.</summary>
    public float Reach { get; init; } = 110;

    /// <summary>At most 1 long; y is up the screen.</summary>
    public Vector2 Deflection { get; private set; }

    /// <summary>The screen point at which the ring rests.</summary>
    public Vector2 RestingPoint => Owner.TransformPoint(Base.Owner.LayoutOrigin).XY;

    internal override bool TakesDrags => true;

    protected internal override void OnFrame()
    {
        var wanted = dragged ?? KeyDeflection();
        Deflection = wanted.Length() > DeadZone && Canvas.HitTest(RestingPoint)?.Owner == Owner ? wanted : Vector2.Zero;
        Knob.LocalPosition = new Vector3(Deflection * Reach, 0);
        Base.Opacity = dragged is null && Deflection == Vector2.Zero ? RestingOpacity : 1;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Deflection = Vector2.Zero;
    }

    internal override void OnPress(Vector2 point)
    {
        Base.Owner.Position = new Vector3(point, 0);
        dragged = Vector2.Zero;
    }

    internal override void OnDrag(Vector2 point) =>
        dragged = ((point - Base.Owner.Position.XY) / (Reach * Canvas.Scale)).ClampLength(1);

    internal override void OnRelease()
    {
        Base.Owner.LocalPosition = Vector3.Zero;
        dragged = null;
    }

    static Vector2 KeyDeflection() =>
        new Vector2(
            Math.Sign(Input.Between(Key.A, Key.D) + Input.Between(Key.Left, Key.Right)),
            Math.Sign(Input.Between(Key.S, Key.W) + Input.Between(Key.Down, Key.Up))
        ).Normalized;
}
