namespace Zorblets.Engine;

public enum Key
{
    Back,
    Backspace,
    Enter,
    Paste,
}

/// <summary>
/// Pointer and keys. Events are queued as they arrive and a frame takes at most one press, release or key, so no quick
/// click is lost and each sees what the one before it did.
/// </summary>
public sealed class Input(UiLayer ui)
{
    readonly Queue<Event> events = [];

    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    /// <summary>Where the pointer is while it is outside the window.</summary>
    public static Vector2 Nowhere => new(-1);

    /// <summary>In screen units.</summary>
    public Vector2 Pointer { get; private set; } = Nowhere;

    /// <summary>The button went down in this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The button came up in this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>The latest press landed on a widget, not on the world behind it.</summary>
    public bool PressedOnWidget { get; private set; }

    /// <summary>The back key went down in this frame.</summary>
    public bool BackPressed { get; private set; }

    public bool HasPendingEvents => events.Count > 0;

    /// <summary>Whether the back key went down in this frame; whoever asks later in it is told no.</summary>
    public bool TakeBack()
    {
        bool pressed = BackPressed;
        BackPressed = false;
        return pressed;
    }

    public void QueueMove(Vector2 point) => events.Enqueue(new(Kind.Move, point));

    public void QueuePress(Vector2 point) => events.Enqueue(new(Kind.Press, point));

    public void QueueRelease(Vector2 point) => events.Enqueue(new(Kind.Release, point));

    /// <param name="notches">Positive is away from the user.</param>
    public void QueueWheel(float notches) => events.Enqueue(new(Kind.Wheel, Notches: notches));

    public void QueueKey(Key key) => events.Enqueue(new(Kind.Key, Key: key));

    public void QueueText(string text) => events.Enqueue(new(Kind.Text, Text: text));

    internal void Dispatch()
    {
        PointerPressed = PointerReleased = BackPressed = false;
        while (events.TryDequeue(out var next))
        {
            try
            {
                Handle(next);
            }
            catch (Exception error) when (error is not FatalException)
            {
                Host.Log.Error($"{next.Kind}: {error}");
            }
            if (next.Kind is Kind.Press or Kind.Release or Kind.Key)
                break;
        }
    }

    void Handle(Event next)
    {
        if (next.Kind is Kind.Move or Kind.Press or Kind.Release)
            ui.Move(Pointer = next.Point);

        switch (next.Kind)
        {
            case Kind.Press:
                PointerPressed = true;
                PressedOnWidget = ui.Press();
                break;
            case Kind.Release:
                PointerReleased = true;
                ui.Release();
                break;
            case Kind.Wheel:
                ui.Wheel(next.Notches);
                break;
            case Kind.Key:
                BackPressed = next.Key == Key.Back;
                ui.Focus?.Press(next.Key);
                break;
            case Kind.Text:
                ui.Focus?.Type(next.Text);
                break;
        }
    }

    readonly record struct Event(Kind Kind, Vector2 Point = default, float Notches = 0, Key Key = default, string Text = "");
}
