using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vantorel.Desktop.Hosting;

/// <summary>
/// While it lasts, an X error is noted rather than ending the process, as Xlib's own handler does with a page of request
/// numbers. Where the OpenGL driver cannot be loaded, the server refuses the context that the window is made with, and
/// the game can then say so in a sentence.
/// </summary>
sealed unsafe partial class XErrorTrap : IDisposable
{
    static volatile bool hasCaught;

    readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> previous;

    XErrorTrap()
    {
        hasCaught = false;
        previous = XSetErrorHandler(&Note);
    }

    /// <summary>Whether an X error has come since the trap was set.</summary>
    public static bool HasCaught => hasCaught;

    /// <summary>Null where the window is not on X.</summary>
    public static XErrorTrap? Set() => SDL_GetCurrentVideoDriver() == "x11" ? new() : null;

    public void Dispose() => XSetErrorHandler(previous);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Note(IntPtr display, IntPtr error)
    {
        hasCaught = true;
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> handler
    );
}
