namespace Zorblets.Game;

// What can be taken once in a while: free rewards, buffs and the chest.
public sealed partial class Shop_Script
{
    const float ChestWait = 120;

    static Item_Lobby_Chest Free_Chest_Ob => Item_Lobby_Chest.instance;

    /// <summary>Switches every timed button, and shows or hides the free chest.</summary>
    public void Check_Time_Btn()
    {
        Badges.Check_Red_Icon();
        bool isDue = !Timers.BuffBool[TimerSlot.Chest];
        if (Free_Chest_Ob.Node.Active == isDue)
            return;
        Free_Chest_Ob.Node.Active = isDue;
        if (isDue)
            Free_Chest_Ob.ResetOb();
    }

    public void Clicked_Chest() => BeginWait(TimerSlot.Chest, ChestWait);

    /// <summary>Starts a timer slot, and saves it together with whatever it was the price of.</summary>
    void BeginWait(int slot, float seconds)
    {
        Timers.StartSlot(slot, seconds);
        SaveAndRedraw();
        Check_Time_Btn();
    }
}
