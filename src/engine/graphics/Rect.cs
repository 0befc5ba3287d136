using SkiaSharp;

namespace Zorblets.Engine;

/// <summary>An upright rectangle; y points down.</summary>
public readonly record struct Rect(Vector2 Position, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new Vector2(width, height)) { }

    public float Left => Position.X;
    public float Top => Position.Y;
    public float Width => Size.X;
    public float Height => Size.Y;
    public float Right => Left + Width;
    public float Bottom => Top + Height;
    public Vector2 Center => Position + Size * 0.5f;

    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Top && point.Y < Bottom;

    public Rect Shrink(Edges by) => new(Position + new Vector2(by.Left, by.Top), Vector2.Max(Size - by.Total, default));

    /// <summary>A rectangle of some size inside this one; (0, 0) puts it top left and (1, 1) bottom right.</summary>
    public Rect Place(Vector2 size, Vector2 anchor) => new(Position + (Size - size) * anchor, size);

    /// <summary>A part of this rectangle, given in shares of its size.</summary>
    internal Rect Part(Rect shares) => new(Position + shares.Position * Size, shares.Size * Size);

    internal SKRect ToSkia() => new(Left, Top, Right, Bottom);
}

/// <summary>A distance on each side. Written as one number, as (horizontal, vertical) or as all four.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float Horizontal, float Vertical) by) =>
        new(by.Horizontal, by.Vertical, by.Horizontal, by.Vertical);
}
