using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Zorblets.Engine;

/// <summary>One SVG picture and its rasters.</summary>
public sealed class Art(SpriteLibrary library, IAssets assets, string path)
{
    const int MaxPixels = 2560;

    // A small raster costs less to keep than to make again while the player watches.
    const int AlwaysKeptPixels = 160;

    // Sizes are exact, so a window being resized or a picture growing in asks for a new one on every frame.
    const int MostCopies = 4;

    readonly List<Copy> copies = [];
    readonly Lock reading = new();
    SKPicture? picture;
    volatile bool isRead;

    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

    internal SpriteLibrary Library => library;

    /// <summary>The folder it lies in.</summary>
    public string Family => Path.GetFileName(Path.GetDirectoryName(path))!;

    /// <summary>Width over height; 1 until the file has been read.</summary>
    public float Aspect
    {
        get
        {
            if (!isRead && !IsRequested)
            {
                IsRequested = true;
                library.Do(Read);
            }
            return field;
        }
        private set;
    } = 1;

    /// <summary>How many sizes of it are kept.</summary>
    public int KeptSizes => copies.Count;

    bool IsRequested { get; set; }

    /// <summary>Draws the picture on a new bitmap, on the calling thread.</summary>
    public SKImage Render(int width)
    {
        Read();
        var source = picture?.CullRect ?? new(0, 0, 1, 1);
        return Render(new SKSizeI(width, Math.Max(1, (int)MathF.Round(width * source.Height / source.Width))));
    }

    /// <summary>Stretches the picture over a new bitmap of this size, on the calling thread.</summary>
    public SKImage Render(SKSizeI size)
    {
        Read();
        var source = picture?.CullRect ?? new(0, 0, 1, 1);
        var (width, height) = (size.Width, size.Height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / source.Width, height / source.Height);
        if (picture is not null)
            surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>
    /// The raster for a size in pixels, to the nearest pixel, so that it is drawn without stretching; while that is being
    /// made, one of another size, or none. Either counts as drawn in this frame, so it is not dropped before the frame is.
    /// </summary>
    internal Raster? RasterFor(Vector2 pixels)
    {
        // Asking for the shape reads the file, until which the size asked for may have the wrong shape.
        _ = Aspect;
        if (!isRead)
            return null;
        var copy = CopyOf(new(Whole(pixels.X), Whole(pixels.Y)));
        copy.LastFrame = library.Frame;
        if (copy.Raster is { } raster)
            return raster;
        if (copies.FindLast(static other => other.Raster is not null) is not { } standIn)
            return null;
        // The art thread may finish this size before the frame asks for yet another, which makes room: the stand-in that a
        // mark now holds must not look unused then.
        standIn.LastFrame = library.Frame;
        return standIn.Raster;
    }

    internal void FreeUnusedSince(int frame)
    {
        for (int i = copies.Count - 1; i >= 0; i--)
        {
            bool worthKeeping = copies.Count == 1 && copies[i].Size.Width <= AlwaysKeptPixels;
            if (copies[i].LastFrame >= frame || worthKeeping)
                continue;
            Drop(i);
        }
    }

    void Read()
    {
        lock (reading)
        {
            if (isRead)
                return;
            try
            {
                picture = Parse(assets.ReadText(path));
                Aspect = picture.CullRect.Width / picture.CullRect.Height;
            }
            catch (Exception error)
            {
                Host.Log.Error($"{path}: {error.Message}");
            }
            isRead = true;
        }
    }

    // Only the recorded drawing is kept; the parsed document behind it is many times larger.
    static SKPicture Parse(string svg)
    {
        using var document = new SKSvg();
        var parsed = document.FromSvg(svg) ?? throw new FormatException("Not an SVG picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    static int Whole(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, MaxPixels);

    Copy CopyOf(SKSizeI size)
    {
        foreach (var copy in CollectionsMarshal.AsSpan(copies))
        {
            if (copy.Size == size)
                return copy;
        }
        return Order(size);
    }

    Copy Order(SKSizeI size)
    {
        MakeRoom();
        var copy = new Copy(size);
        copies.Add(copy);
        library.Do(() =>
        {
            if (copy.IsDropped)
                return;
            using var whole = Render(size);
            copy.Keep(Raster.Trim(whole));
        });
        return copy;
    }

    /// <summary>
    /// Drops the rasters drawn longest ago, but none drawn in this frame or the last, which may be drawn again in this one,
    /// nor the one that stands in while others are being made.
    /// </summary>
    void MakeRoom()
    {
        var standIn = copies.FindLast(static copy => copy.Raster is not null);
        while (copies.Count >= MostCopies)
        {
            int oldest = -1;
            for (int i = 0; i < copies.Count; i++)
            {
                if (copies[i] != standIn && copies[i].LastFrame < library.Frame - 1
                    && (oldest < 0 || copies[i].LastFrame < copies[oldest].LastFrame))
                    oldest = i;
            }
            if (oldest < 0)
                return;
            Drop(oldest);
        }
    }

    void Drop(int index)
    {
        copies[index].Drop();
        copies.RemoveAt(index);
    }

    /// <summary>A raster that is being made on another thread, which may be given up on before it is ready.</summary>
    sealed class Copy(SKSizeI size)
    {
        readonly Lock making = new();
        volatile Raster? raster;
        volatile bool isDropped;

        public Raster? Raster => raster;
        public SKSizeI Size => size;
        public int LastFrame { get; set; }
        public bool IsDropped => isDropped;

        public void Keep(Raster made)
        {
            lock (making)
            {
                if (IsDropped)
                    made.Dispose();
                else
                    raster = made;
            }
        }

        public void Drop()
        {
            lock (making)
            {
                isDropped = true;
                raster?.Dispose();
            }
        }
    }
}
