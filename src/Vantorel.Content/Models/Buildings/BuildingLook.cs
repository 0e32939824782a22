namespace Vantorel.Content.Models;

/// <summary>All that a template needs to show a building or a ship, in the model's own space.</summary>
/// <param name="Body">What never moves.</param>
/// <param name="Footprint">The size of the solid part: a box that stands on the origin.</param>
public sealed record BuildingLook(Mesh Body, Vector3 Footprint)
{
    const float Doorstep = 1;

    public IReadOnlyList<MovingPart> MovingParts { get; init; } = [];

    /// <summary>Takes the place of the body and the moving parts while the building is destroyed.</summary>
    public Mesh? Ruin { get; init; }

    public Vector3? Chimney { get; init; }
    public Vector3? Sparks { get; init; }

    /// <summary>Where a visitor stands, just clear of the footprint.</summary>
    public Vector3 Door { get; init; } = new(0, 0, Footprint.Z / 2 + Doorstep);

    /// <summary>The body with its moving parts at rest, for icons and miniatures.</summary>
    public Mesh Whole =>
        field ??= Group([new(Body.Faces), .. MovingParts.Select(part => new Piece(part.Mesh.Faces).At(part.Pivot))]);
}
