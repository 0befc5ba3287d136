namespace Zorblets.Engine;

/// <summary>A rounded, outlined surface. It stops presses.</summary>
public class Box : Widget
{
    public Box() => BlocksPointer = true;

    public Color Color { get; set; } = Color.White;
    public float Radius { get; init; }
    public Color BorderColor { get; set; }
    public float BorderWidth { get; init; }

    /// <summary>The height of a darker band along the lower edge, which makes the surface look raised.</summary>
    public float Lip { get; init; }

    /// <summary>Adds a highlight along the upper edge.</summary>
    public bool Glossy { get; init; }

    protected override void Draw(Painter painter) => DrawSurface(painter, Color, Lip);

    protected void DrawSurface(Painter painter, Color color, float lip)
    {
        // The fill ends under the middle of the border, so that no fringe shows on either side of it.
        var face = Area.Shrink(BorderWidth / 2);
        float radius = Math.Max(0, Radius - BorderWidth / 2);
        if (lip > 0)
            painter.Fill(face, radius, color.Mix(BorderColor, 0.4f));
        painter.Fill(face.Shrink(new(Bottom: lip > 0 ? lip + BorderWidth / 2 : 0)), radius, color);
        if (Glossy)
        {
            float inset = BorderWidth + Math.Min(Radius, face.Height / 2) / 2;
            var shine = new Rect(inset, BorderWidth + 3, Area.Width - 2 * inset, Math.Min(10, face.Height / 7));
            painter.Fill(shine, shine.Height, Color.White.WithAlpha(0.2f * color.A));
        }
        painter.Outline(Area, Radius, BorderWidth, BorderColor);
    }
}
