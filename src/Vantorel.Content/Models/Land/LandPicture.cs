/*
 * Turns a survey into coloured faces: turf with moss, sand in three bands, markings and cliffs.
 * Ground returns loose faces, so that a caller can add its own before passing them to Chunks,
 * while CliffChunks returns finished meshes. The turf colours are indexed by level, so there must
 * be one for each level of the survey.
 */
namespace Vantorel.Content.Models;

/// <summary>The land as it is seen, merged into square chunks so that what is off the screen is not drawn.</summary>
public sealed class LandPicture(Survey survey, Colour[] turfs, Biome biome, Marking[] markings)
{
    const float ChunkSize = 12;
    const float MarkingLift = 0.02f;
    const float WetSandHeight = 0.13f;

    // A facet whose centre is further than this from an edge is not crossed by it.
    const float FacetRadius = 2.2f;

    readonly Area moss = Area.Blotches(7, 0.55f).Remembered();
    readonly Area aboveWater = survey.Terrain.Dry.Grown(0.3f).Remembered();
    /// <summary>
    /// Dividing the height by the sand's slope gives the distance from the shore at which the sand
    /// has risen that far.
    /// </summary>
    readonly Area drySand = survey.Terrain.Dry.Grown(-WetSandHeight / Terrain.SandSlope).Remembered();

    /// <summary>What lies flat and casts no shadow.</summary>
    public List<Face> Ground() =>
        [
            .. survey.Tops.SelectMany(top => Turf(top.Facet, turfs[top.Level])),
            .. survey.Sand.SelectMany(Sand),
            .. markings.SelectMany(Overlay),
        ];

    public Mesh[] CliffChunks() => Chunks(Cliffs.Faces(survey, turfs, biome.Cliff));

    /// <summary>
    /// Rounding centres each chunk on a multiple of 12: a face centred at x = 5 falls in column 0,
    /// one at x = 7 in column 1. Faces are not cut, so they may overhang. Those without an area
    /// have no normal and are dropped.
    /// </summary>
    public static Mesh[] Chunks(IEnumerable<Face> faces) =>
        [
            .. faces
                .Where(face => face.Normal != Vector3.Zero)
                .GroupBy(face => Vector2.Round(face.Centre.XZ / ChunkSize))
                .Select(chunk => new Mesh(chunk)),
        ];

    /// <summary>
    /// The tone comes from the centre of the facet given, so passing the uncut facet shades all its
    /// pieces alike.
    /// </summary>
    static Colour Dappled(Colour colour, Facet facet, float share) =>
        colour.Darker(Noise.Perlin(facet.Centre.X * 0.7f, facet.Centre.Z * 0.7f) * share);

    IEnumerable<Face> Turf(Facet facet, Colour turf)
    {
        var (mossy, plain, _) = facet.Split(moss);
        // Only the biome's main turf takes the full moss colour; other turfs move 35% towards it.
        var mossColour = turf == biome.Turf ? biome.Moss : turf.LerpTo(biome.Moss, 0.35f);
        return plain.Faces(Dappled(turf, facet, 0.08f)).Concat(mossy.Faces(Dappled(mossColour, facet, 0.08f)));
    }

    IEnumerable<Face> Sand(Facet facet)
    {
        // The dry area lies within the one above water, so splitting the rest by the latter leaves
        // the wet strip between them.
        var (dry, rest, _) = facet.Split(drySand);
        var (wet, sunken, _) = rest.Split(aboveWater);
        return
        [
            .. dry.Faces(Dappled(biome.Sand, facet, 0.06f)),
            .. wet.Faces(biome.Sand.LerpTo(biome.Cliff, 0.3f)),
            .. sunken.Faces(biome.Sand.LerpTo(biome.Shallows, 0.7f)),
        ];
    }

    IEnumerable<Face> Overlay(Marking marking, int index)
    {
        var area = marking.Area.Remembered();
        // Each marking lies 0.02 above the one before, so later ones cover earlier ones.
        var lift = Vector3.Up * MarkingLift * (index + 1);
        // Empty facets must go before Dappled, which reads Centre, and that throws when there are
        // no corners.
        return survey
            .Tops.SelectMany(top => Covered(top.Facet, area))
            .Where(facet => !facet.IsEmpty)
            .SelectMany(facet => facet.Faces(Dappled(marking.Colour, facet, 0.09f), marking.Glow))
            .Select(face => face with { A = face.A + lift, B = face.B + lift, C = face.C + lift });
    }

    /// <summary>
    /// Only facets near the edge are quartered and cut, for a finer outline: a depth of 3 keeps the
    /// facet whole, -3 drops it and 1 splits it.
    /// </summary>
    static IEnumerable<Facet> Covered(Facet facet, Area area) =>
        area.Depth(facet.Centre.XZ) switch
        {
            < -FacetRadius => [],
            > FacetRadius => [facet],
            _ => facet.Quartered().Select(quarter => quarter.Split(area).Inside),
        };
}
