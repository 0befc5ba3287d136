using SkiaSharp;
using Svg.Skia;

namespace Zorblets.Engine;

/// <summary>One SVG picture and its rasters.</summary>
public sealed class Art(SpriteLibrary library, IAssets assets, string path)
{
    const int MaxPixels = 2560;

    // A small raster costs less to keep than to make again while the player watches.
    const int AlwaysKeptPixels = 160;

    readonly List<Copy> copies = [];
    readonly Lock reading = new();
    SKPicture? picture;
    volatile bool isRead;

    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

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

    bool IsRequested { get; set; }

    /// <summary>Draws the picture on a new bitmap, on the calling thread.</summary>
    public SKImage Render(int width)
    {
        Read();
        var source = picture?.CullRect ?? new(0, 0, 1, 1);
        int height = Math.Max(1, (int)MathF.Round(width * source.Height / source.Width));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / source.Width, height / source.Height);
        if (picture is not null)
            surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>The raster for a width in pixels; while that is being made, one of another size, or none.</summary>
    internal Raster? RasterFor(float pixels)
    {
        var copy = CopyOf(RoundUp(pixels));
        copy.LastFrame = library.Frame;
        return copy.Raster ?? copies.FindLast(static other => other.Raster is not null)?.Raster;
    }

    internal void FreeUnusedSince(int frame)
    {
        for (int i = copies.Count - 1; i >= 0; i--)
        {
            bool worthKeeping = copies.Count == 1 && copies[i].Width <= AlwaysKeptPixels;
            if (copies[i].LastFrame >= frame || worthKeeping)
                continue;
            copies[i].Raster?.Dispose();
            copies.RemoveAt(i);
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

    // Steps of about an eighth: sharp enough, yet resizing the window asks for few rasters.
    static int RoundUp(float pixels)
    {
        int width = Math.Clamp((int)MathF.Ceiling(pixels), 8, MaxPixels);
        int step = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)width) / 16);
        return (width + step - 1) / step * step;
    }

    Copy CopyOf(int width)
    {
        foreach (var copy in copies)
        {
            if (copy.Width == width)
                return copy;
        }
        return Order(width);
    }

    Copy Order(int width)
    {
        var copy = new Copy(width);
        copies.Add(copy);
        library.Do(() =>
        {
            using var whole = Render(width);
            copy.Raster = Raster.Trim(whole);
        });
        return copy;
    }

    sealed class Copy(int width)
    {
        public volatile Raster? Raster;

        public int Width => width;
        public int LastFrame { get; set; }
    }
}
