/*
 * Moves a fishing hook down and up and draws the line to it. Enabling the object sets off the
 * drop, OnFrame winds the hook until it has sunk by maxDistance, and there it stays until
 * FinishFishing is called. Once it is back up, End raises onEnd and deactivates the object, so
 * that OnDisable resets the hook and raises onDisable after that.
 */
namespace Vantorel.Game.Characters;

/// <summary>A rod whose hook drops when it is shown, and which hides itself once the hook is wound back.</summary>
public sealed class FishPole : Behaviour
{
    public enum HookStatue
    {
        Orig = 0,
        Set = 1,
        Stay = 2,
        Back = 3,
    }

    public required SceneObject hook;
    public required SceneObject modle;

    /// <summary>Its object is the tip of the rod.</summary>
    public required LineRenderer line;
    public float maxDistance = 5;
    /// <summary>
    /// Units per second: with the defaults the drop takes 5 / 10, half a second.
    /// </summary>
    public float moveSpeed = 10;
    public HookStatue hookStatue;

    /// <summary>The hook's height over the tip.</summary>
    public float hookPositionY;
    public float origHookPositionY;
    public Quaternion hookRotation;
    public Action? onEnable;
    public Action? onDisable;
    public Action? onEnd;

    public void StartFishing() => hookStatue = HookStatue.Set;

    public void FinishFishing() => hookStatue = HookStatue.Back;

    protected override void OnWake()
    {
        hookPositionY = origHookPositionY = hook.LocalPosition.Y;
        hookRotation = hook.Rotation;
    }

    protected override void OnEnable()
    {
        onEnable?.Invoke();
        // Comes after onEnable, so a handler's own change to hookStatue is overwritten with Set.
        StartFishing();
    }

    protected override void OnFrame()
    {
        if (hookStatue == HookStatue.Set && WindTo(origHookPositionY - maxDistance))
            hookStatue = HookStatue.Stay;
        else if (hookStatue == HookStatue.Back && WindTo(origHookPositionY))
            End();
        // Runs in every state, so that hook and line follow a tip that moves while the hook stays.
        PlaceHook();
    }

    protected override void OnDisable()
    {
        (hookPositionY, hookStatue) = (origHookPositionY, HookStatue.Orig);
        PlaceHook();
        onDisable?.Invoke();
    }

    /// <returns>Whether the hook has reached that height.</returns>
    bool WindTo(float height) =>
        (hookPositionY = Scalar.MoveTowards(hookPositionY, height, moveSpeed * Time.Delta)) == height;

    void End()
    {
        hookStatue = HookStatue.Orig;
        onEnd?.Invoke();
        Owner.SetActive(false);
    }

    void PlaceHook()
    {
        line.Points[0] = line.Owner.Position;
        line.Points[1] = hook.Position = line.Owner.Position + Vector3.Up * hookPositionY;
        // Restores the rotation taken on waking, so the hook does not turn with the rod.
        hook.Rotation = hookRotation;
    }
}
