using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>Turns marks into pixels, painting over only what has changed since the last frame and can be seen.</summary>
/// <param name="card">Null paints on a bitmap.</param>
sealed class Easel(GRContext? card) : IDisposable
{
    const int MaxTints = 256;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint shape = new() { StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint picture = new();
    readonly SKColorFilter whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    SKCanvas canvas = null!;
    Damage? damage;
    (SKRectI, TurnedClip?) clip;
    Matrix3x2? matrix;

    /// <summary>Makes the picture on a canvas that of these marks, from back to front.</summary>
    public void Paint(SKCanvas target, SKSizeI pixels, ReadOnlySpan<Mark> marks)
    {
        if (damage is null || target != canvas)
            (canvas, damage) = (target, new(pixels));
        canvas.Save();
        clip = default;
        try
        {
            Repair(damage, marks);
        }
        finally
        {
            canvas.Restore();
        }
    }

    public void Forget() => damage = null;

    public void Dispose()
    {
        shape.Dispose();
        picture.Dispose();
        whiten.Dispose();
        foreach (var tint in tints.Values)
            tint.Dispose();
        tints.Clear();
    }

    void Repair(Damage damage, ReadOnlySpan<Mark> marks)
    {
        foreach (var patch in damage.Compare(marks))
        {
            for (int index = 0; index < marks.Length; index++)
            {
                ref readonly var mark = ref marks[index];
                var reach = mark.Reach.Within(patch);
                var exposed = damage.Exposed(index, reach);
                if (exposed.IsEmpty)
                    continue;
                // Marks are only batched while the clip stays the same.
                ClipTo(exposed == reach ? mark.Clip.Within(patch) : exposed, mark.TurnedClip);
                Paint(mark, isSolid: exposed.Within(mark.Solid) == exposed);
            }
        }
    }

    void ClipTo(SKRectI area, TurnedClip? turned)
    {
        if (clip == (area, turned))
            return;
        (clip, matrix) = ((area, turned), null);
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(area);
        if (turned is null)
            return;
        SetMatrix(turned.Matrix);
        canvas.ClipRect(turned.Area.ToSkia());
    }

    void SetMatrix(Matrix3x2 m)
    {
        if (matrix != m)
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        matrix = m;
    }

    /// <param name="isSolid">Nothing shows through what will be drawn of it, so it need not be blended.</param>
    void Paint(in Mark mark, bool isSolid)
    {
        SetMatrix(mark.Matrix);
        if (mark.Subject is Raster raster)
        {
            picture.ColorFilter = mark.IsFlash ? whiten : Tint(mark.Color.WithAlpha(byte.MaxValue));
            picture.Color = SKColors.White.WithAlpha(mark.Color.Alpha);
            picture.BlendMode = isSolid ? SKBlendMode.Src : SKBlendMode.SrcOver;
            canvas.DrawImage(raster.ImageFor(card), mark.Area.ToSkia(), Smooth, picture);
            return;
        }

        (shape.Color, shape.IsStroke, shape.StrokeWidth) = (mark.Color, mark.Line > 0, mark.Line);
        shape.IsAntialias = mark is not { Subject: null, Radius: 0, Line: 0 };
        if (mark.Subject is SKTextBlob text)
            canvas.DrawText(text, mark.Area.Left, mark.Area.Top, shape);
        else
            canvas.DrawRoundRect(mark.Area.ToSkia(), mark.Radius, mark.Radius, shape);
    }

    SKColorFilter? Tint(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (tints.TryGetValue(color, out var filter))
            return filter;
        if (tints.Count >= MaxTints)
            tints.Clear();
        return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
