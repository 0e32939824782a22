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

    /// <summary>Middles nearer than this give no direction to push in, so such a contact is searched for in full.</summary>
    const float Touching = 1e-5f;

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

    /// <summary>Notes the contact, if there is one, between a shape and a body's hull.</summary>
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

        Register(shape, holder, hull, rigid, onShape, onHull, normal);
    }

    /// <summary>
    /// Notes the contact, if there is one, between another hull and a body's. Two that are round meet where their middles
    /// come nearest.
    /// </summary>
    /// <param name="holder">The body that the other hull belongs to, or null for one that cannot be pushed.</param>
    public void Touch(in RoundedBox other, SolverBody? holder, in RoundedBox hull, SolverBody rigid)
    {
        var isDirect =
            other.IsRoundAbout(out var start, out var end)
            && hull.IsRoundAbout(out var from, out var to)
            && Closest.OnSegments(start, end, from, to) is var (onOther, middle)
            && TouchRound(other, holder, other.Radius, onOther, hull, rigid, middle, front: default, other.IsSphere);
        if (!isDirect)
            Touch<RoundedBox>(other, holder, hull, rigid);
    }

    /// <summary>
    /// Notes the contact, if there is one, between a face of a mesh and a body's hull. That of a sphere or a capsule is
    /// found directly, from the nearest points of its middle and the face, unless the middle passes through the face.
    /// </summary>
    public void Touch(in Triangle face, in RoundedBox hull, SolverBody rigid)
    {
        var isDirect =
            hull.IsRoundAbout(out var from, out var to)
            && Closest.OnSegmentAndTriangle(from, to, face, out var middle, out var onFace)
            && TouchRound(face, null, 0, onFace, hull, rigid, middle, face.Normal, isPoint: false);
        if (!isDirect)
            Touch(face, null, hull, rigid, face.Normal);
    }

    /// <summary>
    /// Notes the contact, if there is one, of a round hull with a shape that reaches a radius beyond its own middle (none,
    /// for a face), from the nearest points of the two middles. Where either is a sphere, that is the only point at which
    /// they touch.
    /// </summary>
    /// <param name="isPoint">Whether the shape's middle is a point.</param>
    /// <returns>False if the middles touch, which leaves no direction to push in.</returns>
    bool TouchRound<T>(
        in T shape,
        SolverBody? holder,
        float shapeRadius,
        Vector3 onShapeMiddle,
        in RoundedBox hull,
        SolverBody rigid,
        Vector3 middle,
        Vector3 front,
        bool isPoint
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
            if (isPoint || hull.IsSphere)
                Add(holder, rigid, onShape, onHull, outwards);
            else
                Register(shape, holder, hull, rigid, onShape, onHull, outwards);
        }
        return true;
    }

    /// <param name="normal">From the point on the hull to that on the shape: the way that parts them.</param>
    void Register<T>(
        in T shape,
        SolverBody? holder,
        in RoundedBox hull,
        SolverBody rigid,
        JVector onShape,
        JVector onHull,
        JVector normal
    )
        where T : struct, IConvex
    {
        var (unturned, origin) = (JQuaternion.Identity, JVector.Zero);
        var manifold = new CollisionManifold();
        manifold.BuildManifold(shape, hull, unturned, unturned, origin, origin, onShape, onHull, normal);
        ReadOnlySpan<JVector> onShapes = manifold.ManifoldA,
            onHulls = manifold.ManifoldB;
        for (var i = 0; i < manifold.Count; i++)
            Add(holder, rigid, onShapes[i], onHulls[i], normal);
    }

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

    SolverBody AddSpinningBody()
    {
        var rigid = AddBody();
        rigid.SetMass(1, Vector3.One);
        (rigid.Position, rigid.Orientation) = (Vector3.Up, Quaternion.Identity);
        (rigid.Velocity, rigid.AngularVelocity) = (Vector3.Down, Vector3.One);
        return rigid;
    }
}
