using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>A picture's pixels without their clear margin, which would cost as much to draw as the rest.</summary>
sealed class Raster(SKImage image, Rect part, Rect solid, Inked inked) : IDisposable
{
    const uint LeastOpaque = 0xff000000;
    const float WideShare = 0.8f;

    // Tints that a picture is drawn in at once, such as the colours of the sides and gold.
    const int MostTints = 6;

    readonly Lock tinting = new();
    readonly List<Tinted> tinted = [];
    bool isUploaded;

    // Asked at every draw, and kept since uploading the image keeps its size.
    /// <summary>The size of what is left.</summary>
    public Vector2 Pixels { get; } = new(image.Width, image.Height);

    /// <summary>What is left, in shares of the whole picture.</summary>
    public Rect Part => part;

    /// <summary>A wide stretch that hides what is behind it, in shares too; often empty.</summary>
    public Rect Solid => solid;

    /// <summary>Where each row is not clear, which holds for its tinted copies too, since a clear texel stays clear.</summary>
    public Inked Inked => inked;

    /// <param name="whole">Four bytes to a pixel, premultiplied, alpha last.</param>
    public static Raster Trim(SKImage whole)
    {
        using var pixmap = whole.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        SKRectI ink = default, solid = default, run = default;
        for (int y = 0; y < whole.Height; y++)
        {
            var row = pixels.Slice(y * whole.Width, whole.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                ink = ink.Join(new(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1));

            var (left, right) = OpaqueMiddle(row);
            run = right - left < WideShare * row.Length ? default
                : run.IsEmpty ? new(left, y, right, y + 1)
                : new(Math.Max(left, run.Left), run.Top, Math.Min(right, run.Right), y + 1);
            if (run.Height > solid.Height)
                solid = run;
        }

        // One clear pixel stays all round, for the edges to blend with.
        ink = SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), whole.Info.Rect);
        using var part = pixmap.ExtractSubset(ink)!;
        var kept = SKImage.FromPixelCopy(part);
        using var copied = kept.PeekPixels();
        return new(kept, Shares(ink), Shares(solid), PixelGrid.Of(copied) is { } grid ? Inked.Of(grid) : Inked.Everywhere);

        Rect Shares(SKRectI area)
        {
            var size = new Vector2(whole.Width, whole.Height);
            return new(new Vector2(area.Left, area.Top) / size, new Vector2(area.Width, area.Height) / size);
        }
    }

    /// <summary>Given a graphics card, the pixels move there for good, so that they are not kept twice.</summary>
    public SKImage ImageFor(GRContext? card)
    {
        if (card is not null && !isUploaded && image.ToTextureImage(card) is { } texture)
        {
            image.Dispose();
            (image, isUploaded) = (texture, true);
        }
        return image;
    }

    /// <summary>
    /// These pixels multiplied by an opaque colour, once that colour has been asked for in two frames, so that a picture which
    /// keeps its tint is copied, not filtered, at each draw, while one whose tint changes at every frame costs no more.
    /// </summary>
    /// <param name="filter">The tint as a filter, which makes the copy.</param>
    /// <param name="frame">The number of the frame being painted.</param>
    /// <returns>Null until then, or while every tint kept was drawn in the last frame.</returns>
    public SKImage? TintedBy(SKColor tint, SKColorFilter filter, int frame)
    {
        lock (tinting)
        {
            int at = tinted.Count - 1;
            while (at >= 0 && tinted[at].Tint != tint)
                at--;
            if (at < 0)
            {
                if (!MakeRoom(frame))
                    return null;
                tinted.Add(new(tint, null, frame, frame));
                return null;
            }
            var copy = tinted[at];
            var image = copy.Image ?? (copy.FirstAsked < frame ? Tint(filter) : null);
            tinted[at] = copy with { Image = image, LastDrawn = frame };
            return image;
        }
    }

    // A tint drawn in this frame or the last stays, so that several that take turns do not push each other out.
    bool MakeRoom(int frame)
    {
        if (tinted.Count < MostTints)
            return true;
        int oldest = 0;
        for (int i = 1; i < tinted.Count; i++)
        {
            if (tinted[i].LastDrawn < tinted[oldest].LastDrawn)
                oldest = i;
        }
        if (tinted[oldest].LastDrawn >= frame - 1)
            return false;
        tinted[oldest].Image?.Dispose();
        tinted.RemoveAt(oldest);
        return true;
    }

    public void Dispose()
    {
        image.Dispose();
        lock (tinting)
        {
            foreach (var copy in tinted)
                copy.Image?.Dispose();
            tinted.Clear();
        }
    }

    SKImage Tint(SKColorFilter filter)
    {
        using var surface = SKSurface.Create(image.Info);
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        return surface.Snapshot();
    }

    static (int Left, int Right) OpaqueMiddle(ReadOnlySpan<uint> row)
    {
        int middle = row.Length / 2, after = row[middle..].IndexOfAnyInRange(0u, LeastOpaque - 1);
        return (row[..middle].LastIndexOfAnyInRange(0u, LeastOpaque - 1) + 1, after < 0 ? row.Length : middle + after);
    }

    readonly record struct Tinted(SKColor Tint, SKImage? Image, int FirstAsked, int LastDrawn);
}

/// <summary>
/// Where each row of a picture has texels that are not clear. A clear texel leaves the pixel under it as it was, so the
/// blends need not read what lies outside. Two numbers a row.
/// </summary>
readonly struct Inked
{
    // The first texel of each row that is not clear and the one after its last, or two zeros for a clear row.
    readonly ushort[]? bounds;

    Inked(ushort[] bounds) => this.bounds = bounds;

    /// <summary>Nothing known, so every texel counts: what a default one means.</summary>
    public static Inked Everywhere => default;

    public bool IsKnown => bounds is not null;

    /// <summary>The span of a row outside which it is clear; every texel where that is not known.</summary>
    public (int First, int End) this[int row] => bounds is null ? (0, ushort.MaxValue) : (bounds[2 * row], bounds[2 * row + 1]);

    public static unsafe Inked Of(in PixelGrid picture)
    {
        var bounds = new ushort[2 * picture.Height];
        for (int y = 0; y < picture.Height; y++)
        {
            var row = new ReadOnlySpan<uint>((uint*)(picture.Address + (nint)y * picture.RowBytes), picture.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (bounds[2 * y], bounds[2 * y + 1]) = ((ushort)first, (ushort)(row.LastIndexOfAnyExcept(0u) + 1));
        }
        return new(bounds);
    }
}
