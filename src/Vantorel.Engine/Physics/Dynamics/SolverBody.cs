namespace Vantorel.Engine.Physics;

/// <summary>
/// A moving body as the solver sees it: the place and turn of its centre of mass, its velocities, and how hard it is to
/// push and to turn.
/// </summary>
sealed class SolverBody(int id)
{
    /// <summary>What cannot be pushed: it has no mass to move, so no impulse changes its velocities.</summary>
    public static readonly SolverBody Immovable = new(-1);

    /// <summary>Sets the order of a pair, so that each pair of bodies is met once.</summary>
    public int Id => id;

    public Vector3 Position { get; set; }
    public Quaternion Orientation { get; set; } = Quaternion.Identity;
    public Vector3 Velocity { get; set; }
    public Vector3 AngularVelocity { get; set; }

    public float InverseMass { get; private set; }

    /// <summary>About the body's own axes.</summary>
    Vector3 inverseInertia;

    /// <param name="inertia">About the body's own axes.</param>
    public void SetMass(float mass, Vector3 inertia) =>
        (InverseMass, inverseInertia) = (1 / mass, Vector3.One / inertia);

    /// <summary>The change in angular velocity that an angular impulse given in world space makes.</summary>
    public Vector3 Spin(Vector3 angularImpulse) =>
        Orientation * (Orientation.Inverted * angularImpulse * inverseInertia);

    public void Push(Vector3 impulse, Vector3 spin)
    {
        Velocity += impulse * InverseMass;
        AngularVelocity += spin;
    }

    public void Advance(float seconds)
    {
        Position += Velocity * seconds;
        var angle = AngularVelocity.Length() * seconds;
        if (angle > 0)
        {
            var turn = Quaternion.CreateFromAxisAngle(AngularVelocity.Normalized, angle);
            Orientation = Quaternion.Normalize(turn * Orientation);
        }
    }
}
