/*
 * Lends out a Skia canvas over a bitmap in main memory, then copies that bitmap to an SDL texture
 * and shows it. Begin must come before Present, since it creates the bitmap and texture, and makes
 * them anew when the pixel size changes. The window and renderer last from construction to
 * Dispose.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorblets.Desktop;

/// <summary>Draws on a bitmap and has SDL show it in whatever way the computer can.</summary>
sealed unsafe class BitmapBackBuffer : IBackBuffer
{
    readonly SDL_Renderer* renderer;
    SDL_Texture* texture;
    SKBitmap? bitmap;
    SKCanvas? canvas;

    public BitmapBackBuffer(string title, SDL_WindowFlags flags)
    {
        // These attributes are global to SDL, and any set earlier would carry over to a renderer
        // that uses OpenGL.
        SDL_GL_ResetAttributes();
        Window = SDL_CreateWindow(title, 1, 1, flags);
        renderer = Window is null ? null : SDL_CreateRenderer(Window, (Utf8String)null);
        if (renderer is null)
            throw new FatalException($"The window cannot be opened: {SDL_GetError()}");
    }

    public SDL_Window* Window { get; }

    public string Description => $"a bitmap shown by {SDL_GetRendererName(renderer)}";

    public GRContext? Card => null;

    public void SetVerticalSync(bool on) => SDL_SetRenderVSync(renderer, on ? 1 : 0);

    public SKCanvas Begin(SKSizeI pixels)
    {
        // A missing bitmap compares as unequal, so the first call allocates too.
        if (bitmap?.Info.Size != pixels)
        {
            Free();
            bitmap = new(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new(bitmap);
            // Skia names the order of bytes and SDL that of the packed number; on a little-endian
            // machine both mean B, G, R and a fourth byte, which SDL ignores here.
            texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, pixels.Width, pixels.Height);
        }
        return canvas!;
    }

    public void Present()
    {
        SDL_UpdateTexture(texture, null, bitmap!.GetPixels(), bitmap.RowBytes);
        SDL_RenderTexture(renderer, texture, null, null);
        SDL_RenderPresent(renderer);
    }

    public void Dispose()
    {
        // Destroying the renderer frees its textures, so ours must go first or it would be freed
        // twice.
        Free();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(Window);
    }

    void Free()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
        if (texture is not null)
            SDL_DestroyTexture(texture);
    }
}
