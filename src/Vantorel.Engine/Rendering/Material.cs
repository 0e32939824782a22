namespace Vantorel.Engine.Rendering;

public enum Blending
{
    Opaque,
    Translucent,
    Additive,
}

/// <summary>How a mesh takes the light.</summary>
public sealed record Material
{
    /// <summary>Lit, and casting a shadow.</summary>
    public static readonly Material Solid = new();

    /// <summary>Land and what lies flat on it: shadows fall on it, and it casts none.</summary>
    public static readonly Material Ground = new() { CastsShadow = false };

    /// <summary>Sways in the wind, and thins out where it would hide what the camera follows.</summary>
    public static readonly Material Foliage = new() { Sway = 0.03f, YieldsToFocus = true };

    /// <summary>Thins out where it would hide what the camera follows.</summary>
    public static readonly Material Tall = new() { YieldsToFocus = true };

    /// <summary>Markers, smoke and glass: unlit and see-through by the colour's opacity.</summary>
    public static readonly Material Veil = new()
    {
        Blending = Blending.Translucent,
        IsLit = false,
        CastsShadow = false,
    };

    /// <summary>Fire, sparks and beams.</summary>
    public static readonly Material Light = Veil with { Blending = Blending.Additive };

    public Blending Blending { get; init; }
    public bool IsLit { get; init; } = true;
    public bool CastsShadow { get; init; } = true;

    /// <summary>How far the wind moves a point for each unit of its height in the mesh.</summary>
    public float Sway { get; init; }

    public bool YieldsToFocus { get; init; }

    /// <summary>Whether the renderer has a pass for it.</summary>
    public bool IsSupported => Enum.IsDefined(Blending);
}
