using System.Runtime.CompilerServices;

namespace Vantorel.Engine.Physics;

/// <summary>
/// The faces of a mesh in its own space, sorted for searching: halved again and again across the longest side, with a box
/// round each half. Built once for each mesh.
/// </summary>
sealed class TriangleTree
{
    const int MostInALeaf = 4;

    /// <summary>Gives flat boxes a thickness, and takes in the rim by which triangles overlap.</summary>
    const float Margin = 0.02f;

    static readonly ConditionalWeakTable<Mesh, TriangleTree> ofMesh = [];

    readonly Triangle[] triangles;

    /// <summary>Each node stands before those inside it, so a search is one pass that jumps over what it misses.</summary>
    readonly Node[] nodes;

    TriangleTree(Mesh mesh)
    {
        triangles =
        [
            .. mesh
                .Faces.Where(face => face.Normal != Vector3.Zero)
                .Select(face => new Triangle(face.A, face.B, face.C)),
        ];
        var sorted = new List<Node>();
        AddNode(sorted, 0, triangles.Length, new float[triangles.Length]);
        nodes = [.. sorted];
    }

    public static TriangleTree Of(Mesh mesh) => ofMesh.GetValue(mesh, static mesh => new TriangleTree(mesh));

    /// <summary>Distances count in lengths of the direction.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out Triangle hit, out float distance)
    {
        (hit, distance) = (default, maxDistance);
        var (isHit, perUnit) = (false, Vector3.One / direction);
        for (var i = 0; i < nodes.Length; )
        {
            ref readonly var node = ref nodes[i];
            var isEntered = IsCrossed(node.Box, origin, perUnit, distance);
            foreach (var triangle in isEntered ? HeldBy(node) : [])
            {
                if (triangle.IsHitFromFront(origin, direction, out var reach) && reach <= distance)
                    (isHit, hit, distance) = (true, triangle, reach);
            }
            i = isEntered ? i + 1 : node.Next;
        }
        return isHit;
    }

    public void Collect(Bounds within, List<Triangle> found)
    {
        for (var i = 0; i < nodes.Length; )
        {
            ref readonly var node = ref nodes[i];
            var isEntered = node.Box.Overlaps(within);
            foreach (var triangle in isEntered ? HeldBy(node) : [])
            {
                if (triangle.Bounds.Grown(Margin).Overlaps(within))
                    found.Add(triangle);
            }
            i = isEntered ? i + 1 : node.Next;
        }
    }

    // A ray along the very face of a box gives NaN, which counts as a miss; the margin keeps triangles away from there.
    static bool IsCrossed(in Bounds box, Vector3 origin, Vector3 perUnit, float maxDistance)
    {
        var (low, high) = ((box.Min - origin) * perUnit, (box.Max - origin) * perUnit);
        var (entries, exits) = (Vector3.Min(low, high), Vector3.Max(low, high));
        return MathF.Max(Largest(entries), 0) <= MathF.Min(-Largest(-exits), maxDistance);
    }

    static float Largest(Vector3 parts) => MathF.Max(parts.X, MathF.Max(parts.Y, parts.Z));

    static int LongestAxis(Vector3 size) => Vector3.IndexOf(size, Largest(size));

    ReadOnlySpan<Triangle> HeldBy(in Node node) => triangles.AsSpan(node.First, node.Count);

    void AddNode(List<Node> sorted, int first, int count, float[] places)
    {
        var (index, box) = (sorted.Count, Bounds.Empty);
        foreach (var (a, b, c) in triangles.AsSpan(first, count))
            box = box.Including(a).Including(b).Including(c);

        var isLeaf = count <= MostInALeaf;
        sorted.Add(default);
        if (!isLeaf)
        {
            var axis = LongestAxis(box.Size);
            for (var i = first; i < first + count; i++)
                places[i] = triangles[i].Bounds.Centre[axis];
            Array.Sort(places, triangles, first, count);
            AddNode(sorted, first, count / 2, places);
            AddNode(sorted, first + count / 2, count - count / 2, places);
        }
        sorted[index] = new(box.Grown(Margin), first, isLeaf ? count : 0, Next: sorted.Count);
    }

    /// <summary>Only a leaf holds triangles. The next node is the first that lies outside this one.</summary>
    readonly record struct Node(Bounds Box, int First, int Count, int Next);
}
