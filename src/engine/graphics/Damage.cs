using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>
/// Finds what a frame changes. The picture is cut into tiles, and each sums up the marks that show in it: a tile whose sum is
/// that of the last frame needs no drawing, however much moves behind an opaque panel.
/// </summary>
sealed class Damage
{
    const int TilesDown = 80;
    const ulong Scatter = 0x9E3779B97F4A7C15;

    // Each patch draws its marks anew, so changes are only kept apart when this many clean tiles lie between them.
    const int TilesWorthAPatch = 8;

    readonly SKRectI picture;
    readonly int columns, rows;
    readonly int[] backmost;
    readonly List<SKRectI> patches = [];
    ulong[] sums, lastSums;
    SKRectI[] reaches = [];
    int reachCount;

    public Damage(SKSizeI pixels)
    {
        picture = SKRectI.Create(pixels);
        Tile = TilesFor(pixels.Height, TilesDown);
        (columns, rows) = (TilesFor(pixels.Width, Tile), TilesFor(pixels.Height, Tile));
        (sums, lastSums, backmost) = (new ulong[columns * rows], new ulong[columns * rows], new int[columns * rows]);
    }

    /// <summary>The areas to draw again, in pixels. The first mark must be solid all over the picture.</summary>
    public ReadOnlySpan<SKRectI> Compare(ReadOnlySpan<Mark> marks)
    {
        (sums, lastSums) = (lastSums, sums);
        if (reaches.Length < marks.Length)
            reaches = new SKRectI[marks.Length * 2];
        for (int index = 0; index < marks.Length; index++)
        {
            Add(marks[index], index);
            reaches[index] = marks[index].Reach;
        }
        reachCount = marks.Length;

        patches.Clear();
        for (int row = 0; row < rows; row++)
        {
            // Most tiles are clean, so the first change of a row is looked for many at a time.
            int first = sums.AsSpan(row * columns, columns).CommonPrefixLength(lastSums.AsSpan(row * columns, columns));
            if (first == columns)
                continue;
            var changed = SKRectI.Empty;
            int clean = 0;
            for (int column = first, at = row * columns + first; column < columns; column++, at++)
            {
                if (sums[at] == lastSums[at])
                {
                    clean++;
                    continue;
                }
                if (clean >= TilesWorthAPatch && !changed.IsNone())
                {
                    AddPatch(changed.Within(picture));
                    changed = SKRectI.Empty;
                }
                changed = changed.Join(PixelsOf(column, row));
                clean = 0;
            }
            if (!changed.IsNone())
                AddPatch(changed.Within(picture));
        }
        return CollectionsMarshal.AsSpan(patches);
    }

    /// <summary>The side of a tile, in pixels.</summary>
    public int Tile { get; }

    /// <summary>What the last comparison found.</summary>
    public ReadOnlySpan<SKRectI> Patches => CollectionsMarshal.AsSpan(patches);

    /// <summary>
    /// The reach of each mark of the last comparison. Each patch looks for the few marks that reach it among all of them,
    /// which takes a cache line for four here and one or two for each mark itself.
    /// </summary>
    public ReadOnlySpan<SKRectI> Reaches => reaches.AsSpan(0, reachCount);

    /// <summary>Cuts an area down to the tiles in which no later mark hides the one at an index.</summary>
    public SKRectI Exposed(int index, SKRectI area)
    {
        var tiles = Touched(area);
        // The tiles found so far, from the first to the last of each side, and then their pixels at once.
        int left = tiles.Width, right = -1, top = -1, bottom = -1;
        for (int row = tiles.Top; row < tiles.Bottom; row++)
        {
            var line = backmost.AsSpan(row * columns + tiles.Left, tiles.Width);
            int first = line.IndexOfAnyInRange(0, index);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, line.LastIndexOfAnyInRange(0, index)));
            (top, bottom) = (top < 0 ? row : top, row);
        }
        if (top < 0)
            return default;
        return new SKRectI((tiles.Left + left) * Tile, top * Tile, (tiles.Left + right + 1) * Tile, (bottom + 1) * Tile)
            .Within(area);
    }

    static int TilesFor(int length, int step) => (length + step - 1) / step;

    static int AreaOf(SKRectI area) => area.Width * area.Height;

    void Add(in Mark mark, int index)
    {
        var tiles = Covered(mark.Solid);
        for (int row = tiles.Top; row < tiles.Bottom; row++)
        {
            sums.AsSpan(row * columns + tiles.Left, tiles.Width).Clear();
            backmost.AsSpan(row * columns + tiles.Left, tiles.Width).Fill(index);
        }

        tiles = Touched(mark.Reach);
        uint fingerprint = (uint)mark.Fingerprint;
        for (int row = tiles.Top; row < tiles.Bottom; row++)
            Stir(sums.AsSpan(row * columns + tiles.Left, tiles.Width), fingerprint);
    }

    // A mark across the picture stirs thousands of tiles, four at a time where the processor multiplies such numbers.
    static void Stir(Span<ulong> sums, ulong fingerprint)
    {
        int stirred = Avx512DQ.VL.IsSupported ? StirFours(sums, fingerprint) : 0;
        StirEach(sums[stirred..], fingerprint);
    }

    /// <summary>Stirs a mark into the sums four at a time, as <see cref="StirEach"/> would; only where
    /// <see cref="Avx512DQ.VL"/> is supported.</summary>
    /// <returns>How many it stirred: all but the last that make fewer than four.</returns>
    internal static int StirFours(Span<ulong> sums, ulong fingerprint)
    {
        var (add, scatter) = (Vector256.Create(fingerprint), Vector256.Create(Scatter));
        ref ulong first = ref MemoryMarshal.GetReference(sums);
        int at = 0;
        for (; at <= sums.Length - Vector256<ulong>.Count; at += Vector256<ulong>.Count)
            ((Vector256.LoadUnsafe(ref first, (nuint)at) + add) * scatter).StoreUnsafe(ref first, (nuint)at);
        return at;
    }

    /// <summary>Stirs a mark into the sums one at a time.</summary>
    internal static void StirEach(Span<ulong> sums, ulong fingerprint)
    {
        foreach (ref var sum in sums)
            sum = (sum + fingerprint) * Scatter;
    }

    // A strip joins a patch that ends just above it, if that adds few clean tiles.
    void AddPatch(SKRectI strip)
    {
        for (int i = patches.Count - 1; i >= 0 && patches[i].Bottom >= strip.Top; i--)
        {
            var patch = patches[i];
            int added = AreaOf(patch.Join(strip)) - AreaOf(patch) - AreaOf(strip);
            if (patch.Bottom == strip.Top && added < TilesWorthAPatch * Tile * Tile)
            {
                patches[i] = patch.Join(strip);
                return;
            }
        }
        patches.Add(strip);
    }

    SKRectI PixelsOf(int column, int row) => SKRectI.Create(column * Tile, row * Tile, Tile, Tile);

    SKRectI Touched(SKRectI area) =>
        new(area.Left / Tile, area.Top / Tile, TilesFor(area.Right, Tile), TilesFor(area.Bottom, Tile));

    // The last column and row stick out of the picture, and count as covered once its edge is reached.
    SKRectI Covered(SKRectI area) => new SKRectI(
        TilesFor(area.Left, Tile),
        TilesFor(area.Top, Tile),
        area.Right == picture.Right ? columns : area.Right / Tile,
        area.Bottom == picture.Bottom ? rows : area.Bottom / Tile).Within(new(0, 0, columns, rows));
}
