/*
 * Turns a button's pointer events into named messages. OnCreate subscribes Handle to the button,
 * Handle lets through just the event that the trigger awaits, and Send delivers functionName with
 * num to the target, or to its whole tree. Subclasses add ways to set the number or to block
 * sending.
 */
namespace Zorblets.Game;

/// <summary>Makes a <see cref="Button"/> send a named message with a number, for a receiver whose class varies.</summary>
abstract class ButtonMessage : Component
{
    public enum Trigger
    {
        OnClick,
        OnMouseOver,
        OnMouseOut,
        OnPress,
        OnRelease,
        OnDoubleClick,
    }

    bool mStarted;

    public int num { get; set; }

    /// <summary>The button itself unless set.</summary>
    public Node? target { get; set; }

    public string functionName { get; init; } = "";
    public Trigger trigger { get; init; }
    public bool includeChildren { get; init; }

    /// <summary>
    /// The cast throws if the component sits on anything but a Button.
    /// </summary>
    Button Button => (Button)Node;

    PointerEvent Awaited => trigger switch
    {
        Trigger.OnMouseOver => PointerEvent.Enter,
        Trigger.OnMouseOut => PointerEvent.Leave,
        Trigger.OnPress => PointerEvent.Press,
        Trigger.OnRelease => PointerEvent.Release,
        Trigger.OnDoubleClick => PointerEvent.DoubleClick,
        _ => PointerEvent.Click,
    };

    protected override void OnCreate() => Button.Pointed += Handle;

    protected override void OnStart() => mStarted = true;

    protected override void OnShow()
    {
        // The first showing comes before OnStart and is skipped; later ones report the current
        // hover state, which only the OnMouseOver and OnMouseOut triggers can answer.
        if (mStarted)
            Handle(Button.IsHovered ? PointerEvent.Enter : PointerEvent.Leave);
    }

    protected virtual void Send()
    {
        if (functionName.Length == 0)
            return;
        target ??= Node;
        // ToList fixes the receivers before the first message, so one that adds or removes nodes
        // does not upset the loop.
        foreach (var receiver in includeChildren ? target.Tree().ToList() : [target])
            receiver.TrySend(functionName, num);
    }

    void Handle(PointerEvent happening)
    {
        if (IsRunning && happening == Awaited)
            Send();
    }
}

sealed class BtnMsg : ButtonMessage
{
    public void GetNumb_(int value) => num = value;

    public void SetNum(int value) => num = value;
}

sealed class BTN_MSG_INT : ButtonMessage
{
    public bool lock_bool { get; private set; }

    public void SetNum(int value) => num = value;

    /// <summary>Silences the button for good.</summary>
    public void LockThis() => lock_bool = true;

    protected override void Send()
    {
        // The lock is tested here, so events still arrive but go no further.
        if (!lock_bool)
            base.Send();
    }
}

/// <summary>Sends the number that its layout gives it.</summary>
sealed class UIButtonMessageInt : ButtonMessage;
