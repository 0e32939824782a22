namespace Vantorel.Toolbox.Samples;

/// <summary>A target that swings to either side of where it starts.</summary>
public sealed class MoveLeftAndRight : Behaviour
{
    public float Speed;
    public float Distance;

    /// <summary>Set while it moves left.</summary>
    public bool directionSwitch = true;
    public Vector3 startPos;

    protected override void OnStart() => startPos = Owner.Position;

    protected override void OnPhysicsStep()
    {
        Owner.Position += Owner.Right * (directionSwitch ? -Speed : Speed) * Time.PhysicsStep;
        var offset = Owner.Position - startPos;
        if (offset.Length() > Distance)
            directionSwitch = Vector3.Dot(offset, Owner.Right) > 0;
    }
}
