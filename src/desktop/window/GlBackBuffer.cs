using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorblets.Desktop;

/// <summary>Draws with OpenGL.</summary>
sealed unsafe class GlBackBuffer : IBackBuffer
{
    const int KeepUnusedMilliseconds = 3000;

    // On software OpenGL the card's memory is the game's own.
    static readonly GRContextOptions Frugal = new() { AvoidStencilBuffers = true, GlyphCacheTextureMaximumBytes = 1024 * 1024 };

    const int RendererName = 0x1F01;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader"];

    SDL_GLContextState* context;
    GRGlInterface? functions;
    GRContext? skia;
    GlPicture? picture;

    public SDL_Window* Window { get; private set; }

    public string Description => $"OpenGL on {Renderer}";

    public GRContext? Card => skia;

    public SKPixmap? Pixels => null;

    /// <returns>Null when this computer has no OpenGL that Skia can use.</returns>
    public static GlBackBuffer? TryOpen(string title, SDL_WindowFlags flags)
    {
        var buffer = new GlBackBuffer();
        if (buffer.Open(title, flags))
            return buffer;
        buffer.Dispose();
        return null;
    }

    public void SetVerticalSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (picture?.Pixels != pixels)
        {
            picture?.Dispose();
            picture = new(skia!, pixels);
        }
        return picture.Canvas;
    }

    /// <summary>What draws, as the driver names it.</summary>
    public string Renderer { get; private set; } = "";

    /// <summary>The driver draws on the processor, spreading each picture over as many threads as it has.</summary>
    public bool IsSoftware => SoftwareDrivers.Any(name => Renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    // The whole picture is copied on every frame anyway.
    public void Refresh(bool resized) { }

    public void Present(ReadOnlySpan<SKRectI> changed, bool whole)
    {
        picture!.CopyToWindow();
        SDL_GL_SwapWindow(Window);
        skia!.PurgeUnusedResources(KeepUnusedMilliseconds);
    }

    public void Dispose()
    {
        picture?.Dispose();
        // Pictures that outlive the window must not call into a context that is gone.
        skia?.AbandonContext(releaseResources: true);
        skia?.Dispose();
        functions?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Window is not null)
            SDL_DestroyWindow(Window);
    }

    bool Open(string title, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        Window = SDL_CreateWindow(title, 1, 1, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Window is null ? null : SDL_GL_CreateContext(Window);
        functions = context is null ? null : GRGlInterface.CreateOpenGl(FindFunction);
        skia = functions is null ? null : GRContext.CreateGl(functions, Frugal);
        if (skia is null)
            return false;
        var name = ((delegate* unmanaged<int, byte*>)SDL_GL_GetProcAddress("glGetString"))(RendererName);
        Renderer = name is null ? "" : new string((sbyte*)name);
        return true;
    }

    // X11 answers any name with a stub, and Skia would take the EGL ones for real and call them.
    static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);
}
