namespace Zorblets.Game;

/// <summary>Gives each floating number a patch of sky to itself, as near as can be to the creature that it is about.</summary>
sealed class PopupGrid
{
    const int Columns = 10, Rows = 24, Reach = 2, Rise = 4;

    static readonly Vector2 Cell = new(2.15f, 0.72f), Corner = new(-Columns * Cell.X / 2, 0);

    /// <summary>From a number's own cell, nearest first. None leads down, where the fighters are.</summary>
    static readonly (int Right, int Up)[] Steps =
    [
        .. Enumerable.Range(-Reach, 2 * Reach + 1)
            .SelectMany(right => Enumerable.Range(0, Rise).Select(up => (Right: right, Up: up)))
            .OrderBy(step => (new Vector2(step.Right, step.Up) * Cell).LengthSquared()),
    ];

    readonly double[,] freeAt = new double[Columns, Rows];

    /// <summary>The middle of the nearest free cell; when all are taken, of the one whose number fades first.</summary>
    /// <param name="isTall">Takes the cell above as well.</param>
    public Vector2 Claim(Vector2 near, float seconds, bool isTall)
    {
        double now = Host.Time.Elapsed, soonest = double.MaxValue;
        var own = (near - Corner) / Cell;
        int extra = isTall ? 1 : 0;
        (int Column, int Row) best = default;
        foreach (var (right, up) in Steps)
        {
            int column = Math.Clamp((int)own.X + right, 0, Columns - 1), row = Math.Clamp((int)own.Y + up, 0, Rows - 2);
            double free = Math.Max(freeAt[column, row], freeAt[column, row + extra]);
            if (free < soonest)
                (soonest, best) = (free, (column, row));
            if (free <= now)
                break;
        }
        freeAt[best.Column, best.Row] = freeAt[best.Column, best.Row + extra] = now + seconds;

        // Every other row is set off a little, or the numbers would stand like a table.
        float across = best.Row % 2 == 0 ? 0.35f : 0.65f;
        return Corner + Cell * new Vector2(best.Column + across, best.Row + 0.5f);
    }
}
