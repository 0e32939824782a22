namespace Vantorel.Engine.Timing;

/// <summary>The handle of a running routine or a pending delayed call.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly Behaviour? behaviour;
    readonly SceneObject? owner;
    readonly int? ownerDeactivations;
    bool hasEnded;
    int lastStepFrame;

    // Kept from the last step, as asking the iterator would cost a call through an interface each frame.
    Wait current;

    internal Routine(IEnumerable<Wait> steps, Behaviour? behaviour, SceneObject? owner, bool needsActiveOwner)
    {
        (this.steps, this.behaviour, this.owner) = (steps.GetEnumerator(), behaviour, owner);
        ownerDeactivations = needsActiveOwner ? owner?.Deactivations : null;
        hasEnded = needsActiveOwner && owner is { IsActive: false };
    }

    public bool IsRunning =>
        !hasEnded
        && behaviour is not { IsGone: true }
        && owner is not { IsGone: true }
        && (ownerDeactivations is null || ownerDeactivations == owner!.Deactivations);

    public void Stop() => hasEnded = true;

    internal void Step(bool isFirst)
    {
        try
        {
            if (!IsRunning || !(isFirst || (lastStepFrame < Time.FrameCount && current.IsOver)))
                return;

            lastStepFrame = Time.FrameCount;
            if (steps.MoveNext())
                current = steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }
}
