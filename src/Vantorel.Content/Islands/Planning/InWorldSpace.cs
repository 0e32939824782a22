namespace Vantorel.Content.Islands;

/// <summary>
/// Builds a child when its object wakes, and lays it out about the world's origin however the object has been placed.
/// The generator turns each module at random, but authored land must stay under its sites.
/// </summary>
sealed class InWorldSpace(Func<SceneObject> build) : Behaviour
{
    protected override void OnWake()
    {
        var child = build().At(Owner.InverseTransformPoint(Vector3.Zero));
        child.LocalRotation = Owner.Rotation.Inverted;
        child.SetParent(Owner);
    }
}
