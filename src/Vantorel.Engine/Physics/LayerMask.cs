/*
 * Keeps one bit for each layer from 0 to 31.
 */
namespace Vantorel.Engine.Physics;

/// <summary>A set of layers (<see cref="SceneObject.Layer"/>).</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // The shift uses only the low five bits of the count, so 32 lands on bit 0.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
