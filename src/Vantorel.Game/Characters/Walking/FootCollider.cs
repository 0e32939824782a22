namespace Vantorel.Game.Characters;

/// <summary>A foot that comes down hard.</summary>
public sealed class FootCollider : Behaviour
{
    const float SeaLevel = 0;
    const float WadingDepth = 0.05f;

    public float radius = 0.25f;
    public LayerMask layerMask;
    public Collider[] colliders = [];

    /// <summary>Dust, played where the foot lands on dry ground.</summary>
    public ParticleEmitter? effect;

    /// <summary>A ripple, played on the surface when the foot lands in the sea.</summary>
    public ParticleEmitter? waterEffect;

    /// <summary>Crushes the enemy soldiers under the foot. A cannon is too stout.</summary>
    public void CheckDamage()
    {
        var count = GameTools.OverlapSphereNonAlloc(Owner.Position, radius, out colliders, layerMask, Triggers.Ignore);
        foreach (var collider in colliders.AsSpan(0, count))
        {
            if (
                collider.Body?.Owner.Tag == TagManager.AttackHuman
                && collider.Owner.Get<Human>() is { isEnemy: true, humanType: not HumanType.Cannon } soldier
            )
                GameControl.Instance.KillByRobot(soldier, HumanDieType.RobotFoot);
        }
    }

    /// <summary>Plays the effect for what the foot has landed in, and the sound on that effect's object.</summary>
    public void ShowFootfall()
    {
        var position = Owner.Position;
        if ((position.Y < SeaLevel - WadingDepth ? waterEffect : effect) is not { } shown)
            return;

        shown.Owner.Position = position with { Y = MathF.Max(position.Y, SeaLevel) };
        shown.Owner.Rotation = Quaternion.Identity;
        shown.Play();
        shown.Owner.Get<PlaySound>()?.Play(position);
    }
}
