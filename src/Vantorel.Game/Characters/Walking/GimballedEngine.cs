namespace Vantorel.Game.Characters;

/// <summary>A nozzle that swivels to point against its motion, and puffs harder the faster it goes.</summary>
public sealed class GimballedEngine : Behaviour
{
    /// <summary>Faster than this, the engine has been put somewhere else and has not flown there.</summary>
    const float StrongestThrust = 50;

    public required SceneObject graphic;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 1;
    public required ParticleEmitter particleSystem;
    public float particleLifeTime = 0.25f;
    public float particleMultiplier = 10;

    /// <summary>The thrust at rest.</summary>
    public Vector3 externalAcceleration;
    public Vector3 prevWorldPosition;

    protected override void OnEnable() => prevWorldPosition = graphic.Position;

    protected override void OnLateFrame()
    {
        if (Time.Delta == 0)
            return;

        var thrust = ((prevWorldPosition - graphic.Position) / Time.Delta + externalAcceleration).ClampLength(
            StrongestThrust
        );
        if (thrust != Vector3.Zero)
        {
            var aim = Quaternion.LookRotation(thrust, Owner.Forward);
            graphic.Rotation = graphic.Rotation.RotateTowards(aim, rotationSpeed * Time.Delta);
        }
        particleSystem.EmissionRate = thrust.Length() * particleMultiplier / particleLifeTime;
        particleSystem.StartSpeed = thrust.Length() / particleLifeTime;
        prevWorldPosition = graphic.Position;
    }
}
