namespace Zorblets.Playtest;

/// <summary>Buys the next team slot beside the line-up, as soon as its stage is reached and the gems are there.</summary>
sealed class SlotBuying() : Habit(minutes: 0.5f)
{
    static int Next => Rules.Now_Max_Rare_Zorblet();

    protected override bool IsWorthwhile => Next < Board.TeamSlots
        && Record.Max_Stage >= Unlocks.Unlock_Stage_Rare_Soldier[Next]
        && Rules.Get_Price_Slot_Gem(Next) <= Lobby.GEM;

    protected override void Play()
    {
        int slot = Next;
        if (Hand.Open(Panel.Team, TeamPage.Roster))
            Note(Feature.TeamSlot, Hand.Press($"Unlock slot {slot}") && Next > slot);
    }
}
