/*
 * Sizes cells from the width on offer and the tallest child. MeasureContent stores that height for
 * ArrangeContent, which works out the cell width again from the final area.
 */
namespace Zorblets.Engine;

/// <summary>Puts its children into equal cells, row by row. It fills its parent's width unless told otherwise.</summary>
public class Grid : Widget
{
    readonly int columns;
    float cellHeight;

    public Grid(int columns)
    {
        this.columns = columns;
        Width = Length.Fill;
    }

    public float Gap { get; init; } = 8;

    protected override Vector2 MeasureContent(Vector2 space)
    {
        var cell = Vector2.Zero;
        int count = 0;
        foreach (var child in Items)
        {
            cell = Vector2.Max(cell, child.Measure(new(CellWidth(space.X), float.PositiveInfinity)));
            count++;
        }
        cellHeight = cell.Y;
        // The division rounds up, so 7 children in 3 columns take 3 rows.
        var cells = new Vector2(columns, (count + columns - 1) / columns);
        // The last column and row have no gap after them; without children the height would be
        // negative, hence the floor of zero.
        return Vector2.Max(cells * (cell + new Vector2(Gap)) - new Vector2(Gap), Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var cell = new Vector2(CellWidth(area.Width), cellHeight);
        int index = 0;
        foreach (var child in Items)
        {
            var place = new Vector2(index % columns, index / columns);
            child.Arrange(new(area.Position + place * (cell + new Vector2(Gap)), cell));
            index++;
        }
    }

    /// <summary>
    /// At width 316 with 3 columns and gaps of 8, a cell is 100 wide.
    /// </summary>
    float CellWidth(float width) => (width - Gap * (columns - 1)) / columns;
}
