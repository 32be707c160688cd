using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LootLane.Desktop;

/// <summary>
/// Left to itself, Xlib ends the process when the connection to the X server breaks, and the game is not saved. This
/// notes the loss instead, so that the game quits as it would for a closed window.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private const string Xlib = "libX11.so.6";

    private static volatile bool _happened;

    public static bool HasHappened => _happened;

    /// <summary>Watches the connection of the window, if it is on an X server.</summary>
    public static void Watch(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0) return;
        try
        {
            XSetIOErrorExitHandler(display, &Note, 0);
        }
        catch (EntryPointNotFoundException)
        {
            return; // An Xlib from before 2020, which has no way but exit().
        }

        // Xlib's own handler would end the process too. Once both have returned, the connection's calls do nothing.
        XSetIOErrorHandler(&Note);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Note(nint display)
    {
        _happened = true;
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Note(nint display, nint data) => _happened = true;

    [LibraryImport(Xlib)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport(Xlib)]
    private static partial void XSetIOErrorExitHandler(
        nint display, delegate* unmanaged[Cdecl]<nint, nint, void> handler, nint data);
}
