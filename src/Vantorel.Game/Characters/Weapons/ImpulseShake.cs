namespace Vantorel.Game.Characters;

/// <summary>Shakes the camera for a shot or a blast. The <see cref="ImpulseSource"/> beside it says how hard.</summary>
public sealed class ImpulseShake : Behaviour
{
    public bool isShakeAwake;

    public void Shake() => Owner.Require<ImpulseSource>().Generate(Vector3.Down);

    protected override void OnWake()
    {
        if (isShakeAwake)
            Shake();
    }
}
