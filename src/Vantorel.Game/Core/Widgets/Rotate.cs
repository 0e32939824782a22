namespace Vantorel.Game.Core;

/// <summary>Spins its object about its own z axis, also in a pause.</summary>
public sealed class Rotate : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 360;

    protected override void OnFrame() => Owner.Rotate(Vector3.Forward * (rotateSpeed * Time.RealDelta));
}
