using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantorel.Engine.Physics;

/// <summary>
/// Pushes masses apart at the contacts that it has been told of since its last step, and moves them on. Contacts are
/// found afresh for each step, so none is carried from one to the next.
/// </summary>
sealed class Solver
{
    const float Friction = 0.6f;

    /// <summary>Rounds over the contacts that push the bodies out of each other, before they are moved.</summary>
    const int PushingRounds = 8;

    /// <summary>
    /// Rounds over the contacts after the bodies have been moved, which take back the speed that pushing out gave them.
    /// </summary>
    const int SettlingRounds = 4;

    readonly List<SolverBody> bodies = [];
    ContactPoint[] contacts = new ContactPoint[64];
    int contactCount;
    int nextId;

    /// <summary>
    /// Gets the solver's code compiled, which would otherwise stall the frame in which the first body lands. Two
    /// bodies meet each other and the ground, with flat sides and round ones, and part again.
    /// </summary>
    public static void Rehearse()
    {
        var solver = new Solver();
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

    public SolverBody AddBody()
    {
        var body = new SolverBody(nextId++);
        bodies.Add(body);
        return body;
    }

    public void Remove(SolverBody body) => bodies.Remove(body);

    /// <summary>Notes the contacts, if there are any, between a shape and a body's hull.</summary>
    /// <param name="holder">The body that the shape belongs to, or null for one that cannot be pushed.</param>
    /// <param name="front">For a one-sided shape, the side to which it pushes.</param>
    public void Touch<T>(in T shape, SolverBody? holder, in RoundedBox hull, SolverBody rigid, Vector3 front = default)
        where T : struct, IConvex
    {
        var (unturned, origin) = (JQuaternion.Identity, JVector.Zero);
        if (!NarrowPhase.MprEpa(shape, hull, unturned, origin, out var onShape, out var onHull, out var normal, out _))
            return;
        if (Vector3.Dot(normal, front) < 0 || ((Vector3)normal).Normalized == Vector3.Zero)
            return;

        // The points where flat sides meet, around the one that was found.
        var manifold = new CollisionManifold();
        manifold.BuildManifold(shape, hull, unturned, unturned, origin, origin, onShape, onHull, normal);
        ReadOnlySpan<JVector> onShapes = manifold.ManifoldA,
            onHulls = manifold.ManifoldB;
        for (var i = 0; i < manifold.Count; i++)
            Add(holder, rigid, onShapes[i], onHulls[i], normal);
    }

    /// <summary>
    /// Notes the contact, if there is one, between another hull and a body's. Two that are round meet at the one point
    /// where their middles come nearest.
    /// </summary>
    /// <param name="holder">The body that the other hull belongs to, or null for one that cannot be pushed.</param>
    public void Touch(in RoundedBox other, SolverBody? holder, in RoundedBox hull, SolverBody rigid)
    {
        if (
            other.AreRoundWithMiddles(hull, out var onOther, out var middle)
            && Meeting.Of(onOther, other.Radius, middle, hull.Radius, front: default) is { } meeting
        )
        {
            if (meeting.IsContact)
                Add(holder, rigid, meeting);
        }
        else
        {
            Touch<RoundedBox>(other, holder, hull, rigid);
        }
    }

    /// <summary>
    /// Notes the contact, if there is one, between a face of a mesh and a body's hull. That of a sphere or a capsule is
    /// found directly, at the one point where its middle comes nearest to the face, unless the middle passes through it.
    /// A capsule that lies along a face still rests level: when it tips, the nearest point moves to its lower end.
    /// </summary>
    public void Touch(in Triangle face, in RoundedBox hull, SolverBody rigid)
    {
        if (
            hull.IsRoundAbout(out var from, out var to)
            && Closest.OnSegmentAndTriangle(from, to, face, out var middle, out var onFace)
            && Meeting.Of(onFace, 0, middle, hull.Radius, face.Normal) is { } meeting
        )
        {
            if (meeting.IsContact)
                Add(null, rigid, meeting);
        }
        else
        {
            Touch(face, null, hull, rigid, face.Normal);
        }
    }

    void Add(SolverBody? holder, SolverBody rigid, in Meeting meeting) =>
        Add(holder, rigid, meeting.OnShape, meeting.OnHull, meeting.Outwards);

    void Add(SolverBody? holder, SolverBody rigid, Vector3 onShape, Vector3 onHull, Vector3 normal)
    {
        if (contactCount == contacts.Length)
            Array.Resize(ref contacts, 2 * contacts.Length);
        var first = holder ?? SolverBody.Immovable;
        contacts[contactCount++] = new(first, rigid, onShape, onHull, normal, Friction, Time.PhysicsStep);
    }

    /// <summary>Pushes at the contacts, moves the bodies on by a step and forgets the contacts.</summary>
    public void Step()
    {
        var touching = contacts.AsSpan(0, contactCount);
        for (var round = 0; round < PushingRounds; round++)
        {
            foreach (ref var contact in touching)
                contact.Solve(isPushingOut: true);
        }
        foreach (var body in bodies)
            body.Advance(Time.PhysicsStep);
        for (var round = 0; round < SettlingRounds; round++)
        {
            foreach (ref var contact in touching)
                contact.Solve(isPushingOut: false);
        }
        contactCount = 0;
    }

    /// <summary>How a round hull lies to a shape that reaches a radius beyond its own middle (none, for a face).</summary>
    /// <param name="Outwards">From the shape towards the hull.</param>
    /// <param name="IsContact">Whether they overlap, on the shape's front if it has one.</param>
    readonly record struct Meeting(Vector3 OnShape, Vector3 OnHull, Vector3 Outwards, bool IsContact)
    {
        /// <summary>Middles nearer than this give no direction to push in, so such a contact is searched for in full.</summary>
        const float Touching = 1e-5f;

        /// <param name="onShape">The point of the shape's middle that lies nearest to the hull's.</param>
        /// <param name="middle">The point of the hull's middle that lies nearest to the shape's.</param>
        /// <returns>Null if the middles touch, which leaves no direction to push in.</returns>
        public static Meeting? Of(Vector3 onShape, float shapeRadius, Vector3 middle, float radius, Vector3 front)
        {
            var gap = Vector3.Distance(onShape, middle);
            if (gap <= Touching)
                return null;

            var outwards = (middle - onShape) / gap;
            var isContact = gap < shapeRadius + radius && Vector3.Dot(outwards, front) >= 0;
            return new(onShape + outwards * shapeRadius, middle - outwards * radius, outwards, isContact);
        }
    }

    SolverBody AddSpinningBody()
    {
        var rigid = AddBody();
        rigid.SetMass(1, Vector3.One);
        (rigid.Position, rigid.Orientation) = (Vector3.Up, Quaternion.Identity);
        (rigid.Velocity, rigid.AngularVelocity) = (Vector3.Down, Vector3.One);
        return rigid;
    }
}
