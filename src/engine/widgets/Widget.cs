namespace Zorblets.Engine;

/// <summary>
/// An object on the screen, in front of the world. A plain widget stacks its children on top of each other, each at its
/// anchor; a widget whose parent is none is placed that way on the whole screen. Hidden children take no room.
/// </summary>
public class Widget : Node
{
    // How far a badge or a glow may stick out of its widget and still be drawn at the edge of a list.
    const float Overhang = 40;

    Vector2? measuredFor;
    bool isArranged;

    public Length Width { get; set => SetLayout(ref field, value); }
    public Length Height { get; set => SetLayout(ref field, value); }

    /// <summary>Width and height at once.</summary>
    public Length Size
    {
        init => Width = Height = value;
    }

    /// <summary>Room kept free around the widget. Negative, it lets the widget stick out of its parent.</summary>
    public Edges Margin { get; set => SetLayout(ref field, value); }

    /// <summary>Room between the widget's edge and its content.</summary>
    public Edges Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where the widget sits in the room it is given; unset, where its parent's <see cref="Align"/> says.</summary>
    public Anchor? Anchor { get; set => SetLayout(ref field, value); }

    /// <summary>Where the content sits inside this widget.</summary>
    public Anchor Align { get; set => SetLayout(ref field, value); } = Engine.Anchor.Center;

    /// <summary>The point that the widget turns and scales about; (0.5, 1) is the middle of its lower edge.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Presses stop here and reach nothing behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Presses pass through this widget and all inside it.</summary>
    public bool IgnoresPointer { get; init; }

    /// <summary>Nothing outside the widget's area is drawn or pressed.</summary>
    public bool ClipsChildren { get; init; }

    /// <summary>Where the widget is on the screen, leaving scale, rotation and motion aside.</summary>
    public Rect ScreenBounds
    {
        get
        {
            Director?.Ui.Layout();
            var origin = Vector2.Zero;
            for (var widget = this; widget is not null; widget = widget.Parent as Widget)
                origin += widget.Bounds.Position + widget.Position;
            return new(origin, Bounds.Size);
        }
    }

    /// <summary>The widget's own area, with the origin at its top left.</summary>
    protected Rect Area => new(Vector2.Zero, Bounds.Size);

    /// <summary>The laid-out place inside the parent.</summary>
    internal Rect Bounds { get; private set; }

    /// <summary>The result of the last <see cref="Measure"/>, margin included.</summary>
    internal Vector2 Measured { get; private set; }

    // Menus keep moving while the game stands still.
    private protected override double MotionTime => Director?.Time.RealElapsed ?? 0;

    private protected ShownWidgets Items => new(ChildSpan);

    /// <summary>Draws the widget itself over <see cref="Area"/>, behind its children.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Draws in front of the children.</summary>
    protected virtual void DrawOver(Painter painter) { }

    /// <summary>The size that the content needs, given at most <paramref name="space"/>.</summary>
    protected virtual Vector2 MeasureContent(Vector2 space)
    {
        var size = Vector2.Zero;
        foreach (var child in Items)
            size = Vector2.Max(size, child.Measure(space));
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in Items)
            child.Arrange(area);
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected void SetLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            (widget.measuredFor, widget.isArranged) = (null, false);
    }

    /// <summary>The room the widget asks for, margin included. The answer is kept until something in it changes.</summary>
    internal Vector2 Measure(Vector2 space)
    {
        if (measuredFor == space)
            return Measured;
        var outer = space - Margin.Total;
        var inner = new Vector2(Width.Fixed ?? outer.X, Height.Fixed ?? outer.Y) - Padding.Total;
        var needed = MeasureContent(Vector2.Max(inner, Vector2.Zero)) + Padding.Total;
        (measuredFor, isArranged) = (space, false);
        return Measured = new Vector2(Width.Fixed ?? needed.X, Height.Fixed ?? needed.Y) + Margin.Total;
    }

    /// <summary>Takes its place in the room that its parent gives it.</summary>
    internal void Arrange(Rect room)
    {
        room = new(room.Position + new Vector2(Margin.Left, Margin.Top), room.Size - Margin.Total);
        var wanted = Measured - Margin.Total;
        var size = new Vector2(Width.Fills ? room.Width : wanted.X, Height.Fills ? room.Height : wanted.Y);
        bool resized = size != Bounds.Size;
        Bounds = room.Place(size, (Anchor ?? (Parent as Widget)?.Align ?? Engine.Anchor.Center).ToPoint());
        if (isArranged && !resized)
            return;
        isArranged = true;
        ArrangeContent(Area.Shrink(Padding));
    }

    internal void Paint(Painter painter)
    {
        var outer = painter.State;
        painter.Transform(Bounds.Position + Position, Rotation, Scale, CurrentPose(), Bounds.Size * Pivot, Alpha);
        if (painter.IsVisible && !painter.IsOutOfSight(Area.Shrink(-Overhang)))
        {
            Draw(painter);
            if (ClipsChildren)
                painter.PushClip(Area);
            foreach (var child in Items)
                child.Paint(painter);
            if (ClipsChildren)
                painter.PopClip();
            DrawOver(painter);
        }
        painter.State = outer;
    }

    /// <summary>The frontmost widget that stops a press at a point of the parent's space.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        point -= Bounds.Position + Position;
        bool inside = Area.Contains(point);
        if (IgnoresPointer || (ClipsChildren && !inside))
            return null;
        for (int i = ChildSpan.Length - 1; i >= 0; i--)
        {
            if (ChildSpan[i] is Widget { Active: true } child && child.HitTest(point) is { } hit)
                return hit;
        }
        return inside && BlocksPointer ? this : null;
    }

    /// <summary>Walks the children that take part in layout, without allocating.</summary>
    private protected ref struct ShownWidgets(ReadOnlySpan<Node> nodes)
    {
        readonly ReadOnlySpan<Node> nodes = nodes;
        int index = -1;

        public readonly Widget Current => (Widget)nodes[index];

        public readonly ShownWidgets GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < nodes.Length)
            {
                if (nodes[index] is Widget { Active: true })
                    return true;
            }
            return false;
        }
    }
}
