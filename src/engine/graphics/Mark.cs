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

    /// <summary>Alike marks agree on it, and others almost never do.</summary>
    // Taken of every mark at every frame, so it mixes the fields' bits two at a time rather than hashing each on its own.
    public int Fingerprint
    {
        get
        {
            ulong sum = Mix(Seed, Bits(Matrix.M11, Matrix.M12));
            sum = Mix(sum, Bits(Matrix.M21, Matrix.M22));
            sum = Mix(sum, Bits(Matrix.M31, Matrix.M32));
            sum = Mix(sum, Bits(Area.Left, Area.Top));
            sum = Mix(sum, Bits(Area.Width, Area.Height));
            sum = Mix(sum, Bits(Radius, Line));
            sum = Mix(sum, Pair((int)(uint)Color, IsFlash ? 1 : 0));
            sum = Mix(sum, Pair(Clip.Left, Clip.Top));
            sum = Mix(sum, Pair(Clip.Right, Clip.Bottom));
            sum = Mix(sum, Pair(Subject?.GetHashCode() ?? 0, TurnedClip?.GetHashCode() ?? 0));
            sum = (sum ^ (sum >> 33)) * 0xFF51AFD7ED558CCD;
            sum = (sum ^ (sum >> 33)) * 0xC4CEB9FE1A85EC53;
            return (int)(sum ^ (sum >> 33));
        }
    }

    const ulong Seed = 0x27D4EB2F165667C5;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Pair(int low, int high) => (uint)low | ((ulong)(uint)high << 32);

    // Adding nought makes a negative nought positive, as the two draw alike.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Bits(float low, float high) =>
        Pair(BitConverter.SingleToInt32Bits(low + 0f), BitConverter.SingleToInt32Bits(high + 0f));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Mix(ulong sum, ulong value)
    {
        value = BitOperations.RotateLeft(value * 0xC2B2AE3D27D4EB4F, 31) * 0x9E3779B185EBCA87;
        return BitOperations.RotateLeft(sum ^ value, 27) * 0x9E3779B185EBCA87 + 0x85EBCA77C2B2AE63;
    }
}

sealed record TurnedClip(Matrix3x2 Matrix, Rect Area);

static class PixelAreas
{
    /// <summary>The smallest area that holds both; an empty one counts for nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static SKRectI Join(this SKRectI a, SKRectI b) => a.IsNone() ? b : b.IsNone() ? a : SKRectI.Union(a, b);

    /// <summary>What <see cref="SKRectI.IsEmpty"/> tells, all four sides at nought, without a call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsNone(this SKRectI a) => (a.Left | a.Top | a.Right | a.Bottom) == 0;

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
