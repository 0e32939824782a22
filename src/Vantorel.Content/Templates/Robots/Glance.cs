namespace Vantorel.Content.Templates;

/// <summary>
/// Turns the robot's face up to the player on arrival and whenever it has stood idle for a while. Only the model turns:
/// the head that steers and aims is its parent.
/// </summary>
sealed class Glance(Func<bool> isBusy) : Behaviour
{
    const float PatienceSeconds = 1.6f;
    const float TurnRate = 6;
    const float ReturnRate = 18;
    const float ChinLift = 17;

    /// <summary>A little to one side, which shows the head's shape better than a stare would.</summary>
    const float Aside = -20;

    float idleSeconds;
    float yaw;
    float pitch;

    protected override void OnEnable() => idleSeconds = PatienceSeconds;

    protected override void OnFrame()
    {
        idleSeconds = isBusy() ? 0 : idleSeconds + Time.Delta;
        var isIdle = idleSeconds >= PatienceSeconds;
        var share = Scalar.Approach(isIdle ? TurnRate : ReturnRate, Time.Delta);
        yaw += Scalar.WrapDegrees((isIdle ? YawToPlayer() : 0) - yaw) * share;
        pitch = Scalar.Lerp(pitch, isIdle ? -ChinLift : 0, share);
        Owner.Turned(pitch, yaw, 0);
    }

    float YawToPlayer()
    {
        var player = Owner.Parent!.InverseTransformPoint(GameControl.Instance.robotCamera.Position);
        return MathF.Atan2(player.X, player.Z) / Scalar.RadiansPerDegree + Aside;
    }
}
