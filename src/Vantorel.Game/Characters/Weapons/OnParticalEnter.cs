namespace Vantorel.Game.Characters;

/// <summary>Passes on whatever the particles of the <see cref="ParticleEmitter"/> beside it hit.</summary>
public sealed class OnParticalEnter : Behaviour
{
    public Action<SceneObject>? onCollision;

    protected override void OnEnable() => Owner.Require<ParticleEmitter>().Collided += Relay;

    protected override void OnDisable()
    {
        if (Owner.Get<ParticleEmitter>() is { } emitter)
            emitter.Collided -= Relay;
    }

    void Relay(SceneObject hit) => onCollision?.Invoke(hit);
}
