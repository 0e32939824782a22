namespace Vantorel.Content.Templates;

/// <summary>
/// The part of a running weapon that tilts. It keeps the barrel on the trunks ahead, uphill and down, kicks with each
/// shot, and folds its model away when the weapon has stopped.
/// </summary>
sealed class Turret(SceneObject model, float range) : Behaviour
{
    const float TrunkHeight = 1.9f;
    const float ProbeHeight = 20;
    const float SteepestPitch = 28;
    const float AimRate = 12;
    const float RecoverRate = 16;
    const float FoldSpeed = 10;
    const float Recoil = 0.4f;

    static readonly LayerMask land = LayerMask.Of(Layers.Default);

    float pitch;

    public Behaviour? Weapon { get; set; }

    public void Kick() => model.LocalPosition = -Vector3.Forward * Recoil;

    protected override void OnFrame()
    {
        pitch = Scalar.Lerp(pitch, PitchToTrunks(), Scalar.Approach(AimRate, Time.Delta));
        Owner.Turned(pitch, 0, 0);
        model.LocalPosition *= 1 - Scalar.Approach(RecoverRate, Time.Delta);
        if (!Weapon.Exists())
            model.LocalScale = model.LocalScale.MoveTowards(Vector3.Zero, FoldSpeed * Time.Delta);
    }

    float PitchToTrunks()
    {
        var mount = Owner.Parent!;
        var ahead = mount.Position + mount.Forward.Flat.Normalized * range;
        var isLand = PhysicsWorld.Raycast(ahead with { Y = ProbeHeight }, Vector3.Down, out var hit, ProbeHeight, land);
        var aim = mount.InverseTransformPoint(ahead with { Y = (isLand ? hit.Point.Y : 0) + TrunkHeight });
        return Math.Clamp(MathF.Atan2(-aim.Y, aim.Z) / Scalar.RadiansPerDegree, -SteepestPitch, SteepestPitch);
    }
}
