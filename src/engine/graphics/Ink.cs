using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>
/// A colour as blending needs it, its channels in the order that the canvas keeps them, laid over pixels by the share of
/// each that a shape covers.
/// </summary>
readonly unsafe struct Ink
{
    // Coverage at most this leaves a pixel as it is, and at least this paints it whole.
    const float Clear = 1 / 512f, Full = 1 - 1 / 512f;

    static readonly Vector256<int> Lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);

    readonly Vector128<float> paint;
    // Each channel of the paint in every lane, for eight pixels at a time.
    readonly Vector256<float> first, second, third, fourth;
    readonly float alpha;

    // The pixel that full coverage gives where the colour is opaque, and otherwise 0.
    readonly uint solid;

    public Ink(SKColor color, SKColorType colors)
    {
        bool isRgba = colors == SKColorType.Rgba8888;
        alpha = color.Alpha / 255f;
        float red = color.Red * alpha, green = color.Green * alpha, blue = color.Blue * alpha;
        var (lowest, third) = isRgba ? (red, blue) : (blue, red);
        paint = Vector128.Create(lowest, green, third, color.Alpha);
        (first, second) = (Vector256.Create(lowest), Vector256.Create(green));
        (this.third, fourth) = (Vector256.Create(third), Vector256.Create((float)color.Alpha));
        solid = color.Alpha == byte.MaxValue
            ? (uint)(isRgba ? color.Red | color.Blue << 16 : color.Blue | color.Red << 16) | (uint)color.Green << 8 | 0xff000000u
            : 0;
    }

    /// <summary>Lays the ink over a run of a row, each pixel by its own coverage.</summary>
    public void Blend(in PixelGrid pixels, int left, int y, ReadOnlySpan<float> coverages)
    {
        uint* row = (uint*)((byte*)pixels.Address + (long)y * pixels.RowBytes) + left;
        fixed (float* coverage = coverages)
        {
            if (TurnedCopy.IsSupported)
                Blend8(row, coverage, coverages.Length);
            else
                Blend(row, coverage, coverages.Length);
        }
    }

    /// <summary>Pixels that share a coverage, as blending them with it one by one would paint them.</summary>
    // Its shares on the stack are filled before they are read, so need not be cleared on every call.
    [SkipLocalsInit]
    public void Fill(uint* row, int count, float coverage)
    {
        if (count <= 0 || coverage <= Clear)
            return;
        if (coverage >= Full && solid != 0)
        {
            new Span<uint>(row, count).Fill(solid);
            return;
        }
        if (TurnedCopy.IsSupported)
        {
            Wash(row, count, coverage >= Full ? 1 : coverage);
            return;
        }
        Span<float> shares = stackalloc float[64];
        shares.Fill(coverage);
        fixed (float* coverages = shares)
        {
            for (int done = 0; done < count; done += shares.Length)
                Blend(row + done, coverages, Math.Min(shares.Length, count - done));
        }
    }

    // The four channels of a pixel are worked out at once, each as the one before did on its own, to the bit.
    void Blend(uint* row, float* coverages, int count)
    {
        var (alphas, half) = (Vector128.Create(alpha), Vector128.Create(0.5f));
        for (int x = 0; x < count; x++)
        {
            float coverage = coverages[x];
            if (coverage <= Clear)
                continue;
            if (coverage >= Full)
            {
                if (solid != 0)
                {
                    row[x] = solid;
                    continue;
                }
                coverage = 1;
            }
            var share = Vector128.Create(coverage);
            var keep = Vector128<float>.One - alphas * share;
            var behind = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalarUnsafe(row[x]).AsByte()));
            var shown = Vector128.ConvertToInt32(paint * share + Vector128.ConvertToSingle(behind.AsInt32()) * keep + half);
            var levels = Vector128.Narrow(shown.AsUInt32(), shown.AsUInt32());
            row[x] = Vector128.Narrow(levels, levels).AsUInt32().ToScalar();
        }
    }

    // Eight pixels at a time, a channel of all eight in each step, with the same sums as one at a time; only where
    // TurnedCopy.IsSupported.
    void Blend8(uint* row, float* coverages, int count)
    {
        var (clear, full, one) = (Vector256.Create(Clear), Vector256.Create(Full), Vector256<float>.One);
        var alphas = Vector256.Create(alpha);
        var solids = Vector256.Create(solid);
        bool isOpaque = solid != 0;
        // Kept in registers: the stores below might otherwise be taken to change them.
        var channels = (first, second, third, fourth);
        for (int done = 0; done < count; done += 8)
        {
            bool isWhole = count - done >= 8;
            var mask = isWhole ? default : Vector256.LessThan(Lanes, Vector256.Create(count - done)).AsUInt32();
            // Lanes past the end load as clear.
            var share = isWhole ? Vector256.Load(coverages + done) : Avx.MaskLoad(coverages + done, mask.AsSingle());
            var isClear = Vector256.LessThanOrEqual(share, clear).AsUInt32();
            if (isClear == Vector256<uint>.AllBitsSet)
                continue;
            var isFull = Vector256.GreaterThanOrEqual(share, full).AsUInt32();
            Vector256<uint> shown;
            // A run's last pixels are as often whole as its first ones; the lanes past its end are not stored.
            if (isOpaque && (isWhole ? isFull : isFull | ~mask) == Vector256<uint>.AllBitsSet)
                shown = solids;
            else
            {
                var behind = isWhole ? Vector256.Load(row + done) : Avx2.MaskLoad(row + done, mask);
                share = Vector256.ConditionalSelect(isFull.AsSingle(), one, share);
                shown = Over(channels, behind, share, one - alphas * share);
                if (isOpaque)
                    shown = Vector256.ConditionalSelect(isFull, solids, shown);
                shown = Vector256.ConditionalSelect(isClear, behind, shown);
            }
            if (isWhole)
                shown.Store(row + done);
            else
                Avx2.MaskStore(row + done, mask, shown);
        }
    }

    // What Blend8 gives pixels that all have the same coverage, which is more than clear and at most 1.
    void Wash(uint* row, int count, float coverage)
    {
        var share = Vector256.Create(coverage);
        var keep = Vector256<float>.One - Vector256.Create(alpha) * share;
        var channels = (first, second, third, fourth);
        for (int done = 0; done < count; done += 8)
        {
            bool isWhole = count - done >= 8;
            var mask = isWhole ? default : Vector256.LessThan(Lanes, Vector256.Create(count - done)).AsUInt32();
            var behind = isWhole ? Vector256.Load(row + done) : Avx2.MaskLoad(row + done, mask);
            var shown = Over(channels, behind, share, keep);
            if (isWhole)
                shown.Store(row + done);
            else
                Avx2.MaskStore(row + done, mask, shown);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Over(
        (Vector256<float> First, Vector256<float> Second, Vector256<float> Third, Vector256<float> Fourth) paint,
        Vector256<uint> behind, Vector256<float> share, Vector256<float> keep) =>
        Channel(paint.First, share, behind, keep, 0) | Channel(paint.Second, share, behind, keep, 8)
        | Channel(paint.Third, share, behind, keep, 16) | Channel(paint.Fourth, share, behind, keep, 24);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Channel(Vector256<float> paint, Vector256<float> share, Vector256<uint> behind, Vector256<float> keep,
        int shift)
    {
        var level = Vector256.ConvertToSingle((behind >>> shift & Vector256.Create(0xffu)).AsInt32());
        var shown = Avx.ConvertToVector256Int32WithTruncation(paint * share + level * keep + Vector256.Create(0.5f));
        return shown.AsUInt32() << shift;
    }
}
