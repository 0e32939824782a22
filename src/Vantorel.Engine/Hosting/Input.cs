namespace Vantorel.Engine.Hosting;

/// <summary>The keys and the pointer as they stand in this frame.</summary>
public static class Input
{
    static readonly Queue<InputEvent> pending = [];
    static readonly HashSet<Key> heldKeys = [];
    static readonly HashSet<Key> pressedKeys = [];
    static readonly Dictionary<string, Func<float>> axes = [];

    /// <summary>Where the pointer that was used last is.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerMovement { get; private set; }
    public static float WheelNotches { get; private set; }

    /// <summary>Where a pointer went down in this frame, if one did. It may be up again already.</summary>
    public static Vector2? PressedAt { get; private set; }

    /// <summary>Where a pointer went up in this frame, if one did.</summary>
    public static Vector2? ReleasedAt { get; private set; }

    /// <summary>Queues an event for the start of the next frame.</summary>
    public static void Send(InputEvent input) => pending.Enqueue(input);

    public static bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => pressedKeys.Contains(key);

    /// <summary>−1, 0 or 1, by which of the two keys are held.</summary>
    public static float Between(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    public static void BindAxis(string name, Func<float> read) => axes[name] = read;

    /// <summary>The value of a named axis; 0 for one that the scene has not bound.</summary>
    public static float Axis(string name) => axes.TryGetValue(name, out var read) ? read() : 0;

    internal static void Dispatch()
    {
        pressedKeys.Clear();
        (PointerMovement, WheelNotches, PressedAt, ReleasedAt) = (Vector2.Zero, 0, null, null);
        while (pending.TryDequeue(out var input))
        {
            Track(input);
            Log.Guard(input, UiInput.Handle);
        }
    }

    internal static void Reset()
    {
        pending.Clear();
        heldKeys.Clear();
        axes.Clear();
        PointerPosition = Vector2.Zero;
    }

    static void Track(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown down:
                PressedAt = PointerPosition = down.Position;
                break;
            case InputEvent.PointerMove move:
                PointerMovement += move.Position - PointerPosition;
                PointerPosition = move.Position;
                break;
            case InputEvent.PointerUp up:
                ReleasedAt = PointerPosition = up.Position;
                break;
            case InputEvent.Wheel wheel:
                WheelNotches += wheel.Notches;
                break;
            case InputEvent.KeyDown key when heldKeys.Add(key.Key):
                pressedKeys.Add(key.Key);
                break;
            case InputEvent.KeyUp key:
                heldKeys.Remove(key.Key);
                break;
        }
    }
}
