/*
 * Moves its object in the late frame part of the way towards the target's x and z plus offset,
 * with the height taken from targetPosition and offset.
 */
namespace Vantorel.Toolbox.Cameras;

/// <summary>Glides after a target over the ground plane, keeping its own height.</summary>
public sealed class SimpleFollow : Behaviour
{
    const float RatePerSpeed = 10;

    public required SceneObject target;
    public Vector3 lookOffset;
    public Vector3 offset;
    public float smoothTime = 0.1f;
    public float smoothMax = 3;
    public Vector3 smoothVelocity;
    public float followSpeed = 1;
    public float lookAtSpeed = 1;
    public Vector3 targetPosition;

    protected override void OnLateFrame()
    {
        targetPosition = target.Position with { Y = targetPosition.Y };
        // The share covered grows with the frame time: at followSpeed 1, a frame of 0.02 seconds
        // gives 1 * 10 * 0.02 = 0.2.
        Owner.Position = Owner.Position.LerpTo(targetPosition + offset, followSpeed * RatePerSpeed * Time.Delta);
    }
}
