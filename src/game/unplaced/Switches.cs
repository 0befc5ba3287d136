/*
 * Turns scene objects on and off, on request or at a beat. Restarter adds up frame time and calls
 * Restart when OnOff_Time is reached, leaving its subclasses to say what is restarted. SelectOb
 * and GroupSwitch act only when their public method is called.
 */
namespace Zorblets.Game;

/// <summary>Shows one object of a set.</summary>
sealed class SelectOb : Component
{
    public required IReadOnlyList<Node> OB_SET { get; init; }

    public void SetOb(int n) => OB_SET.ShowOnly(n);
}

/// <summary>Switches something off and on again at a steady beat.</summary>
abstract class Restarter : Component
{
    float OnOff_Time_Stream;

    public float OnOff_Time { get; init; } = 1;

    protected abstract void Restart();

    protected override void OnUpdate()
    {
        OnOff_Time_Stream += DeltaTime;
        if (OnOff_Time_Stream < OnOff_Time)
            return;
        // Time beyond the beat is dropped, so a long frame causes one restart, not several.
        OnOff_Time_Stream = 0;
        Restart();
    }
}

sealed class OnOff_Set : Restarter
{
    public required Node OnOff_Ob { get; init; }

    protected override void Restart() => OnOff_Ob.Reshow();
}

/// <summary>Has what lies inside a collider reported again and again.</summary>
sealed class OnOff_Set_Collider : Restarter
{
    public required Collider OnOff_Ob { get; init; }

    protected override void Restart()
    {
        OnOff_Ob.Enabled = false;
        OnOff_Ob.Enabled = true;
    }
}

/// <summary>
/// The subclasses differ only in the value they pass: Active_All shows the listed nodes for
/// Ios_Active and hides them for Ios_DeActive. No platform is checked here, so that choice is the
/// caller's.
/// </summary>
abstract class GroupSwitch(bool shows) : Component
{
    public required IReadOnlyList<Node> Deactive_Ob { get; init; }

    public void Active_All()
    {
        foreach (var node in Deactive_Ob)
            node.Active = shows;
    }
}

sealed class Ios_Active() : GroupSwitch(shows: true);

sealed class Ios_DeActive() : GroupSwitch(shows: false);
