using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>Draws a frame, the world and then the widgets, on the window's canvas or on a bitmap's.</summary>
/// <param name="card">The graphics card that the canvas is on, if any.</param>
public sealed class Renderer(Director director, GRContext? card = null) : IDisposable
{
    readonly Painter painter = new();
    readonly List<Item> items = [];
    readonly List<long> ranks = [];
    readonly Easel easel = new(card);

    /// <summary>Behind everything, and in the bars beside a view of another shape.</summary>
    public Color Background { get; init; } = Color.Black;

    /// <inheritdoc cref="Easel.PixelsWorthBands"/>
    public int PixelsWorthBands { get => easel.PixelsWorthBands; init => easel.PixelsWorthBands = value; }

    /// <summary>The largest area of the game's shape in the middle of a canvas, on whole pixels.</summary>
    public static Rect Viewport(Vector2 screen, Vector2 pixels)
    {
        var size = screen * Math.Min(pixels.X / screen.X, pixels.Y / screen.Y);
        return new(Vector2.Round((pixels - size) / 2), size);
    }

    /// <summary>On the same canvas as last time it paints only what has changed, so that must still hold the picture.</summary>
    public void Draw(SKCanvas canvas, Vector2 pixels)
    {
        var size = new SKSizeI((int)pixels.X, (int)pixels.Y);
        Collect(size);
        easel.Paint(canvas, size, painter.Marks);
        director.Platform.Sprites.EndFrame();
    }

    /// <summary>The same on the processor, in pixels that it may share out among threads.</summary>
    public void Draw(SKPixmap pixels)
    {
        Collect(new(pixels.Width, pixels.Height));
        easel.Paint(pixels, painter.Marks);
        director.Platform.Sprites.EndFrame();
    }

    void Collect(SKSizeI size)
    {
        var viewport = Viewport(director.Screen, new(size.Width, size.Height));
        painter.Begin(size, Background);
        painter.PushClip(viewport);
        painter.Transform(viewport.Position, 0, new(viewport.Width / director.Screen.X), Pose.Rest, Vector2.Zero);
        var screen = painter.State;
        if (director.Camera is { } camera)
            DrawWorld(camera);
        painter.State = screen;
        director.Ui.Paint(painter);
    }

    /// <summary>The areas that the last frame painted, in pixels; all of them after the canvas changed.</summary>
    public ReadOnlySpan<SKRectI> Changed => easel.Changed;

    public void Dispose() => easel.Dispose();

    /// <summary>Something else has drawn on the canvas, so the next frame is painted whole.</summary>
    public void Forget() => easel.Forget();

    /// <summary>Draws a frame on a bitmap and encodes it.</summary>
    public byte[] ToPng(float scale = 1)
    {
        var pixels = Vector2.Round(director.Screen * scale);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        Draw(surface.Canvas, pixels);
        using var pixmap = surface.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    void DrawWorld(Camera camera)
    {
        var origin = camera.WorldToScreen(-camera.CurrentPose().Offset);
        painter.Transform(origin, 0, new(camera.Zoom), Pose.Rest, Vector2.Zero);
        items.Clear();
        ranks.Clear();
        Collect(director.Root, 0);
        // A rank ends in the index of its item, so sorting the bare numbers puts the items in order.
        var sorted = CollectionsMarshal.AsSpan(ranks);
        sorted.Sort();
        var collected = CollectionsMarshal.AsSpan(items);
        foreach (long rank in sorted)
        {
            ref var item = ref collected[(int)rank];
            painter.State = item.State;
            item.Visual.Draw(painter);
        }
    }

    void Collect(Node node, int order)
    {
        var outer = painter.State;
        var position = node.Position + node.DrawLead;
        painter.Transform(new(position.X, -position.Y), node.Rotation, node.Scale, node.CurrentPose(), Vector2.Zero, node.Alpha);
        if (painter.IsVisible)
        {
            order += node.Order;
            // Equal orders keep their place in the tree, so nothing flickers.
            if (node is Visual visual)
            {
                ranks.Add(((long)order << 32) + items.Count);
                items.Add(new(visual, painter.State));
            }
            foreach (var child in node.ChildSpan)
            {
                if (child.IsShown && child is not Widget)
                    Collect(child, order);
            }
        }
        painter.State = outer;
    }

    readonly record struct Item(Visual Visual, PaintState State);
}
