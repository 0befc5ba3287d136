using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>One stroke of a frame: a box, a picture or a run of text. Marks that are alike draw the same pixels.</summary>
/// <param name="Area">Before <paramref name="Matrix"/>. For text, its corner is the origin of the run.</param>
/// <param name="Subject">A <see cref="Raster"/>, an <see cref="SKTextBlob"/>, or null for a box.</param>
readonly record struct Mark(Matrix3x2 Matrix, Rect Area, SKColor Color, object? Subject = null)
{
    public float Radius { get; init; }

    /// <summary>The width of an outline; 0 fills.</summary>
    public float Line { get; init; }

    /// <summary>The picture is drawn all white.</summary>
    public bool IsFlash { get; init; }

    /// <summary>The pixels outside which nothing may be drawn.</summary>
    public SKRectI Clip { get; init; }

    /// <summary>Narrows <see cref="Clip"/>, which is always upright.</summary>
    public TurnedClip? TurnedClip { get; init; }

    /// <summary>The pixels that it may touch.</summary>
    public SKRectI Reach { get; init; }

    /// <summary>Pixels where nothing behind it shows.</summary>
    public SKRectI Solid { get; init; }

    public int Fingerprint => HashCode.Combine(
        HashCode.Combine(Matrix, Area.Position, Area.Size, Radius, Line), Color, Subject, IsFlash, Clip, TurnedClip);
}

sealed record TurnedClip(Matrix3x2 Matrix, Rect Area);

static class PixelAreas
{
    /// <summary>The smallest area that holds both; an empty one counts for nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static SKRectI Join(this SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>What both hold. Unlike <see cref="SKRectI.Intersect(SKRectI)"/>, it is empty for areas that only touch.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static SKRectI Within(this SKRectI a, SKRectI b)
    {
        var both = new SKRectI(
            Math.Max(a.Left, b.Left), Math.Max(a.Top, b.Top), Math.Min(a.Right, b.Right), Math.Min(a.Bottom, b.Bottom));
        return both.Width > 0 && both.Height > 0 ? both : default;
    }

    /// <summary>
    /// Whether it holds a pixel: the quick test in a loop over every mark, where Skia's own compares four sides.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool HasPixels(this SKRectI a) => a.Right > a.Left && a.Bottom > a.Top;
}
