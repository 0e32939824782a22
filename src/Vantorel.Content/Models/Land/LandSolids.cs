namespace Vantorel.Content.Models;

/// <summary>The land as feet and rays find it.</summary>
public static class LandSolids
{
    const float ScreenHeight = 40;
    const float ScreenCell = 1;
    const float LandmarkHeight = 6;

    /// <summary>Plain walls for the cliffs, and a slope in place of the meadow's low bank, so that no foot catches on it.</summary>
    public static Mesh Ground(Survey survey)
    {
        var terrain = survey.Terrain;
        IEnumerable<Facet> facets =
        [
            .. survey.Tops.Select(top => top.Facet),
            .. survey.Sand.Select(facet => facet.Raised(Banked)),
            .. survey.Edges.Select(edge => Wall(edge.Level, edge.From, edge.To)),
        ];
        return new(facets.SelectMany(facet => facet.Faces(default)).Where(face => face.Normal != Vector3.Zero));

        float Banked(Vector2 point) =>
            MathF.Max(
                terrain.HeightAt(point, Terrain.Shore),
                terrain.HeightAt(point, 0) + MathF.Min(0, terrain.Levels[0].Depth(point)) * Terrain.RampSlope
            );

        Facet Wall(int level, Vector2 from, Vector2 to) =>
            new(
                to.OnGround(Terrain.BedHeight),
                to.OnGround(terrain.HeightAt(to, level)),
                from.OnGround(terrain.HeightAt(from, level)),
                from.OnGround(Terrain.BedHeight)
            );
    }

    /// <summary>A pillar around each solid landmark.</summary>
    public static Mesh Obstacles(Terrain terrain, IEnumerable<Landmark> landmarks) =>
        Group(
            landmarks
                .Where(landmark => landmark.IsSolid)
                .Select(landmark =>
                    Lathe(
                            default,
                            10,
                            (landmark.Radius, -LandmarkHeight),
                            (landmark.Radius, LandmarkHeight),
                            (0, LandmarkHeight)
                        )
                        .At(landmark.Centre.OnGround(terrain.HeightAt(landmark.Centre)))
                )
        );

    /// <summary>A roof high over the island that is open only where a tree may grow.</summary>
    public static Mesh Screen(Func<Vector2, bool> isOpen) =>
        new(
            Enumerable
                .Range(0, (int)(2 * Terrain.Reach / ScreenCell))
                .SelectMany(row => ScreenRow(row * ScreenCell - Terrain.Reach, isOpen))
        );

    static List<Face> ScreenRow(float z, Func<Vector2, bool> isOpen)
    {
        List<Face> faces = [];
        var start = -Terrain.Reach;
        for (var x = start; x < Terrain.Reach; x += ScreenCell)
        {
            if (!isOpen(new Vector2(x, z) + new Vector2(ScreenCell / 2)))
                continue;

            faces.AddRange(Slat(start, x, z));
            start = x + ScreenCell;
        }
        faces.AddRange(Slat(start, Terrain.Reach, z));
        return faces;
    }

    static IEnumerable<Face> Slat(float left, float right, float near)
    {
        // Slats overlap a little, so that no ray slips between two.
        var far = near + ScreenCell * 1.05f;
        Vector2[] corners = [new(left, near), new(left, far), new(right, far), new(right, near)];
        return right > left
            ? new Facet([.. corners.Select(corner => corner.OnGround(ScreenHeight))]).Faces(default)
            : [];
    }
}
