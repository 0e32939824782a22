namespace Vantorel.Game.Characters;

#pragma warning disable RS0030 // A motion: the gait times its steps by game time.

public sealed partial class CreatureController
{
    const float AirborneStepInterval = 0.25f;
    const float LongestStep = 1;
    const float StandstillCheckInterval = 0.1f;
    const float ReseatInterval = 0.15f;

    /// <summary>The leg that stepped last.</summary>
    public int index;

    /// <summary>Keeps the stride at <see cref="maxTargetDistance"/> and varies the pace instead.</summary>
    public bool dynamicGait;

    /// <summary>The seconds in which every leg steps once.</summary>
    public float timeBetweenSteps = 0.25f;

    /// <summary>About how many feet are in the air at a time.</summary>
    public float stepDurationRatio = 2;
    public float maxTargetDistance = 1;
    public float lastStep;

    /// <summary>The standstill after which the legs are seated anew.</summary>
    public float resetTime = 0.2f;

    float StepInterval => timeBetweenSteps / legs.Length;

    void ScheduleStep()
    {
        if (dynamicGait)
            timeBetweenSteps = grounded ? maxTargetDistance / worldVelocity.Length() : AirborneStepInterval;

        if (Time.Now <= lastStep + StepInterval)
            return;

        index = (index + 1) % legs.Length;
        if (!legs[index].Exists())
            return;

        foreach (var leg in legs)
            leg?.MoveVelocity(VelocityOf(leg));

        StepWith(legs[index]);
        lastStep = Time.Now;
    }

    // A wall can turn the body about in one frame. A foot that has just reached out the other way cannot wait its turn.
    void FetchStragglers()
    {
        foreach (var leg in legs)
        {
            if (leg?.IsLeftBehind(worldVelocity) == true)
                StepWith(leg);
        }
    }

    void StepWith(ProceduralLegPlacement leg)
    {
        leg.stepDuration = MathF.Min(LongestStep, stepDurationRatio * StepInterval) / AngleSpeedChange;
        leg.worldVelocity = VelocityOf(leg);
        leg.Step();
    }

    /// <summary>How far a leg's rest point moves in half a round of steps.</summary>
    Vector3 VelocityOf(ProceduralLegPlacement leg)
    {
        var (seconds, spoke) = (timeBetweenSteps / 2, leg.restingPosition - Owner.Position);
        return Quaternion.AngleAxis(rSpeed * seconds, Owner.Up) * spoke - spoke + worldVelocity * seconds;
    }

    void PlantLegs()
    {
        foreach (var leg in legs)
            leg?.Plant();
    }

    IEnumerable<Wait> ResetPose()
    {
        var (stillChecks, isReseated) = (0, false);
        while (true)
        {
            yield return Wait.Seconds(StandstillCheckInterval);
            if (worldVelocity != Vector3.Zero)
                (stillChecks, isReseated) = (0, false);
            else if (isReseated || ++stillChecks * StandstillCheckInterval <= resetTime)
                continue;

            for (var i = 0; i < legs.Length && worldVelocity == Vector3.Zero; i++)
            {
                if (isAlive)
                    legs[i]?.ResetLeg();
                yield return Wait.Seconds(ReseatInterval);
                isReseated = worldVelocity == Vector3.Zero;
            }
        }
    }
}
