namespace Vantorel.Content.Models;

/// <summary>A part of the ground plane, known by how deep inside it a point lies; outside, the depth is negative.</summary>
public sealed class Area(Func<Vector2, float> depth)
{
    const float Fillet = 4;

    public static readonly Area Nowhere = new(_ => -1000);

    /// <summary>Both areas, with the corners between them rounded.</summary>
    public static Area operator +(Area a, Area b) => new(point => SoftMax(a.Depth(point), b.Depth(point)));

    public static Area operator -(Area a, Area b) => new(point => -SoftMax(-a.Depth(point), b.Depth(point)));

    public static Area Disc(float x, float z, float radius) =>
        new(point => radius - Vector2.Distance(point, new(x, z)));

    public static Area Plot(float x, float z, float width, float length, float corner = 1) =>
        new(point =>
        {
            var beyond = Vector2.Abs(point - new Vector2(x, z)) - new Vector2(width / 2 - corner, length / 2 - corner);
            return corner - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
        });

    /// <summary>A winding band from the first point to the last, drawn towards those between.</summary>
    public static Area Band(float width, params (float X, float Z)[] points)
    {
        var bends = Rounded([.. points.Select(point => new Vector2(point.X, point.Z))]);
        return new(point =>
        {
            var nearest = float.MaxValue;
            for (var i = 1; i < bends.Length; i++)
            {
                var (along, offset) = (bends[i] - bends[i - 1], point - bends[i - 1]);
                var share = Scalar.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
                nearest = MathF.Min(nearest, (offset - along * share).LengthSquared());
            }
            return width / 2 - MathF.Sqrt(nearest);
        });
    }

    /// <summary>All the areas, with sharp corners between them.</summary>
    public static Area Any(params IEnumerable<Area> areas)
    {
        Area[] all = [.. areas];
        return new(point =>
        {
            var deepest = Nowhere.Depth(point);
            foreach (var area in all)
                deepest = MathF.Max(deepest, area.Depth(point));
            return deepest;
        });
    }

    /// <summary>Blotches about so wide, all over the plane. They cover less of it as the threshold rises from 0.5.</summary>
    public static Area Blotches(float size, float threshold) =>
        new(point => (Noise.Perlin(point.X / size + size, point.Y / size) - threshold) * size);

    public float Depth(Vector2 point) => depth(point);

    public bool Contains(Vector2 point) => depth(point) > 0;

    public Area Grown(float margin) => new(point => depth(point) + margin);

    /// <summary>Everything, inside or out, that is further than this from the edge.</summary>
    public Area AwayFromEdge(float distance) => new(point => MathF.Abs(depth(point)) - distance);

    public Area Within(Area bounds) => new(point => MathF.Min(depth(point), bounds.Depth(point)));

    /// <summary>With an edge that wanders in and out by up to <paramref name="reach"/>, in bays about so wide.</summary>
    public Area Ragged(float reach, float bay) =>
        new(point => depth(point) + (Noise.Perlin(point.X / bay, point.Y / bay + bay) * 2 - 1) * reach);

    /// <summary>The same area, which works each point out only once.</summary>
    public Area Remembered()
    {
        Dictionary<Vector2, float> known = [];
        return new(point => known.TryGetValue(point, out var value) ? value : known[point] = depth(point));
    }

    /// <summary>The direction in which the depth falls fastest.</summary>
    public Vector2 Outwards(Vector2 point)
    {
        var (right, ahead) = (Vector2.UnitX * 0.6f, Vector2.UnitY * 0.6f);
        return new Vector2(
            depth(point - right) - depth(point + right),
            depth(point - ahead) - depth(point + ahead)
        ).Normalized;
    }

    public Vector2 NearestEdge(Vector2 point)
    {
        for (var step = 0; step < 6; step++)
            point += Outwards(point) * depth(point) * 0.8f;
        return point;
    }

    static float SoftMax(float a, float b)
    {
        var overlap = MathF.Max(0, 1 - MathF.Abs(a - b) / Fillet);
        return MathF.Max(a, b) + overlap * overlap * Fillet / 4;
    }

    static Vector2[] Rounded(Vector2[] line)
    {
        List<Vector2> rounded = [line[0]];
        for (var i = 1; i < line.Length - 1; i++)
        {
            var (before, after) = (Vector2.Lerp(line[i], line[i - 1], 0.4f), Vector2.Lerp(line[i], line[i + 1], 0.4f));
            rounded.AddRange(before, (before + after) / 4 + line[i] / 2, after);
        }
        return [.. rounded, line[^1]];
    }
}
