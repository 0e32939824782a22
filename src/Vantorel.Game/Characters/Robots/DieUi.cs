namespace Vantorel.Game.Characters;

/// <summary>The window after the robot's death. Every way out of it leads home.</summary>
public sealed class DieUi : Behaviour
{
    /// <summary>Told once whether an ad has paid for full health.</summary>
    public Action<bool>? onClosed;

    public void Close(bool isRevived)
    {
        if (Owner.IsDoomed)
            return;

        Owner.Destroy();
        onClosed?.Invoke(isRevived);
    }
}
