namespace Zorblets.Game;

/// <summary>Plays a clip each time its object is shown.</summary>
class UI_MOVE : Component
{
    public required Clip Animation_Move { get; init; }
    public string Animation_Name => Animation_Move.Name;

    /// <summary>0 stands for 1.</summary>
    public float Animation_Speed { get; set; }

    public void StarAnimation()
    {
        if (Animation_Speed == 0)
            Animation_Speed = 1;
        Node.Play(Animation_Move, Animation_Speed);
    }

    protected override void OnShow() => StarAnimation();
}

/// <summary>Holds a part of its object back for a while, then shows it and plays a clip.</summary>
sealed class UI_MOVE_Wait : UI_MOVE
{
    public float WaitTime { get; init; }
    public required Node OB_ACTIVE { get; init; }

    protected override void OnShow() => Run(WaitAni());

    IEnumerator<Wait> WaitAni()
    {
        OB_ACTIVE.Active = false;
        yield return WaitTime;
        OB_ACTIVE.Active = true;
        StarAnimation();
    }
}

/// <summary>Shows one object and then another, each time its own object is shown.</summary>
abstract class ShowSequence : Component
{
    public required Node UI_FIRST { get; init; }
    public required Node UI_SEC { get; init; }
    public float WaitTime_Start { get; init; } = 0.1f;
    public float WaitTime { get; init; } = 2;
    public float WaitTime_End { get; init; } = 2;

    /// <summary>What stays on show at the end.</summary>
    protected abstract Node? Last { get; }

    protected override void OnShow() => Run(WaitActive());

    IEnumerator<Wait> WaitActive()
    {
        Last?.Active = false;
        UI_FIRST.Active = UI_SEC.Active = false;
        yield return WaitTime_Start;
        UI_FIRST.Active = true;
        yield return WaitTime;
        (UI_FIRST.Active, UI_SEC.Active) = (false, true);
        yield return WaitTime_End;
        UI_SEC.Active = Last == UI_SEC;
        Last?.Active = true;
    }
}

sealed class UI_WaitActive : ShowSequence
{
    /// <summary>Leaves the second object on show.</summary>
    public bool EndNothing { get; init; }

    protected override Node? Last => EndNothing ? UI_SEC : null;
}

class UI_WaitActive3 : ShowSequence
{
    public required Node UI_THIRD { get; init; }

    protected override Node Last => UI_THIRD;
}

sealed class UI_WaitActive3_draw : UI_WaitActive3;

/// <summary>Shows an object after a while or, when not <see cref="Active"/>, only for a while.</summary>
sealed class Wait_Active : Component
{
    public bool Active { get; init; } = true;
    public required Node OB_ACTIVE { get; init; }
    public float WaitTime { get; init; } = 1;

    protected override void OnStart()
    {
        OB_ACTIVE.Active = !Active;
        After(WaitTime, () => OB_ACTIVE.Active = Active);
    }
}
