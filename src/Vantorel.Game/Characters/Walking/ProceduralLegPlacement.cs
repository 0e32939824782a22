namespace Vantorel.Game.Characters;

#pragma warning disable RS0030 // A motion: a step's progress is read from game time.

/// <summary>
/// Swings a foot from one foothold to the next, and holds it there while the body moves on. Its object stands at the
/// body's origin.
/// </summary>
public sealed partial class ProceduralLegPlacement : Behaviour
{
    const float DangleRate = 12;

    /// <summary>The share of its length that a leg may span. An even sprint stays just within it.</summary>
    const float Overreach = 1.15f;

    public bool legGrounded;
    public Vector3 stepPoint;
    public Vector3 stepNormal;

    /// <summary>The hip. Its chain of first children is the leg's bones.</summary>
    public required SceneObject legStart;
    public float legLength;

    /// <summary>In the space of the leg's object.</summary>
    public Vector3 optimalRestingPosition = Vector3.Forward;
    public Vector3 worldVelocity = Vector3.Right;
    public float speedFactor = 0.25f;
    public Vector3 worldTarget;

    /// <summary>The foot: a child of the leg's object, made at its rest point.</summary>
    public required SceneObject ikTarget;
    public float placementRandomization;
    public bool autoStep = true;
    public Curve stepHeightCurve = Curve.Constant(0);
    public float stepHeightMultiplier = 0.25f;
    public float stepCooldown = 1;
    public float stepDuration = 0.5f;
    public float lastStep;

    /// <summary>Looks for the foothold anew in every frame.</summary>
    public bool isDynamic;
    public bool isStepCompleted;
    public FootCollider? footCollider;

    /// <summary>A foot stays down for less than this, so that a standing body neither marks time nor teeters on a ledge.</summary>
    public float shortestStride;

    /// <summary>A shorter stride than this lifts the foot less.</summary>
    public float fullStride;

    float stride;
    Vector3 lastWanted;

    public Vector3 restingPosition => Owner.TransformPoint(optimalRestingPosition);

    public Vector3 desiredPosition =>
        restingPosition + worldVelocity * speedFactor + Rng.Shared.InsideUnitSphere() * placementRandomization;

    public float percent => Scalar.Clamp01((Time.Now - lastStep) / stepDuration);

    /// <summary>Whether the foothold is out of the leg's reach, with the body moving away from it.</summary>
    public bool IsLeftBehind(Vector3 bodyVelocity)
    {
        var toFoothold = stepPoint - legStart.Position;
        return percent > 0 && toFoothold.Length() > legLength * Overreach && Vector3.Dot(toFoothold, bodyVelocity) < 0;
    }

    public void Step()
    {
        var wanted = desiredPosition;
        if (StaysDownFor(wanted))
        {
            stride = 0;
        }
        else
        {
            lastWanted = wanted;
            worldTarget = stepPoint = AdjustPosition(wanted);
            stride = Vector3.Distance(ikTarget.Position, stepPoint);
        }
        lastStep = Time.Now;
    }

    public void ResetLeg()
    {
        worldVelocity = Vector3.Zero;
        Step();
    }

    /// <summary>Puts the foot down under its rest point at once.</summary>
    public void Plant()
    {
        (worldVelocity, stride, lastWanted) = (Vector3.Zero, 0, restingPosition);
        ikTarget.Position = worldTarget = stepPoint = AdjustPosition(desiredPosition);
        lastStep = Time.Now - stepDuration;
    }

    /// <summary>The nearer a step is to its end, the less it takes of the new velocity.</summary>
    public void MoveVelocity(Vector3 velocity) => worldVelocity = worldVelocity.LerpTo(velocity, 1 - percent);

    protected override void OnWake()
    {
        optimalRestingPosition = ikTarget.LocalPosition;
        for (var bone = legStart; bone.Children is [var next, ..]; bone = next)
            legLength += Vector3.Distance(bone.Position, next.Position);
        forwardTarget ??= legStart.Children[0];
        UpdateReach();
    }

    protected override void OnEnable() => Plant();

    protected override void OnFrame()
    {
        if (isDynamic)
            stepPoint = AdjustPosition(worldTarget + worldVelocity * speedFactor);
        if (!legGrounded)
            Dangle();
        else if (Time.Delta > 0)
            MoveFoot();

        CheckLanding();
        if (autoStep && Time.Now > lastStep + stepCooldown)
            Step();
    }

    bool StaysDownFor(Vector3 wanted) =>
        legGrounded && percent >= 1 && (wanted - lastWanted).Flat.Length() < shortestStride;

    void MoveFoot()
    {
        var size = stride < fullStride ? stride / fullStride : 1;
        var lift = stepNormal * stepHeightCurve.Evaluate(percent) * stepHeightMultiplier * size;
        ikTarget.Position = stride == 0 && !isDynamic ? stepPoint : ikTarget.Position.LerpTo(stepPoint, percent) + lift;
    }

    // A foot with nothing under it travels with the body, and takes the first ground that comes within reach.
    void Dangle()
    {
        var share = Scalar.Approach(DangleRate, Time.Delta);
        ikTarget.LocalPosition = ikTarget.LocalPosition.LerpTo(optimalRestingPosition, share);
        Step();
    }

    void CheckLanding()
    {
        var wasCompleted = isStepCompleted;
        isStepCompleted = percent >= 1;
        if (!isStepCompleted || wasCompleted)
            return;

        footCollider?.CheckDamage();
        if (stride > 0)
            footCollider?.ShowFootfall();
    }
}
