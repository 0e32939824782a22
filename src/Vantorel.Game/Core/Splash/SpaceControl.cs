namespace Vantorel.Game.Core;

/// <summary>Turns the planets of the space scene, and plays its entry.</summary>
public sealed class SpaceControl : Behaviour
{
    public const string EntryClip = "Enter";

    public required SceneObject[] planets;

    /// <summary>Degrees a second, about each planet's own axis.</summary>
    public float planetsRotateSpeed = 1;
    public required Animator animator;
    public Action? onAnimEnd;
    public Vector3 rotateTemp;

    public void DoAnim(Action? action)
    {
        onAnimEnd = action;
        animator.Play(EntryClip);
    }

    /// <summary>For the entry's last signal.</summary>
    public void AnimEnd() => onAnimEnd?.Invoke();

    protected override void OnFrame()
    {
        rotateTemp.Y = planetsRotateSpeed * Time.SmoothDelta;
        foreach (var planet in planets)
            planet.Rotate(rotateTemp);
    }
}
