using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>Pixels in memory: four bytes each, premultiplied, alpha last.</summary>
readonly record struct Plane(nint Address, int Width, int Height, int RowBytes, SKColorType Colors)
{
    /// <returns>Null for pixels of another kind.</returns>
    public static Plane? Of(SKPixmap pixmap) =>
        pixmap is { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul }
            ? new(pixmap.GetPixels(), pixmap.Width, pixmap.Height, pixmap.RowBytes, pixmap.ColorType)
            : null;
}

/// <summary>
/// Smooths a turned picture onto pixels on the processor as Skia does, in a fraction of the time that Skia's raster pipeline
/// spends on each pixel of it. Each pixel is worked out on its own, so painting a part of the picture gives the same pixels.
/// </summary>
static unsafe class TurnedCopy
{
    // Texel coordinates are stepped in 32.32 fixed point; the weights of the four texels use 7 bits of each fraction.
    const int FractionBits = 32, WeightBits = 7, One = 1 << WeightBits;

    // Orders the bytes of the texels (top left, top right, bottom left, bottom right) so that each channel of the two top ones
    // and then of the two bottom ones lie side by side, to be weighed and added in pairs.
    static readonly Vector128<byte> Pairs = Vector128.Create((byte)0, 4, 1, 5, 2, 6, 3, 7, 8, 12, 9, 13, 10, 14, 11, 15);

    static readonly Vector128<int> Half = Vector128.Create(One * One / 2);
    static readonly Vector128<ushort> Opaque = Vector128.Create((ushort)255);

    public static bool IsSupported => Sse41.IsSupported;

    /// <summary>Blends a picture over pixels, with its texel centres at half texels, as Skia draws it with linear sampling.</summary>
    /// <param name="into">Of the same colour type as <paramref name="from"/>.</param>
    /// <param name="clip">The only pixels that it may touch.</param>
    /// <param name="area">Where <paramref name="from"/> is stretched over, before <paramref name="matrix"/>.</param>
    public static void Draw(in Plane into, SKRectI clip, in Plane from, Matrix3x2 matrix, Rect area, byte alpha)
    {
        clip = clip.Within(new(0, 0, into.Width, into.Height));
        if (clip.IsEmpty || area.Width <= 0 || area.Height <= 0 || !Matrix3x2.Invert(matrix, out var back))
            return;
        var size = new Vector2(from.Width, from.Height);
        var toTexels = back * Matrix3x2.CreateTranslation(-area.Position) * Matrix3x2.CreateScale(size / area.Size);
        for (int y = clip.Top; y < clip.Bottom; y++)
        {
            // The texel under the centre of the row's first pixel, and the step from one pixel to the next.
            double u = toTexels.M11 * (clip.Left + 0.5) + toTexels.M21 * (y + 0.5) + toTexels.M31;
            double v = toTexels.M12 * (clip.Left + 0.5) + toTexels.M22 * (y + 0.5) + toTexels.M32;
            double first = 0, last = clip.Width;
            Narrow(u, toTexels.M11, from.Width, ref first, ref last);
            Narrow(v, toTexels.M12, from.Height, ref first, ref last);
            int start = (int)Math.Ceiling(first), end = (int)Math.Ceiling(last);
            if (start >= end)
                continue;
            var pixels = (uint*)(into.Address + (nint)y * into.RowBytes) + clip.Left;
            Row(pixels + start, end - start, from, Fixed(u - 0.5 + start * toTexels.M11), Fixed(v - 0.5 + start * toTexels.M12),
                Fixed(toTexels.M11), Fixed(toTexels.M12), alpha);
        }
    }

    /// <summary>Narrows a span of pixels to those whose centres fall inside the picture along one of its axes.</summary>
    /// <param name="at">The coordinate at the span's first pixel, in texels.</param>
    /// <param name="step">Its change from one pixel to the next.</param>
    static void Narrow(double at, double step, int texels, ref double first, ref double last)
    {
        if (step == 0)
        {
            if (at < 0 || at >= texels)
                last = first;
            return;
        }
        double enters = -at / step, leaves = (texels - at) / step;
        if (step < 0)
            (enters, leaves) = (leaves, enters);
        (first, last) = (Math.Max(first, enters), Math.Min(last, leaves));
    }

    static long Fixed(double texels) => (long)Math.Round(texels * (1L << FractionBits));

    static void Row(uint* pixels, int count, in Plane from, long u, long v, long du, long dv, byte alpha)
    {
        // Skia clamps to the edge texels, which are clear where the raster keeps a margin.
        long uMost = (long)(from.Width - 1) << FractionBits, vMost = (long)(from.Height - 1) << FractionBits;
        var texels = (byte*)from.Address;
        var alphas = Vector128.Create((ushort)alpha);
        for (int i = 0; i < count; i++, u += du, v += dv)
        {
            long cu = Math.Clamp(u, 0, uMost), cv = Math.Clamp(v, 0, vMost);
            int x = (int)(cu >> FractionBits), y = (int)(cv >> FractionBits);
            int right = Math.Min(x + 1, from.Width - 1) - x, below = y < from.Height - 1 ? from.RowBytes : 0;
            var top = (uint*)(texels + (nint)y * from.RowBytes) + x;
            var bottom = (uint*)((byte*)top + below);
            var four = Vector128.Create(top[0], top[right], bottom[0], bottom[right]);
            if (four == Vector128<uint>.Zero)
                continue;

            int fx = (int)(cu >> (FractionBits - WeightBits)) & (One - 1), fy = (int)(cv >> (FractionBits - WeightBits)) & (One - 1);
            int left = One - fx, above = One - fy;
            var paired = Ssse3.Shuffle(four.AsByte(), Pairs);
            var sum = Sse2.Add(
                Sse2.MultiplyAddAdjacent(Sse41.ConvertToVector128Int16(paired), Weights(left * above, fx * above)),
                Sse2.MultiplyAddAdjacent(Sse2.UnpackHigh(paired, Vector128<byte>.Zero).AsInt16(), Weights(left * fy, fx * fy)));

            // Rounded to bytes, scaled by the paint's alpha and blended as Skia's raster pipeline does, to the level.
            var smoothed = Sse2.ShiftRightArithmetic(Sse2.Add(sum, Half), WeightBits * 2);
            var source = Skia255(Sse41.PackUnsignedSaturate(smoothed, smoothed) * alphas);
            var behind = Sse41.ConvertToVector128Int16(Vector128.CreateScalar(pixels[i]).AsByte()).AsUInt16();
            var shown = source + Skia255(behind * (Opaque - Sse2.ShuffleLow(source, 0xff)));
            var bytes = Sse2.PackUnsignedSaturate(shown.AsInt16(), shown.AsInt16());
            pixels[i] = bytes.AsUInt32().ToScalar();
        }
    }

    /// <summary>Skia's quick division of a product of two levels by 255.</summary>
    static Vector128<ushort> Skia255(Vector128<ushort> product) => Sse2.ShiftRightLogical(product + Opaque, 8);

    static Vector128<short> Weights(int first, int second) => Vector128.Create(first | (second << 16)).AsInt16();
}
