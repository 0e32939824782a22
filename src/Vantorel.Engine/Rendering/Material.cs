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
    /// <summary>Lit, casting a shadow, and thinning out where it would hide what the camera follows.</summary>
    public static readonly Material Solid = new() { YieldsToFocus = true };

    /// <summary>Land and what lies flat on it: shadows fall on it, it casts none, and it never thins out.</summary>
    public static readonly Material Ground = new() { CastsShadow = false };

    /// <summary>Solid, and swaying in the wind.</summary>
    public static readonly Material Foliage = Solid with { Sway = 0.03f };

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

    /// <summary>
    /// Whether it thins out where it stands between the camera and the atmosphere's focus. The body that holds the
    /// focus never does.
    /// </summary>
    public bool YieldsToFocus { get; init; }

    /// <summary>Whether the renderer has a pass for it.</summary>
    public bool IsSupported => Enum.IsDefined(Blending);
}
