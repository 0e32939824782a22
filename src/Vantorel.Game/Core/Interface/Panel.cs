namespace Vantorel.Game.Core;

/// <summary>
/// A window of the interface. Every panel opens through <see cref="Open"/> and closes through <see cref="Close"/>,
/// and while it is open it holds the game still under its <see cref="PauseHolder"/>, when it declares one: this is
/// the one place where a panel pauses the game. A fixed panel exists once and is shown and hidden; a one-off panel is
/// spawned for the occasion and destroyed on closing.
/// </summary>
public abstract class Panel : Behaviour
{
    string? held;

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => Owner.IsActive && !Owner.IsDoomed;

    /// <summary>The holder under which the game stands still while the panel is open; none where the world goes on.</summary>
    protected virtual string? PauseHolder => null;

    /// <summary>Destroyed on closing, rather than hidden.</summary>
    protected virtual bool IsOneOff => false;

    /// <summary>
    /// Shows the panel. One that is already shown, as a one-off panel is from its spawning, takes its pause now, so
    /// that it may first be told whether it pauses.
    /// </summary>
    public void Open()
    {
        Owner.SetActive(true);
        if (Owner.IsActive)
            Hold();
    }

    /// <summary>Lets the game go on at once, and hides the panel, or destroys a one-off panel at the end of the frame.</summary>
    public virtual void Close()
    {
        Release();
        if (IsOneOff)
            Owner.Destroy();
        else
            Owner.SetActive(false);
    }

    /// <summary>Runs each time the panel is shown, its pause already held.</summary>
    protected virtual void OnShown() { }

    /// <summary>Runs each time the panel is hidden or destroyed, its pause already let go.</summary>
    protected virtual void OnHidden() { }

    protected sealed override void OnEnable()
    {
        Hold();
        OnShown();
    }

    protected sealed override void OnDisable()
    {
        Release();
        OnHidden();
    }

    void Hold()
    {
        if (held is not null || PauseHolder is not { } holder || Owner.IsDoomed)
            return;

        held = holder;
        GameTools.GamePause(holder);
    }

    void Release()
    {
        if (held is not { } holder)
            return;

        held = null;
        GameTools.GameResume(holder);
    }
}
