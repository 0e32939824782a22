namespace Vantorel.Content.Models;

/// <summary>The edges of the levels as they are seen: a lip of turf over bands of earth that spread towards the foot.</summary>
static class Cliffs
{
    // The foot is sunk to the level under the next unless it stands well on that, so that no gap opens where it ends.
    const float FirmFooting = 3;

    public static IEnumerable<Face> Faces(Survey survey, Colour[] turfs, Colour earth)
    {
        Dictionary<(int, Vector2), Vector3[]> profiles = [];
        foreach (var (level, from, to) in survey.Edges)
        {
            var (left, right) = (ProfileAt(level, to), ProfileAt(level, from));
            var shade = Noise.Perlin(from.X * 0.9f, from.Y * 0.9f) * 0.14f;
            Colour[] bands = [turfs[level].Darker(0.1f), earth.Darker(0.2f), earth.Lighter(shade), earth.Darker(shade)];
            for (var band = 0; band < left.Length - 1; band++)
            {
                yield return new(left[band + 1], left[band], right[band], bands[band]);
                yield return new(left[band + 1], right[band], right[band + 1], bands[band]);
            }
        }

        Vector3[] ProfileAt(int level, Vector2 point) =>
            profiles.GetValueOrDefault((level, point))
            ?? (profiles[(level, point)] = Profile(survey.Terrain, level, point));
    }

    static Vector3[] Profile(Terrain terrain, int level, Vector2 point)
    {
        var top = terrain.HeightAt(point, level);
        var drop = MathF.Max(0, top - terrain.HeightAt(point, terrain.LevelAt(point, 0, level - 1)));
        var foot = terrain.HeightAt(point, terrain.LevelAt(point, FirmFooting, level - 1)) - 0.15f;
        var outwards = terrain.Levels[level].Outwards(point) * Scalar.Clamp01(drop / 0.7f);
        var lip = MathF.Min(drop * 0.36f, 0.34f + Crag(1) * 0.3f);
        Vector3[] bank = [Out(0, top), Out(0.3f, top - lip)];
        if (level == 0)
            return [.. bank, Out(0.16f, top - lip * 1.2f), Out(0.3f + Crag(2) * 0.2f, foot)];

        var ledge = Out(0.1f + Crag(2) * 0.8f, top - drop * (0.42f + Crag(3) * 0.36f));
        return [.. bank, Out(0.08f, top - lip * 1.5f), ledge, Out(0.3f + Crag(4) * 0.7f, foot)];

        Vector3 Out(float distance, float height) => (point + outwards * distance).OnGround(height);

        float Crag(int band) => Noise.Perlin(point.X * 0.6f + band * 17, point.Y * 0.6f);
    }
}
