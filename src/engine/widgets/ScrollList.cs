namespace Zorblets.Engine;

/// <summary>
/// A column that scrolls by wheel and by drag. It fills its parent, draws only what is in view, and keeps its place while
/// it is hidden or its rows change.
/// </summary>
public class ScrollList : Widget
{
    const float WheelStep = 130, Glide = 14, FlingSeconds = 0.2f, ThumbWidth = 5, ShortestThumb = 40;

    float target, dragSpeed;

    public ScrollList(IEnumerable<Widget> rows, float gap = 8)
    {
        Size = Length.Fill;
        BlocksPointer = ClipsChildren = true;
        Content = Add(new Column { Width = Length.Fill, Gap = gap, Anchor = Engine.Anchor.Top, Children = [.. rows] });
        this.With(new Glider(this));
    }

    /// <summary>The column that holds the rows.</summary>
    public Column Content { get; }

    /// <summary>How far the list is scrolled down, in screen units.</summary>
    public float Offset
    {
        get => -Content.Y;
        set => Content.Y = -(target = Math.Clamp(value, 0, MaxOffset));
    }

    public float MaxOffset => Math.Max(0, Content.Bounds.Height + Padding.Total.Y - Bounds.Height);

    /// <summary>Jumps so that a widget of the list is as near the middle as it can be.</summary>
    public void ScrollTo(Widget row)
    {
        float distance = row.ScreenBounds.Center.Y - ScreenBounds.Center.Y;
        Offset += distance;
    }

    protected override Vector2 MeasureContent(Vector2 space) =>
        Vector2.Min(Content.Measure(space with { Y = float.PositiveInfinity }), space);

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        if (Math.Max(Offset, target) > MaxOffset)
            Offset = MaxOffset;
    }

    protected override void DrawOver(Painter painter)
    {
        if (MaxOffset <= 0)
            return;
        var track = Area.Shrink(new(Top: 8, Right: 2, Bottom: 8));
        float length = Math.Max(ShortestThumb, track.Height * Area.Height / (Area.Height + MaxOffset));
        painter.Fill(track.Place(new(ThumbWidth, length), new(1, Offset / MaxOffset)), ThumbWidth, Color.White.WithAlpha(0.3f));
    }

    internal void Wheel(float notches) => target = Math.Clamp(target - notches * WheelStep, 0, MaxOffset);

    internal void Drag(float distance)
    {
        Offset -= distance;
        dragSpeed -= distance * Glide;
    }

    internal void Fling() => target = Math.Clamp(Offset + dragSpeed * FlingSeconds, 0, MaxOffset);

    sealed class Glider(ScrollList list) : Component
    {
        protected override void OnUpdate()
        {
            float remaining = MathF.Exp(-Glide * Host.Time.RealDelta);
            float gap = (list.Offset - list.target) * remaining;
            list.Content.Y = -(list.target + (Math.Abs(gap) < 0.5f ? 0 : gap));
            list.dragSpeed *= remaining;
        }
    }
}
