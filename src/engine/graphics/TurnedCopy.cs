using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>Pixels in memory: four bytes each, premultiplied, alpha last.</summary>
readonly record struct PixelGrid(nint Address, int Width, int Height, int RowBytes, SKColorType Colors)
{
    /// <returns>Null for pixels of another kind.</returns>
    public static PixelGrid? Of(SKPixmap pixmap) =>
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
    // A row starts in 32.32 fixed point and its pixels step on in 16.16, eight at a time; the four texels around a pixel are
    // weighed by 8 bits of each fraction.
    const int RowBits = 32, LaneBits = 16, Shift = RowBits - LaneBits;

    static readonly Vector256<int> Lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
    static readonly Vector256<int> Channels = Vector256.Create(0x00ff00ff);
    static readonly Vector256<ushort> Whole = Vector256.Create((ushort)256), Opaque = Vector256.Create((ushort)255);

    public static bool IsSupported => Avx2.IsSupported;

    /// <summary>Blends a picture over pixels, its texel centres at half texels, as Skia draws it with linear sampling.</summary>
    /// <param name="into">Of the same colour type as <paramref name="from"/>.</param>
    /// <param name="clip">The only pixels that it may touch.</param>
    /// <param name="area">Where <paramref name="from"/> is stretched over, before <paramref name="matrix"/>.</param>
    public static void Draw(in PixelGrid into, SKRectI clip, in PixelGrid from, Matrix3x2 matrix, Rect area, byte alpha)
    {
        clip = clip.Within(new(0, 0, into.Width, into.Height));
        if (clip.IsEmpty || area.Width <= 0 || area.Height <= 0 || !Matrix3x2.Invert(matrix, out var back))
            return;
        var size = new Vector2(from.Width, from.Height);
        var toTexels = back * Matrix3x2.CreateTranslation(-area.Position) * Matrix3x2.CreateScale(size / area.Size);
        var (across, down) = (new Axis(toTexels.M11, from.Width), new Axis(toTexels.M12, from.Height));
        var sampler = new Sampler(from, Fixed(toTexels.M11), Fixed(toTexels.M12), alpha);
        for (int y = clip.Top; y < clip.Bottom; y++)
        {
            // The texel under the centre of the row's first pixel.
            double u = toTexels.M11 * (clip.Left + 0.5) + toTexels.M21 * (y + 0.5) + toTexels.M31;
            double v = toTexels.M12 * (clip.Left + 0.5) + toTexels.M22 * (y + 0.5) + toTexels.M32;
            var (first, last) = down.Narrow(v, across.Narrow(u, (0, clip.Width)));
            int start = (int)Math.Ceiling(first), end = (int)Math.Ceiling(last);
            if (start >= end)
                continue;
            var pixels = (uint*)(into.Address + (nint)y * into.RowBytes) + clip.Left + start;
            sampler.Row(pixels, end - start, Fixed(u - 0.5 + start * toTexels.M11), Fixed(v - 0.5 + start * toTexels.M12));
        }
    }

    static long Fixed(double texels) => (long)Math.Round(texels * (1L << RowBits));

    /// <summary>One of the picture's axes, along a row of pixels.</summary>
    /// <param name="step">The change in texels from one pixel to the next.</param>
    readonly struct Axis(double step, int texels)
    {
        readonly double perTexel = 1 / step;

        /// <summary>Narrows a span of pixels to those whose centres fall inside the picture along this axis.</summary>
        /// <param name="at">The coordinate at the span's first pixel, in texels.</param>
        public (double First, double Last) Narrow(double at, (double First, double Last) span)
        {
            if (step == 0)
                return at >= 0 && at < texels ? span : default;
            double enters = -at * perTexel, leaves = (texels - at) * perTexel;
            if (step < 0)
                (enters, leaves) = (leaves, enters);
            return (Math.Max(span.First, enters), Math.Min(span.Last, leaves));
        }
    }

    /// <summary>Smooths eight pixels at a time: each pair of channels of a texel in a lane, as two levels of 16 bits.</summary>
    readonly struct Sampler
    {
        readonly int* texels;
        readonly long du, dv;
        readonly Vector256<int> across, down, uMost, vMost, lastColumn, lastRow, stride;
        readonly Vector256<ushort> alphas;

        /// <param name="du">The step from one pixel to the next, in 32.32 fixed point.</param>
        public Sampler(in PixelGrid from, long du, long dv, byte alpha)
        {
            texels = (int*)from.Address;
            (this.du, this.dv) = (du, dv);
            (across, down) = (Lanes * (int)(du >> Shift), Lanes * (int)(dv >> Shift));
            // Skia clamps to the edge texels, which are clear where the raster keeps a margin.
            (uMost, vMost) = (Vector256.Create((from.Width - 1) << LaneBits), Vector256.Create((from.Height - 1) << LaneBits));
            (lastColumn, lastRow) = (Vector256.Create(from.Width - 1), Vector256.Create(from.Height - 1));
            stride = Vector256.Create(from.RowBytes / sizeof(uint));
            alphas = Vector256.Create((ushort)alpha);
        }

        /// <param name="u">Where the first pixel samples, less half a texel, in 32.32 fixed point.</param>
        public void Row(uint* pixels, int count, long u, long v)
        {
            // Kept in registers: the stores below might otherwise be taken to change them.
            var (across, down, uMost, vMost, lastColumn, lastRow) = (this.across, this.down, this.uMost, this.vMost,
                this.lastColumn, this.lastRow);
            var (stride, alphas, du, dv) = (this.stride, this.alphas, this.du, this.dv);
            var texels = this.texels;
            for (int done = 0; done < count; done += 8)
            {
                var at = Vector256.Max(Vector256.Create((int)((u + done * du) >> Shift)) + across, default);
                var to = Vector256.Max(Vector256.Create((int)((v + done * dv) >> Shift)) + down, default);
                (at, to) = (Vector256.Min(at, uMost), Vector256.Min(to, vMost));
                Vector256<int> x = at >> LaneBits, y = to >> LaneBits;
                var right = Vector256.Min(x + Vector256<int>.One, lastColumn) - x;
                Vector256<int> top = y * stride + x, bottom = Vector256.Min(y + Vector256<int>.One, lastRow) * stride + x;
                var topLeft = Avx2.GatherVector256(texels, top, sizeof(uint));
                var topRight = Avx2.GatherVector256(texels, top + right, sizeof(uint));
                var bottomLeft = Avx2.GatherVector256(texels, bottom, sizeof(uint));
                var bottomRight = Avx2.GatherVector256(texels, bottom + right, sizeof(uint));
                if ((topLeft | topRight | bottomLeft | bottomRight) == Vector256<int>.Zero)
                    continue;

                var (ax, ay) = (Fraction(at), Fraction(to));
                var (bx, by) = (Whole - ax, Whole - ay);
                var (topLow, topHigh) = Mix(topLeft, topRight, bx, ax);
                var (bottomLow, bottomHigh) = Mix(bottomLeft, bottomRight, bx, ax);
                // Scaled by the paint's alpha and blended as Skia's raster pipeline does, to the level.
                var low = Skia255(Blend(topLow, bottomLow, by, ay) * alphas);
                var high = Skia255(Blend(topHigh, bottomHigh, by, ay) * alphas);
                var through = Opaque - Avx2.ShuffleHigh(Avx2.ShuffleLow(high, 0b11_11_01_01), 0b11_11_01_01);

                var into = (int*)(pixels + done);
                bool isWhole = count - done >= 8;
                var mask = Vector256.LessThan(Lanes, Vector256.Create(count - done));
                var behind = isWhole ? Vector256.Load(into) : Avx2.MaskLoad(into, mask);
                var (behindLow, behindHigh) = Split(behind);
                var shown = (low + Skia255(behindLow * through)).AsInt32()
                    | ((high + Skia255(behindHigh * through)).AsInt32() << 8);
                if (isWhole)
                    shown.Store(into);
                else
                    Avx2.MaskStore(into, mask, shown);
            }
        }
    }

    /// <summary>The top 8 bits of a fraction, in both halves of each lane.</summary>
    static Vector256<ushort> Fraction(Vector256<int> at)
    {
        var part = (at >> (LaneBits - 8)) & Vector256.Create(0xff);
        return (part | (part << 16)).AsUInt16();
    }

    /// <summary>Alternate channels, each in a 16-bit half of the lane.</summary>
    static (Vector256<ushort> Low, Vector256<ushort> High) Split(Vector256<int> pixels) =>
        ((pixels & Channels).AsUInt16(), ((pixels >>> 8) & Channels).AsUInt16());

    static (Vector256<ushort> Low, Vector256<ushort> High) Mix(Vector256<int> a, Vector256<int> b, Vector256<ushort> wa,
        Vector256<ushort> wb)
    {
        var ((aLow, aHigh), (bLow, bHigh)) = (Split(a), Split(b));
        return (Blend(aLow, bLow, wa, wb), Blend(aHigh, bHigh, wa, wb));
    }

    /// <summary>Two levels weighed by weights that add up to 256, rounded.</summary>
    static Vector256<ushort> Blend(Vector256<ushort> a, Vector256<ushort> b, Vector256<ushort> wa, Vector256<ushort> wb) =>
        (a * wa + b * wb + Vector256.Create((ushort)128)) >>> 8;

    /// <summary>Skia's quick division of a product of two levels by 255.</summary>
    static Vector256<ushort> Skia255(Vector256<ushort> product) => (product + Opaque) >>> 8;
}
