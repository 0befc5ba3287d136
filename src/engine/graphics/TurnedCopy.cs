using System.Runtime.CompilerServices;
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

    /// <summary>
    /// Leaves out the instructions of AVX-512 where the processor has them, so that a test also reaches the path that
    /// processors without them take. It is read once for each picture.
    /// </summary>
    internal static bool LeavesOutAvx512 { get; set; }

    /// <summary>Blends a picture over pixels, its texel centres at half texels, as Skia draws it with linear sampling.</summary>
    /// <param name="into">Of the same colour type as <paramref name="from"/>.</param>
    /// <param name="clip">The only pixels that it may touch.</param>
    /// <param name="inked">Where the rows of <paramref name="from"/> are not clear: an upright picture blends no clear texel
    /// row or columns across. A turned row would cost more to narrow than its clear texels cost.</param>
    /// <param name="area">Where <paramref name="from"/> is stretched over, before <paramref name="matrix"/>.</param>
    /// <returns>False for a turned picture one texel wide, whose texels do not come in pairs: it is left to Skia.</returns>
    public static bool Draw(in PixelGrid into, SKRectI clip, in PixelGrid from, Inked inked, Matrix3x2 matrix, Rect area,
        byte alpha)
    {
        clip = clip.Within(new(0, 0, into.Width, into.Height));
        if (clip.IsEmpty || area.Width <= 0 || area.Height <= 0 || !Matrix3x2.Invert(matrix, out var back))
            return true;
        var size = new Vector2(from.Width, from.Height);
        var toTexels = back * Matrix3x2.CreateTranslation(-area.Position) * Matrix3x2.CreateScale(size / area.Size);
        var (across, down) = (new Axis(toTexels.M11, from.Width), new Axis(toTexels.M12, from.Height));
        var sampler = new Sampler(from, Fixed(toTexels.M11), Fixed(toTexels.M12), alpha);
        if (toTexels.M12 == 0 && toTexels.M21 == 0)
        {
            if (Avx512F.VL.IsSupported && !LeavesOutAvx512)
                Upright<InOneStep>(into, clip, toTexels, across, down, sampler, inked);
            else
                Upright<InThreeSteps>(into, clip, toTexels, across, down, sampler, inked);
            return true;
        }
        if (from.Width < 2)
            return false;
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
        return true;
    }

    /// <summary>
    /// An upright picture samples the same columns in every row and the same two texel rows along a row, so each texel row is
    /// blended across once, for the rows of pixels that need it, and only the blend down is left for each pixel.
    /// </summary>
    /// <typeparam name="TPick">How the processor picks the texels of the columns prepared.</typeparam>
    [SkipLocalsInit]
    static void Upright<TPick>(in PixelGrid into, SKRectI clip, Matrix3x2 toTexels, Axis across, Axis down, in Sampler sampler,
        Inked inked) where TPick : struct, IPick
    {
        // Without a turn, where a row starts along the picture is the same in every row.
        double u = toTexels.M11 * (clip.Left + 0.5) + toTexels.M21 * (clip.Top + 0.5) + toTexels.M31;
        var span = across.Narrow(u, (0, clip.Width));
        int start = (int)Math.Ceiling(span.First), end = (int)Math.Ceiling(span.Last);
        if (start >= end)
            return;
        long uAt = Fixed(u - 0.5 + start * toTexels.M11);
        var columns = stackalloc Columns[Columns.Most / 8];
        var blended = stackalloc Across[2 * Columns.Most / 8];
        for (int from = start; from < end; from += Columns.Most)
        {
            int count = Math.Min(end - from, Columns.Most), groups = (count + 7) / 8;
            sampler.Prepare(columns, groups, uAt, from - start);
            // The two texel rows last blended across, in the two halves of the buffer.
            int first = -1, second = -1;
            for (int y = clip.Top; y < clip.Bottom; y++)
            {
                double v = toTexels.M12 * (clip.Left + 0.5) + toTexels.M22 * (y + 0.5) + toTexels.M32;
                var row = down.Narrow(v, span);
                if (Math.Ceiling(row.First) >= Math.Ceiling(row.Last))
                    continue;
                var (top, bottom, weight) = sampler.RowsAt(Fixed(v - 0.5 + start * toTexels.M12));
                var (upperInk, lowerInk) = (inked[top], inked[bottom]);
                if (upperInk.First >= upperInk.End && lowerInk.First >= lowerInk.End)
                    continue;
                Across* upper = null, lower = null;
                if (top == first || top == second)
                    upper = top == first ? blended : blended + groups;
                if (bottom == first || bottom == second)
                    lower = bottom == first ? blended : blended + groups;
                if (upper is null)
                {
                    // Into the half that the lower row does not use.
                    bool isFirst = lower != blended;
                    upper = isFirst ? blended : blended + groups;
                    (first, second) = isFirst ? (top, second) : (first, top);
                    sampler.Blend<TPick>(upper, columns, groups, top, upperInk);
                }
                if (lower is null)
                {
                    if (bottom == top)
                        lower = upper;
                    else
                    {
                        bool isFirst = upper != blended;
                        lower = isFirst ? blended : blended + groups;
                        (first, second) = isFirst ? (bottom, second) : (first, bottom);
                        sampler.Blend<TPick>(lower, columns, groups, bottom, lowerInk);
                    }
                }
                var pixels = (uint*)(into.Address + (nint)y * into.RowBytes) + clip.Left + from;
                sampler.Down(pixels, count, upper, lower, weight);
            }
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
        readonly int width;
        readonly long du, dv;
        readonly Vector256<int> across, down, uMost, vMost, lastColumn, lastPair, lastRow, stride;
        readonly Vector256<ushort> alphas;
        readonly bool isFading;

        /// <param name="du">The step from one pixel to the next, in 32.32 fixed point.</param>
        public Sampler(in PixelGrid from, long du, long dv, byte alpha)
        {
            texels = (int*)from.Address;
            width = from.Width;
            (this.du, this.dv) = (du, dv);
            (across, down) = (Lanes * (int)(du >> Shift), Lanes * (int)(dv >> Shift));
            // Skia clamps to the edge texels, which are clear where the raster keeps a margin.
            (uMost, vMost) = (Vector256.Create((from.Width - 1) << LaneBits), Vector256.Create((from.Height - 1) << LaneBits));
            (lastColumn, lastPair, lastRow) = (Vector256.Create(from.Width - 1), Vector256.Create(from.Width - 2),
                Vector256.Create(from.Height - 1));
            stride = Vector256.Create(from.RowBytes / sizeof(uint));
            (alphas, isFading) = (Vector256.Create((ushort)alpha), alpha != byte.MaxValue);
        }

        /// <param name="u">Where the first pixel samples, less half a texel, in 32.32 fixed point.</param>
        public void Row(uint* pixels, int count, long u, long v)
        {
            // Kept in registers: the stores below might otherwise be taken to change them.
            var (across, down, uMost, vMost, lastPair, lastRow) = (this.across, this.down, this.uMost, this.vMost,
                this.lastPair, this.lastRow);
            var (stride, alphas, isFading, du, dv) = (this.stride, this.alphas, this.isFading, this.du, this.dv);
            var texels = this.texels;
            for (int done = 0; done < count; done += 8)
            {
                var at = Vector256.Max(Vector256.Create((int)((u + done * du) >> Shift)) + across, default);
                var to = Vector256.Max(Vector256.Create((int)((v + done * dv) >> Shift)) + down, default);
                (at, to) = (Vector256.Min(at, uMost), Vector256.Min(to, vMost));
                // Each pixel reads its two texels in a row as one pair, which halves what the gathers load. On the last
                // column, where the fraction is nought, the pair starts a column earlier and takes all of its right texel.
                Vector256<int> x = at >> LaneBits, y = to >> LaneBits;
                var left = Vector256.Min(x, lastPair);
                Vector256<int> top = y * stride + left, bottom = Vector256.Min(y + Vector256<int>.One, lastRow) * stride + left;
                var (topLeft, topRight) = Pairs(texels, top);
                var (bottomLeft, bottomRight) = Pairs(texels, bottom);
                if ((topLeft | topRight | bottomLeft | bottomRight) == Vector256<int>.Zero)
                    continue;

                var ax = Vector256.ConditionalSelect(Vector256.Equals(x, left).AsUInt16(), Fraction(at), Whole);
                var ay = Fraction(to);
                var (bx, by) = (Whole - ax, Whole - ay);
                var (topLow, topHigh) = Mix(topLeft, topRight, bx, ax);
                var (bottomLow, bottomHigh) = Mix(bottomLeft, bottomRight, bx, ax);
                Over((int*)(pixels + done), count - done, topLow, topHigh, bottomLow, bottomHigh, by, ay, alphas, isFading);
            }
        }

        /// <summary>The pairs of texels in a row from these, split into the left and the right of each pair.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static (Vector256<int> Left, Vector256<int> Right) Pairs(int* texels, Vector256<int> at)
        {
            // Lanes 0, 1, 4 and 5 are gathered into one vector and 2, 3, 6 and 7 into the other, so that taking alternate
            // texels of both, which works within each half, gives them in the order of the lanes.
            var order = Avx2.Permute4x64(at.AsInt64(), 0b11_01_10_00).AsInt32();
            var first = Avx2.GatherVector256((long*)texels, order.GetLower(), sizeof(uint)).AsSingle();
            var second = Avx2.GatherVector256((long*)texels, order.GetUpper(), sizeof(uint)).AsSingle();
            return (Avx.Shuffle(first, second, 0b10_00_10_00).AsInt32(), Avx.Shuffle(first, second, 0b11_01_11_01).AsInt32());
        }

        /// <summary>The columns that the pixels of an upright row sample, from a pixel on.</summary>
        /// <param name="u">Where the row's first pixel samples, less half a texel, in 32.32 fixed point.</param>
        /// <param name="skipped">The pixels of the row before those prepared.</param>
        public void Prepare(Columns* columns, int groups, long u, int skipped)
        {
            for (int group = 0; group < groups; group++)
            {
                int done = skipped + group * 8;
                var at = Vector256.Min(Vector256.Max(Vector256.Create((int)((u + done * du) >> Shift)) + across, default), uMost);
                var x = at >> LaneBits;
                var right = Vector256.Min(x + Vector256<int>.One, lastColumn);
                var take = Fraction(at);
                var (least, most) = (x.ToScalar(), right.ToScalar());
                for (int lane = 1; lane < 8; lane++)
                    (least, most) = (Math.Min(least, x[lane]), Math.Max(most, right[lane]));
                // Near a step of a texel, the texels of eight pixels lie within sixteen in a row, read at once.
                int first = width >= 16 && most - least < 16 ? Math.Min(least, width - 16) : -1;
                var offset = Vector256.Create(Math.Max(first, 0));
                columns[group] = new(x - offset, right - offset, Whole - take, take, first, least, most);
            }
        }

        /// <summary>The two texel rows that an upright row samples, and the weight of the lower.</summary>
        /// <param name="v">Where the row samples, less half a texel, in 32.32 fixed point.</param>
        public (int Top, int Bottom, Vector256<ushort> Weight) RowsAt(long v)
        {
            int to = Math.Min(Math.Max((int)(v >> Shift), 0), vMost.ToScalar());
            int top = to >> LaneBits;
            return (top, Math.Min(top + 1, lastRow.ToScalar()), Fraction(Vector256.Create(to)));
        }

        /// <summary>Blends a texel row across, at the columns prepared.</summary>
        /// <param name="ink">Where the row is not clear: columns outside blend to nothing.</param>
        public void Blend<TPick>(Across* into, Columns* columns, int groups, int row, (int First, int End) ink)
            where TPick : struct, IPick
        {
            var texels = this.texels + (nint)row * stride.ToScalar();
            for (int group = 0; group < groups; group++)
            {
                ref var at = ref columns[group];
                if (at.Rightmost < ink.First || at.Leftmost >= ink.End)
                {
                    into[group] = default;
                    continue;
                }
                Vector256<int> left, right;
                if (at.First >= 0)
                {
                    var (lower, upper) = (Vector256.Load(texels + at.First), Vector256.Load(texels + at.First + 8));
                    (left, right) = (TPick.Pick(lower, upper, at.Left), TPick.Pick(lower, upper, at.Right));
                }
                else
                {
                    left = Avx2.GatherVector256(texels, at.Left, sizeof(uint));
                    right = Avx2.GatherVector256(texels, at.Right, sizeof(uint));
                }
                var (low, high) = Mix(left, right, at.Keep, at.Take);
                into[group] = new(low, high);
            }
        }

        /// <summary>Blends an upright row of pixels from its two texel rows, blended across.</summary>
        /// <param name="weight">That of the lower row, in both halves of each lane.</param>
        public void Down(uint* pixels, int count, Across* upper, Across* lower, Vector256<ushort> weight)
        {
            var (alphas, isFading, keep) = (this.alphas, this.isFading, Whole - weight);
            for (int done = 0, group = 0; done < count; done += 8, group++)
            {
                var (top, bottom) = (upper[group], lower[group]);
                if ((top.Low | top.High | bottom.Low | bottom.High) == Vector256<ushort>.Zero)
                    continue;
                Over((int*)(pixels + done), count - done, top.Low, top.High, bottom.Low, bottom.High, keep, weight, alphas,
                    isFading);
            }
        }
    }

    /// <summary>Eight pixels' columns of an upright picture: the texels that they sample, and their weights.</summary>
    /// <param name="First">The first of sixteen texels in a row that <paramref name="Left"/> and <paramref name="Right"/> count
    /// from, or -1 where they are columns to gather.</param>
    /// <param name="Leftmost">The leftmost column that they sample, and <paramref name="Rightmost"/> the rightmost.</param>
    readonly record struct Columns(Vector256<int> Left, Vector256<int> Right, Vector256<ushort> Keep, Vector256<ushort> Take,
        int First, int Leftmost, int Rightmost)
    {
        /// <summary>The most pixels of a row prepared at once, so that the columns and rows fit on the stack.</summary>
        public const int Most = 512;
    }

    /// <summary>A texel row blended across, for eight pixels: alternate channels in 16-bit halves.</summary>
    readonly record struct Across(Vector256<ushort> Low, Vector256<ushort> High);

    /// <summary>Blends eight pixels, or those left of a row, with the texels blended across above and below them.</summary>
    /// <param name="left">The pixels left in the row.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Over(int* into, int left, Vector256<ushort> topLow, Vector256<ushort> topHigh, Vector256<ushort> bottomLow,
        Vector256<ushort> bottomHigh, Vector256<ushort> keep, Vector256<ushort> take, Vector256<ushort> alphas, bool isFading)
    {
        // Scaled by the paint's alpha and blended as Skia's raster pipeline does, to the level.
        var (low, high) = (Blend(topLow, bottomLow, keep, take), Blend(topHigh, bottomHigh, keep, take));
        // An opaque paint leaves the levels as they are: none is above 255, and such a level times 255 comes back from
        // the division by 255.
        if (isFading)
            (low, high) = (Skia255(low * alphas), Skia255(high * alphas));
        var through = Opaque - Avx2.ShuffleHigh(Avx2.ShuffleLow(high, 0b11_11_01_01), 0b11_11_01_01);

        bool isWhole = left >= 8;
        var mask = isWhole ? default : Vector256.LessThan(Lanes, Vector256.Create(left));
        var shown = low.AsInt32() | (high.AsInt32() << 8);
        // Where all eight come out opaque, nothing behind shows through and the pixels need not be read.
        if (through != Vector256<ushort>.Zero)
        {
            var (behindLow, behindHigh) = Split(isWhole ? Vector256.Load(into) : Avx2.MaskLoad(into, mask));
            shown = (low + Skia255(behindLow * through)).AsInt32() | ((high + Skia255(behindHigh * through)).AsInt32() << 8);
        }
        if (isWhole)
            shown.Store(into);
        else
            Avx2.MaskStore(into, mask, shown);
    }

    // A struct for each way, so that the loop is compiled for each with its way inlined, and choosing costs nothing in it.
    /// <summary>Picks eight of sixteen texels in a row, by where they stand in it.</summary>
    interface IPick
    {
        static abstract Vector256<int> Pick(Vector256<int> lower, Vector256<int> upper, Vector256<int> at);
    }

    /// <summary>Only where <see cref="Avx512F.VL"/> is supported.</summary>
    readonly struct InOneStep : IPick
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Vector256<int> Pick(Vector256<int> lower, Vector256<int> upper, Vector256<int> at) =>
            Avx512F.VL.PermuteVar8x32x2(lower, at, upper);
    }

    readonly struct InThreeSteps : IPick
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Vector256<int> Pick(Vector256<int> lower, Vector256<int> upper, Vector256<int> at) =>
            Avx2.BlendVariable(Avx2.PermuteVar8x32(lower, at), Avx2.PermuteVar8x32(upper, at),
                Vector256.GreaterThan(at, Vector256.Create(7)));
    }

    // The helpers below are small, but the JIT would call them from the loop instead of inlining them, at a third of its speed.

    /// <summary>The top 8 bits of a fraction, in both halves of each lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Fraction(Vector256<int> at)
    {
        var part = (at >> (LaneBits - 8)) & Vector256.Create(0xff);
        return (part | (part << 16)).AsUInt16();
    }

    /// <summary>Alternate channels, each in a 16-bit half of the lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<ushort> Low, Vector256<ushort> High) Split(Vector256<int> pixels) =>
        ((pixels & Channels).AsUInt16(), ((pixels >>> 8) & Channels).AsUInt16());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<ushort> Low, Vector256<ushort> High) Mix(Vector256<int> a, Vector256<int> b, Vector256<ushort> wa,
        Vector256<ushort> wb)
    {
        var ((aLow, aHigh), (bLow, bHigh)) = (Split(a), Split(b));
        return (Blend(aLow, bLow, wa, wb), Blend(aHigh, bHigh, wa, wb));
    }

    /// <summary>Two levels weighed by weights that add up to 256, rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Blend(Vector256<ushort> a, Vector256<ushort> b, Vector256<ushort> wa, Vector256<ushort> wb) =>
        (a * wa + b * wb + Vector256.Create((ushort)128)) >>> 8;

    /// <summary>Skia's quick division of a product of two levels by 255.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Skia255(Vector256<ushort> product) => (product + Opaque) >>> 8;
}
