/*
 * Answers queries against single triangles, which a TriangleTree finds in the mesh's own space.
 * Place stores the matrices between that space and the world whenever the hull is worked out anew.
 * Volume queries go through TrianglesWithin, which takes a world box to local space and brings the
 * triangles found back to the world; rays are taken to local space themselves.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Engine.Physics;

/// <summary>
/// The faces of a mesh, each solid from its front. As a trigger, or as part of a body that is not kinematic, it acts as
/// the box around the mesh.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    static readonly List<Triangle> nearby = [];

    Matrix4x4 toWorld;
    Matrix4x4 toLocal;
    bool isMirrored;

    TriangleTree Tree => field ??= TriangleTree.Of(mesh);

    public override Vector3 ClosestPoint(Vector3 point)
    {
        // The centre of the hull is the answer when the mesh has no faces.
        var (closest, least) = (Hull.Centre, float.MaxValue);
        foreach (var triangle in TrianglesWithin(Bounds))
        {
            var candidate = triangle.ClosestPoint(point);
            if (Vector3.DistanceSquared(candidate, point) is var distance && distance < least)
                (closest, least) = (candidate, distance);
        }
        return closest;
    }

    /// <summary>In world space, and valid until the next call on any mesh collider.</summary>
    internal ReadOnlySpan<Triangle> TrianglesWithin(Bounds box)
    {
        nearby.Clear();
        // Reading Bounds also refreshes a stale hull, and with it the matrices that ToLocal and
        // ToWorld use, so it has to come first.
        if (Bounds.Overlaps(box))
            Tree.Collect(ToLocal(box), nearby);

        var triangles = CollectionsMarshal.AsSpan(nearby);
        foreach (ref var triangle in triangles)
            triangle = ToWorld(triangle);
        return triangles;
    }

    internal override bool IsMetBy(in Sweep sweep, out RayHit hit) =>
        sweep.IsRay ? IsMetByRay(sweep, out hit) : IsMetBySphere(sweep, out hit);

    internal override bool OverlapsSphere(Vector3 centre, float radius)
    {
        foreach (var triangle in TrianglesWithin(new Bounds(centre, centre).Grown(radius)))
        {
            if (Vector3.DistanceSquared(triangle.ClosestPoint(centre), centre) <= radius * radius)
                return true;
        }
        return false;
    }

    internal override bool Overlaps(in RoundedBox volume)
    {
        foreach (var triangle in TrianglesWithin(volume.Bounds))
        {
            if (volume.MayTouch(triangle) && Overlap(volume, triangle))
                return true;
        }
        return false;
    }

    private protected override RoundedBox Place(Vector3 scale)
    {
        toWorld = Owner.WorldMatrix;
        // A negative determinant, as from a scale of −1 on one axis, turns the winding round.
        // ToWorld then swaps B and C so that the normals still point out of the front.
        isMirrored = toWorld.GetDeterminant() < 0;
        // A scale of 0 on any axis has no inverse. The hull then shrinks to a point without size,
        // which ColliderIndex leaves out of its tree.
        var hasShape = Matrix4x4.Invert(toWorld, out toLocal) && mesh.Faces.Count > 0;
        return hasShape
            ? new(Owner.TransformPoint(mesh.Bounds.Centre), Owner.Rotation, mesh.Bounds.Size * scale / 2, 0)
            : new(Owner.Position, Owner.Rotation, Vector3.Zero, 0);
    }

    bool IsMetByRay(in Sweep ray, out RayHit hit)
    {
        // The direction is not normalised again, so distances along it stay in world units. At
        // scale 2, a face 6 away is 3 away locally, but the direction is 0.5 long, and 3 / 0.5 is
        // 6.
        var (origin, direction) = (
            Vector3.Transform(ray.Origin, toLocal),
            Vector3.TransformNormal(ray.Direction, toLocal)
        );
        var isMet = Tree.Raycast(origin, direction, ray.Length, out var triangle, out var distance);
        hit = isMet ? new RayHit(this, ray.At(distance), ToWorld(triangle).Normal, distance) : default;
        return isMet;
    }

    bool IsMetBySphere(Sweep sweep, out RayHit nearest)
    {
        nearest = default;
        foreach (var triangle in TrianglesWithin(sweep.Bounds))
        {
            // Faces seen from behind or edge-on are passed over. Each hit shortens this method's
            // own copy of the sweep, so a later hit has to lie within the nearest so far.
            if (Vector3.Dot(triangle.Normal, sweep.Direction) < 0 && sweep.Meets(triangle, this, out var hit))
                (nearest, sweep) = (hit, sweep with { Length = hit.Distance });
        }
        return nearest.Collider is not null;
    }

    Bounds ToLocal(Bounds box)
    {
        // Adds up what each world axis contributes to the local ones, so that the local box
        // encloses the turned one: 2 by 2 turned by 45° becomes about 2.83 by 2.83.
        var size =
            Vector3.Abs(toLocal.X.AsVector3()) * box.Size.X
            + Vector3.Abs(toLocal.Y.AsVector3()) * box.Size.Y
            + Vector3.Abs(toLocal.Z.AsVector3()) * box.Size.Z;
        return Bounds.Around(Vector3.Transform(box.Centre, toLocal), size);
    }

    Triangle ToWorld(Triangle local) =>
        new(
            Vector3.Transform(local.A, toWorld),
            Vector3.Transform(isMirrored ? local.C : local.B, toWorld),
            Vector3.Transform(isMirrored ? local.B : local.C, toWorld)
        );
}
