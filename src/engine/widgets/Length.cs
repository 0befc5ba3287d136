namespace Zorblets.Engine;

/// <summary>
/// A widget's width or height: a number of screen units, what its content needs (the default), or what is left.
/// </summary>
public readonly record struct Length
{
    public static Length Auto => default;

    /// <summary>All the room there is; in a row or column, an equal share of what the others leave.</summary>
    public static Length Fill => new() { Fills = true };

    internal float? Fixed { get; private init; }

    internal bool Fills { get; private init; }

    public static implicit operator Length(float units) => new() { Fixed = units };
}

public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

static class AnchorExtensions
{
    /// <summary>From (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public static Vector2 ToPoint(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
