namespace Vantorel.Content.Models;

/// <summary>Strews the small things over an island: its biome's cover on the turf, pebbles and shells on the sand.</summary>
static class GroundCover
{
    const float DensityArea = 100;
    const float BulkyHeight = 0.53f;

    /// <param name="bare">Where nothing lies.</param>
    /// <param name="trodden">Where only the smallest things do.</param>
    public static List<Face> Strew(Survey survey, Biome biome, Area bare, Area trodden)
    {
        var dice = new Rng(survey.Tops.Count);
        var turf = survey.Tops.SelectMany(top => top.Facet.Faces(default)).ToArray();
        var sand = survey.Sand.SelectMany(facet => facet.Faces(default)).Where(face => face.Centre.Y > 0.1f).ToArray();
        List<Face> faces = [];
        foreach (var (model, density) in biome.Cover())
            StrewOver(turf, model, density);
        StrewOver(sand, Undergrowth.Pebbles(biome.Rock), 1.6f);
        StrewOver(sand, Undergrowth.Shell(biome.Sand.Lighter(0.6f)), 2);
        return faces;

        void StrewOver(Face[] ground, Piece model, float density)
        {
            var isBulky = ((Mesh)model).Bounds.Max.Y > BulkyHeight;
            var shunned = isBulky ? Area.Any(bare, trodden).Grown(0.6f) : bare;
            foreach (var face in ground)
            {
                var size = Vector3.Cross(face.B - face.A, face.C - face.A).Length() / 2;
                if (
                    dice.Value() < size * density / DensityArea
                    && PointOn(face, dice) is var spot
                    && !shunned.Contains(spot.XZ)
                )
                    Plant(faces, model, spot, dice);
            }
        }
    }

    static Vector3 PointOn(Face face, Rng dice) =>
        face.A.LerpTo(face.B.LerpTo(face.C, dice.Value()), MathF.Sqrt(dice.Value()));

    static void Plant(List<Face> faces, Piece model, Vector3 spot, Rng dice)
    {
        var pose = Matrix4x4.CreateScale(dice.Range(0.8f, 1.3f)) * Matrix4x4.CreateRotationY(dice.Spread(MathF.PI));
        foreach (var face in model.Faces)
            faces.Add(face with { A = Posed(face.A), B = Posed(face.B), C = Posed(face.C) });

        Vector3 Posed(Vector3 corner) => spot + Vector3.Transform(corner, pose);
    }
}
