namespace Zorblets.Engine;

/// <summary>Something drawn in the world, sorted by <see cref="Node.Order"/>.</summary>
public abstract class Visual : Node
{
    /// <summary>Draws around the origin, in world units with y down.</summary>
    protected internal abstract void Draw(Painter painter);
}

/// <summary>A picture in the world.</summary>
public sealed class Sprite : Visual
{
    // The name, until the picture that it names is kept in its place.
    object named = "";

    /// <param name="width">In world units; the height follows the picture unless it is set.</param>
    public Sprite(string picture, float width)
    {
        Picture = picture;
        Width = width;
    }

    /// <summary>The sprite name; empty draws nothing.</summary>
    public string Picture
    {
        get => SpriteLibrary.NameOf(named);
        set => named = Host.Sprites.Checked(value);
    }

    public float Width { get; set; }

    /// <summary>Stretches the picture when set.</summary>
    public float? Height { get; set; }

    /// <summary>
    /// The point of the picture that stands on the object's position; (0.5, 1) is the middle of its lower edge.
    /// </summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(Painter painter)
    {
        if (Host.Sprites.Find(ref named) is not { } art)
            return;
        var size = new Vector2(Width, Height ?? Width / art.Aspect);
        painter.Draw(art, new(-size * Pivot, size), Color);
    }
}

/// <summary>Shows a widget in the world: a name tag, a hit-point bar. It is only drawn; it gets no steps or clicks.</summary>
public sealed class Decal(Widget content) : Visual
{
    /// <summary>Screen units of the content to one world unit.</summary>
    public float Density { get; init; } = 30;

    public Vector2 Pivot { get; init; } = new(0.5f);

    protected internal override void Draw(Painter painter)
    {
        var size = content.Measure(Vector2.PositiveInfinity);
        content.Arrange(new(-size * Pivot, size));
        painter.Transform(Vector2.Zero, 0, new(1 / Density), Pose.Rest, Vector2.Zero);
        content.Paint(painter);
    }
}
