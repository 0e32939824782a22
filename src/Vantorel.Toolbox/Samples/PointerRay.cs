namespace Vantorel.Toolbox.Samples;

static class PointerRay
{
    /// <summary>What lies under the pointer, as far as the main camera sees.</summary>
    public static RayHit? Cast()
    {
        if (Camera.Main is not { } camera)
            return null;

        var direction = camera.ScreenPointToDirection(Input.PointerPosition);
        return PhysicsWorld.Raycast(camera.Owner.Position, direction, out var hit, camera.Far, LayerMask.All)
            ? hit
            : null;
    }
}
