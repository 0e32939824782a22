/*
 * Drains SDL's event queue once per turn of the main loop and offers each event to the window's
 * own handling, the keyboard and the pointers. Await only waits: it takes no event off the queue,
 * so the one that wakes it is still there for Pump. OfferTextEntry is called with each shown frame
 * and switches text input as the focus moves.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vantorel.Desktop.Hosting;

/// <summary>Hands the system's events on to the engine, in the order in which they came.</summary>
public sealed unsafe class WindowEvents(GameWindow window)
{
    readonly Keyboard keyboard = new();
    readonly Pointers pointers = new(window);
    TextField? typingInto;

    public bool IsMinimised { get; private set; }

    /// <summary>Sleeps until there is an event.</summary>
    public static void Await(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
            keyboard.Handle(next);
            pointers.Handle(next);
        }
    }

    /// <summary>The input method is on only while a field has the focus, or it would swallow the steering keys.</summary>
    public void OfferTextEntry(TextField? field)
    {
        // Without this, text input would be stopped and started again in each frame while a field
        // keeps the focus.
        if (field == typingInto)
            return;

        typingInto = field;
        SDL_StopTextInput(window.Handle);
        if (field is null)
            return;

        var area = InWindow(field.Owner.Rect.ScreenBounds);
        SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
        SDL_StartTextInput(window.Handle);
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                SetMinimised(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Key-ups that happen while another window has the focus may not arrive here,
                // which would leave keys stuck down.
                keyboard.ReleaseAll();
                break;
        }
    }

    void SetMinimised(bool isMinimised)
    {
        // Minimising can bring both a minimised and a hidden event, and the engine is told only of
        // the first.
        if (IsMinimised != isMinimised)
            GameLoop.SetInBackground(IsMinimised = isMinimised);
    }

    SDL_Rect InWindow(Bounds pixels)
    {
        // Screen bounds count up from the bottom in pixels: with height 1200, Max.Y 1000 and
        // density 2, y is (1200 - 1000) / 2 = 100.
        var topLeft = new Vector2(pixels.Min.X, Screen.Height - pixels.Max.Y) / window.PixelDensity;
        var size = pixels.Size / window.PixelDensity;
        return new()
        {
            x = (int)topLeft.X,
            y = (int)topLeft.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
    }
}
