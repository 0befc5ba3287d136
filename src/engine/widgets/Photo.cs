using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>A picture that is not shipped with the game, such as a downloaded one, as large as fits.</summary>
public sealed class Photo : Widget
{
    SKImage? image;

    public bool HasPicture => image is not null;

    /// <param name="file">A PNG, JPEG or WebP file.</param>
    /// <returns>False when it is no picture; nothing is shown then.</returns>
    public bool Load(byte[] file)
    {
        image?.Dispose();
        image = file.Length == 0 ? null : SKImage.FromEncodedData(file);
        return HasPicture;
    }

    protected override void Draw(Painter painter)
    {
        if (image is null)
            return;
        var size = new Vector2(image.Width, image.Height);
        size *= Math.Min(Area.Width / size.X, Area.Height / size.Y);
        painter.Draw(image, Area.Place(size, Align.ToPoint()));
    }
}
