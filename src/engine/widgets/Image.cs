namespace Zorblets.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Covers the whole area, keeping its shape; the rest is cut off.</summary>
    Cover,
    Stretch,
}

/// <summary>A picture on the screen.</summary>
public class Image : Widget
{
    // The name, until the picture that it names is kept in its place.
    object named = "";

    /// <summary>A picture that fills its parent.</summary>
    public Image(string picture) : this(picture, Length.Fill) { }

    /// <summary>A picture in a square.</summary>
    public Image(string picture, Length size)
    {
        Picture = picture;
        Size = size;
    }

    /// <summary>The sprite name; empty draws nothing.</summary>
    public string Picture
    {
        get => SpriteLibrary.NameOf(named);
        set => named = Host.Sprites.Checked(value);
    }

    /// <summary>Multiplies the picture's own colours; black makes a silhouette.</summary>
    public Color Color { get; set; } = Color.White;

    public ImageFit Fit { get; init; }

    protected override void Draw(Painter painter)
    {
        if (Host.Sprites.Find(ref named) is not { } art)
            return;
        float byHeight = Area.Height * art.Aspect;
        float width = Fit == ImageFit.Cover ? Math.Max(Area.Width, byHeight) : Math.Min(Area.Width, byHeight);
        var area = Fit == ImageFit.Stretch ? Area : Area.Place(new(width, width / art.Aspect), Align.ToPoint());
        if (Fit == ImageFit.Cover)
            painter.PushClip(Area);
        painter.Draw(art, area, Color);
        if (Fit == ImageFit.Cover)
            painter.PopClip();
    }
}
