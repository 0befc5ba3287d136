using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>A picture's pixels without their clear margin, which would cost as much to draw as the rest.</summary>
sealed class Raster(SKImage image, Rect part, Rect solid) : IDisposable
{
    const uint LeastOpaque = 0xff000000;
    const float WideShare = 0.8f;

    bool isUploaded;

    /// <summary>Its pixels while they are on the processor.</summary>
    public PixelGrid? Texels { get; private set; } = Peek(image);

    /// <summary>The size of what is left.</summary>
    public Vector2 Pixels => new(image.Width, image.Height);

    /// <summary>What is left, in shares of the whole picture.</summary>
    public Rect Part => part;

    /// <summary>A wide stretch that hides what is behind it, in shares too; often empty.</summary>
    public Rect Solid => solid;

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
        return new(SKImage.FromPixelCopy(part), Shares(ink), Shares(solid));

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
            Texels = null;
            image.Dispose();
            (image, isUploaded) = (texture, true);
        }
        return image;
    }

    public void Dispose() => image.Dispose();

    static PixelGrid? Peek(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        return pixmap is null ? null : PixelGrid.Of(pixmap);
    }

    static (int Left, int Right) OpaqueMiddle(ReadOnlySpan<uint> row)
    {
        int middle = row.Length / 2, after = row[middle..].IndexOfAnyInRange(0u, LeastOpaque - 1);
        return (row[..middle].LastIndexOfAnyInRange(0u, LeastOpaque - 1) + 1, after < 0 ? row.Length : middle + after);
    }
}
