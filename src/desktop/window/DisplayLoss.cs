using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorblets.Desktop;

/// <summary>
/// When the X server goes (a logout, a crash, a lost remote session) Xlib ends the process from inside whatever call noticed
/// it, and the game would never get to save. This gets one step in before that.
/// </summary>
static unsafe class DisplayLoss
{
    static Action? lost;

    /// <summary>Runs a step on the thread that noticed, once the display connection is gone; the process then ends.</summary>
    /// <remarks>Under Wayland the window hears a close, which saves as ever; see <see cref="IsLost"/>.</remarks>
    public static void OnLost(Action step)
    {
        lost = step;
        if (SDL_GetCurrentVideoDriver() == "x11" && NativeLibrary.TryLoad("libX11.so.6", out nint xlib)
            && NativeLibrary.TryGetExport(xlib, "XSetIOErrorHandler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setHandler)(&OnIOError);
    }

    /// <summary>Whether a Wayland window's connection has failed, after which nobody is there to answer a question.</summary>
    public static bool IsLost(SDL_Window* window)
    {
        nint display = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WAYLAND_DISPLAY_POINTER, 0);
        if (display == 0 || !NativeLibrary.TryLoad("libwayland-client.so.0", out nint wayland)
            || !NativeLibrary.TryGetExport(wayland, "wl_display_get_error", out nint getError))
            return false;
        return ((delegate* unmanaged<nint, int>)getError)(display) != 0;
    }

    // Xlib exits once this returns, and nothing may be drawn or asked of the server here.
    [UnmanagedCallersOnly]
    static int OnIOError(nint display)
    {
        try
        {
            Interlocked.Exchange(ref lost, null)?.Invoke();
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
        }
        return 0;
    }
}
