namespace Vantorel.Engine.Scenes;

/// <summary>
/// Something that a scene object is or does. It wakes once and is enabled inside the call that activates its object,
/// and starts before its first frame, so its creator can still set fields. An exception in any callback is logged and
/// the frame goes on.
/// </summary>
public abstract class Behaviour
{
    bool isAwake;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The behaviour's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Its destruction, or its object's, has been carried out.</summary>
    public bool IsGone { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Removes the behaviour from its object at the end of this frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    /// <summary>Runs the first step inside this call. The routine stops when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scheduler.Start(steps, this);

    /// <summary>A delayed call in game time. It runs on while the object is inactive, and ends with the behaviour.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    /// <summary>A delayed call. It runs on while the object is inactive, and ends with the behaviour.</summary>
    public Routine After(Wait wait, Action action) => Scheduler.After(wait, action, this);

    /// <summary>A call over and over, in game time. It stops when the object is deactivated.</summary>
    public Routine Repeat(float firstAfter, float every, Action action)
    {
        return StartRoutine(Calls());

        IEnumerable<Wait> Calls()
        {
            for (var seconds = firstAfter; ; seconds = every)
            {
                yield return Wait.Seconds(seconds);
                Log.Guard(action);
            }
        }
    }

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a behaviour that woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The active object, or an ancestor, has a new parent or a new place among its siblings.</summary>
    internal virtual void OnReparented() { }

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        RefreshRunning();
    }

    internal void WakeIfActive()
    {
        if (isAwake || IsGone || Owner is not { IsActive: true })
            return;

        isAwake = true;
        Log.Guard(this, static behaviour => behaviour.OnWake());
    }

    internal void RefreshRunning()
    {
        WakeIfActive();
        var shouldRun = Enabled && !IsGone && Owner is { IsActive: true };
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            FramePhases.Join(this);
            Log.Guard(this, static behaviour => behaviour.OnEnable());
        }
        else
        {
            FramePhases.Leave(this);
            Log.Guard(this, static behaviour => behaviour.OnDisable());
        }
    }

    internal void DestroyNow()
    {
        if (IsGone)
            return;

        IsGone = true;
        RefreshRunning();
        if (isAwake)
            Log.Guard(this, static behaviour => behaviour.OnDestroy());
        Owner.Remove(this);
    }
}
