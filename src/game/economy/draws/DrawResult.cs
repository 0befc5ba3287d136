namespace Zorblets.Game;

/// <summary>What a draw gave, as one card or a panel of them. The prize is already saved: closing changes nothing.</summary>
abstract class DrawResult : GateCard
{
    protected virtual bool ClicksOnClose => false;

    public override void DesThis()
    {
        if (ClicksOnClose)
            PlayClick();
        Close();
    }

    // At once, so that nothing else can open between the draw and its first frame.
    protected override void OnCreate()
    {
        if (ClosesGate)
            SceneState.UI_ACTIVE = false;
    }
}

/// <summary>One prize, alone or among the others of a panel.</summary>
abstract class DrawItem : DrawResult
{
    /// <summary>The card is part of a panel, which looks after the gate and the back key.</summary>
    public bool bool_10x { get; init; }

    public required DrawFace Face { get; init; }

    protected override bool ClosesGate => !bool_10x;
}
