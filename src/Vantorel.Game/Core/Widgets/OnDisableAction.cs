namespace Vantorel.Game.Core;

/// <summary>Lets a scene act when an object is hidden or destroyed.</summary>
public sealed class OnDisableAction : Behaviour
{
    public Action? onDisable;

    protected override void OnDisable() => onDisable?.Invoke();
}
