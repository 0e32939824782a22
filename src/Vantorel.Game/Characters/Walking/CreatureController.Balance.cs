namespace Vantorel.Game.Characters;

public sealed partial class CreatureController
{
    const float FallSpeed = 50;
    const float SettleShare = 0.5f;

    /// <summary>How far the body may sink towards the ground under it while its feet reach down a ledge.</summary>
    const float DeepestCrouch = 0.45f;

    public bool useAlignment = true;

    /// <summary>For each leg, the neighbour with which it and the body span a plane whose normal points up.</summary>
    public required int[] nextLegTri;

    /// <summary>The weight of such a plane against the ground's own normal, by the sine of its angle at the foot.</summary>
    public Curve sensitivityCurve = Curve.Linear;

    /// <summary>The wanted height of the feet in the body's space.</summary>
    public float desiredSufaceDist = -1;

    /// <summary>The average height of the grounded feet in the body's space.</summary>
    public float dist;
    public bool grounded;
    public float bodyBalance = 22.5f;
    public Vector3 targetPosition;
    public readonly List<ProceduralLegPlacement> groundedLeg = [];

    void AlignWithGround()
    {
        var share = bodyBalance * mSpeed * Time.Delta;
        var normal = SurveyFeet();
        if (grounded)
            LeanTowards(normal, share);

        targetPosition = grounded
            ? Owner.Position - Owner.Up * SettleShare * (desiredSufaceDist - dist)
            : Owner.Position + Vector3.Down * FallSpeed * Time.Delta;
        Owner.Position = Owner.Position.LerpTo(targetPosition, share);
    }

    /// <summary>Notes which feet stand and how high, and gives the normal of the ground that they span.</summary>
    Vector3 SurveyFeet()
    {
        groundedLeg.Clear();
        var (normalSum, heightSum) = (Vector3.Zero, 0f);
        for (var i = 0; i < legs.Length; i++)
        {
            if (legs[i] is not { legGrounded: true } leg)
                continue;

            groundedLeg.Add(leg);
            heightSum += Owner.InverseTransformPoint(leg.stepPoint).Y;
            normalSum += NormalAt(leg, legs[nextLegTri[i]] ?? leg);
        }

        grounded = groundedLeg.Count > 0;
        if (grounded)
            dist = heightSum / groundedLeg.Count;
        return normalSum.Normalized;
    }

    Vector3 NormalAt(ProceduralLegPlacement leg, ProceduralLegPlacement neighbour)
    {
        var toBody = (Owner.Position - leg.stepPoint).Normalized;
        var plane = Vector3.Cross(toBody, (neighbour.stepPoint - leg.stepPoint).Normalized);
        var ground = leg.stepNormal == Vector3.Zero ? Owner.Forward : leg.stepNormal;
        return plane * sensitivityCurve.Evaluate(plane.Length()) + ground;
    }

    // The forward axis is lifted straight up onto the new plane. Any other projection turns the body a little with
    // every hill that it rounds, until the joystick and the camera disagree.
    void LeanTowards(Vector3 normal, float share)
    {
        var lean = Quaternion.Identity.RotateTowards(Quaternion.FromTo(Vector3.Up, normal), Footing.SteepestSlope);
        var up = Owner.Up.LerpTo(lean * Vector3.Up, share);
        var across = Vector3.Cross(Vector3.Up, Owner.Forward);
        Owner.Rotation = Quaternion.LookRotation(Vector3.Cross(across, up), up);
    }

    // The body rises along the axis on which it settles, or the two together would make it creep.
    void KeepAboveGround(float startHeight)
    {
        var position = Owner.Position;
        var from = position with { Y = MathF.Max(startHeight, position.Y) + Footing.ChestHeight + DeepestCrouch };
        var length = from.Y - position.Y - DeepestCrouch;
        if (PhysicsWorld.Raycast(from, Vector3.Down, out var floor, length, floorLayer))
            Owner.Position += Owner.Up / Owner.Up.Y * (length - floor.Distance);
    }
}
