using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorblets.Engine;

/// <param name="Density">Pixels to a unit, leaving poses out, so that an animation does not ask for new rasters.</param>
readonly record struct PaintState(Matrix3x2 Matrix, float Density, float Alpha, float Flash);

/// <summary>Draws boxes, pictures and text in the units of the object being drawn, with y down.</summary>
public sealed class Painter
{
    // How far into a box a rounded corner bites, as a share of its radius.
    const float CornerBite = 0.3f;

    // Smoothing blurs an edge by up to this many pixels.
    const int Fringe = 2;

    readonly List<Mark> marks = [];
    readonly Stack<(SKRectI, TurnedClip?)> outerClips = [];
    SKRectI clip;
    TurnedClip? turnedClip;

    internal PaintState State { get; set; }

    internal bool IsVisible => State.Alpha > 0.004f;

    /// <summary>What has been drawn since <see cref="Begin"/>, for an <see cref="Easel"/> to turn into pixels.</summary>
    internal ReadOnlySpan<Mark> Marks => CollectionsMarshal.AsSpan(marks);

    bool IsUpright
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => State.Matrix is { M12: 0, M21: 0 };
    }

    public void Fill(Rect area, float radius, Color color)
    {
        if (area.Width <= 0)
            return;
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        var mark = new Mark(State.Matrix, area, color.ToSkia(State.Alpha)) { Radius = radius };
        if (radius > 0)
            Add(mark, area, solid: area.Shrink(radius * CornerBite + Fringe / State.Density));
        else
            Add(mark, area, solid: area);
    }

    /// <summary>A line just inside the area's edge.</summary>
    public void Outline(Rect area, float radius, float width, Color color)
    {
        if (width <= 0)
            return;
        radius = Math.Max(0, Math.Min(radius, Math.Min(area.Width, area.Height) / 2) - width / 2);
        Add(new(State.Matrix, area.Shrink(width / 2), color.ToSkia(State.Alpha)) { Radius = radius, Line = width }, area);
    }

    /// <summary>Stretches a picture over an area.</summary>
    public void Draw(Art art, Rect area, Color tint)
    {
        if (tint.A > 0 && art.RasterFor(area.Size * State.Density) is { } raster)
            Draw(raster, area, tint);
    }

    internal void Draw(Raster raster, Rect area, Color tint)
    {
        var part = area.Part(raster.Part);
        var mark = OnWholePixels(part, raster.Pixels) is var (matrix, placed)
            ? new Mark(matrix, placed, tint.ToSkia(State.Alpha), raster)
            : new Mark(State.Matrix, part, tint.ToSkia(State.Alpha), raster);
        Add(mark, part, solid: area.Part(raster.Solid).Shrink(Fringe / State.Density));
        if (State.Flash > 0)
            Add(mark with { Color = Color.White.ToSkia(State.Alpha * tint.A * State.Flash), IsFlash = true }, part);
    }

    internal void Draw(TextLayout text, Vector2 at, Color color, Color ink, float inkWidth)
    {
        // Accents, tails and the outline stick out of the lines.
        Rect origin = new(at, Vector2.Zero), reach = new Rect(at, text.Size).Shrink(-text.FontSize / 2);
        foreach (var run in text.Runs)
            Add(new(State.Matrix, origin, ink.ToSkia(State.Alpha * color.A), run.Blob) { Line = inkWidth }, reach);
        foreach (var run in text.Runs)
            Add(new(State.Matrix, origin, (run.Color?.WithAlpha(color.A) ?? color).ToSkia(State.Alpha), run.Blob), reach);
    }

    /// <summary>Starts a frame by covering the whole picture.</summary>
    internal void Begin(SKSizeI pixels, Color background)
    {
        marks.Clear();
        outerClips.Clear();
        (clip, turnedClip) = (SKRectI.Create(pixels), null);
        State = new(Matrix3x2.Identity, 1, 1, 0);
        Fill(new(0, 0, pixels.Width, pixels.Height), 0, background.WithAlpha(1));
    }

    /// <summary>Steps into an object's own space; it turns and scales about <paramref name="pivot"/>.</summary>
    internal void Transform(Vector2 position, float degrees, Vector2 scale, in Pose pose, Vector2 pivot, float alpha = 1)
    {
        var local = Matrix3x2.CreateScale(scale * pose.Scale, pivot);
        if (pose.Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(-pose.Rotation * Math.Sign(scale.X)), pivot);
        local.Translation += pose.Offset * new Vector2(scale.X, -scale.Y);
        if (degrees != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees), pivot);
        local.Translation += position;
        State = new(
            local * State.Matrix,
            State.Density * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y)),
            State.Alpha * alpha * pose.Alpha,
            Math.Max(State.Flash, pose.Flash));
    }

    internal bool IsOutOfSight(Rect area) => !ReachOf(area).HasPixels();

    internal void PushClip(Rect area)
    {
        outerClips.Push((clip, turnedClip));
        clip = clip.Within(PixelsOf(area));
        if (!IsUpright)
            turnedClip = new(State.Matrix, area);
    }

    internal void PopClip() => (clip, turnedClip) = outerClips.Pop();

    void Add(in Mark mark, Rect reach, Rect solid = default)
    {
        if (mark.Color.Alpha == 0)
            return;
        var pixels = ReachOf(reach);
        if (!pixels.HasPixels())
            return;
        bool hides = mark.Color.Alpha == byte.MaxValue && IsUpright && turnedClip is null;
        var hidden = hides ? PixelsOf(solid).Within(clip) : default;
        // Written straight into its place, as a mark is large to copy.
        int count = marks.Count;
        CollectionsMarshal.SetCount(marks, count + 1);
        CollectionsMarshal.AsSpan(marks)[count] =
            mark with { Clip = clip, TurnedClip = turnedClip, Reach = pixels, Solid = hidden };
    }

    /// <summary>
    /// Where an upright picture lies on whole pixels. At the size of its raster it is then copied rather than resampled: a
    /// sliver of a pixel off its place or its size cannot be seen, while resampling would blur it and cost far more. Stretched,
    /// it still changes only when a corner reaches another pixel, so that a slow swell does not paint it again every frame.
    /// </summary>
    /// <returns>The place in pixels and the matrix that mirrors it there, if it is mirrored.</returns>
    (Matrix3x2, Rect)? OnWholePixels(Rect area, Vector2 pixels)
    {
        const float Slack = 1;
        var m = State.Matrix;
        if (!IsUpright || m.M11 == 0 || m.M22 == 0)
            return null;
        var (from, to) = (Vector2.Transform(area.Position, m), Vector2.Transform(area.Position + area.Size, m));
        var corner = Vector2.Round(Vector2.Min(from, to));
        var size = Vector2.Abs(to - from);
        size = Vector2.Abs(size - pixels) is { X: <= Slack, Y: <= Slack } ? pixels
            : Vector2.Max(Vector2.Round(Vector2.Max(from, to)) - corner, Vector2.One);
        var flip = new Vector2(MathF.Sign(m.M11), MathF.Sign(m.M22));
        var mirror = Matrix3x2.CreateScale(flip);
        mirror.Translation = new Vector2(flip.X < 0 ? 1 : 0, flip.Y < 0 ? 1 : 0) * (corner * 2 + size);
        return (mirror, new(corner, size));
    }

    SKRectI ReachOf(Rect area) => SKRectI.Inflate(PixelsOf(area), Fringe, Fringe).Within(clip);

    /// <summary>The upright box around an area, to the nearest pixel.</summary>
    SKRectI PixelsOf(Rect area)
    {
        var m = State.Matrix;
        var middle = Vector2.Transform(area.Center, m);
        // Halving by a product is exact, and spares a division on every mark.
        var half = (Vector2.Abs(m.X * area.Width) + Vector2.Abs(m.Y * area.Height)) * 0.5f;
        Vector2 from = Vector2.Round(middle - half), to = Vector2.Round(middle + half);
        return new((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
    }
}
