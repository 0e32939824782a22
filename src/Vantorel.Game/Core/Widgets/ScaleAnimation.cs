/*
 * Animates scale and rotation in a routine that starts afresh from the pose saved at waking
 * whenever the object is enabled. Disabling stops the routine and puts that pose back.
 */
namespace Vantorel.Game.Core;

/// <summary>Flips between two sizes and turns, or grows once from the smaller to the larger. It runs on game time.</summary>
public sealed class ScaleAnimation : Behaviour
{
    public float minScale = 0.8f;
    public float maxScale = 1.2f;
    public bool isContinuedChange;
    public Vector3 maxRotate;
    public Vector3 minRotate;
    public float time = 0.5f;
    public float startDelay;

    Vector3 origPosition;
    Quaternion origRotation;
    Vector3 origScale;
    Routine? routine;

    protected override void OnWake() => (origPosition, origRotation, origScale) = LocalPose.Of(Owner);

    protected override void OnEnable()
    {
        Restore();
        routine = StartRoutine(Animate());
    }

    protected override void OnDisable()
    {
        routine?.Stop();
        Restore();
    }

    void Restore() => new LocalPose(origPosition, origRotation, origScale).ApplyTo(Owner);

    IEnumerable<Wait> Animate()
    {
        // The large pose is held through the start delay, in both modes.
        Show(isLarge: true);
        yield return Wait.Seconds(startDelay);
        Show(isLarge: false);

        // Growth for one frame, worked out once: with the defaults and a frame of 0.02 s, 0.4 /
        // 0.5 * 0.02 = 0.016.
        var step = (maxScale - minScale) / time * Time.Delta;
        // Tested before the step is added, so the last step can end slightly above maxScale.
        while (isContinuedChange && Owner.LocalScale.X <= maxScale)
        {
            Owner.LocalScale += new Vector3(step);
            yield return Wait.Frame;
        }
        // Skipped after a single growth, which ends the routine; otherwise it flips until the
        // object is disabled.
        for (var isLarge = true; !isContinuedChange; isLarge = !isLarge)
        {
            yield return Wait.Seconds(time);
            Show(isLarge);
        }
    }

    void Show(bool isLarge)
    {
        Owner.LocalScale = origScale * (isLarge ? maxScale : minScale);
        Owner.LocalEulerAngles = isLarge ? maxRotate : minRotate;
    }
}
