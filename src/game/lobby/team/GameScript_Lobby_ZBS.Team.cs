namespace Zorblets.Game;

// The team panel's selection, and who stands in which slot.
sealed partial class GameScript_Lobby_ZBS
{
    public int Index_Selected_Rare_Zorblet => State_Zorblet_T_Select_Numb;
    public int Star_Selected_Rare_Zorblet => Record.ZorbLet_Grade[State_Zorblet_T_Select_Numb];
    public int Rare_Selected_Rare_Zorblet => SelectedCreatureRow?.ZB_RARE ?? Rarity.Common;
    public int Elemental_Selected_Rare_Zorblet => SelectedCreatureRow?.ZB_ELEMENTAL ?? Element.First;

    public bool OwnsSelectedCreature => SelectedCreatureRow is not null && Record.ZorbLet_Bool[State_Zorblet_T_Select_Numb];

    RefZorblet? SelectedCreatureRow => Tables.refZorblet.GetValueOrDefault(State_Zorblet_T_Select_Numb);

    /// <summary>Discovers a team creature at grade 1, or adds a spare copy of a known one. Nothing is saved or shown.</summary>
    /// <returns>Whether it is new.</returns>
    public bool GainTeamCreature(int creature)
    {
        bool isNew = Discover(creature);
        if (isNew)
            Record.ZorbLet_Grade[creature] = 1;
        else
            Record.ZorbLet_Have[creature]++;
        return isNew;
    }

    public void select_zorblet_top(int page)
    {
        if (TakesInput && page == TeamPage.Runes)
            State_Rune_T_Select_Popup = RunePopup.None;
        SelectGatedTab(ref State_Zorblet_T_Top, page);
    }

    public void toupgrade_zbr() => select_zorblet_top(TeamPage.Upgrade);

    public void select_zorblet_team(int slot)
    {
        State_Zorblet_T_Team = slot;
        toselect_zb(Index_ZB_Rare[slot]);
    }

    public void toselect_zb(int creature) => SelectTab(ref State_Zorblet_T_Select_Numb, creature);

    public void select_zorblet_bot(int tab) => SelectTab(ref State_Zorblet_T_Select_Inven, tab);

    /// <summary>Opens the roster to choose a creature for a team slot.</summary>
    public void Open_Monster_Inven(int slot)
    {
        (State_Zorblet_T_Top, State_Zorblet_T_Select_Inven) = (TeamPage.Roster, Roster.AllTab);
        (State_Zorblet_T_Team, State_Zorblet_T_Select_Numb) = (slot, CreatureIndex.FirstTeam);
        ShowPanel(Panel.Team);
        PlayClick();
    }

    /// <summary>Turns the open panel to the production labs.</summary>
    public void tounlock_team_inven()
    {
        if (LV < Unlocks.LV_1_LAB_BTN)
            return;
        (State_UI, State_UI_TRAINER) = (Panel.Lab, LabPanel.ProductionTab);
        SelectTab(ref State_UI_TRAINER_1_Lab, 0);
    }

    /// <param name="order">0 lists the lowest creature first, 1 the highest.</param>
    public void tosort_soldier(int order)
    {
        Prefs.SetInt(PrefKey.SortCreatures, order);
        PlayClick();
        SetUI_sort_Tap();
    }

    /// <summary>A creature that already stands in another slot swaps places with the one in the chosen slot.</summary>
    public void toequip_zbr()
    {
        int formerSlot = Array.IndexOf(Index_ZB_Rare, State_Zorblet_T_Select_Numb);
        if (formerSlot >= 0)
            Index_ZB_Rare[formerSlot] = Index_ZB_Rare[State_Zorblet_T_Team];
        Index_ZB_Rare[State_Zorblet_T_Team] = State_Zorblet_T_Select_Numb;
        PlayerData_Save();
        PlayClick();
        Changed_Monster();
    }

    public void toeunquip_zbr()
    {
        Index_ZB_Rare[State_Zorblet_T_Team] = State_Zorblet_T_Select_Numb = CreatureIndex.None;
        PlayerData_Save();
        PlayClick();
    }

    public void tounlock_slot_ab_0(int slot) => BuyTeamSlot(slot, Lab.TeamSlots);

    public void tounlock_slot_ab_20(int slot) => BuyTeamSlot(slot, Lab.GemTeamSlots);

    /// <summary>Charges the price of one slot and opens the lowest that is locked.</summary>
    void BuyTeamSlot(int slot, int lab)
    {
        if (!TryPay(new Price(Currency.Gem, Rules.Get_Price_Slot_Gem(slot))))
            return;

        Record.Lab_Upgrade_Lv[lab]++;
        Get_Data_Egg();
        SaveGrowth();
    }
}
