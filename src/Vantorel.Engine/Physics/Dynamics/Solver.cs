using System.Reflection;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vantorel.Engine.Physics;

/// <summary>Pushes masses apart at the contacts that it has been told of since its last step.</summary>
sealed class Solver : IDisposable
{
    const float Friction = 0.6f;

    /// <summary>Middles nearer than this give no direction to push in, so such a contact is searched for in full.</summary>
    const float Touching = 1e-5f;

    readonly World world = new()
    {
        AllowDeactivation = false,
        PersistentContactManifold = false,
        SolverIterations = (8, 4),
    };

    public Solver() => EmptyPairTable(world.DynamicTree);

    /// <summary>
    /// Gets the solver's code compiled, which would otherwise stall the frame in which the first body lands. Two
    /// bodies meet each other and the ground, with flat sides and round ones, and part again.
    /// </summary>
    public static void Rehearse()
    {
        using var solver = new Solver();
        var ground = new Triangle(Vector3.Zero, Vector3.Forward, Vector3.Right);
        var box = new RoundedBox(Vector3.Up / 2, Quaternion.Identity, Vector3.One, 0);
        var capsule = new RoundedBox(Vector3.One / 2, Quaternion.Euler(0, 0, 90), Vector3.Up, 1);
        var (first, second) = (solver.AddSpinningBody(), solver.AddSpinningBody());
        foreach (var hull in (ReadOnlySpan<RoundedBox>)[box, capsule])
        {
            solver.Touch(ground, hull, first);
            solver.Touch(box with { Centre = Vector3.Down }, second, hull, first);
            solver.Touch(capsule with { Centre = Vector3.Down }, second, hull, first);
            solver.Step();
        }
        solver.Step();
        solver.Remove(first);
    }

    public RigidBody AddBody()
    {
        var rigid = world.CreateRigidBody();
        (rigid.AffectedByGravity, rigid.Damping, rigid.Friction) = (false, (0, 0), Friction);
        return rigid;
    }

    public void Remove(RigidBody rigid) => world.Remove(rigid);

    /// <summary>Notes the contact, if there is one, between a shape and a body's hull.</summary>
    /// <param name="holder">The body that the shape belongs to, or null for one that cannot be pushed.</param>
    /// <param name="front">For a one-sided shape, the side to which it pushes.</param>
    public void Touch<T>(in T shape, RigidBody? holder, in RoundedBox hull, RigidBody rigid, Vector3 front = default)
        where T : struct, IConvex
    {
        var (unturned, origin) = (JQuaternion.Identity, JVector.Zero);
        if (!NarrowPhase.MprEpa(shape, hull, unturned, origin, out var onShape, out var onHull, out var normal, out _))
            return;
        if (Vector3.Dot(normal, front) < 0 || ((Vector3)normal).Normalized == Vector3.Zero)
            return;

        Register(shape, holder, hull, rigid, onShape, onHull, normal);
    }

    /// <summary>
    /// Notes the contact, if there is one, between another hull and a body's. Two that are round meet where their middles
    /// come nearest.
    /// </summary>
    /// <param name="holder">The body that the other hull belongs to, or null for one that cannot be pushed.</param>
    public void Touch(in RoundedBox other, RigidBody? holder, in RoundedBox hull, RigidBody rigid)
    {
        var isDirect =
            other.IsRoundAbout(out var start, out var end)
            && hull.IsRoundAbout(out var from, out var to)
            && Closest.OnSegments(start, end, from, to) is var (onOther, middle)
            && TouchRound(other, holder, other.Radius, onOther, hull, rigid, middle, front: default);
        if (!isDirect)
            Touch<RoundedBox>(other, holder, hull, rigid);
    }

    /// <summary>
    /// Notes the contact, if there is one, between a face of a mesh and a body's hull. That of a sphere or a capsule is
    /// found directly, from the nearest points of its middle and the face, unless the middle passes through the face.
    /// </summary>
    public void Touch(in Triangle face, in RoundedBox hull, RigidBody rigid)
    {
        var isDirect =
            hull.IsRoundAbout(out var from, out var to)
            && Closest.OnSegmentAndTriangle(from, to, face, out var middle, out var onFace)
            && TouchRound(face, null, 0, onFace, hull, rigid, middle, face.Normal);
        if (!isDirect)
            Touch(face, null, hull, rigid, face.Normal);
    }

    /// <summary>
    /// Notes the contact, if there is one, of a round hull with a shape that reaches a radius beyond its own middle (none,
    /// for a face), from the nearest points of the two middles.
    /// </summary>
    /// <returns>False if the middles touch, which leaves no direction to push in.</returns>
    bool TouchRound<T>(
        in T shape,
        RigidBody? holder,
        float shapeRadius,
        Vector3 onShapeMiddle,
        in RoundedBox hull,
        RigidBody rigid,
        Vector3 middle,
        Vector3 front
    )
        where T : struct, IConvex
    {
        var gap = Vector3.Distance(onShapeMiddle, middle);
        if (gap <= Touching)
            return false;

        var outwards = (middle - onShapeMiddle) / gap;
        if (gap < shapeRadius + hull.Radius && Vector3.Dot(outwards, front) >= 0)
        {
            var (onShape, onHull) = (onShapeMiddle + outwards * shapeRadius, middle - outwards * hull.Radius);
            Register(shape, holder, hull, rigid, onShape, onHull, outwards);
        }
        return true;
    }

    /// <param name="normal">From the point on the hull to that on the shape: the way that parts them.</param>
    void Register<T>(
        in T shape,
        RigidBody? holder,
        in RoundedBox hull,
        RigidBody rigid,
        JVector onShape,
        JVector onHull,
        JVector normal
    )
        where T : struct, IConvex
    {
        var (unturned, origin) = (JQuaternion.Identity, JVector.Zero);
        var manifold = new CollisionManifold();
        manifold.BuildManifold(shape, hull, unturned, unturned, origin, origin, onShape, onHull, normal);
        world.RegisterContact(
            World.RequestId(),
            World.RequestId(),
            holder ?? world.NullBody,
            rigid,
            normal,
            ref manifold
        );
    }

    public void Step() => world.Step(Time.PhysicsStep, multiThread: false);

    public void Dispose() => world.Dispose();

    // The world's own broad phase never finds a pair, as the bodies carry no shapes and their contacts are handed in. Yet
    // every step sweeps its table of pairs, which the library makes 16384 slots long, and under the rasteriser that sweep
    // alone took a twentieth of the simulation. A table of one slot is swept at once, and an empty tree never writes to it.
    static void EmptyPairTable(DynamicTree tree)
    {
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
        var pairs = typeof(DynamicTree).GetField("potentialPairs", Private)?.GetValue(tree);
        if (pairs?.GetType().GetField("Slots") is { FieldType: { IsArray: true } type } slots)
            slots.SetValue(pairs, Array.CreateInstance(type.GetElementType()!, 1));
        else
            Log.Warning("The physics library has changed: its table of pairs is swept in full at every step.");
    }

    RigidBody AddSpinningBody()
    {
        var rigid = AddBody();
        rigid.SetMassInertia(JSymmetricMatrix.Identity, 1);
        (rigid.Position, rigid.Orientation) = (Vector3.Up, Quaternion.Identity);
        (rigid.Velocity, rigid.AngularVelocity) = (Vector3.Down, Vector3.One);
        return rigid;
    }
}
