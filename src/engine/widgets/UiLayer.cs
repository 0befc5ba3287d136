namespace Zorblets.Engine;

/// <summary>The shown top-level widgets: lays them out, draws them and brings the pointer to them.</summary>
public sealed class UiLayer(Vector2 screen)
{
    const float DragThreshold = 12, DoubleClickSeconds = 0.3f;

    readonly List<Widget> roots = [];
    Vector2 pointer = Input.Nowhere, pressedAt;
    Button? hovered, pressed, lastClicked;
    ScrollList? held;
    bool isDragging;
    double lastClickTime;

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Widget> Roots => roots;

    /// <summary>The text input that has the keyboard.</summary>
    public TextInput? Focus { get => field is { IsShown: true } ? field : null; private set; }

    /// <summary>The pointer is over a button that would answer.</summary>
    public bool IsOverButton => hovered is { IsShown: true, Enabled: true };

    /// <summary>The frontmost widget that stops a press at a screen point.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        Layout();
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i].HitTest(point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The button that a press at a screen point would reach.</summary>
    public Button? ButtonAt(Vector2 point) => Enclosing<Button>(WidgetAt(point));

    /// <summary>Brings the layout up to date. What has not changed is not laid out again.</summary>
    public void Layout()
    {
        foreach (var root in roots)
        {
            root.Measure(screen);
            root.Arrange(new(Vector2.Zero, screen));
        }
    }

    internal void Track(Widget widget)
    {
        roots.Remove(widget);
        if (!widget.IsShown || widget.Parent is Widget)
            return;
        int at = roots.Count;
        while (at > 0 && roots[at - 1].Order > widget.Order)
            at--;
        roots.Insert(at, widget);
    }

    internal void Paint(Painter painter)
    {
        Layout();
        foreach (var root in roots)
            root.Paint(painter);
    }

    internal void Move(Vector2 point)
    {
        if (!isDragging && held is { IsShown: true, MaxOffset: > 0 } && Math.Abs(point.Y - pressedAt.Y) > DragThreshold)
        {
            isDragging = true;
            LetGo();
        }
        if (isDragging)
            held!.Drag(point.Y - pointer.Y);
        pointer = point;
        Hover(isDragging ? null : ButtonAt(point));
    }

    /// <returns>Whether a widget took the press.</returns>
    internal bool Press()
    {
        LetGo();
        var hit = WidgetAt(pressedAt = pointer);
        Focus = Enclosing<TextInput>(hit);
        (held, isDragging) = (Enclosing<ScrollList>(hit), false);
        pressed = Enclosing<Button>(hit);
        pressed?.Receive(PointerEvent.Press);
        return hit is not null;
    }

    internal void Release()
    {
        if (isDragging)
            held!.Fling();
        (held, isDragging) = (null, false);
        if (LetGo() is { } button && button == hovered)
            Click(button);
    }

    internal void Wheel(float notches) => Enclosing<ScrollList>(WidgetAt(pointer))?.Wheel(notches);

    Button? LetGo()
    {
        var button = pressed;
        pressed = null;
        button?.Receive(PointerEvent.Release);
        return button;
    }

    void Click(Button button)
    {
        double now = Host.Time.RealElapsed;
        bool isSecond = button == lastClicked && now - lastClickTime <= DoubleClickSeconds;
        (lastClicked, lastClickTime) = (isSecond ? null : button, now);
        button.Receive(PointerEvent.Click);
        if (isSecond)
            button.Receive(PointerEvent.DoubleClick);
    }

    void Hover(Button? button)
    {
        if (button == hovered)
            return;
        hovered?.Receive(PointerEvent.Leave);
        hovered = button;
        button?.Receive(PointerEvent.Enter);
    }

    static T? Enclosing<T>(Node? node) where T : Widget => node is null or T ? (T?)node : Enclosing<T>(node.Parent);
}
