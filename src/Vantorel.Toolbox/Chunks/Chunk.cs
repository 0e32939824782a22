namespace Vantorel.Toolbox.Chunks;

/// <summary>A placed piece of a streamed world, hidden at first. Its box lies in the plane of x and y, y being the world's z.</summary>
public sealed class Chunk
{
    public readonly SceneObject chunkObject;
    public readonly Vector2 position;
    public readonly Bounds bounds;

    public Chunk(SceneObject chunkObject, Vector2 unscaledPosition, float size, SceneObject parent)
    {
        this.chunkObject = chunkObject;
        position = unscaledPosition * size;
        bounds = Bounds.Around(new(position, 0), new(size, size, 0));
        chunkObject.Position = position.OnGround(parent.Position.Y);
        chunkObject.Scaled(size).SetParent(parent, keepWorldPose: true);
        SetVisible(false);
    }

    public void SetVisible(bool visible) => GameTools.SetObjActive(chunkObject, visible);

    public bool IsVisible() => chunkObject.IsActiveSelf;

    public void UpdateChunk(float maxViewDst)
    {
        if (chunkObject.Require<WorldChunk>().lockedOn)
            return;

        var viewer = new Vector3(WorldGenerator.viewerPosition, 0);
        SetVisible(Vector3.Distance(viewer, bounds.ClosestPoint(viewer)) <= maxViewDst);
    }
}
