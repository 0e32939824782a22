namespace Vantorel.Engine.Physics;

/// <summary>
/// One point at which two bodies touch. It keeps them from closing along the normal and, up to its friction, from
/// sliding across it. The first body is pushed against the normal and the second along it.
/// </summary>
struct ContactPoint
{
    /// <summary>The share of its depth by which a contact is pushed out in a step.</summary>
    const float Firmness = 0.2f;

    /// <summary>A depth that is left, so that a resting body keeps touching and does not bounce on its contact.</summary>
    const float Slop = 0.01f;

    /// <summary>The fastest that a deep contact is pushed out, in metres a second.</summary>
    const float FastestPushOut = 100;

    readonly SolverBody first;
    readonly SolverBody second;
    readonly float friction;

    /// <summary>How fast the bodies may close: a gap may close within the step, a contact may not.</summary>
    readonly float closing;

    /// <summary>How fast the bodies are pushed apart while the contact is deeper than its slop.</summary>
    readonly float pushOut;

    Axis normal;
    Axis across;
    Axis along;

    /// <param name="onFirst">The point of the first body that lies deepest in the second.</param>
    /// <param name="onSecond">The point of the second body that lies deepest in the first.</param>
    /// <param name="direction">The way that parts them, from the first towards the second.</param>
    public ContactPoint(
        SolverBody first,
        SolverBody second,
        Vector3 onFirst,
        Vector3 onSecond,
        Vector3 direction,
        float friction,
        float step
    )
    {
        (this.first, this.second, this.friction) = (first, second, friction);
        var depth = Vector3.Dot(onFirst - onSecond, direction);
        closing = MathF.Min(depth, 0) / step;
        pushOut = MathF.Min(Firmness * MathF.Max(depth - Slop, 0) / step, FastestPushOut);

        var at = (onFirst + onSecond) / 2;
        var (fromFirst, fromSecond) = (at - first.Position, at - second.Position);
        var sideways = Vector3.Cross(direction, MathF.Abs(direction.X) < 0.6f ? Vector3.Right : Vector3.Up).Normalized;
        normal = new Axis(direction, fromFirst, fromSecond, first, second);
        across = new Axis(sideways, fromFirst, fromSecond, first, second);
        along = new Axis(Vector3.Cross(direction, sideways), fromFirst, fromSecond, first, second);
    }

    /// <param name="isPushingOut">Whether to push the bodies out of each other, or only to stop them closing.</param>
    public void Solve(bool isPushingOut)
    {
        var limit = friction * normal.Impulse;
        var (acrossSpeed, alongSpeed) = (across.Speed(first, second), along.Speed(first, second));
        var sliding = new Vector2(across.Impulse - acrossSpeed * across.Mass, along.Impulse - alongSpeed * along.Mass);
        if (sliding.LengthSquared() > limit * limit)
            sliding *= limit / sliding.Length();
        across.Change(sliding.X, first, second);
        along.Change(sliding.Y, first, second);

        var least = isPushingOut ? MathF.Max(pushOut, closing) : closing;
        var pressing = normal.Impulse + (least - normal.Speed(first, second)) * normal.Mass;
        normal.Change(MathF.Max(pressing, 0), first, second);
    }

    /// <summary>A direction in which a contact point resists, and the impulse that it has given along it.</summary>
    struct Axis
    {
        readonly Vector3 direction;
        readonly Vector3 firstLever;
        readonly Vector3 secondLever;
        readonly Vector3 firstSpin;
        readonly Vector3 secondSpin;

        public Axis(Vector3 direction, Vector3 fromFirst, Vector3 fromSecond, SolverBody first, SolverBody second)
        {
            this.direction = direction;
            (firstLever, secondLever) = (Vector3.Cross(fromFirst, direction), Vector3.Cross(fromSecond, direction));
            (firstSpin, secondSpin) = (first.Spin(firstLever), second.Spin(secondLever));
            var give =
                first.InverseMass
                + second.InverseMass
                + Vector3.Dot(firstLever, firstSpin)
                + Vector3.Dot(secondLever, secondSpin);
            Mass = give > 0 ? 1 / give : 0;
        }

        /// <summary>The impulse that changes the speed along the axis by one metre a second.</summary>
        public float Mass { get; }

        public float Impulse { get; private set; }

        /// <summary>How fast the second body moves away from the first along the axis, at the point.</summary>
        public readonly float Speed(SolverBody first, SolverBody second) =>
            Vector3.Dot(second.Velocity - first.Velocity, direction)
            + Vector3.Dot(second.AngularVelocity, secondLever)
            - Vector3.Dot(first.AngularVelocity, firstLever);

        public void Change(float impulse, SolverBody first, SolverBody second)
        {
            var change = impulse - Impulse;
            Impulse = impulse;
            first.Push(-direction * change, -firstSpin * change);
            second.Push(direction * change, secondSpin * change);
        }
    }
}
