using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vantorel.Engine.Physics;

/// <summary>
/// Moves the bodies that are not kinematic. The solver knows only these, and is handed their contacts at each step, so
/// all that stands still costs it nothing.
/// </summary>
static class Simulation
{
    const float Friction = 0.6f;

    static readonly Dictionary<Body, Motion> motions = [];
    static World? world;

    public static Motion Add(Body body)
    {
        world ??= NewWorld();
        var rigid = world.CreateRigidBody();
        (rigid.AffectedByGravity, rigid.Damping, rigid.Friction) = (false, (0, 0), Friction);
        return motions[body] = new Motion(body, rigid);
    }

    public static void Remove(Motion motion)
    {
        if (motions.Remove(motion.Body))
            world!.Remove(motion.Rigid);
    }

    public static void Step()
    {
        if (motions.Count == 0)
            return;

        foreach (var motion in motions.Values)
            motion.BeforeStep();
        foreach (var motion in motions.Values)
        {
            foreach (var solid in motion.Body.Solids)
                FindContacts(solid, motion.Rigid);
        }
        world!.Step(Time.PhysicsStep, multiThread: false);
        foreach (var motion in motions.Values)
            motion.AfterStep();
    }

    /// <summary>Shows each body the given share of the way through its last step.</summary>
    public static void ShowBetweenSteps(float share)
    {
        foreach (var motion in motions.Values)
            motion.ShowBetweenSteps(share);
    }

    public static void Reset()
    {
        motions.Clear();
        world?.Dispose();
        world = null;
    }

    static World NewWorld() =>
        new()
        {
            AllowDeactivation = false,
            PersistentContactManifold = false,
            SolverIterations = (8, 4),
        };

    static void FindContacts(Collider solid, RigidBody rigid)
    {
        var (hull, mask) = (solid.Hull, PhysicsWorld.LayersTouching(solid.Owner.Layer));
        foreach (var other in ColliderIndex.Near(hull.Bounds, mask, Triggers.Ignore))
        {
            if (!solid.Entry.IsListed)
                return;

            if (other.Body is { } body && motions.TryGetValue(body, out var moving))
            {
                if (rigid.RigidBodyId < moving.Rigid.RigidBodyId)
                    Touch(other.Hull, moving.Rigid, hull, rigid);
            }
            else if (other is MeshCollider mesh)
            {
                foreach (var triangle in mesh.TrianglesWithin(hull.Bounds))
                    Touch(triangle, world!.NullBody, hull, rigid, triangle.Normal);
            }
            else
            {
                Touch(other.Hull, world!.NullBody, hull, rigid);
            }
        }
    }

    static void Touch<T>(in T shape, RigidBody holder, in RoundedBox hull, RigidBody rigid, Vector3 front = default)
        where T : struct, IConvex
    {
        var (unturned, origin) = (JQuaternion.Identity, JVector.Zero);
        if (!NarrowPhase.MprEpa(shape, hull, unturned, origin, out var onShape, out var onHull, out var normal, out _))
            return;
        if (Vector3.Dot(normal, front) < 0 || ((Vector3)normal).Normalized == Vector3.Zero)
            return;

        var manifold = new CollisionManifold();
        manifold.BuildManifold(shape, hull, unturned, unturned, origin, origin, onShape, onHull, normal);
        world!.RegisterContact(World.RequestId(), World.RequestId(), holder, rigid, normal, ref manifold);
    }
}
