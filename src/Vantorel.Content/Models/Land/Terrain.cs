namespace Vantorel.Content.Models;

/// <summary>The lie of an island's land: where each level is, and how high the ground stands at any point.</summary>
public sealed class Terrain
{
    /// <summary>No land or sand lies further than this from the origin along either axis.</summary>
    public const float Reach = 54;

    public const float BedHeight = -0.7f;

    /// <summary>The sand runs on below the bed that the robot wades on, as deep as one can see into the water.</summary>
    public const float SkirtHeight = -1.6f;

    public const float MeadowHeight = 1.2f;
    public const float CliffHeight = 2.6f;
    public const float SandSlope = 0.22f;
    public const float RampSlope = 0.37f;

    /// <summary>The level of the sand and the sea, below the meadow's 0.</summary>
    public const int Shore = -1;

    const float SandHeight = 0.5f;
    const float BeachSlope = 0.22f;
    const float RampFoot = 2.6f;
    const float FlatMargin = 1.6f;

    // A slope starts this far from a flat, because the triangles of the ground are that large.
    const float SlopeMargin = 2;

    readonly Terrace[] terraces;
    readonly Area[] flats;
    readonly Vector2[][] ramps;

    /// <param name="flatAreas">The edges and the ramps give way to these, so each lies flat on the level of its centre.</param>
    public Terrain(Terrace[] terraces, (Vector2 Centre, Area Area)[] flatAreas, float beachWidth, Area sandbanks)
    {
        this.terraces = terraces;
        var flatsByLevel = flatAreas.ToLookup(flat => IntendedLevel(flat.Centre), flat => flat.Area);
        flats = [.. terraces.Select((_, level) => Area.Any(flatsByLevel[level]))];
        Levels = new Area[terraces.Length];
        for (var level = terraces.Length - 1; level >= 0; level--)
            Levels[level] = Outline(level);
        ramps = [.. terraces.Select((_, level) => RampsOf(level))];
        Dry = Area.Any(Beach(beachWidth), sandbanks.Ragged(1.5f, 7));
    }

    /// <summary>What each level covers, including whatever stands on it.</summary>
    public Area[] Levels { get; }

    /// <summary>Everything above the sea.</summary>
    public Area Dry { get; }

    public static float HeightOf(int level) => level == Shore ? SandHeight : MeadowHeight + CliffHeight * level;

    /// <summary>The highest level, up to <paramref name="highest"/>, that holds the point with a margin.</summary>
    public int LevelAt(Vector2 point, float margin = 0, int highest = int.MaxValue)
    {
        var level = Math.Min(highest, Levels.Length - 1);
        while (level > Shore && Levels[level].Depth(point) <= margin)
            level--;
        return level;
    }

    public float HeightAt(Vector2 point) => HeightAt(point, LevelAt(point));

    /// <summary>The height of one level's surface, also where it ends or is covered.</summary>
    public float HeightAt(Vector2 point, int level)
    {
        if (level == Shore)
            return Math.Clamp(Dry.Depth(point) * SandSlope, SkirtHeight, SandHeight);

        var (top, slope) = (HeightOf(level), level == 0 ? BeachSlope : RampSlope);
        var ramp = HeightOf(level - 1) + slope * MathF.Max(0, DistanceToRamp(point, level) - RampFoot);
        return ramp >= top ? top : Math.Clamp(top + slope * (flats[level].Depth(point) + SlopeMargin), ramp, top);
    }

    /// <summary>Whether the point lies on a level, so far from its edge and from the foot of the next cliff.</summary>
    public bool IsInland(Vector2 point, float margin) =>
        LevelAt(point, margin) is > Shore and var level && level == LevelAt(point, -margin);

    public float DistanceToRamp(Vector2 point, int level)
    {
        var nearest = float.MaxValue;
        foreach (var ramp in ramps[level])
            nearest = MathF.Min(nearest, Vector2.Distance(point, ramp));
        return nearest;
    }

    int IntendedLevel(Vector2 point) =>
        Math.Max(0, Array.FindLastIndex(terraces, terrace => terrace.Outline.Contains(point)));

    Area Outline(int level)
    {
        var own = terraces[level].Outline.Ragged(terraces[level].Roughness, 8 + level);
        var held = Area.Any(own, Area.Any(flats[level..]).Grown(FlatMargin));
        var clear = level == 0 ? held : held - Area.Any(flats[..level]).Grown(FlatMargin / 2);

        // Where a higher level reaches the sea, the lower ones end just inside its cliff.
        return level == Levels.Length - 1 ? clear : Area.Any(clear, Levels[level + 1].Grown(-1));
    }

    Vector2[] RampsOf(int level) =>
        [.. terraces[level].Ramps.Select(near => Levels[level].NearestEdge(new(near.X, near.Z)))];

    Area Beach(float width) =>
        new(point =>
            Levels[0].Depth(point)
            + width * (0.25f + 1.3f * Noise.Perlin(point.X / 13, point.Y / 13))
            + 1.4f * Scalar.SmoothStep(11, 2, DistanceToRamp(point, 0))
        );
}
