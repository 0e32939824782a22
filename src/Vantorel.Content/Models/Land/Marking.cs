namespace Vantorel.Content.Models;

/// <summary>A colour laid over the turf: a path, a field, ice or lava. Nothing grows on it.</summary>
public sealed record Marking(Area Area, Colour Colour, float Glow = 0);
