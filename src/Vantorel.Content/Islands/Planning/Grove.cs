namespace Vantorel.Content.Islands;

/// <summary>So many trees within a disc. A kind that is listed twice grows twice as often.</summary>
public sealed record Grove(int Count, float X, float Z, float Radius, params Template[] Kinds)
{
    // A tree at the robot's own level falls to one touch.
    const int TreeHealth = 50;
    const float TreeSpacing = 3.05f;

    public Nature ToLayer(int number) =>
        new()
        {
            name = $"Grove {number}",
            prefabs = Kinds,
            minMaxPrefabs = (Count, Count),
            minMaxPrefabScale = new(0.88f, 1.1f),
            mask = LayerMask.Of(Layers.Default, Layers.IgnoreAll),
            health = TreeHealth,
            radius = Radius,
            offset = new(X, Z),
            Spacing = TreeSpacing,
        };
}
