/*
 * Counts frame time while switched on and, at each full Time_Term, spawns a randomly picked
 * template at Pos_Out, with FX_MAKE before it if there is one. Active_This_Make switches it on,
 * called from outside or by the start timer.
 */
namespace Zorblets.Game;

/// <summary>Makes a random item at intervals, up to a limit.</summary>
sealed class Make_Items : Component
{
    float Time_Term_Stream;

    public required IReadOnlyList<Template> OB_ITEMS { get; init; }
    public required Node Pos_Out { get; init; }
    public Template? FX_MAKE { get; init; }
    public float Time_Term { get; init; } = 1;
    public int Max_Make_Numb { get; init; } = 5;

    /// <summary>Begins by itself, after <see cref="Time_Active_Time"/>.</summary>
    public bool Time_Active { get; init; }

    public float Time_Active_Time { get; init; } = 5;
    public bool Bool_Active { get; set; }
    public int Make_Numb_Now { get; private set; }

    public void Active_This_Make() => Bool_Active = true;

    protected override void OnStart()
    {
        if (Time_Active)
            After(Time_Active_Time, Active_This_Make);
    }

    protected override void OnUpdate()
    {
        // Time is not counted while inactive, so the first item comes a full term after
        // activation: with Time_Active and the defaults, about 5 + 1 = 6 seconds after the start.
        if (!Bool_Active || (Time_Term_Stream += DeltaTime) < Time_Term)
            return;
        Time_Term_Stream = 0;
        toMake_Items();
    }

    void toMake_Items()
    {
        // The count never goes down, so the limit is on items made in all, not on those still
        // present.
        if (Make_Numb_Now >= Max_Make_Numb)
            return;
        var item = OB_ITEMS[Host.Random.Range(0, OB_ITEMS.Count)];
        if (FX_MAKE is not null)
            Spawn(FX_MAKE, Pos_Out.WorldPosition, Node.WorldRotation);
        Spawn(item, Pos_Out.WorldPosition, Node.WorldRotation);
        Make_Numb_Now++;
    }
}
