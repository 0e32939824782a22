/*
 * Covers the terrain with a jittered triangular grid and cuts each triangle by the levels, all
 * within the constructor. The pieces gather in Tops, Edges and Sand, while the shoreline is kept
 * as a map from each stretch's start to its end, which Waterlines later links into loops. That
 * linking relies on neighbouring triangles computing exactly equal points on the side they share.
 */
namespace Vantorel.Content.Models;

/// <summary>A terrain cut into facets along the edges of its levels. The picture and the collider are made from it.</summary>
public sealed class Survey
{
    const float Spacing = 3;
    /// <summary>
    /// 0.866 is half the root of 3, which makes the unscattered triangles equilateral.
    /// </summary>
    const float RowSpacing = Spacing * 0.866f;
    const float Scatter = 0.45f;

    readonly Area[] levels;
    readonly Area dry;
    readonly Area skirt;
    readonly Dictionary<Vector2, Vector2> waterline = [];

    public Survey(Terrain terrain)
    {
        Terrain = terrain;
        levels = [.. terrain.Levels.Select(level => level.Remembered())];
        dry = terrain.Dry.Remembered();
        // The sand sinks to SkirtHeight at 1.6 / 0.22 = 7.27 units outside the dry area, so the
        // skirt ends there.
        skirt = dry.Grown(-Terrain.SkirtHeight / Terrain.SandSlope);
        foreach (var triangle in Triangles())
            Divide(triangle);
    }

    public Terrain Terrain { get; }
    public List<(int Level, Facet Facet)> Tops { get; } = [];

    /// <summary>The stretches of each level's edge, which have the level on their right.</summary>
    public List<(int Level, Vector2 From, Vector2 To)> Edges { get; } = [];

    /// <summary>The skirt around the levels, down to where it is out of sight.</summary>
    public List<Facet> Sand { get; } = [];

    /// <summary>The closed outlines along which the sand meets the sea.</summary>
    public List<List<Vector2>> Waterlines()
    {
        // The walk removes what it visits, so it works on a copy. A loop a, b, c ends when a is no
        // longer found, and a is not repeated.
        var unvisited = new Dictionary<Vector2, Vector2>(waterline);
        List<List<Vector2>> outlines = [];
        while (unvisited.Count > 0)
        {
            outlines.Add([]);
            for (var point = unvisited.Keys.First(); unvisited.Remove(point, out var next); point = next)
                outlines[^1].Add(point);
        }
        return outlines;
    }

    static IEnumerable<Facet> Triangles()
    {
        var (columns, rows) = ((int)(Terrain.Reach / Spacing), (int)(Terrain.Reach / RowSpacing));
        for (var row = -rows; row < rows; row++)
        {
            // Odd rows sit half a spacing to the right. The bit test also gives 1 for negative odd
            // rows, where % would give -1.
            var shift = row & 1;
            for (var column = -columns; column < columns; column++)
            {
                yield return new(Node(column, row), Node(column + shift, row + 1), Node(column + 1, row));
                yield return new(Node(column, row + 1), Node(column + 1, row + 1), Node(column + 1 - shift, row));
            }
        }
    }

    /// <summary>
    /// The seed depends on the node alone, so all triangles that share a node find it in the same
    /// place.
    /// </summary>
    static Vector3 Node(int column, int row) =>
        new Vector3((column + (row & 1) / 2f) * Spacing, 0, row * RowSpacing)
        + new Rng(column * 7919 + row).InsideUnitCircle().OnGround() * Scatter;

    void Divide(Facet triangle)
    {
        if (triangle.Split(dry).Cut is var (start, end))
            waterline[start] = end;

        var rest = triangle.Split(skirt).Inside;
        // Levels include what stands on them, so the highest must take its part first and pass on
        // the rest.
        for (var level = levels.Length - 1; level >= 0; level--)
        {
            (var top, rest, var cut) = rest.Split(levels[level]);
            if (!top.IsEmpty)
                Tops.Add((level, Raised(top, level)));
            if (cut is var (from, to))
                Edges.Add((level, from, to));
        }
        if (!rest.IsEmpty)
            Sand.Add(Raised(rest, Terrain.Shore));
    }

    /// <summary>
    /// The level is passed in because a point on an edge belongs to two levels with different
    /// heights.
    /// </summary>
    Facet Raised(Facet facet, int level) => facet.Raised(point => Terrain.HeightAt(point, level));
}
