using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>A picture that is not shipped with the game, such as a downloaded one, as large as fits.</summary>
public sealed class Photo : Widget
{
    /// <summary>In bytes: a banner's file is far smaller.</summary>
    public const int LargestFile = 4 << 20;

    /// <summary>Twice the screen's height in both directions is as sharp as any screen shows it.</summary>
    public const int LargestPixels = 2560 * 2560;

    Raster? raster;
    Vector2 pixels;

    public bool HasPicture => raster is not null;

    /// <summary>Decodes a PNG, JPEG or WebP file off the frame.</summary>
    /// <returns>Null for no picture, or one of more than <see cref="LargestPixels"/>, whose size alone is read.</returns>
    public static Task<Picture?> Read(byte[] file) => Task.Run(() =>
    {
        if (file.Length == 0)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > LargestPixels)
            return null;
        using var encoded = SKImage.FromEncodedData(data);
        return encoded?.ToRasterImage(ensurePixelData: true) is { } image ? new Picture(image) : null;
    });

    /// <returns>False when it is no picture; nothing is shown then.</returns>
    public bool Show(Picture? picture)
    {
        raster?.Dispose();
        raster = null;
        if (picture is null)
            return false;
        var image = picture.Image;
        (raster, pixels) = (new(image, part: new(0, 0, 1, 1), solid: default, Inked.Everywhere), new(image.Width, image.Height));
        return true;
    }

    protected override void Draw(Painter painter)
    {
        if (raster is null)
            return;
        var size = pixels * Math.Min(Area.Width / pixels.X, Area.Height / pixels.Y);
        painter.Draw(raster, Area.Place(size, Align.ToPoint()), Color.White);
    }

    /// <summary>A decoded picture, for <see cref="Show"/>.</summary>
    public sealed class Picture
    {
        internal Picture(SKImage image) => Image = image;

        internal SKImage Image { get; }
    }
}
