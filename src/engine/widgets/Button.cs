namespace Zorblets.Engine;

public enum PointerEvent
{
    Enter,
    Leave,
    Press,
    Release,
    Click,

    /// <summary>Follows the second of two quick clicks.</summary>
    DoubleClick,
}

/// <summary>A surface that answers the pointer: it brightens on hover and sinks while pressed.</summary>
public class Button : Box
{
    static readonly Clip Sink = new(0.06f, t => new() { Scale = new(1 - 0.05f * t) });
    static readonly Clip Spring = new(0.18f, t => new() { Scale = new(0.95f + 0.05f * Ease.OutBack(t)) });

    /// <summary>Every pointer event, before <see cref="Clicked"/> runs.</summary>
    public event Action<PointerEvent>? Pointed;

    public Action? Clicked { get; set; }

    /// <summary>Off, the button still stops presses but answers none.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    protected override void Draw(Painter painter) =>
        DrawSurface(painter, IsHovered && Enabled ? Color.Mix(Color.White, 0.14f) : Color, IsPressed ? Lip / 3 : Lip);

    internal void Receive(PointerEvent happening)
    {
        if (happening is PointerEvent.Enter or PointerEvent.Leave)
            IsHovered = happening == PointerEvent.Enter;
        bool pressed = happening == PointerEvent.Press ? Enabled : IsPressed && happening != PointerEvent.Release;
        if (pressed != IsPressed)
            Play(pressed ? Sink : Spring);
        IsPressed = pressed;

        if (!Enabled || !IsShown)
            return;
        Pointed?.Invoke(happening);
        if (happening == PointerEvent.Click)
            Clicked?.Invoke();
    }
}
