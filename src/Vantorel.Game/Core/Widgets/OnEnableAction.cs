namespace Vantorel.Game.Core;

/// <summary>Lets a scene act when an object is shown or hidden.</summary>
public sealed class OnEnableAction : Behaviour
{
    public Action? onEnable;
    public Action? onDisable;

    /// <summary>Runs each action at most once a frame.</summary>
    public bool isFrameOnce = true;

    int enableFrameCount = -1;
    int disAbleFrameCount = -1;

    protected override void OnEnable() => Run(onEnable, ref enableFrameCount);

    protected override void OnDisable() => Run(onDisable, ref disAbleFrameCount);

    void Run(Action? action, ref int lastFrame)
    {
        if (isFrameOnce && lastFrame == Time.FrameCount)
            return;

        lastFrame = Time.FrameCount;
        action?.Invoke();
    }
}
