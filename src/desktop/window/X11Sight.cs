using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorblets.Desktop;

/// <summary>
/// Without a compositor the X server tells a window when others cover it wholly, but SDL passes that on only for a minimised
/// one. This asks the server for it and tells a <see cref="Sight"/>. A compositor keeps every window seen, as it is.
/// </summary>
sealed unsafe class X11Sight : IDisposable
{
    const nint VisibilityChangeMask = 1 << 16;
    const int VisibilityNotify = 15, VisibilityFullyObscured = 2;

    // Where the fields lie in the C structures, on 64-bit systems.
    const int EventMaskOffset = 104, WindowAttributesSize = 136, EventWindowOffset = 32, EventStateOffset = 40;

    GCHandle<X11Sight> self;
    readonly Sight sight;
    readonly ulong window;

    X11Sight(Sight sight, ulong window)
    {
        this.sight = sight;
        this.window = window;
        self = new(this);
        SDL_SetX11EventHook(&Hear, GCHandle<X11Sight>.ToIntPtr(self));
    }

    /// <returns>Null where the window is not on X11, or on a 32-bit system.</returns>
    public static X11Sight? Watch(SDL_Window* window, Sight sight)
    {
        var properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        ulong id = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || id == 0 || IntPtr.Size != 8 || !NativeLibrary.TryLoad("libX11.so.6", out nint x11))
            return null;
        var attributesOf = (delegate* unmanaged<nint, ulong, byte*, int>)NativeLibrary.GetExport(x11, "XGetWindowAttributes");
        var selectInput = (delegate* unmanaged<nint, ulong, nint, int>)NativeLibrary.GetExport(x11, "XSelectInput");
        byte* attributes = stackalloc byte[WindowAttributesSize];
        if (attributesOf(display, id, attributes) == 0)
            return null;
        // Added to what SDL asks for, which it must keep getting.
        selectInput(display, id, *(nint*)(attributes + EventMaskOffset) | VisibilityChangeMask);
        return new(sight, id);
    }

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Hear(nint handle, nint happened)
    {
        var watcher = GCHandle<X11Sight>.FromIntPtr(handle).Target;
        byte* data = (byte*)happened;
        if (*(int*)data == VisibilityNotify && *(ulong*)(data + EventWindowOffset) == watcher.window)
            watcher.sight.Cover(*(int*)(data + EventStateOffset) == VisibilityFullyObscured);
        return true;
    }
}
