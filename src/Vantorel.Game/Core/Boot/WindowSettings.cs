namespace Vantorel.Game.Core;

/// <summary>The window's size at the start, in the system's units. Both 0: the size that it had when it was closed.</summary>
public sealed class WindowSettings
{
    public int Width { get; set; }
    public int Height { get; set; }

    /// <summary>Null for the size that it had when it was closed.</summary>
    public (int Width, int Height)? Size => Width > 0 ? (Width, Height) : null;
}
