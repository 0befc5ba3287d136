using SkiaSharp;

namespace Zorblets.Tests;

/// <summary>
/// A square scene painted by the processor's own hand, or recorded by Skia and played back, to compare the two.
/// </summary>
static class Painting
{
    /// <param name="inPixels">By the processor's own hand; otherwise Skia records and plays the picture.</param>
    public static byte[] Of(Director director, int side, bool inPixels)
    {
        using var renderer = new Renderer(director) { Background = Color.Hex(0x3d6b8f) };
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        if (inPixels)
            renderer.Draw(surface.Canvas, new(side, side));
        else
        {
            using var recorder = new SKPictureRecorder();
            renderer.Draw(recorder.BeginRecording(SKRect.Create(side, side)), new(side, side));
            using var recorded = recorder.EndRecording();
            surface.Canvas.DrawPicture(recorded);
        }
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
