namespace Vantorel.Toolbox.SlowMotion;

/// <summary>
/// Slows the game and widens the view while a key is held. It writes the time scale in every frame, so it belongs only
/// in scenes that nothing pauses.
/// </summary>
public sealed class TimeController : Behaviour
{
    public Key timeKey = Key.Space;
    public float pressedSpeed = 0.1f;
    public float pressedFOV = 90;
    public float releasedSpeed = 1;
    public float releasedFOV = 60;
    public float changeSpeed = 5;
    public required FollowCamera rig;

    protected override void OnStart() => (Time.Scale, rig.FieldOfView) = (releasedSpeed, releasedFOV);

    protected override void OnFrame()
    {
        var (speed, fieldOfView) = Input.IsHeld(timeKey) ? (pressedSpeed, pressedFOV) : (releasedSpeed, releasedFOV);
        var share = changeSpeed * Time.Delta;
        Time.Scale = Scalar.Lerp(Time.Scale, speed, share);
        rig.FieldOfView = Scalar.Lerp(rig.FieldOfView, fieldOfView, share);
    }
}
