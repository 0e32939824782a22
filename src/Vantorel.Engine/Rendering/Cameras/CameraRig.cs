namespace Vantorel.Engine.Rendering;

/// <summary>
/// Moves the <see cref="Camera"/> on its object to the best enabled <see cref="FollowCamera"/>. It runs on real time,
/// so a blend or a shake that a pause interrupts still comes to rest.
/// </summary>
public sealed class CameraRig : Behaviour
{
    readonly CameraShake shake = new();
    Camera camera = null!;
    CameraShot shown;
    CameraShot blendStart;
    float blendSeconds;
    float blendAge;

    public static CameraRig? Main { get; private set; }

    public CameraBlends? CustomBlends { get; set; }

    /// <summary>The camera that is shown or being blended to. While none is enabled, the last picture stands.</summary>
    public FollowCamera? Live { get; private set; }

    internal static bool DependsOn(Behaviour behaviour) =>
        Main is not null && Best()?.IsMovedBy(behaviour.Owner) == true;

    internal static void Run() => Main?.Place(MathF.Min(Time.RealDelta, Time.LongestFrame));

    internal static void Reset()
    {
        Main = null;
        FollowCamera.Candidates.Clear();
    }

    internal void Shake(Vector3 impulse, float seconds) => shake.Add(impulse, seconds);

    protected override void OnWake()
    {
        camera = Owner.Require<Camera>();
        shown = new(Owner.Position, Owner.Rotation, camera.FieldOfView);
    }

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }

    static FollowCamera? Best()
    {
        FollowCamera? best = null;
        foreach (var candidate in FollowCamera.Candidates)
        {
            if (best is null || candidate.Priority >= best.Priority)
                best = candidate;
        }
        return best;
    }

    void Place(float seconds)
    {
        if (Best() is var best && best != Live)
            SwitchTo(best);

        blendAge += seconds;
        if (Live?.Aim(seconds) is { } shot)
            shown = blendAge < blendSeconds ? blendStart.BlendTo(shot, Ease.InOutSine(blendAge / blendSeconds)) : shot;

        Owner.Position = shown.Position + shown.Rotation * shake.Advance(seconds);
        Owner.Rotation = shown.Rotation;
        camera.FieldOfView = shown.FieldOfView;
    }

    void SwitchTo(FollowCamera? next)
    {
        blendSeconds =
            Live is null || next is null ? 0 : CustomBlends?.SecondsBetween(Live.Owner.Name, next.Owner.Name) ?? 0;
        (Live, blendStart, blendAge) = (next, shown, 0);
        next?.Snap();
    }
}
