namespace Vantorel.Game.Characters;

/// <summary>
/// A body on procedural legs. It follows the joystick in its own frame, rides at a set height over its feet, leans with
/// the ground and tells the legs when to step.
/// </summary>
public sealed partial class CreatureController : Behaviour
{
    /// <summary>A body found this far from where it was left has been put there.</summary>
    const float TeleportDistance = 1;

    public float walkSpeed = 2;
    public float sprintSpeed = 5;
    public float moveLerpSpeed = 5;
    public bool isSprint;
    public float mSpeed;
    public bool isAlive = true;

    /// <summary>Degrees a second that the camera turns on request.</summary>
    public float rotationSpeed = 10;
    public float rSpeed;

    /// <summary>All that is seen of the body. It turns back while the body turns with the camera.</summary>
    public required SceneObject root;
    public FollowCamera? followCamera;

    /// <summary>In stepping order.</summary>
    public required ProceduralLegPlacement[] legs;

    /// <summary>The largest angle between the body's up and the ground under a foot.</summary>
    public float upAngle;

    /// <summary>The share of its speed that the body keeps, by <see cref="upAngle"/> ÷ 180.</summary>
    public Curve angleSpeedCurve = Curve.Constant(1);

    Vector3 lastPosition;

    public float AngleSpeedChange => angleSpeedCurve.Evaluate(upAngle / 180);

    public void CameraRotate(bool isRotate) => rSpeed = isRotate ? rotationSpeed : 0;

    public void ResetCamera() => followCamera?.HeadingBias = -Scalar.WrapDegrees(root.LocalEulerAngles.Y);

    protected override void OnWake() => Owner.Holding(moveDirTransform);

    protected override void OnEnable()
    {
        lastPosition = Owner.Position;
        StartRoutine(ResetPose());
    }

    protected override void OnFrame()
    {
        if (Vector3.Distance(Owner.Position, lastPosition) > TeleportDistance)
            PlantLegs();

        var startHeight = Owner.Position.Y;
        UpdateSpeed();
        if (useAlignment)
            AlignWithGround();
        Move();
        KeepClearOfWalls();
        KeepAboveGround(startHeight);
        ScheduleStep();
        FetchStragglers();
        lastPosition = Owner.Position;
    }

    void UpdateSpeed()
    {
        upAngle = 0;
        foreach (var leg in legs)
            upAngle = MathF.Max(upAngle, Owner.Up.AngleTo(leg?.stepNormal ?? Vector3.Zero));

        var topSpeed = (isSprint ? sprintSpeed : walkSpeed) * AngleSpeedChange;
        mSpeed = Scalar.Lerp(mSpeed, topSpeed, moveLerpSpeed * Time.Delta);
    }

    void TurnWithCamera()
    {
        var turn = Vector3.Up * rSpeed * Time.Delta;
        Owner.Rotate(turn);
        root.Rotate(-turn);
        ResetCamera();
    }
}
