using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>
/// Blends an upright picture at its own size over pixels on the processor to exactly the pixels that Skia's raster gives,
/// eight at a time where this build of Skia blends four.
/// </summary>
static unsafe class UprightCopy
{
    static readonly Vector256<int> Lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
    static readonly Vector256<int> Channels = Vector256.Create(0x00ff00ff), Alphas = Vector256.Create(unchecked((int)0xff000000));
    static readonly Vector256<ushort> HighBytes = Vector256.Create((ushort)0xff00);

    /// <summary>Only where <see cref="TurnedCopy.IsSupported"/>.</summary>
    /// <param name="into">Of the same colour type as <paramref name="from"/>.</param>
    /// <param name="clip">The only pixels that it may touch.</param>
    /// <param name="inked">Where the picture's rows are not clear: only those texels are blended.</param>
    /// <param name="at">Where the picture's first pixel goes.</param>
    public static void Draw(in PixelGrid into, SKRectI clip, in PixelGrid from, Inked inked, SKPointI at, byte alpha)
    {
        clip = clip.Within(new(0, 0, into.Width, into.Height)).Within(SKRectI.Create(at.X, at.Y, from.Width, from.Height));
        if (clip.IsEmpty || alpha == 0)
            return;
        for (int y = clip.Top; y < clip.Bottom; y++)
        {
            var (first, end) = inked[y - at.Y];
            int left = Math.Max(clip.Left, at.X + first), right = Math.Min(clip.Right, at.X + end);
            if (left >= right)
                continue;
            var pixels = (int*)(into.Address + (nint)y * into.RowBytes) + left;
            var texels = (int*)(from.Address + (nint)(y - at.Y) * from.RowBytes) + (left - at.X);
            if (alpha == byte.MaxValue)
                Blend(pixels, texels, right - left, new Over());
            else
                Blend(pixels, texels, right - left, new Fade(alpha));
        }
    }

    /// <summary>How eight texels are laid over eight pixels.</summary>
    interface IBlend
    {
        /// <summary>Whether texels that are all opaque simply replace the pixels.</summary>
        bool CoversWhenOpaque { get; }

        Vector256<int> Over(Vector256<int> texel, Vector256<int> behind);
    }

    // A struct for each blend, so that the loop is compiled for each with the blend inlined.
    static void Blend<T>(int* pixels, int* texels, int count, T blend) where T : struct, IBlend
    {
        for (int done = 0; done < count; done += 8)
        {
            bool isWhole = count - done >= 8;
            var mask = isWhole ? default : Vector256.LessThan(Lanes, Vector256.Create(count - done));
            var texel = isWhole ? Vector256.Load(texels + done) : Avx2.MaskLoad(texels + done, mask);
            if (texel == Vector256<int>.Zero)
                continue;
            Vector256<int> shown;
            if (blend.CoversWhenOpaque && (texel & Alphas) == Alphas)
                shown = texel;
            else
                shown = blend.Over(texel, isWhole ? Vector256.Load(pixels + done) : Avx2.MaskLoad(pixels + done, mask));
            if (isWhole)
                shown.Store(pixels + done);
            else
                Avx2.MaskStore(pixels + done, mask, shown);
        }
    }

    // Each channel becomes its texel's plus the pixel's, times 256 less the texel's alpha, over 256.
    readonly struct Over : IBlend
    {
        public bool CoversWhenOpaque => true;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        Vector256<int> IBlend.Over(Vector256<int> texel, Vector256<int> behind)
        {
            var through = Vector256.Create(256) - (texel >>> 24);
            var weight = (through | (through << 16)).AsUInt16();
            var (low, high) = Split(behind);
            var kept = ((low * weight) >>> 8).AsInt32() | (high * weight & HighBytes).AsInt32();
            return Avx2.Add(texel.AsByte(), kept.AsByte()).AsInt32();
        }
    }

    // A fading picture: both are weighed at once, the texel by the paint's alpha and the pixel by what the scaled texel leaves.
    readonly struct Fade(byte alpha) : IBlend
    {
        readonly int scale = alpha + 1;
        readonly Vector256<ushort> scales = Vector256.Create((ushort)(alpha + 1));

        public bool CoversWhenOpaque => false;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        Vector256<int> IBlend.Over(Vector256<int> texel, Vector256<int> behind)
        {
            // 256 less the scaled alpha, rounded as Skia does; a clear texel leaves all 256.
            var left = Vector256.Create(0xffff) - (texel >>> 24) * scale;
            var through = (left + (left >>> 8)) >>> 8;
            var weight = (through | (through << 16)).AsUInt16();
            var ((low, high), (behindLow, behindHigh)) = (Split(texel), Split(behind));
            return ((low * scales + behindLow * weight) >>> 8).AsInt32()
                | ((high * scales + behindHigh * weight) & HighBytes).AsInt32();
        }
    }

    /// <summary>Alternate channels, each in a 16-bit half of the lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<ushort> Low, Vector256<ushort> High) Split(Vector256<int> pixels) =>
        ((pixels & Channels).AsUInt16(), ((pixels >>> 8) & Channels).AsUInt16());
}
