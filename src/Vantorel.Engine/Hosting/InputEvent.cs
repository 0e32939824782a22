namespace Vantorel.Engine.Hosting;

/// <summary>Something the player did. Events are queued and handled in order, so no click is too short to count.</summary>
public abstract record InputEvent
{
    /// <summary>The mouse is pointer 0; each finger has a number of its own.</summary>
    /// <param name="Clicks">2 for the second press of a double click, as the system counts them, and so on.</param>
    public sealed record PointerDown(Vector2 Position, int Pointer = 0, int Clicks = 1) : InputEvent;

    public sealed record PointerMove(Vector2 Position, int Pointer = 0) : InputEvent;

    public sealed record PointerUp(Vector2 Position, int Pointer = 0) : InputEvent;

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>Sent again while a held key repeats.</summary>
    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>What an input method has gathered so far and not yet typed.</summary>
    public sealed record TextComposed(string Text) : InputEvent;
}
