namespace Vantorel.Game.World;

/// <summary>A rock layer: modules of ground, scattered over a disc or along its rim.</summary>
public sealed class Layer
{
    public float radius = 10;
    public bool insideRadius = true;
    public (int x, int y) minMaxModules = (3, 5);
    public Vector2 minMaxScale = new(4, 6);
    public Vector3 offset;
    public required Template[] rocks;

    /// <summary>For tools that draw the layer's reach.</summary>
    public Colour radiusColor = new(0, 1, 0);
}
