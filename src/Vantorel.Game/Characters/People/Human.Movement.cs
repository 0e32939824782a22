namespace Vantorel.Game.Characters;

// People keep their height: every outline lies on level ground.
public partial class Human
{
    // A place in the world does not survive the way through a turned parent to the last bit.
    const float ArrivalTolerance = 1e-4f;

    public float moveSpeed = 1;

    /// <summary>The share of a turn that is made in a second.</summary>
    public float rotateSpeed = 10;

    /// <summary>Where the person stood before the last step.</summary>
    public Vector3 lastPosition;
    public Vector3 moveVelocity;

    /// <summary>The person is stepping.</summary>
    public bool isWander;

    /// <summary>The side that the last side-step went to, and that the next one tries first.</summary>
    public bool isRight = true;

    public bool IsMoveToTarget(Vector3 target) => Vector2.Distance(Owner.Position.XZ, target.XZ) <= ArrivalTolerance;

    /// <summary>One frame of walking. At the edge of its area a wanderer gives up, and a chaser steps aside.</summary>
    /// <param name="animatorState">The flag that is up while the person steps.</param>
    public void MoveToTarget(Vector3 targetPosition, float moveSpeed, string animatorState, bool isDoWander)
    {
        var target = targetPosition with { Y = Owner.Position.Y };
        var hasStepped = !IsMoveToTarget(target) && TryStep(target, moveSpeed, mayStepAside: !isDoWander);
        if (!hasStepped)
            Halt();

        SetFlag(animatorState, isWander);
        if (!hasStepped || !isDoWander)
            (wanderPosition, wanderDir) = (Owner.Position, Owner.Forward);
    }

    /// <summary>One frame of turning towards a level direction.</summary>
    protected void TurnTowards(Vector3 direction, float seconds)
    {
        if (direction != Vector3.Zero)
            Owner.Rotation = Owner.Rotation.SlerpTo(Quaternion.LookRotation(direction), rotateSpeed * seconds);
    }

    void Halt() => (isWander, moveVelocity) = (false, Vector3.Zero);

    bool TryStep(Vector3 target, float speed, bool mayStepAside)
    {
        lastPosition = Owner.Position;
        var (stride, heading) = (Time.SmoothDelta * speed, (target - lastPosition).Normalized);
        var next = lastPosition.MoveTowards(target, stride);
        if (!IsInMovePosition(next))
        {
            if (!mayStepAside || OpenSide(heading) is not { } side)
                return false;

            next = lastPosition.MoveTowards(lastPosition + side, stride);
        }

        Owner.Position = next;
        (isWander, moveVelocity) = (true, (next - lastPosition).Normalized * speed);
        TurnTowards(heading, Time.SmoothDelta);
        return true;
    }

    Vector3? OpenSide(Vector3 heading)
    {
        var preferred = Vector3.Cross(Owner.Up, isRight ? heading : -heading).Flat;
        if (IsInMovePosition(lastPosition + preferred))
            return preferred;

        var isOtherOpen = IsInMovePosition(lastPosition - preferred);
        isRight = !isOtherOpen || !isRight;
        return isOtherOpen ? -preferred : null;
    }
}
