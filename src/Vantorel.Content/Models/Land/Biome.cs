namespace Vantorel.Content.Models;

/// <summary>The colours of an island's land and sea, its air, and what grows between its trees.</summary>
public sealed record Biome
{
    public Colour Turf { get; init; } = Palette.Grass;

    /// <summary>The blotches in the turf.</summary>
    public Colour Moss { get; init; } = Colour.Hex(0x74BC45);

    public Colour Cliff { get; init; } = Palette.Cliff;
    public Colour Sand { get; init; } = Palette.Sand;
    public Colour Path { get; init; } = Colour.Hex(0xE3C88C);
    public Colour Rock { get; init; } = Palette.Rock;
    public Colour Shallows { get; init; } = Palette.Shallows;
    public Colour Sea { get; init; } = Palette.Sea;
    public float BeachWidth { get; init; } = 2.6f;

    public Func<Atmosphere> Air { get; init; } = () => new();
    public Func<SceneObject>? Weather { get; init; }

    /// <summary>The small things strewn over the turf, and how many of each stand on a hundred square units.</summary>
    public required Func<(Piece Model, float Density)[]> Cover { get; init; }
}
