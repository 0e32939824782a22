/*
 * Scatters small models over the turf and sand of a survey and returns their faces, placed in the
 * world. Strew picks the ground, density and shunned area for each model, Spots proposes places in
 * proportion to the ground's area, and Plant adds a copy at each place that is not shunned. All
 * three draw from one Rng, so adding, removing or reordering a draw shifts everything strewn after
 * it.
 */
namespace Vantorel.Content.Models;

/// <summary>Strews the small things over an island: its biome's cover on the turf, pebbles and shells on the sand.</summary>
static class GroundCover
{
    const float DensityArea = 100;
    const float BulkyWidth = 1.45f;
    const float LowestDrySand = 0.15f;

    /// <param name="bare">Where nothing lies.</param>
    /// <param name="trodden">Where nothing bulky does.</param>
    public static List<Face> Strew(Survey survey, Biome biome, Area bare, Area trodden)
    {
        var dice = new Rng(survey.Tops.Count);
        var turf = survey.Tops.SelectMany(top => top.Facet.Faces(default)).ToArray();
        var sand = survey
            .Sand.SelectMany(facet => facet.Faces(default))
            .Where(face => face.Centre.Y > LowestDrySand)
            .ToArray();
        List<Face> faces = [];
        foreach (var (model, density) in biome.Cover())
            StrewOver(turf, model, density, IsBulky(model) ? Area.Any(bare, trodden).Grown(1) : bare.Grown(0.3f));
        // Shunning all that lies further than 0.45 from the edge leaves a strip of pebbles along
        // both sides of the bare area's border.
        StrewOver(turf, Undergrowth.Pebbles(biome.Path.Darker(0.12f)).Scaled(0.7f), 14, bare.AwayFromEdge(0.45f));
        StrewOver(sand, Undergrowth.Pebbles(biome.Rock), 2.5f, Area.Nowhere);
        StrewOver(sand, Undergrowth.Shell(biome.Sand.Lighter(0.7f)), 4, Area.Nowhere);
        return faces;

        void StrewOver(Face[] ground, Piece model, float density, Area shunned)
        {
            // Spots runs lazily, so its draws alternate with Plant's. A shunned spot is dropped
            // and not replaced, which keeps the density outside unchanged.
            foreach (var spot in Spots(ground, density, dice).Where(spot => !shunned.Contains(spot.XZ)))
                Plant(faces, model, spot, dice);
        }
    }

    static bool IsBulky(Mesh model) => model.Bounds.Size is { X: > BulkyWidth, Y: > 0.4f };

    /// <summary>About one spot for each equal share of the ground: more even than pure chance.</summary>
    static IEnumerable<Vector3> Spots(Face[] ground, float density, Rng dice)
    {
        var due = dice.Value();
        foreach (var face in ground)
        {
            var size = Vector3.Cross(face.B - face.A, face.C - face.A).Length() / 2;
            // What is due carries over between faces, so small ones count too: at density 8 a face
            // of area 2.5 adds 0.2, about one spot in five such faces. Each spot takes off 1 on
            // average. The square root offsets the triangle's widening away from A, which would
            // otherwise crowd spots near that corner.
            for (due += size * density / DensityArea; due >= 1; due -= dice.Range(0.5f, 1.5f))
                yield return face.A.LerpTo(face.B.LerpTo(face.C, dice.Value()), MathF.Sqrt(dice.Value()));
        }
    }

    static void Plant(List<Face> faces, Piece model, Vector3 spot, Rng dice)
    {
        var pose = Matrix4x4.CreateScale(dice.Range(0.8f, 1.3f)) * Matrix4x4.CreateRotationY(dice.Spread(MathF.PI));
        foreach (var face in model.Faces)
            faces.Add(face with { A = Posed(face.A), B = Posed(face.B), C = Posed(face.C) });

        Vector3 Posed(Vector3 corner) => spot + Vector3.Transform(corner, pose);
    }
}
