namespace Vantorel.Engine.Rendering;

/// <summary>While it is enabled, the picture of the world is warmed in the middle and shaded towards its corners.</summary>
public sealed class ColourGrade : Visual
{
    /// <summary>Multiplies the middle of the picture. A part above 1 brightens it.</summary>
    public Colour Centre { get; set; } = new(1.05f, 1.03f, 0.99f);

    /// <summary>Multiplies the corners of the picture.</summary>
    public Colour Corners { get; set; } = new(0.82f, 0.86f, 0.93f);
}
