/*
 * Measures and places children along one axis, 0 for X and 1 for Y, with the same code for both.
 * MeasureContent leaves the used length and the number of filling children in fields, and
 * ArrangeContent reads them, so measuring must come first.
 */
namespace Zorblets.Engine;

/// <summary>Puts its children side by side.</summary>
public class Row() : Flow(0);

/// <summary>Puts its children one below the other.</summary>
public class Column() : Flow(1);

/// <summary>Lines children up along one axis.</summary>
public abstract class Flow(int axis) : Widget
{
    float used;
    int filling;

    public float Gap { get; init; } = 8;

    protected override Vector2 MeasureContent(Vector2 space)
    {
        // Starting at minus one gap makes n children count n - 1 gaps.
        var size = Vector2.Zero;
        (used, filling) = (-Gap, 0);
        foreach (var child in Items)
        {
            used += Gap;
            filling += Along(child).Fills ? 1 : 0;
        }

        // Fixed sizes are served first, so that a long label shrinks instead of pushing a button out.
        foreach (var child in Items)
        {
            if (Along(child).Fixed is not null)
                used += Ask(child, space[axis]);
        }
        // Each automatic child is offered what the earlier ones left, so order matters when room
        // is short.
        foreach (var child in Items)
        {
            if (Along(child) == Length.Auto)
                used += Ask(child, space[axis] - used);
        }
        // With 300 units, gaps of 8, a fixed 100, an automatic 60 and one filler, used is 176 and
        // the filler is offered 124.
        float widestShare = 0;
        foreach (var child in Items)
        {
            if (Along(child).Fills)
                widestShare = Math.Max(widestShare, Ask(child, (space[axis] - used) / filling));
        }
        return size.WithElement(axis, Math.Max(0, used + widestShare * filling));

        float Ask(Widget child, float room)
        {
            var asked = child.Measure(space.WithElement(axis, Math.Max(0, room)));
            size = Vector2.Max(size, asked);
            return asked[axis];
        }
    }

    protected override void ArrangeContent(Rect area)
    {
        float spare = area.Size[axis] - used;
        // Alignment moves the children only when none fills, as fillers take up the spare length.
        float at = area.Position[axis] + (filling > 0 ? 0 : spare * Align.ToPoint()[axis]);
        foreach (var child in Items)
        {
            float length = Along(child).Fills ? Math.Max(0, spare / filling) : child.Measured[axis];
            child.Arrange(new(area.Position.WithElement(axis, at), area.Size.WithElement(axis, length)));
            at += length + Gap;
        }
    }

    Length Along(Widget child) => axis == 0 ? child.Width : child.Height;
}
