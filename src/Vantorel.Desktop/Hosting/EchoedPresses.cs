using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantorel.Desktop.Hosting;

/// <summary>
/// X tells of each press and release of a mouse button twice: once as the mouse's and once as the pointer's that it
/// moves. SDL hears both and lets the second pass for a new press if the button has come up in between. That is what
/// happens under a window manager that looks at each press before it lets it through (openbox does, to raise the
/// window): it holds back the pointer's word until the mouse has told of the release too, so that a short click counted
/// twice, and a button that toggles, or one that opens what has a button of its own at that spot, seemed to do nothing.
/// This lets only the first word of each press and each release through.
/// </summary>
static unsafe partial class EchoedPresses
{
    const int GenericEvent = 35;
    const int ButtonPress = 4;
    const int ButtonRelease = 5;

    static readonly Telling[] lastTold = new Telling[ButtonRelease - ButtonPress + 1];
    static int inputExtension;

    public static void Ignore(GameWindow window)
    {
        var display = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window.Handle),
            SDL_PROP_WINDOW_X11_DISPLAY_POINTER,
            IntPtr.Zero
        );
        if (display != IntPtr.Zero && XQueryExtension(display, "XInputExtension", out inputExtension, out _, out _))
            SDL_SetX11EventHook(&Keeps, IntPtr.Zero);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Keeps(IntPtr _, IntPtr happening) => !IsEcho((Cookie*)happening);

    static bool IsEcho(Cookie* cookie)
    {
        if (cookie->Type != GenericEvent || cookie->Extension != inputExtension || cookie->Data is null)
            return false;
        if (cookie->Kind is not (ButtonPress or ButtonRelease))
            return false;

        var button = (ButtonEvent*)cookie->Data;
        var telling = new Telling(button->Time, button->Button, button->Source, button->Device);
        ref var last = ref lastTold[cookie->Kind - ButtonPress];
        if (telling.IsEchoOf(last))
            return true;
        last = telling;
        return false;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(
        IntPtr display,
        string name,
        out int opcode,
        out int firstEvent,
        out int firstError
    );

    /// <summary>The same press or release, from the mouse itself or from the pointer.</summary>
    readonly record struct Telling(nuint Time, int Button, int Source, int Device)
    {
        public bool IsEchoOf(Telling other) =>
            (Time, Button, Source) == (other.Time, other.Button, other.Source) && Device != other.Device;
    }

    // The heads of an XGenericEventCookie and of the XIDeviceEvent in it, as Xlib lays them out on a 64-bit system.
    [StructLayout(LayoutKind.Explicit)]
    readonly struct Cookie
    {
        [FieldOffset(0)]
        public readonly int Type;

        [FieldOffset(32)]
        public readonly int Extension;

        [FieldOffset(36)]
        public readonly int Kind;

        [FieldOffset(48)]
        public readonly void* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    readonly struct ButtonEvent
    {
        [FieldOffset(40)]
        public readonly nuint Time;

        [FieldOffset(48)]
        public readonly int Device;

        [FieldOffset(52)]
        public readonly int Source;

        [FieldOffset(56)]
        public readonly int Button;
    }
}
