using SDL;
using SkiaSharp;

namespace Zorblets.Desktop;

/// <summary>A native window and the way pictures get into it.</summary>
unsafe interface IBackBuffer : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>For the log.</summary>
    string Description { get; }

    /// <summary>Null when the canvas is a bitmap's.</summary>
    GRContext? Card { get; }

    /// <summary>The pixels that the canvas draws on, when the processor draws.</summary>
    SKPixmap? Pixels { get; }

    void SetVerticalSync(bool on);

    /// <summary>The canvas for the next picture, this many pixels large. At the same size it still holds the last.</summary>
    SKCanvas Begin(SKSizeI pixels);

    /// <param name="changed">The areas drawn since the last picture, in pixels.</param>
    /// <param name="whole">Everything may have changed.</param>
    void Present(ReadOnlySpan<SKRectI> changed, bool whole);

    /// <summary>The window shows again what it hid, or has changed its size.</summary>
    void Refresh(bool resized);
}
