using SkiaSharp;

namespace Zorblets.Engine;

/// <param name="Density">Pixels to a unit, leaving poses out, so that an animation does not ask for new rasters.</param>
readonly record struct PaintState(Matrix3x2 Matrix, float Density, float Alpha, float Flash);

/// <summary>Draws boxes, pictures and text in the units of the object being drawn, with y down.</summary>
public sealed class Painter
{
    const int MaxTints = 256;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint shape = new() { IsAntialias = true };
    readonly SKPaint outline = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint picture = new();
    readonly SKColorFilter whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    SKCanvas canvas = null!;
    Matrix3x2? applied;

    internal PaintState State { get; set; }

    internal bool IsVisible => State.Alpha > 0.004f;

    /// <summary>The canvas, once it has caught up with the state.</summary>
    SKCanvas Canvas
    {
        get
        {
            var m = State.Matrix;
            if (applied != m)
                canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            applied = m;
            return canvas;
        }
    }

    public void Fill(Rect area, float radius, Color color)
    {
        if (color.A <= 0 || area.Width <= 0)
            return;
        shape.Color = color.ToSkia(State.Alpha);
        shape.IsAntialias = radius > 0;
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        Canvas.DrawRoundRect(area.ToSkia(), radius, radius, shape);
    }

    /// <summary>A line just inside the area's edge.</summary>
    public void Outline(Rect area, float radius, float width, Color color)
    {
        if (color.A <= 0 || width <= 0)
            return;
        outline.Color = color.ToSkia(State.Alpha);
        outline.StrokeWidth = width;
        radius = Math.Max(0, Math.Min(radius, Math.Min(area.Width, area.Height) / 2) - width / 2);
        Canvas.DrawRoundRect(area.Shrink(width / 2).ToSkia(), radius, radius, outline);
    }

    /// <summary>Stretches a picture over an area.</summary>
    public void Draw(Art art, Rect area, Color tint)
    {
        if (tint.A <= 0 || art.Raster(Math.Max(area.Width, area.Height * art.Aspect) * State.Density) is not { } image)
            return;
        DrawImage(image, area, Tint(tint), tint.A);
        if (State.Flash > 0)
            DrawImage(image, area, whiten, tint.A * State.Flash);
    }

    internal void Draw(SKImage image, Rect area) => DrawImage(image, area, null, 1);

    internal void Draw(TextLayout text, Vector2 at, Color color, Color ink, float inkWidth)
    {
        if (ink.A > 0)
        {
            outline.Color = ink.ToSkia(State.Alpha * color.A);
            outline.StrokeWidth = inkWidth;
            foreach (var run in text.Runs)
                Canvas.DrawText(run.Blob, at.X, at.Y, outline);
        }
        shape.IsAntialias = true;
        foreach (var run in text.Runs)
        {
            shape.Color = (run.Color?.WithAlpha(color.A) ?? color).ToSkia(State.Alpha);
            Canvas.DrawText(run.Blob, at.X, at.Y, shape);
        }
    }

    internal void Begin(SKCanvas target, Vector2 origin, float scale)
    {
        canvas = target;
        applied = null;
        State = new(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(origin), scale, 1, 0);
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

    internal bool IsOutOfSight(Rect area) => Canvas.QuickReject(area.ToSkia());

    internal void PushClip(Rect area)
    {
        Canvas.Save();
        canvas.ClipRect(area.ToSkia());
    }

    internal void PopClip()
    {
        canvas.Restore();
        applied = null;
    }

    void DrawImage(SKImage image, Rect area, SKColorFilter? filter, float alpha)
    {
        picture.ColorFilter = filter;
        picture.Color = Color.White.ToSkia(State.Alpha * alpha);
        Canvas.DrawImage(image, area.ToSkia(), Smooth, picture);
    }

    SKColorFilter? Tint(Color tint)
    {
        var color = tint.WithAlpha(1).ToSkia();
        if (color == SKColors.White)
            return null;
        if (tints.TryGetValue(color, out var filter))
            return filter;
        if (tints.Count >= MaxTints)
            tints.Clear();
        return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
