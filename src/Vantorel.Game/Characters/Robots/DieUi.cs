namespace Vantorel.Game.Characters;

/// <summary>The window after the robot's death. Every way out of it leads home.</summary>
public sealed class DieUi : Panel
{
    /// <summary>Told once whether an ad has paid for full health.</summary>
    public Action<bool>? onClosed;

    protected override bool IsOneOff => true;

    public void Close(bool isRevived)
    {
        if (Owner.IsDoomed)
            return;

        Close();
        onClosed?.Invoke(isRevived);
    }
}
