namespace Vantorel.Content.Models;

/// <summary>One level of an island. The lowest is the meadow, and each further one stands a cliff above the last.</summary>
/// <param name="Ramps">Near each of these points of its edge the level sinks, in a walkable bowl, to the one below.</param>
public sealed record Terrace(Area Outline, params (float X, float Z)[] Ramps)
{
    /// <summary>In place of the biome's turf.</summary>
    public Colour? Turf { get; init; }

    /// <summary>How far the edge wanders from the outline: little for what was cut by hand.</summary>
    public float Roughness { get; init; } = 2.6f;
}
