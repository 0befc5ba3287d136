/*
 * Paints one picture twice over the same noisy backdrop, once with the map of its inked texels
 * from Inked.Of and once with Inked.Everywhere, and expects equal pixels. A local Paint makes a
 * new backdrop for each run and picks UprightCopy or TurnedCopy by the scale. Pictures and
 * backdrops come from fixed seeds, so the two runs differ in nothing but the map.
 */
using SkiaSharp;

namespace Zorblets.Tests;

public sealed class ClearTexelTests
{
    const int Side = 96, Width = 41, Height = 33;

    // The picture is blended over many levels, in a frame that cuts it where it is placed near the edges.
    static readonly SKRectI Frame = new(3, 5, Side - 4, Side - 2);

    [TheoryNeeding(Instructions.Avx2)]
    [InlineData("blob", 1, 255, 20, 30)] // copied
    [InlineData("blob", 1, 90, -6, 70)] // copied fading, cut by the frame on the left and below
    [InlineData("ring", 1, 255, 50, 1)]
    [InlineData("specks", 1, 255, 60, 40)]
    [InlineData("specks", 1, 200, 2, 9)]
    [InlineData("edges", 1, 255, 30, 30)]
    [InlineData("blob", 1.37f, 255, 10.4f, 20.2f)] // stretched upright
    [InlineData("ring", 0.71f, 160, 40.6f, 50.1f)]
    [InlineData("specks", 2.3f, 255, 1.5f, 4.25f)]
    [InlineData("edges", 1.9f, 255, 8.2f, 12.9f)]
    [InlineData("edges", 2.6f, 120, -20, 7)] // off the frame's left edge
    [InlineData("ring", -1.4f, 255, 70, 60)] // mirrored
    public void Leaving_out_clear_texels_changes_no_pixel(string shape, float scale, int alpha, float x, float y)
    {
        // The grid is built on the bitmap's own pixel pointer, so the bitmap has to outlive both
        // paintings.
        using var picture = Picture(shape);
        var from = Grid(picture);
        var inked = Inked.Of(from);
        var (narrowed, whole) = (Paint(from, inked), Paint(from, Inked.Everywhere));
        // Had the picture missed the frame, both results would be the bare backdrop and the
        // comparison below would pass without testing anything.
        Assert.NotEqual(Backdrop(), whole);
        Assert.Equal(whole, narrowed);

        uint[] Paint(PixelGrid from, Inked inked)
        {
            using var canvas = Backdrop(out var into);
            if (scale == 1)
                UprightCopy.Draw(into, Frame, from, inked, new((int)x, (int)y), (byte)alpha);
            else
            {
                // Stretched upright, mirrored where the scale is negative.
                var area = new Rect(new(x, y), new Vector2(Width, Height) * MathF.Abs(scale));
                // The flip is about the area's own centre, so the picture stays in place: at -1.4
                // and x 70 the area is 57.4 wide and turns about 98.7.
                var mirror = Matrix3x2.CreateScale(MathF.Sign(scale), 1, area.Position + area.Size / 2);
                TurnedCopy.Draw(into, Frame, from, inked, mirror, area, (byte)alpha);
            }
            return canvas.Pixels.Select(color => (uint)color).ToArray();
        }
    }

    static uint[] Backdrop()
    {
        using var canvas = Backdrop(out _);
        return canvas.Pixels.Select(color => (uint)color).ToArray();
    }

    static SKBitmap Backdrop(out PixelGrid grid)
    {
        var random = new Random(5);
        var bitmap = Bitmap(Side, Side, (_, _) => Premultiplied(random, random.Next(256)));
        grid = Grid(bitmap);
        return bitmap;
    }

    // Clear margins of their own shape, holes, texels alone in their rows, and texels on the picture's edges, where the
    // raster keeps no clear margin.
    static SKBitmap Picture(string shape)
    {
        var random = new Random(shape.Length);
        var centre = new Vector2(Width, Height) / 2;
        return Bitmap(Width, Height, (x, y) =>
        {
            // Distance from the centre in half widths and half heights: 0 at the middle texel, 1
            // on the ellipse that touches the edges, about 1.38 in a corner.
            float reach = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f) / centre, Vector2.One);
            bool isInked = shape switch
            {
                "blob" => reach < 0.8f,
                "ring" => reach is > 0.45f and < 0.9f && y % 7 != 3,
                "specks" => random.Next(23) == 0,
                _ => x == 0 || x == Width - 1 || y == 0 || y == Height - 1 || (x == y && x % 5 == 0),
            };
            int alpha = reach > 0.7f || shape == "specks" ? random.Next(1, 256) : 255;
            return isInked ? Premultiplied(random, alpha) : 0;
        });
    }

    /// <summary>
    /// No channel may exceed alpha in premultiplied colour, hence the bound of alpha + 1, which
    /// Next excludes: at alpha 90 a channel is 0 to 90.
    /// </summary>
    static uint Premultiplied(Random random, int alpha) =>
        (uint)(alpha << 24 | random.Next(alpha + 1) << 16 | random.Next(alpha + 1) << 8 | random.Next(alpha + 1));

    /// <summary>
    /// Texels are asked for row by row from the left; callers that draw from a seeded Random inside
    /// the function rely on that order.
    /// </summary>
    static SKBitmap Bitmap(int width, int height, Func<int, int, uint> texel)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = texel(x, y);
        }
        return bitmap;
    }

    static PixelGrid Grid(SKBitmap bitmap) =>
        new(bitmap.GetPixels(), bitmap.Width, bitmap.Height, bitmap.RowBytes, bitmap.ColorType);
}
