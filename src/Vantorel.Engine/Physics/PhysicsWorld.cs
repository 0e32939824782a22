namespace Vantorel.Engine.Physics;

/// <summary>The colliders and bodies of the scene.</summary>
public static partial class PhysicsWorld
{
    public const float Gravity = 9.81f;

    static readonly uint[] ignoredLayers = new uint[32];

    /// <summary>How many colliders queries can find at present.</summary>
    public static int ColliderCount => ColliderIndex.Count;

    /// <summary>Stops collisions and trigger events between a layer and others. Queries go by their own mask.</summary>
    public static void IgnoreContacts(int layer, LayerMask others)
    {
        ignoredLayers[layer] |= others.Bits;
        for (var other = 0; other < ignoredLayers.Length; other++)
        {
            if (others.Contains(other))
                ignoredLayers[other] |= LayerMask.Of(layer).Bits;
        }
    }

    internal static LayerMask LayersTouching(int layer) => new(~ignoredLayers[layer]);

    internal static void Step()
    {
        Simulation.Step();
        ColliderIndex.CatchUp();
        TriggerWatch.Step();
    }

    internal static void Reset()
    {
        Array.Clear(ignoredLayers);
        ColliderIndex.Reset();
        TriggerWatch.Reset();
        Simulation.Reset();
    }
}
