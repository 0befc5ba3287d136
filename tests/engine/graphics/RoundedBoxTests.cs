using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorblets.Tests;

public sealed class RoundedBoxTests
{
    const int Width = 160, Height = 130;

    // Fills and outlines of assorted sizes, radii, widths, places between pixels and alphas.
    static readonly (Rect Area, float Radius, float Line, float Alpha)[] Boxes =
    [
        (new(10.3f, 8.6f, 60, 30), 12, 0, 1),
        (new(90.4f, 10.2f, 25, 25), 12.5f, 0, 0.8f),
        (new(15.5f, 50.25f, 70, 40), 11.5f, 3, 1),
        (new(100.7f, 55.1f, 40, 50), 3, 4, 0.6f), // square inside corners
        (new(122.2f, 4.4f, 30, 36), 15, 15, 1), // so wide that it fills
        (new(20.2f, 100.4f, 120, 11.5f), 5.75f, 0, 1),
        (new(30.6f, 60.3f, 26, 18), 9, 3.5f, 0.35f),
        (new(5.5f, 112.3f, 12, 12), 6, 2, 1),
    ];

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)] // on more pixels than the screen has points
    public void A_kept_picture_whose_patches_cut_boxes_every_way_equals_a_fresh_one(float scale)
    {
        using var machine = new Machine();
        var director = new Director(machine.ToPlatform(), new(Width, Height), new Dictionary<string, Template>());
        var sketch = new Sketch { Size = Length.Fill };
        director.Spawn(sketch);
        var (width, height) = ((int)(Width * scale), (int)(Height * scale));
        using var kept = new Renderer(director);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var random = new Random(7);

        for (int frame = 0; frame < 30; frame++)
        {
            // Specks that are all but clear mark scattered tiles as changed, so that patches start and end all over.
            sketch.Specks = [.. Enumerable.Range(0, 12).Select(_ => new Vector2(random.Next(Width), random.Next(Height)))];
            sketch.SpeckColor = Color.Hex(frame % 2 == 0 ? 0xff0000 : 0x00ff00).WithAlpha(0.004f);
            // Boxes that stay are drawn from corners worked out before, also once they have moved by whole points: the ground
            // changes in the first frames, so that every box is drawn in each of them.
            sketch.Shift = new(frame / 4 % 3, frame / 6 % 2);
            sketch.Ground = frame < 4 ? Color.Hex(0x224466 + frame) : Sketch.Plain;
            kept.Draw(surface.Canvas, new(width, height));
            Assert.Equal(0, Difference(Pixels(surface), Fresh(director, width, height)));
        }
    }

    [Fact]
    public void A_box_is_nowhere_further_from_its_exact_area_than_Skia_draws_it()
    {
        using var machine = new Machine();
        var director = new Director(machine.ToPlatform(), new(Width, Height), new Dictionary<string, Template>());
        director.Spawn(new Sketch { Size = Length.Fill });
        var drawn = Fresh(director, Width, Height);
        var skia = DrawnBySkia(1);

        // Skia's own on pixels so fine that its rounding of coverage does not show, averaged back.
        const int Fine = 8;
        var fine = DrawnBySkia(Fine);
        var exact = new byte[drawn.Length];
        for (int i = 0; i < exact.Length; i++)
        {
            var (x, y, channel) = (i / 4 % Width, i / 4 / Width, i % 4);
            int sum = 0;
            for (int dy = 0; dy < Fine; dy++)
            {
                for (int dx = 0; dx < Fine; dx++)
                    sum += fine[((y * Fine + dy) * Width * Fine + x * Fine + dx) * 4 + channel];
            }
            exact[i] = (byte)Math.Round(sum / (double)(Fine * Fine));
        }
        int worst = Enumerable.Range(0, exact.Length).Max(i => Math.Abs(drawn[i] - exact[i]) - Math.Abs(skia[i] - exact[i]));
        // At most a few levels, where a corner's small shape is scanned a little differently from the whole.
        Assert.InRange(worst, int.MinValue, 6);
    }

    [Fact]
    public void Corners_kept_through_a_clear_out_of_others_are_still_those_of_their_box()
    {
        const int Side = 64, FramesPastKeeping = 700, Swelling = 20;
        var (stale, staying) = (BoxMark(new(4.3f, 4.6f, 30, 20), 8), BoxMark(new(20.2f, 30.4f, 36, 26), 11));
        using var kept = new SKBitmap(Side, Side);
        var boxes = new RoundedBoxes();
        var grid = PixelGrid.Of(kept.PeekPixels())!.Value;
        // The stale box is kept first and then left; the staying one is kept after it and drawn at every frame. Late on,
        // boxes that swell at every frame fill the list of shapes followed, until the stale and the swelling are cleared out.
        for (int frame = 0; frame < FramesPastKeeping + 100; frame++)
        {
            boxes.Begin();
            boxes.Draw(grid, frame < 3 ? stale : staying, SKRectI.Create(Side, Side));
            for (int i = 0; frame >= FramesPastKeeping && i < Swelling; i++)
                boxes.Draw(grid, BoxMark(new(2, 2, 10 + (frame * Swelling + i) * 0.001f, 10), 3), SKRectI.Create(Side, Side));
        }
        kept.Erase(SKColors.Transparent);
        boxes.Draw(grid, staying, SKRectI.Create(Side, Side));

        using var fresh = new SKBitmap(Side, Side);
        new RoundedBoxes().Draw(PixelGrid.Of(fresh.PeekPixels())!.Value, staying, SKRectI.Create(Side, Side));
        Assert.Equal(fresh.Bytes, kept.Bytes);
    }

    static Mark BoxMark(Rect area, float radius) =>
        new(Matrix3x2.Identity, area, new SKColor(0xf0, 0xc0, 0x40)) { Radius = radius };

    [Fact]
    public void Coverage_worked_out_four_lines_at_a_time_is_that_of_adding_each_span_up_in_turn_to_the_bit()
    {
        var boxes = new RoundedBoxes();
        var random = new Random(11);
        int rows = 0, differ = 0;
        for (int i = 0; i < 3000; i++)
        {
            // As a box is drawn: relative to the pixel that holds its top left corner, an outline's hole inside it.
            float width = 1 + random.NextSingle() * 60, height = 1 + random.NextSingle() * 60;
            float line = random.Next(3) == 0 ? 0.5f + random.NextSingle() * 6 : 0;
            float radius = random.NextSingle() * Math.Min(width, height) / 2;
            var box = SKRect.Create(random.NextSingle(), random.NextSingle(), width + line, height + line);
            bool isOutline = line > 0 && box.Width > 2 * line && box.Height > 2 * line;
            var hole = isOutline ? SKRect.Inflate(box, -line, -line) : SKRect.Empty;
            var shape = new RoundedBoxes.Shape(box, radius + line / 2, hole, Math.Max(0, radius - line / 2));
            for (int y = -1; y <= (int)box.Bottom + 1; y++)
            {
                int left = random.Next(-2, (int)box.Right), across = random.Next(1, (int)box.Right + 4 - left);
                var fast = new float[across];
                boxes.Cover(fast, left, y, shape);
                var slow = OneByOne(left, across, y, shape);
                rows++;
                if (!MemoryMarshal.Cast<float, int>(fast).SequenceEqual(MemoryMarshal.Cast<float, int>(slow)))
                    differ++;
            }
        }
        Assert.True(rows > 50_000);
        Assert.Equal(0, differ);
    }

    // The coverage of a row as each line across it adds its spans to the pixels, and the whole pixels between the ends of a
    // span are counted up along the row.
    static float[] OneByOne(int left, int width, int y, RoundedBoxes.Shape shape)
    {
        const int Samples = 4;
        var (cover, steps) = (new float[width + 1], new float[width + 1]);
        void Add(float from, float to, float weight)
        {
            (from, to) = (Math.Max(from, left), Math.Min(to, left + width));
            if (to <= from)
                return;
            int first = (int)MathF.Floor(from) - left, last = (int)MathF.Floor(to) - left;
            if (first == last)
            {
                cover[first] += (to - from) * weight;
                return;
            }
            cover[first] += (first + left + 1 - from) * weight;
            steps[first + 1] += weight;
            steps[last] -= weight;
            cover[last] += (to - last - left) * weight;
        }
        static (float, float) Across(SKRect box, float radius, float y)
        {
            float into = Math.Max(box.Top + radius - y, y - (box.Bottom - radius));
            float inset = into > 0 ? radius - MathF.Sqrt(Math.Max(0, radius * radius - into * into)) : 0;
            return (box.Left + inset, box.Right - inset);
        }
        var edges = new List<float> { Math.Max(y, shape.Box.Top) };
        foreach (float edge in (float[])[shape.Hole.Top, shape.Hole.Bottom])
        {
            if (!shape.Hole.IsEmpty && edge > edges[0] && edge < Math.Min(y + 1, shape.Box.Bottom))
                edges.Add(edge);
        }
        edges.Add(Math.Min(y + 1, shape.Box.Bottom));
        for (int part = 0; part + 1 < edges.Count; part++)
        {
            float from = edges[part], height = edges[part + 1] - from;
            for (int k = 0; k < Samples && height > 0; k++)
            {
                float at = from + (k + 0.5f) * height / Samples, weight = height / Samples;
                var (start, end) = Across(shape.Box, shape.Radius, at);
                if (shape.Hole.IsEmpty || at < shape.Hole.Top || at >= shape.Hole.Bottom)
                {
                    Add(start, end, weight);
                    continue;
                }
                var (holeStart, holeEnd) = Across(shape.Hole, shape.HoleRadius, at);
                Add(start, holeStart, weight);
                Add(holeEnd, end, weight);
            }
        }
        var coverage = new float[width];
        float full = 0;
        for (int x = 0; x < width; x++)
        {
            full += steps[x];
            coverage[x] = full + cover[x];
        }
        return coverage;
    }

    // As the boxes were drawn before they were cut into pieces.
    static byte[] DrawnBySkia(int scale)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width * scale, Height * scale));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        surface.Canvas.Clear(new SKColor(0x22, 0x44, 0x66));
        surface.Canvas.Scale(scale);
        foreach (var (area, radius, line, alpha) in Boxes)
        {
            paint.Color = new SKColor(0xf0, 0xc0, 0x40, (byte)(alpha * 255 + 0.5f));
            (paint.IsStroke, paint.StrokeWidth) = (line > 0, line);
            float fits = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
            var centre = line > 0 ? area.Shrink(line / 2) : area;
            float round = line > 0 ? Math.Max(0, fits - line / 2) : fits;
            surface.Canvas.DrawRoundRect(new SKRect(centre.Left, centre.Top, centre.Right, centre.Bottom), round, round, paint);
        }
        return Pixels(surface);
    }

    static byte[] Fresh(Director director, int width, int height)
    {
        using var renderer = new Renderer(director);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        renderer.Draw(surface.Canvas, new(width, height));
        return Pixels(surface);
    }

    static byte[] Pixels(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    static int Difference(byte[] a, byte[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Max();

    sealed class Sketch : Widget
    {
        public static readonly Color Plain = Color.Hex(0x224466), Ink = Color.Hex(0xf0c040);

        public Color Ground { get; set; } = Plain;

        public Vector2[] Specks { get; set; } = [];

        public Color SpeckColor { get; set; }

        public Vector2 Shift { get; set; }

        protected override void Draw(Painter painter)
        {
            painter.Fill(Area, 0, Ground);
            foreach (var (place, radius, line, alpha) in Boxes)
            {
                var area = place with { Position = place.Position + Shift };
                if (line > 0)
                    painter.Outline(area, radius, line, Ink.WithAlpha(alpha));
                else
                    painter.Fill(area, radius, Ink.WithAlpha(alpha));
            }
            foreach (var speck in Specks)
                painter.Fill(new(speck, Vector2.One), 0, SpeckColor);
        }
    }
}
