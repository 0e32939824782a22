namespace Vantorel.Engine.Ui;

/// <summary>A picture for an <c>Image</c>. It is described, not stored, so the host draws it sharp at any size.</summary>
public abstract record Sprite;

/// <summary>A rounded rectangle that fills the image. A radius beyond half the shorter side gives a pill or a disc.</summary>
public sealed record BoxSprite(float Radius) : Sprite
{
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>The height of a darker edge along the bottom, which makes the box look thick.</summary>
    public float Lip { get; init; }

    /// <summary>A lighter band across the upper half.</summary>
    public bool HasGloss { get; init; }

    /// <summary>The width of a rim along the inside of the edge.</summary>
    public float Border { get; init; }
    public Colour BorderColour { get; init; }

    /// <summary>Whether it is nothing but a rectangle of one colour.</summary>
    public bool IsPlain => (Radius, Lip, Border, HasGloss) == (0, 0, 0, false);
}

/// <summary>A white SVG path on a square of 100, y down, fitted into the image: filled, or with a stroke drawn round.</summary>
public sealed record GlyphSprite(string Path, float Stroke = 0) : Sprite
{
    /// <summary>The colour of a rim around the glyph, for glyphs that stand over the world.</summary>
    public Colour? Outline { get; init; }
}

/// <summary>A model, rendered once and fitted into the image. Its front (+z) faces the viewer before it is turned.</summary>
public sealed record ModelSprite(Mesh Mesh) : Sprite
{
    /// <summary>Degrees that the viewer stands to the model's right.</summary>
    public float Yaw { get; init; } = 28;

    /// <summary>Degrees that the viewer looks down.</summary>
    public float Pitch { get; init; } = 22;
}
