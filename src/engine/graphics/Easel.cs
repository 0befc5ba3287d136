using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>Turns marks into pixels, painting over only what has changed since the last frame and can be seen.</summary>
/// <param name="card">Null paints on a bitmap.</param>
sealed class Easel(GRContext? card) : IDisposable
{
    // Below this many pixels to paint, handing out bands costs more than it saves.
    const int FewestPixelsInBands = 96 * 1024;

    // How many of the last frames count most in how much has lately been painted.
    const int FramesLately = 16;

    // Counts frames across every easel, since they share the pictures' tinted copies.
    static int frames;

    readonly Brush brush = new(card);
    Damage? damage;
    object? target;
    Bands? bands;
    float paintedLately;

    /// <summary>
    /// The fewest pixels that frames must lately have painted for the next to be shared out in bands. Threads that paint at
    /// once slow each other down in the caches that they share, so that bands take up to a third more processor time than
    /// one thread: they are kept for scenes that repaint more than half of a tall window, on which one thread would spend a
    /// good part of each frame.
    /// </summary>
    public int PixelsWorthBands { get; set; } = 720 * 1280 / 2;

    /// <summary>Makes the picture on a canvas that of these marks, from back to front.</summary>
    /// <remarks>A frame that fails is left half painted, and the next is painted whole.</remarks>
    public void Paint(SKCanvas canvas, SKSizeI pixels, ReadOnlySpan<Mark> marks)
    {
        var damage = Follow(canvas, pixels);
        brush.Frame = Interlocked.Increment(ref frames);
        try
        {
            brush.Paint(canvas, damage, damage.Compare(marks), marks, SKRectI.Create(pixels));
        }
        catch
        {
            Forget();
            throw;
        }
    }

    /// <summary>
    /// Makes the picture in these pixels that of these marks. Where most of it changes, it is painted in bands, one to a
    /// thread; none is still painting when this returns or throws.
    /// </summary>
    /// <inheritdoc cref="Paint(SKCanvas, SKSizeI, ReadOnlySpan{Mark})" path="/remarks"/>
    public void Paint(SKPixmap pixels, ReadOnlySpan<Mark> marks)
    {
        var damage = Follow(pixels, new(pixels.Width, pixels.Height));
        var patches = damage.Compare(marks);
        if (bands?.Pixels != pixels)
        {
            bands?.Dispose();
            bands = new(pixels);
        }
        int area = AreaOf(patches);
        paintedLately += (area - paintedLately) / FramesLately;
        bool inParallel = area >= FewestPixelsInBands && paintedLately >= PixelsWorthBands;
        try
        {
            bands.Paint(damage, patches, marks, Interlocked.Increment(ref frames), inParallel);
        }
        catch
        {
            Forget();
            throw;
        }
    }

    public void Forget() => damage = null;

    /// <inheritdoc cref="Renderer.Changed"/>
    public ReadOnlySpan<SKRectI> Changed => damage is null ? default : damage.Patches;

    public void Dispose()
    {
        bands?.Dispose();
        brush.Dispose();
    }

    static int AreaOf(ReadOnlySpan<SKRectI> patches)
    {
        int area = 0;
        foreach (var patch in patches)
            area += patch.Width * patch.Height;
        return area;
    }

    // Another picture underneath must be painted whole.
    Damage Follow(object picture, SKSizeI pixels)
    {
        if (damage is null || target != picture)
            (target, damage) = (picture, new(pixels));
        return damage;
    }

    /// <summary>Paints on one canvas, on one thread at a time, keeping what it set up between marks.</summary>
    sealed class Brush(GRContext? card) : IDisposable
    {
        const int MaxTints = 256;

        static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Copied = new(SKFilterMode.Nearest);

        readonly SKPaint shape = new() { StrokeJoin = SKStrokeJoin.Round };
        readonly SKPaint picture = new();
        readonly SKColorFilter whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        readonly Dictionary<SKColor, SKColorFilter> tints = [];
        readonly SKPixmap peeked = new(), texels = new();
        readonly RoundedBoxes boxes = new();
        SKCanvas canvas = null!;
        PixelGrid? canvasPixels, pixels;
        (SKRectI, TurnedClip?) clip;
        Matrix3x2? matrix;

        /// <summary>The number of the frame being painted, by which tinted copies are kept.</summary>
        public int Frame { get; set; }

        public void Dispose()
        {
            shape.Dispose();
            picture.Dispose();
            whiten.Dispose();
            peeked.Dispose();
            texels.Dispose();
            foreach (var tint in tints.Values)
                tint.Dispose();
            tints.Clear();
        }

        /// <param name="band">The only pixels that it may touch.</param>
        public void Paint(SKCanvas on, Damage damage, ReadOnlySpan<SKRectI> patches, ReadOnlySpan<Mark> marks, SKRectI band)
        {
            canvas = on;
            bool isRaster = card is null && on.Surface?.PeekPixels(peeked) == true;
            canvasPixels = isRaster ? PixelGrid.Of(peeked) : null;
            pixels = TurnedCopy.IsSupported ? canvasPixels : null;
            boxes.Begin();
            canvas.Save();
            (clip, matrix) = (default, null);
            try
            {
                foreach (var patch in patches)
                {
                    if (patch.Within(band) is { IsEmpty: false } part)
                        Repair(damage, part, marks);
                }
            }
            finally
            {
                canvas.Restore();
            }
        }

        void Repair(Damage damage, SKRectI patch, ReadOnlySpan<Mark> marks)
        {
            var reaches = damage.Reaches;
            for (int index = 0; index < reaches.Length; index++)
            {
                var reach = reaches[index].Within(patch);
                if (!reach.HasPixels())
                    continue;
                ref readonly var mark = ref marks[index];
                var exposed = damage.Exposed(index, reach);
                if (!exposed.HasPixels())
                    continue;
                // Marks are only batched while the clip stays the same.
                ClipTo(exposed == reach ? mark.Clip.Within(patch) : exposed, mark.TurnedClip);
                Paint(mark, isSolid: exposed.Within(mark.Solid) == exposed);
            }
        }

        void ClipTo(SKRectI area, TurnedClip? turned)
        {
            if (clip == (area, turned))
                return;
            (clip, matrix) = ((area, turned), null);
            canvas.Restore();
            canvas.Save();
            canvas.ClipRect(area);
            if (turned is null)
                return;
            SetMatrix(turned.Matrix);
            canvas.ClipRect(turned.Area.ToSkia());
        }

        void SetMatrix(Matrix3x2 m)
        {
            if (matrix != m)
                canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            matrix = m;
        }

        /// <param name="isSolid">Nothing shows through what will be drawn of it, so it need not be blended.</param>
        void Paint(in Mark mark, bool isSolid)
        {
            SetMatrix(mark.Matrix);
            if (mark.Subject is Raster raster)
            {
                var (image, filter) = ImageOf(raster, mark);
                // A picture on whole pixels at its own size is copied; only one turned or stretched needs smoothing.
                bool isCopy = IsCopy(mark.Matrix) && mark.Area.Size == raster.Pixels;
                if (filter is null && !isCopy && Resample(mark, image, raster.Inked))
                    return;
                if (filter is null && !isSolid && Copy(mark, image, raster.Inked))
                    return;
                picture.ColorFilter = filter;
                picture.Color = SKColors.White.WithAlpha(mark.Color.Alpha);
                picture.BlendMode = isSolid ? SKBlendMode.Src : SKBlendMode.SrcOver;
                canvas.DrawImage(image, mark.Area.ToSkia(), isCopy ? Copied : Smooth, picture);
                return;
            }

            if (canvasPixels is { } into && RoundedBoxes.Draws(mark))
            {
                boxes.Draw(into, mark, clip.Item1);
                return;
            }
            (shape.Color, shape.IsStroke, shape.StrokeWidth) = (mark.Color, mark.Line > 0, mark.Line);
            shape.IsAntialias = mark is not { Subject: null, Radius: 0, Line: 0 };
            if (mark.Subject is SKTextBlob text)
                canvas.DrawText(text, mark.Area.Left, mark.Area.Top, shape);
            else
                canvas.DrawRoundRect(mark.Area.ToSkia(), mark.Radius, mark.Radius, shape);
        }

        // On the processor a filter costs many times a copy, so a tint that stays is drawn from pixels tinted once.
        (SKImage, SKColorFilter?) ImageOf(Raster raster, in Mark mark)
        {
            var image = raster.ImageFor(card);
            if (mark.IsFlash)
                return (image, whiten);
            var tint = mark.Color.WithAlpha(byte.MaxValue);
            if (Tint(tint) is not { } filter)
                return (image, null);
            return card is null && raster.TintedBy(tint, filter, Frame) is { } tinted ? (tinted, null) : (image, filter);
        }

        /// <summary>
        /// Paints a turned or stretched picture itself where it paints on the processor, since Skia spends several times as
        /// long on each pixel of one as on a copied picture. A filter or a turned clip is left to Skia.
        /// </summary>
        /// <returns>Whether it did.</returns>
        bool Resample(in Mark mark, SKImage image, Inked inked)
        {
            if (pixels is not { } into || mark.TurnedClip is not null
                || !image.PeekPixels(texels) || PixelGrid.Of(texels) is not { } from || from.Colors != into.Colors)
                return false;
            return TurnedCopy.Draw(into, clip.Item1, from, inked, mark.Matrix, mark.Area, mark.Color.Alpha);
        }

        /// <summary>
        /// Blends an upright picture at its own size on whole pixels itself where it paints on the processor, eight pixels at a
        /// time where Skia's raster blends four. A mirrored one is left to Skia.
        /// </summary>
        /// <returns>Whether it did.</returns>
        bool Copy(in Mark mark, SKImage image, Inked inked)
        {
            var corner = mark.Area.Position + new Vector2(mark.Matrix.M31, mark.Matrix.M32);
            if (pixels is not { } into || mark.Matrix is not { M11: 1, M12: 0, M21: 0, M22: 1 } || mark.TurnedClip is not null
                || mark.Area.Size != new Vector2(image.Width, image.Height) || !float.IsInteger(corner.X)
                || !float.IsInteger(corner.Y) || !image.PeekPixels(texels) || PixelGrid.Of(texels) is not { } from
                || from.Colors != into.Colors)
                return false;
            UprightCopy.Draw(into, clip.Item1, from, inked, new((int)corner.X, (int)corner.Y), mark.Color.Alpha);
            return true;
        }

        // Whole pixels, perhaps mirrored.
        static bool IsCopy(Matrix3x2 m) => m is { M12: 0, M21: 0, M11: 1 or -1, M22: 1 or -1 }
            && float.IsInteger(m.M31) && float.IsInteger(m.M32);

        SKColorFilter? Tint(SKColor color)
        {
            if (color == SKColors.White)
                return null;
            if (tints.TryGetValue(color, out var filter))
                return filter;
            if (tints.Count >= MaxTints)
                tints.Clear();
            return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }
    }

    /// <summary>
    /// Horizontal bands of one picture, each painted by a brush of its own on a thread of its own, the first on the caller's.
    /// The threads wait between frames, so that a frame allocates nothing. A band that fails fails the frame, on the caller's
    /// thread, once every band has ended.
    /// </summary>
    sealed class Bands : IDisposable
    {
        // Two at most: each band paints the marks that cross its edges again and costs a wake-up, so that more would cost
        // more processor time than they save on the clock, on a computer that the game shares.
        public static readonly int Count = Math.Clamp(Environment.ProcessorCount / 4, 1, 2);

        readonly Brush[] brushes = [.. Enumerable.Range(0, Count).Select(_ => new Brush(card: null))];
        readonly SKSurface[] surfaces;
        readonly SKRectI[] areas = new SKRectI[Count];
        readonly AutoResetEvent[] starts = [.. Enumerable.Range(0, Count).Select(_ => new AutoResetEvent(false))];
        readonly CountdownEvent finished = new(Count - 1);
        readonly Exception?[] failures = new Exception?[Count];
        readonly int[] rows;
        Mark[] marks = [];
        int markCount;
        SKRectI[] patches = [];
        int patchCount;
        Damage damage = null!;
        volatile bool isDisposed;

        public Bands(SKPixmap pixels)
        {
            Pixels = pixels;
            rows = new int[pixels.Height + 1];
            surfaces = [.. brushes.Select(_ => SKSurface.Create(pixels))];
            for (int band = 1; band < Count; band++)
            {
                int which = band;
                new Thread(() => Work(which)) { Name = $"Band {band}", IsBackground = true }.Start();
            }
        }

        public SKPixmap Pixels { get; }

        public void Paint(Damage damage, ReadOnlySpan<SKRectI> patches, ReadOnlySpan<Mark> marks, int frame, bool inParallel)
        {
            foreach (var brush in brushes)
                brush.Frame = frame;
            if (Count == 1 || !inParallel)
            {
                brushes[0].Paint(surfaces[0].Canvas, damage, patches, marks, SKRectI.Create(Pixels.Width, Pixels.Height));
                return;
            }
            this.damage = damage;
            (markCount, patchCount) = (Fill(ref this.marks, marks), Fill(ref this.patches, patches));
            Split(patches, damage.Tile);
            finished.Reset();
            for (int band = 1; band < Count; band++)
                starts[band].Set();
            // The other bands read the marks and patches that the next frame fills again, so none may be left painting.
            TryPaintBand(0);
            finished.Wait();
            if (Array.Exists(failures, static failure => failure is not null))
                Fail();
        }

        public void Dispose()
        {
            isDisposed = true;
            for (int band = 1; band < Count; band++)
                starts[band].Set();
            foreach (var surface in surfaces)
                surface.Dispose();
            foreach (var brush in brushes)
                brush.Dispose();
        }

        static int Fill<T>(ref T[] array, ReadOnlySpan<T> items)
        {
            if (array.Length < items.Length)
                array = new T[items.Length * 2];
            items.CopyTo(array);
            return items.Length;
        }

        void Work(int band)
        {
            while (true)
            {
                starts[band].WaitOne();
                if (isDisposed)
                    return;
                TryPaintBand(band);
                finished.Signal();
            }
        }

        // What a band throws is kept for the caller's thread, where the game can go on after it.
        void TryPaintBand(int band)
        {
            try
            {
                brushes[band].Paint(surfaces[band].Canvas, damage, patches.AsSpan(0, patchCount), marks.AsSpan(0, markCount),
                    areas[band]);
            }
            catch (Exception error)
            {
                failures[band] = error;
            }
        }

        void Fail()
        {
            Exception[] errors = [.. failures.OfType<Exception>()];
            Array.Clear(failures);
            var cause = errors.Length == 1 ? errors[0] : new AggregateException(errors);
            throw new InvalidOperationException("A band could not be painted.", cause);
        }

        // Each band gets about as many pixels to paint as the others. Its edges lie on those of tiles, where patches meet too.
        void Split(ReadOnlySpan<SKRectI> patches, int tile)
        {
            Array.Clear(rows);
            int total = 0;
            foreach (var patch in patches)
            {
                for (int y = patch.Top; y < patch.Bottom; y++)
                    rows[y] += patch.Width;
                total += patch.Width * patch.Height;
            }
            int top = 0, bottom = 0, done = 0;
            for (int band = 0; band < Count; band++)
            {
                int share = (int)((long)total * (band + 1) / Count);
                while (bottom < Pixels.Height && (done < share || band == Count - 1 || bottom % tile != 0))
                    done += rows[bottom++];
                areas[band] = new(0, top, Pixels.Width, bottom);
                top = bottom;
            }
        }
    }
}
