namespace Vantorel.Game.Characters;

/// <summary>A beam along the object's forward, drawn by the <see cref="LineRenderer"/> beside it, that cuts at trees.</summary>
public sealed class LaserBeam : Behaviour
{
    public required SceneObject HitEffect;

    /// <summary>How far off the surface <see cref="HitEffect"/> sits.</summary>
    public float HitOffset;

    public float MaxLength;
    public float MainTextureLength = 1;
    public float NoiseTextureLength = 1;

    /// <summary>The scales of the main pattern (x, y) and of the noise (z, w).</summary>
    public Vector4 Length = Vector4.One;

    public SceneObject? hitObj;
    public int damage = 100;
    public float interval = 1;

    LineRenderer? Laser;
    ParticleEmitter[] Effects = [];
    ParticleEmitter[] Hit = [];
    Routine? checkDamage;

    /// <summary>The line has been switched on once, and is left alone from then on.</summary>
    bool LaserSaver;

    /// <summary>The beam has been put out.</summary>
    bool UpdateSaver;

    /// <summary>Puts the beam out for good.</summary>
    public void DisablePrepare()
    {
        Laser?.Enabled = false;
        (UpdateSaver, hitObj) = (true, null);
        foreach (var effect in Effects)
            effect.Stop();
    }

    protected override void OnWake()
    {
        Laser = Owner.Get<LineRenderer>();
        Effects = [.. Owner.GetAllInChildren<ParticleEmitter>()];
        Hit = [.. HitEffect.GetAllInChildren<ParticleEmitter>()];
    }

    protected override void OnEnable() => checkDamage = StartRoutine(CheckDamage());

    protected override void OnFrame()
    {
        if (Laser is null)
            return;

        (Laser.MainTextureScale, Laser.NoiseTextureScale) = (new(Length.X, Length.Y), new(Length.Z, Length.W));
        if (UpdateSaver)
            return;

        var length = Trace();
        (Laser.Points[0], Laser.Points[1]) = (Owner.Position, Owner.Position + Owner.Forward * length);
        (Length.X, Length.Z) = (MainTextureLength * length, NoiseTextureLength * length);
        if (!Laser.Enabled && !LaserSaver)
            Laser.Enabled = LaserSaver = true;
    }

    protected override void OnDisable() => checkDamage?.Stop();

    /// <returns>The length of the beam.</returns>
    float Trace()
    {
        if (!PhysicsWorld.Raycast(Owner.Position, Owner.Forward, out var hit, MaxLength, LayerMask.All))
        {
            (hitObj, HitEffect.Position) = (null, Owner.Position + Owner.Forward * MaxLength);
            foreach (var effect in Hit)
                effect.Stop();
            return MaxLength;
        }
        hitObj = hit.Collider.Body?.Owner;
        (HitEffect.Position, HitEffect.Rotation) = (hit.Point + hit.Normal * HitOffset, Quaternion.Identity);
        foreach (var effect in Effects)
        {
            if (!effect.IsPlaying)
                effect.Play();
        }
        return hit.Distance;
    }

    IEnumerable<Wait> CheckDamage()
    {
        while (true)
        {
            if (hitObj.Exists() && hitObj.Tag == TagManager.Tree)
            {
                GameControl.Instance.DoTreeWeaponDamage(hitObj, damage, out _);
                yield return Wait.Seconds(interval);
            }
            else
                yield return Wait.Frame;
        }
    }
}
