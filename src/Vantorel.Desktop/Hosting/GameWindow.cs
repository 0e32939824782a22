using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantorel.Desktop.Hosting;

/// <summary>The window and its OpenGL context. All that was made in the context goes with it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Vantorel";
    const int SmallestSide = 240;

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_GLContextState* context;

    /// <param name="size">By default the size that it had when it was closed, or a portrait as large as suits the screen.</param>
    /// <param name="closed">Where the window was when it was last closed.</param>
    /// <exception cref="StartFailure">There is no display, no OpenGL driver, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null, WindowPlace? closed = null)
    {
        StartVideo();
        AskForContext();
        var place = WindowPlace.Opening(closed, size, Displays());
        using (XErrorTrap.Set())
        {
            Handle = SDL_CreateWindow(Title, place.Width, place.Height, Flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        }
        if (context is null)
            throw new StartFailure(WhatOpenGLLacks());

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        ShowIcon();
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_SetWindowPosition(Handle, place.X, place.Y);
        SDL_ShowWindow(Handle);
        SDL_GL_SetSwapInterval(0);
    }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    /// <summary>Where the window is now; null while it is minimised, when the system may not say.</summary>
    public WindowPlace? Place
    {
        get
        {
            if ((SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
                return null;

            int x,
                y,
                width,
                height;
            SDL_GetWindowPosition(Handle, &x, &y);
            SDL_GetWindowSize(Handle, &width, &height);
            return new(x, y, width, height);
        }
    }

    /// <summary>Pixels for each unit of the system's window coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsVerticalSyncOn
    {
        get;
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    }

    public bool MaySleep
    {
        get => SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    internal SDL_Window* Handle { get; }

    /// <summary>
    /// Gives the window a new size in the system's window coordinates, in the middle of the screen, and waits until it
    /// has taken it.
    /// </summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(Handle);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, Application.Version, "vantorel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With no display SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartFailure("Vantorel found no display to open its window on.");
    }

    /// <summary>The server's refusal comes as an X error where the driver could not be loaded at all.</summary>
    static string WhatOpenGLLacks() =>
        XErrorTrap.HasCaught
            ? $"Vantorel found no OpenGL driver for this display ({SDL_GetError()})."
            : $"Vantorel needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).";

    static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
    }

    /// <summary>The robot's head, from the picture beside the program.</summary>
    void ShowIcon()
    {
        using var codec = SKCodec.Create(Path.Combine(AppContext.BaseDirectory, "assets", "icon", "vantorel.png"));
        if (codec is null)
            return;

        // SDL takes its colours unmultiplied by their opacity, in this order of bytes.
        var layout = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var pixels = SKBitmap.Decode(codec, layout);
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width,
            pixels.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>The room that each display leaves for windows, the primary one first.</summary>
    static List<WindowPlace> Displays()
    {
        var primary = SDL_GetPrimaryDisplay();
        using var all = SDL_GetDisplays();
        var displays = new List<WindowPlace>();
        foreach (var display in Enumerable.Range(0, all?.Count ?? 0).Select(i => all![i]).OrderBy(id => id != primary))
        {
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(display, &room))
                displays.Add(new(room.x, room.y, room.w, room.h));
        }
        return displays;
    }
}
