namespace Vantorel.Game.Core;

/// <summary>A panel with no rules of its own: its buttons are wired where it is built.</summary>
public sealed class PlainPanel : Panel
{
    /// <summary>Set where the panel holds the game still while it is open.</summary>
    public string? pauseHolder;

    public bool isOneOff;

    protected override string? PauseHolder => pauseHolder;
    protected override bool IsOneOff => isOneOff;
}
