using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Vantorel.Engine.Physics;

/// <summary>The faces of a mesh in its own space, sorted for searching. Built once for each mesh.</summary>
sealed class TriangleTree
{
    static readonly ConditionalWeakTable<Mesh, TriangleTree> ofMesh = [];

    readonly DynamicTree tree = TreeLeaf.NewTree();

    TriangleTree(Mesh mesh)
    {
        foreach (var face in mesh.Faces.Where(face => face.Normal != Vector3.Zero))
        {
            var triangle = new Triangle(face.A, face.B, face.C);
            tree.AddProxy(new Leaf(triangle) { Bounds = triangle.Bounds }, active: false);
        }
    }

    public static TriangleTree Of(Mesh mesh) => ofMesh.GetValue(mesh, static mesh => new TriangleTree(mesh));

    /// <summary>Distances count in lengths of the direction.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out Triangle hit, out float distance)
    {
        var found = tree.RayCast(origin, direction, maxDistance, null, null, out var leaf, out _, out distance);
        hit = found ? ((Leaf)leaf!).Triangle : default;
        return found;
    }

    public void Collect(Bounds within, List<Triangle> found)
    {
        var sink = new Sink(found);
        tree.Query(ref sink, new JBoundingBox(within.Min, within.Max));
    }

    sealed class Leaf(Triangle triangle) : TreeLeaf, IRayCastable
    {
        public Triangle Triangle => triangle;

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            normal = default;
            return triangle.IsHitFromFront(origin, direction, out lambda);
        }
    }

    readonly struct Sink(List<Triangle> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add(((Leaf)item).Triangle);
    }
}
