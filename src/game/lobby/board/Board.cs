namespace Zorblets.Game;

/// <summary>The measures of the merge board, in world units.</summary>
static class Board
{
    public const int Slots = 50, TeamSlots = 6;

    /// <summary>The last tier that plain merging reaches; the two above it are rare finds.</summary>
    public const int TopPlainTier = 9;

    /// <summary>The corners of the area that a creature can be dragged in.</summary>
    public static readonly Vector2 Min = new(-10, -19), Max = new(7, -8);

    /// <summary>Where hatched creatures come from: behind the egg button.</summary>
    public static readonly Vector2 Nest = new(9, -20);

    public static readonly Vector2 Middle = new(0, -13);

    const int Columns = 10;
    const float TopRow = -9.5f;

    public static Vector2 GridPoint(int n) => new(n % Columns * 2 - 9, TopRow - n / Columns * 3);

    /// <summary>Keeps a point inside the drag area; one above it drops to the top row.</summary>
    public static Vector2 Hold(Vector2 point) =>
        new(Math.Clamp(point.X, Min.X, Max.X), point.Y > Max.Y ? TopRow : Math.Max(point.Y, Min.Y));

    public static Vector2 NearMiddle() => Middle + new Vector2(Host.Random.Range(-1f, 1f), Host.Random.Range(-1f, 1f));

    /// <summary>Whether a stored position can be believed.</summary>
    public static bool IsOnMeadow(Vector2 point) => point is { X: >= -11 and <= 11, Y: >= -19 and <= -6.6f };
}
