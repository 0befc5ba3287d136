using SkiaSharp;
using static SDL.SDL3;

namespace Zorblets.Desktop;

/// <summary>
/// A picture on the graphics card that outlasts the frame, as the window's own does not. It has the usual window's pixel order
/// and is copied by OpenGL itself, which a software driver does many times faster than drawing it.
/// </summary>
sealed unsafe class GlPicture : IDisposable
{
    const int Texture2D = 0x0DE1, Rgba = 0x1908, Rgba8 = 0x8058, Bgra = 0x80E1, UnsignedByte = 0x1401;
    const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorAttachment = 0x8CE0;
    const int ColorBit = 0x4000, Nearest = 0x2600, ScissorTest = 0x0C11;

    readonly delegate* unmanaged<int, int, void> bindFramebuffer = (delegate* unmanaged<int, int, void>)Gl("BindFramebuffer");
    readonly delegate* unmanaged<int, void> disable = (delegate* unmanaged<int, void>)Gl("Disable");
    readonly nint blit = Gl("BlitFramebuffer");
    readonly GRContext skia;
    readonly SKSurface surface;
    readonly int texture, framebuffer;

    public GlPicture(GRContext skia, SKSizeI pixels)
    {
        (this.skia, Pixels) = (skia, pixels);
        (texture, framebuffer) = (Make("GenTextures"), Make("GenFramebuffers"));
        ((delegate* unmanaged<int, int, void>)Gl("BindTexture"))(Texture2D, texture);
        // Only a format without a size leaves the driver free to take the pixel order.
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Gl("TexImage2D"))(
            Texture2D, 0, Rgba, pixels.Width, pixels.Height, 0, Bgra, UnsignedByte, null);
        bindFramebuffer(Framebuffer, framebuffer);
        ((delegate* unmanaged<int, int, int, int, int, void>)Gl("FramebufferTexture2D"))(
            Framebuffer, ColorAttachment, Texture2D, texture, 0);
        skia.ResetContext();

        using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, 0, new((uint)framebuffer, Rgba8));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888);
        Canvas = surface.Canvas;
    }

    public SKSizeI Pixels { get; }

    public SKCanvas Canvas { get; }

    public void CopyToWindow()
    {
        skia.Flush();
        bindFramebuffer(ReadFramebuffer, framebuffer);
        bindFramebuffer(DrawFramebuffer, 0);
        disable(ScissorTest);
        // The window counts its rows from the bottom.
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)blit)(
            0, 0, Pixels.Width, Pixels.Height, 0, Pixels.Height, Pixels.Width, 0, ColorBit, Nearest);
        skia.ResetContext(GRGlBackendState.RenderTarget | GRGlBackendState.View);
    }

    public void Dispose()
    {
        surface.Dispose();
        Free("DeleteFramebuffers", framebuffer);
        Free("DeleteTextures", texture);
    }

    static nint Gl(string function) => SDL_GL_GetProcAddress($"gl{function}");

    static int Make(string function)
    {
        int name;
        ((delegate* unmanaged<int, int*, void>)Gl(function))(1, &name);
        return name;
    }

    static void Free(string function, int name) => ((delegate* unmanaged<int, int*, void>)Gl(function))(1, &name);
}
