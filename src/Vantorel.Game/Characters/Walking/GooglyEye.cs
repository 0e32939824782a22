namespace Vantorel.Game.Characters;

/// <summary>Lets an eye wander, always somewhere ahead.</summary>
public sealed class GooglyEye : Behaviour
{
    /// <summary>The chance in each frame of looking somewhere else.</summary>
    public float changeChance = 0.1f;
    public Vector3 gaze;

    protected override void OnWake() => RollGaze();

    protected override void OnFrame()
    {
        if (Rng.Shared.Value() < changeChance)
            RollGaze();
        Owner.LocalRotation = Owner.LocalRotation.SlerpTo(Quaternion.LookRotation(gaze), Time.Delta);
    }

    void RollGaze()
    {
        gaze = Rng.Shared.OnUnitSphere();
        gaze.Z = MathF.Abs(2 * gaze.Z);
    }
}
