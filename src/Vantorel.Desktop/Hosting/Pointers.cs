/*
 * Turns SDL mouse and touch events into engine input, with positions in pixels from the window's
 * bottom left. Handle sends whatever the Translate overload for that kind of event returns, and
 * nothing for null. Only touches carry state: fingers ties an SDL finger to its pointer number
 * from touch down until it lifts or is cancelled.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Vantorel.Desktop.Hosting;

/// <summary>The mouse and the fingers, in screen points.</summary>
sealed class Pointers
{
    /// <summary>A touch that the system takes away ends here, where it can click nothing.</summary>
    static readonly Vector2 offScreen = -Vector2.One;

    readonly GameWindow window;
    readonly Dictionary<SDL_FingerID, int> fingers = [];
    int lastFinger;

    public Pointers(GameWindow window)
    {
        this.window = window;
        EchoedPresses.Ignore(window);
    }

    public void Handle(in SDL_Event happening)
    {
        if (Translate(happening) is { } input)
            Input.Send(input);
    }

    InputEvent? Translate(in SDL_Event happening) =>
        happening.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMove(MouseAt(happening.motion.x, happening.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Translate(happening.button),
            SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(happening.wheel.y),
            >= SDL_EVENT_FINGER_DOWN and <= SDL_EVENT_FINGER_CANCELED => Translate(happening.tfinger),
            _ => null,
        };

    InputEvent? Translate(in SDL_MouseButtonEvent click) =>
        (click.Button, (bool)click.down) switch
        {
            (SDLButton.SDL_BUTTON_LEFT, true) => new InputEvent.PointerDown(
                MouseAt(click.x, click.y),
                Clicks: click.clicks
            ),
            (SDLButton.SDL_BUTTON_LEFT, false) => new InputEvent.PointerUp(MouseAt(click.x, click.y)),
            (SDLButton.SDL_BUTTON_RIGHT, true) => new InputEvent.KeyDown(Key.RightMouseButton),
            (SDLButton.SDL_BUTTON_RIGHT, false) => new InputEvent.KeyUp(Key.RightMouseButton),
            _ => null,
        };

    InputEvent? Translate(in SDL_TouchFingerEvent touch)
    {
        // Touch positions are shares of the window from its top left, so (0.25, 0.25) in 800 by
        // 600 pixels gives (200, 450).
        var point = new Vector2(touch.x, 1 - touch.y) * window.PixelSize;
        // Numbers start at 1 and count on, so a new touch is not taken for an earlier one.
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            return new InputEvent.PointerDown(point, fingers[touch.fingerID] = ++lastFinger);
        // A finger with no recorded touch down has no number, so its events are dropped.
        if (!fingers.TryGetValue(touch.fingerID, out var pointer))
            return null;
        if (touch.type == SDL_EVENT_FINGER_MOTION)
            return new InputEvent.PointerMove(point, pointer);

        fingers.Remove(touch.fingerID);
        return new InputEvent.PointerUp(touch.type == SDL_EVENT_FINGER_UP ? point : offScreen, pointer);
    }

    /// <summary>
    /// At density 2 in a window 1200 pixels high, a mouse y of 100 becomes 1200 - 200 = 1000.
    /// </summary>
    Vector2 MouseAt(float x, float y) => new(x * window.PixelDensity, window.PixelSize.Y - y * window.PixelDensity);
}
