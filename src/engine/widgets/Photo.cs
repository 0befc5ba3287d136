using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>A picture that is not shipped with the game, such as a downloaded one, as large as fits.</summary>
public sealed class Photo : Widget
{
    Raster? raster;
    Vector2 pixels;

    public bool HasPicture => raster is not null;

    /// <param name="file">A PNG, JPEG or WebP file.</param>
    /// <returns>False when it is no picture; nothing is shown then.</returns>
    public bool Load(byte[] file)
    {
        raster?.Dispose();
        raster = null;
        if (file.Length == 0 || SKImage.FromEncodedData(file) is not { } image)
            return false;
        (raster, pixels) = (new(image, part: new(0, 0, 1, 1), solid: default), new(image.Width, image.Height));
        return true;
    }

    protected override void Draw(Painter painter)
    {
        if (raster is null)
            return;
        var size = pixels * Math.Min(Area.Width / pixels.X, Area.Height / pixels.Y);
        painter.Draw(raster, Area.Place(size, Align.ToPoint()), Color.White);
    }
}
