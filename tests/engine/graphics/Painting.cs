using SkiaSharp;

namespace Zorblets.Tests;

/// <summary>
/// A scene painted by the processor's own hand, or recorded by Skia and played back, to compare the two.
/// </summary>
static class Painting
{
    /// <param name="inPixels">By the processor's own hand; otherwise Skia records and plays the picture.</param>
    /// <param name="inFloats">Skia plays it back as if in perspective, so that it samples every picture with fractions in
    /// floating point: otherwise it weighs the texels of an upright one by only 4 bits of each fraction.</param>
    public static byte[] Of(Director director, int width, int height, bool inPixels, bool inFloats = false)
    {
        using var renderer = new Renderer(director) { Background = Color.Hex(0x3d6b8f) };
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        if (inPixels)
            renderer.Draw(surface.Canvas, new(width, height));
        else
        {
            using var recorder = new SKPictureRecorder();
            renderer.Draw(recorder.BeginRecording(SKRect.Create(width, height)), new(width, height));
            using var recorded = recorder.EndRecording();
            // Too little perspective to move a pixel of the widest scene by more than a thousandth.
            if (inFloats)
                surface.Canvas.SetMatrix(new SKMatrix(1, 0, 0, 0, 1, 0, 1e-9f, 0, 1));
            surface.Canvas.DrawPicture(recorded);
        }
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
