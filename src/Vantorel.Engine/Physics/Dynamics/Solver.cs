using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vantorel.Engine.Physics;

/// <summary>Pushes masses apart at the contacts that it has been told of since its last step.</summary>
sealed class Solver : IDisposable
{
    const float Friction = 0.6f;

    readonly World world = new()
    {
        AllowDeactivation = false,
        PersistentContactManifold = false,
        SolverIterations = (8, 4),
    };

    /// <summary>Gets the solver's code compiled, which would otherwise stall the frame in which the first body lands.</summary>
    public static void Rehearse()
    {
        using var solver = new Solver();
        var (rigid, ball) = (solver.AddBody(), new RoundedBox(Vector3.Up / 2, Quaternion.Identity, Vector3.Zero, 1));
        rigid.SetMassInertia(JSymmetricMatrix.Identity, 1);
        solver.Touch(new Triangle(Vector3.Zero, Vector3.Forward, Vector3.Right), null, ball, rigid);
        solver.Touch(ball with { Centre = Vector3.Zero }, null, ball, rigid);
        solver.Step();
        solver.Step();
        solver.Remove(rigid);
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
}
