namespace Vantorel.Game.World;

/// <summary>A point for the camera to follow, which goes with its parent but never turns.</summary>
public sealed class CameraFollowTarget : Behaviour
{
    protected override void OnFrame() => Owner.Rotation = Quaternion.Identity;
}
