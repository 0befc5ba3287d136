namespace Zorblets.Game;

// The two bars that hatch and merge by themselves. Times are in seconds.
sealed partial class Game_Option
{
    const float BuffedSpeed = 10;

    public required Node BTNS_Auto_Make { get; init; }
    public required AutoBar Sprite_Bar_Auto_Hatch { get; init; }
    public required AutoBar Sprite_Bar_Auto_Merge { get; init; }

    public bool Can_Auto_Make { get; private set; }
    public float Max_Auto_Hatch { get; private set; }
    public float Max_Auto_Merge { get; private set; }
    public float Stream_Auto_Hatch { get; private set; }
    public float Stream_Auto_Merge { get; private set; }

    public float Speed_AutoMerge => Timers.BuffBool[TimerSlot.MergeBuff] ? BuffedSpeed : 1;

    public void Check_Can_Auto_Make() => BTNS_Auto_Make.Active = Can_Auto_Make = Record.playerLevel >= Unlocks.LV_AUTO_MAKE;

    /// <summary>Reads the bars' periods again; the labs shorten them.</summary>
    public void SetAuto_Make() => (Max_Auto_Hatch, Max_Auto_Merge) = (Rules.Time_Auto_Build_Egg(), Rules.Time_Auto_Merge());

    void SetBar_Auto_Make_Stream()
    {
        Stream_Auto_Hatch = Fill(Sprite_Bar_Auto_Hatch, Stream_Auto_Hatch, Max_Auto_Hatch, static () => Lobby.toauto_make());
        Stream_Auto_Merge = Fill(Sprite_Bar_Auto_Merge, Stream_Auto_Merge, Max_Auto_Merge, static () => Lobby.toauto_mix());
    }

    /// <returns>How far the bar is filled now. A full one acts and starts over; its overshoot is dropped.</returns>
    float Fill(AutoBar bar, float filled, float period, Action act)
    {
        if (!bar.IsPaused)
            filled += DeltaTime * Speed_AutoMerge;
        bar.Show(filled / period, hurried: Speed_AutoMerge > 1);
        if (filled < period)
            return filled;
        act();
        return 0;
    }
}
