namespace Zorblets.Engine;

/// <summary>A track that fills from the left. Children, such as a label, lie on top.</summary>
public class Bar : Widget
{
    /// <summary>The filled share; it is drawn held between 0 and 1.</summary>
    public float Value { get; set; }

    public Color Color { get; set; } = Color.White;

    public Color TrackColor { get; set; } = Color.Black;

    /// <summary>The rim of track that shows around the fill.</summary>
    public float Inset { get; init; } = 3;

    protected override void Draw(Painter painter)
    {
        painter.Fill(Area, Area.Height, TrackColor);
        var inside = Area.Shrink(Inset);
        if (Value > 0)
            painter.Fill(inside with { Size = new(inside.Width * Math.Min(Value, 1), inside.Height) }, inside.Height, Color);
    }
}
