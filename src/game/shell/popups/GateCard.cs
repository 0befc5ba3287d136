namespace Zorblets.Game;

/// <summary>The base of every card that keeps the input gate closed while it is open. It goes on the card's top widget.</summary>
abstract class GateCard : Component
{
    /// <summary>Seconds after which the card closes by itself; unset, it waits for the player.</summary>
    public float? Des_Time { get; init; }

    /// <summary>Whether the back key closes the card while it is the frontmost.</summary>
    public bool ClosesOnBack { get; init; }

    /// <summary>False for a card that is only a part of another: it leaves the gate alone when it starts.</summary>
    protected virtual bool ClosesGate => true;

    /// <summary>What the card's button, its timer and the back key do.</summary>
    public virtual void DesThis()
    {
        PlayClick();
        Close();
    }

    /// <summary>Opens the gate and removes the card, without a sound.</summary>
    protected void Close()
    {
        SceneState.UI_ACTIVE = true;
        Node.Destroy();
    }

    /// <remarks>An override that closes the lobby's panel must do so before calling this: a closed gate keeps it open.</remarks>
    protected override void OnStart()
    {
        if (ClosesGate)
            SceneState.UI_ACTIVE = false;
        if (Des_Time is { } seconds)
            Run(WaitDes(seconds));
    }

    protected override void OnUpdate()
    {
        if (ClosesOnBack && Host.Input.BackPressed && IsFrontmost() && Host.Input.TakeBack())
            DesThis();
    }

    protected bool IsFrontmost() =>
        Host.Director.Ui.Roots.LastOrDefault(root => root.BlocksPointer && !root.IgnoresPointer) is not { } front
        || front.Tree().Contains(Node);

    IEnumerator<Wait> WaitDes(float seconds)
    {
        yield return seconds;
        DesThis();
    }
}

/// <summary>A card with nothing to do but close: by its button, by the back key or after ten seconds.</summary>
sealed class Popup_Uis : GateCard
{
    public Popup_Uis() => (Des_Time, ClosesOnBack) = (10, true);
}
