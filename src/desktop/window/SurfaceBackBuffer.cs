using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorblets.Desktop;

/// <summary>
/// Draws on the processor, straight into the window's own pixels, and sends the window only the parts that changed. On a
/// software OpenGL driver this costs a fraction of drawing through it, which spreads every pixel over many threads.
/// </summary>
sealed unsafe class SurfaceBackBuffer : IBackBuffer
{
    SDL_Surface* shown;
    SKSurface? surface;
    SDL_Rect[] rects = new SDL_Rect[64];
    bool sendsAll;

    public SurfaceBackBuffer(string title, SDL_WindowFlags flags)
    {
        // Otherwise SDL would put the pixels through a texture of its own on every frame.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Window = SDL_CreateWindow(title, 1, 1, flags);
        if (Window is null)
            throw new FatalException($"The window cannot be opened: {SDL_GetError()}");
    }

    public SDL_Window* Window { get; }

    public string Description => "the processor, into the window's pixels";

    public GRContext? Card => null;

    public SKPixmap? Pixels { get; private set; }

    // Frames are kept to their rate by the game's own clock.
    public void SetVerticalSync(bool on) { }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || Pixels!.Width != pixels.Width || Pixels.Height != pixels.Height)
            Wrap();
        return surface!.Canvas;
    }

    public void Present(ReadOnlySpan<SKRectI> changed, bool whole)
    {
        if (whole || sendsAll)
        {
            SDL_UpdateWindowSurface(Window);
            sendsAll = false;
            return;
        }
        if (changed.IsEmpty)
            return;
        if (rects.Length < changed.Length)
            rects = new SDL_Rect[changed.Length * 2];
        for (int i = 0; i < changed.Length; i++)
            rects[i] = new() { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(Window, first, changed.Length);
    }

    public void Refresh(bool resized)
    {
        sendsAll = true;
        if (resized)
            Free();
    }

    public void Dispose()
    {
        Free();
        SDL_DestroyWindow(Window);
    }

    // The window's pixels are new after each change of size, and SDL hands them out only when asked again.
    void Wrap()
    {
        Free();
        shown = SDL_GetWindowSurface(Window);
        if (shown is null)
        {
            // Where there is no way to show pixels without a texture, SDL may still make one.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "1");
            shown = SDL_GetWindowSurface(Window);
        }
        if (shown is null)
            throw new FatalException($"The window has no pixels to draw on: {SDL_GetError()}");
        var colors = shown->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            var other => throw new FatalException($"The window's pixels are in a format that cannot be drawn on: {other}"),
        };
        var info = new SKImageInfo(shown->w, shown->h, colors, SKAlphaType.Premul);
        Pixels = new SKPixmap(info, shown->pixels, shown->pitch);
        surface = SKSurface.Create(Pixels) ?? throw new FatalException("The window's pixels cannot be drawn on.");
        sendsAll = true;
    }

    void Free()
    {
        surface?.Dispose();
        Pixels?.Dispose();
        (surface, Pixels) = (null, null);
    }
}
