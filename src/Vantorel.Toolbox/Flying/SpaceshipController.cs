namespace Vantorel.Toolbox.Flying;

/// <summary>Flies its object freely, in the object's own space, by five axes that the scene binds.</summary>
public sealed class SpaceshipController : Behaviour
{
    public float moveSpeed;

    /// <summary>Degrees a second.</summary>
    public float lookSpeed;

    protected override void OnFrame()
    {
        var thrust = new Vector3(Input.Axis("Horizontal"), 0, Input.Axis("Vertical")).ClampLength(1);
        Owner.Position += Owner.Rotation * thrust * moveSpeed * Time.Delta;

        var turn = new Vector3(Input.Axis("Mouse Y"), Input.Axis("Mouse X"), -Input.Axis("Turn")).ClampLength(1);
        Owner.Rotate(turn * lookSpeed * Time.Delta);
    }
}
