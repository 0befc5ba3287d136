using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>
/// Draws upright rounded boxes and outlines on the processor, working out each pixel's coverage here. Skia builds and scans
/// the whole path of a rounded shape however little of it a clip keeps, smooths an edge that a clip cuts differently, and
/// spends more setting up each of many small rectangles than filling it; a pixel here is the same whichever patch or band
/// it is in.
/// </summary>
unsafe sealed class RoundedBoxes
{
    // Lines across each pixel at which a curve is sampled; straight edges are exact.
    const int Samples = 4;

    // Box shapes followed, the corners kept of one, and of all of them, in pixels.
    const int MostFollowed = 1024, MostKeptPixels = 64 * 64, MostKeptInAll = 256 * 1024;

    // Frames after the first in which a box must be drawn just the same before its corners are kept, and after which
    // corners that have not been drawn may go.
    const int FramesStill = 2, FramesKept = 600;

    readonly (int Start, int End)[] across = new (int, int)[2], down = new (int, int)[2];
    // The corners of a box are kept once it has been drawn in a few frames in a row, which a box that moves or swells is not.
    // They lie one after another in one buffer, in the order of their keys in the list, since bars that fill and empty
    // keep making boxes that stand still for a while.
    readonly Dictionary<(Shape, float), (int Start, int Length, int Frame, int Still)> kept = [];
    readonly List<(Shape, float)> keptInOrder = [];
    float[] keptCoverage = [];
    float[] cover = new float[64], steps = new float[64], row = new float[64];
    int keptInAll, frame;

    /// <summary>Whether a mark is a box that this draws: turned or unevenly stretched ones are left to Skia.</summary>
    public static bool Draws(in Mark mark) => mark is { Subject: null, TurnedClip: null, Matrix: { M12: 0, M21: 0 } m }
        && (mark.Radius > 0 || mark.Line > 0) && Math.Abs(m.M11) == Math.Abs(m.M22)
        && mark.Area.Width > 0 && mark.Area.Height > 0;

    /// <summary>Starts a frame, by which it tells the boxes that stay from those that move.</summary>
    public void Begin() => frame++;

    /// <summary>Draws a box straight into the canvas's pixels, whatever matrix the canvas has.</summary>
    /// <param name="pixels">Those of the canvas.</param>
    /// <param name="clip">The clip that the canvas has, in pixels.</param>
    public void Draw(in PixelGrid pixels, in Mark mark, SKRectI clip)
    {
        var m = mark.Matrix;
        float scale = Math.Abs(m.M11);
        var (left, right) = Order(m.M11 * mark.Area.Left + m.M31, m.M11 * mark.Area.Right + m.M31);
        var (top, bottom) = Order(m.M22 * mark.Area.Top + m.M32, m.M22 * mark.Area.Bottom + m.M32);
        var centre = new SKRect(left, top, right, bottom);
        // Skia keeps a radius within half of each side, and a stroke's corners are round on the outside.
        float line = mark.Line * scale, radius = Math.Min(mark.Radius * scale, Math.Min(centre.Width, centre.Height) / 2);
        var box = SKRect.Inflate(centre, line / 2, line / 2);
        float outside = radius + line / 2, inside = Math.Max(0, radius - line / 2);
        if (line > 0 && (box.Width <= 2 * line || box.Height <= 2 * line))
            line = 0;
        // How far from each edge the curves, and the inner corners, reach.
        float reach = line > 0 ? Math.Max(outside, line) : outside;

        var within = clip.Within(new SKRectI(0, 0, pixels.Width, pixels.Height));
        var ink = new Ink(mark.Color, pixels.Colors);
        int spansAcross = Spans(across, box.Left, box.Right, reach), spansDown = Spans(down, box.Top, box.Bottom, reach);
        int middleLeft = across[0].End, middleRight = across[spansAcross - 1].Start;
        int middleTop = down[0].End, middleBottom = down[spansDown - 1].Start;
        // Straight edges are smoothed from the rectangle alone.
        if (line == 0)
        {
            if (middleLeft < middleRight)
                Bar(pixels, within, ink, new SKRect(middleLeft, box.Top, middleRight, box.Bottom));
            if (middleTop < middleBottom)
            {
                if (middleLeft < middleRight)
                {
                    Bar(pixels, within, ink, new SKRect(box.Left, middleTop, middleLeft, middleBottom));
                    Bar(pixels, within, ink, new SKRect(middleRight, middleTop, box.Right, middleBottom));
                }
                else
                {
                    Bar(pixels, within, ink, new SKRect(box.Left, middleTop, box.Right, middleBottom));
                }
            }
        }
        else
        {
            if (middleLeft < middleRight)
            {
                Bar(pixels, within, ink, new SKRect(middleLeft, box.Top, middleRight, box.Top + line));
                Bar(pixels, within, ink, new SKRect(middleLeft, box.Bottom - line, middleRight, box.Bottom));
            }
            if (middleTop < middleBottom)
            {
                Bar(pixels, within, ink, new SKRect(box.Left, middleTop, box.Left + line, middleBottom));
                Bar(pixels, within, ink, new SKRect(box.Right - line, middleTop, box.Right, middleBottom));
            }
        }

        // The corners' coverage is worked out relative to the pixel that holds the box's top left corner, so that a box
        // drawn again, or moved by whole pixels, finds it worked out already.
        var origin = new SKPointI(across[0].Start, down[0].Start);
        var shape = new Shape(
            Moved(box, origin), outside, line > 0 ? Moved(SKRect.Inflate(box, -line, -line), origin) : SKRect.Empty, inside);
        int corners = 0;
        for (int i = 0; i < spansAcross; i++)
        {
            for (int j = 0; j < spansDown; j++)
                corners += (across[i].End - across[i].Start) * (down[j].End - down[j].Start);
        }
        var coverage = corners <= MostKeptPixels ? Kept(shape, reach, spansAcross, spansDown, origin, corners) : default;
        for (int i = 0, at = 0; i < spansAcross; i++)
        {
            for (int j = 0; j < spansDown; j++)
            {
                var corner = new SKRectI(across[i].Start, down[j].Start, across[i].End, down[j].End);
                var part = corner.Within(within);
                if (!part.IsEmpty)
                    Blend(pixels, corner, part, origin, shape, coverage.IsEmpty ? default : coverage[at..], ink);
                at += corner.Width * corner.Height;
            }
        }
    }

    /// <summary>A rounded box, less a rounded hole if the hole is not empty.</summary>
    internal readonly record struct Shape(SKRect Box, float Radius, SKRect Hole, float HoleRadius);

    static SKRect Moved(SKRect area, SKPointI by) => SKRect.Create(area.Left - by.X, area.Top - by.Y, area.Width, area.Height);

    // Every corner of a box, row after row, in the order in which they are drawn; empty for a box that moves.
    Span<float> Kept(in Shape shape, float reach, int spansAcross, int spansDown, SKPointI origin, int corners)
    {
        if (kept.Count >= MostFollowed || keptInAll + corners > MostKeptInAll)
            Forget();
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(kept, (shape, reach), out bool isKnown);
        if (entry.Frame != frame)
            entry.Still = isKnown && entry.Frame == frame - 1 ? entry.Still + 1 : 0;
        entry.Frame = frame;
        if (entry.Length > 0 || entry.Still < FramesStill)
            return keptCoverage.AsSpan(entry.Start, entry.Length);
        if (keptCoverage.Length < keptInAll + corners)
            Array.Resize(ref keptCoverage, Math.Min(MostKeptInAll, Math.Max(2 * keptCoverage.Length, keptInAll + corners)));
        (entry.Start, entry.Length) = (keptInAll, corners);
        keptInOrder.Add((shape, reach));
        var coverage = keptCoverage.AsSpan(keptInAll, corners);
        keptInAll += corners;
        for (int i = 0, at = 0; i < spansAcross; i++)
        {
            for (int j = 0; j < spansDown; j++)
            {
                int width = across[i].End - across[i].Start;
                for (int y = down[j].Start; y < down[j].End; y++, at += width)
                    Cover(coverage.Slice(at, width), across[i].Start - origin.X, y - origin.Y, shape);
            }
        }
        return coverage;
    }

    // Boxes that move go first, then corners not drawn for a while, and if that is not enough, all.
    void Forget()
    {
        foreach (var (shape, entry) in kept)
        {
            if (frame - entry.Frame > (entry.Length == 0 ? 1 : FramesKept))
                kept.Remove(shape);
        }
        // The corners that stay move to the front of the buffer, in their order, so that none is written over.
        int count = 0;
        keptInAll = 0;
        for (int i = 0; i < keptInOrder.Count; i++)
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(kept, keptInOrder[i]);
            if (Unsafe.IsNullRef(ref entry))
                continue;
            keptCoverage.AsSpan(entry.Start, entry.Length).CopyTo(keptCoverage.AsSpan(keptInAll));
            entry.Start = keptInAll;
            keptInAll += entry.Length;
            keptInOrder[count++] = keptInOrder[i];
        }
        keptInOrder.RemoveRange(count, keptInOrder.Count - count);
        if (kept.Count < MostFollowed / 2 && keptInAll <= MostKeptInAll / 2)
            return;
        kept.Clear();
        keptInOrder.Clear();
        keptInAll = 0;
    }

    // Each row of pixels is sampled along lines across it, each line adding the lengths of the shape's spans on it; the
    // lines are spread over the parts of the row between the straight edges, so that those edges count exactly.
    [SkipLocalsInit]
    internal void Cover(Span<float> coverage, int left, int y, in Shape shape)
    {
        int width = coverage.Length, lanes = Vector256<float>.Count, padded = (width + lanes) / lanes * lanes;
        if (cover.Length < padded)
            (cover, steps) = (new float[padded * 2], new float[padded * 2]);
        float* runs = stackalloc float[Fields * MostRuns];
        byte* order = stackalloc byte[MostRuns];
        int count = Runs(runs, order, left, left + width, y, shape);
        fixed (float* parts = cover, wholes = steps, shares = coverage)
        {
            for (int at = 0; at < padded; at += lanes)
            {
                Vector256<float>.Zero.Store(parts + at);
                Vector256<float>.Zero.Store(wholes + at);
            }
            // A span adds a whole pixel's worth in steps, which are added up along the row. Each adds to the same four
            // places: one within a pixel, or one that is not there, adds nothing to three or all of them.
            for (int i = 0; i < count; i++)
            {
                float* run = runs + order[i];
                int first = ((int*)run)[0], last = ((int*)run)[MostRuns];
                float weight = run[4 * MostRuns];
                parts[first] += run[2 * MostRuns];
                wholes[first + 1] += weight;
                wholes[last] -= weight;
                parts[last] += run[3 * MostRuns];
            }
            float full = 0;
            for (int x = 0; x < width; x++)
            {
                full += wholes[x];
                shares[x] = full + parts[x];
            }
        }
    }

    // A row has up to three parts between straight edges, each sampled along four lines, one in each lane of a vector,
    // and each line can cross the shape twice. A span of a line is kept as its first and last pixel, numbered from the left
    // of the row, its share of each, and its weight in each pixel between them; one within a pixel has all at the first.
    const int MostRuns = 3 * Samples * 2, Fields = 5;

    static readonly Vector128<float> Lines = Vector128.Create(0.5f, 1.5f, 2.5f, 3.5f);

    // The spans of all lines across a row, by field, four lines at a time; and the order in which they are added.
    static int Runs(float* runs, byte* order, int left, int right, int y, in Shape shape)
    {
        Span<float> edges = stackalloc float[4];
        int count = 0, added = 0;
        bool hasHole = !shape.Hole.IsEmpty;
        edges[count++] = Math.Max(y, shape.Box.Top);
        foreach (float edge in (ReadOnlySpan<float>)[shape.Hole.Top, shape.Hole.Bottom])
        {
            if (hasHole && edge > edges[0] && edge < Math.Min(y + 1, shape.Box.Bottom))
                edges[count++] = edge;
        }
        edges[count++] = Math.Min(y + 1, shape.Box.Bottom);
        var row = (Vector128.Create((float)left), Vector128.Create((float)right));
        for (int part = 0; part + 1 < count; part++)
        {
            float from = edges[part], height = edges[part + 1] - from;
            if (height <= 0)
                continue;
            var at = Vector128.Create(from) + Lines * Vector128.Create(height) / Vector128.Create((float)Samples);
            var weight = Vector128.Create(height / Samples);
            var (start, end) = Across(shape.Box, shape.Radius, at);
            var isInHole = !hasHole ? default : Vector128.GreaterThanOrEqual(at, Vector128.Create(shape.Hole.Top))
                & Vector128.LessThan(at, Vector128.Create(shape.Hole.Bottom));
            int outer = part * 2 * Samples, inner = outer + Samples;
            if (isInHole == Vector128<float>.Zero)
            {
                Add(runs + outer, row, start, end, weight, Vector128<float>.AllBitsSet);
                for (int k = 0; k < Samples; k++)
                    order[added++] = (byte)(outer + k);
                continue;
            }
            var (holeStart, holeEnd) = Across(shape.Hole, shape.HoleRadius, at);
            var outerEnd = Vector128.ConditionalSelect(isInHole, holeStart, end);
            Add(runs + outer, row, start, outerEnd, weight, Vector128<float>.AllBitsSet);
            Add(runs + inner, row, holeEnd, end, weight, isInHole);
            for (int k = 0; k < Samples; k++)
                (order[added++], order[added++]) = ((byte)(outer + k), (byte)(inner + k));
        }
        return added;
    }

    // Where a rounded box spans lines across it.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector128<float>, Vector128<float>) Across(SKRect box, float radius, Vector128<float> y)
    {
        var into = Vector128.Max(Vector128.Create(box.Top + radius) - y, y - Vector128.Create(box.Bottom - radius));
        var inset = Vector128.Create(radius)
            - Vector128.Sqrt(Vector128.Max(Vector128<float>.Zero, Vector128.Create(radius * radius) - into * into));
        inset &= Vector128.GreaterThan(into, Vector128<float>.Zero);
        return (Vector128.Create(box.Left) + inset, Vector128.Create(box.Right) - inset);
    }

    // The parts of spans within the row; a span that is not there, or is not wanted, adds nothing.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Add(float* runs, (Vector128<float> Left, Vector128<float> Right) row, Vector128<float> from,
        Vector128<float> to, Vector128<float> weight, Vector128<float> isWanted)
    {
        (from, to) = (Vector128.Max(from, row.Left), Vector128.Min(to, row.Right));
        var isThere = Vector128.GreaterThan(to, from) & isWanted;
        var (start, end) = (Vector128.Floor(from), Vector128.Floor(to));
        var (first, last) = (start - row.Left, end - row.Left);
        // A span that is not there adds nothing to the first pixel of the row.
        var (firstPixel, lastPixel) = (Vector128.ConvertToInt32(first & isThere), Vector128.ConvertToInt32(last & isThere));
        var isWithin = Vector128.Equals(start, end);
        var atFirst = Vector128.ConditionalSelect(isWithin, (to - from) * weight, (start + Vector128<float>.One - from) * weight);
        var across = isThere & ~isWithin;
        firstPixel.Store((int*)runs);
        lastPixel.Store((int*)runs + MostRuns);
        (atFirst & isThere).Store(runs + 2 * MostRuns);
        ((to - last - row.Left) * weight & across).Store(runs + 3 * MostRuns);
        (weight & across).Store(runs + 4 * MostRuns);
    }

    /// <param name="kept">The corner's coverage, row after row, or empty to work it out row by row.</param>
    void Blend(in PixelGrid pixels, SKRectI corner, SKRectI part, SKPointI origin, in Shape shape, ReadOnlySpan<float> kept,
        in Ink ink)
    {
        if (kept.IsEmpty && row.Length < corner.Width)
            row = new float[corner.Width * 2];
        for (int y = part.Top; y < part.Bottom; y++)
        {
            ReadOnlySpan<float> coverage;
            if (kept.IsEmpty)
            {
                Cover(row.AsSpan(0, corner.Width), corner.Left - origin.X, y - origin.Y, shape);
                coverage = row.AsSpan(part.Left - corner.Left, part.Width);
            }
            else
            {
                coverage = kept.Slice((y - corner.Top) * corner.Width + part.Left - corner.Left, part.Width);
            }
            ink.Blend(pixels, part.Left, y, coverage);
        }
    }

    // Each pixel of a bar is covered by the share of its area that the bar holds, which is the same whichever clip cuts it.
    static void Bar(in PixelGrid pixels, SKRectI within, in Ink ink, SKRect bar)
    {
        var area = new SKRectI((int)MathF.Floor(bar.Left), (int)MathF.Floor(bar.Top), (int)MathF.Ceiling(bar.Right),
            (int)MathF.Ceiling(bar.Bottom)).Within(within);
        if (area.IsEmpty)
            return;
        // Only the first and last columns can be crossed by a side; those between are covered whole.
        float first = Math.Min(area.Left + 1, bar.Right) - Math.Max(area.Left, bar.Left);
        float last = Math.Min(area.Right, bar.Right) - Math.Max(area.Right - 1, bar.Left);
        int from = first < 1 ? 1 : 0, to = area.Width > from && last < 1 ? area.Width - 1 : area.Width;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            float share = Math.Min(y + 1, bar.Bottom) - Math.Max(y, bar.Top);
            var row = (uint*)((byte*)pixels.Address + (long)y * pixels.RowBytes) + area.Left;
            if (from > 0)
                ink.Fill(row, 1, first * share);
            ink.Fill(row + from, to - from, share);
            if (to < area.Width)
                ink.Fill(row + to, 1, last * share);
        }
    }

    static (float, float) Order(float a, float b) => a <= b ? (a, b) : (b, a);

    // The whole pixels at each end that a curve crosses, and between them those that only straight edges cross.
    static int Spans((int Start, int End)[] spans, float start, float end, float reach)
    {
        int first = (int)MathF.Ceiling(start + reach), last = (int)MathF.Floor(end - reach);
        (int outerStart, int outerEnd) = ((int)MathF.Floor(start), (int)MathF.Ceiling(end));
        if (first > last)
        {
            spans[0] = (outerStart, outerEnd);
            return 1;
        }
        (spans[0], spans[1]) = ((outerStart, first), (last, outerEnd));
        return 2;
    }
}
