namespace Zorblets.Game;

// The rune page's handlers. They trust the page to offer only what the selected rune allows.
sealed partial class GameScript_Lobby_ZBS
{
    /// <summary>The place that stands for the rune that the selected creature wears.</summary>
    public const int WornPlace = 0;

    const float RuneUpgradeSeconds = 1;

    /// <summary>The selected place in the shown bag, or <see cref="WornPlace"/>.</summary>
    public int State_Rune_T_Select_Numb { get; private set; }

    /// <summary>An upgrade has been paid for and its effect is still playing.</summary>
    public bool Ing_Upgrade_Rune { get; private set; }

    /// <summary>The shown type.</summary>
    public int Selected_Runes_Type => State_Rune_T_Top + 1;

    public int Selected_Runes_Lv => SelectedRune.Level;

    public int Selected_Runes_Star => SelectedRune.Star;

    public bool Selected_Runes_Locked => SelectedRune.Locked;

    /// <summary>A locked worn rune is never replaced.</summary>
    public bool Selected_Runes_Equiped_Locked => WornRune.Locked;

    public double Selected_Runes_Price_Upgrade => Rules.Get_Price_Upgrade_Rune(Selected_Runes_Lv, Selected_Runes_Star);
    public double Selected_Runes_Price_Sell => Rules.Get_Price_Sell_Rune(Selected_Runes_Lv, Selected_Runes_Star);
    public int Selected_Runes_Price_Unequip => Rules.Get_Price_Unequip_Rune(Selected_Runes_Star);
    public Price UpgradePrice => new(Currency.Gold, Selected_Runes_Price_Upgrade);
    public Price UnequipPrice => new(Currency.Gem, Selected_Runes_Price_Unequip);

    public Rune SelectedRune
    {
        get => RuneAt(Selected_Runes_Type, State_Rune_T_Select_Numb);
        private set => PutRune(Selected_Runes_Type, State_Rune_T_Select_Numb, value);
    }

    /// <summary>The selected creature's rune of the shown type.</summary>
    public Rune WornRune => RuneAt(Selected_Runes_Type, WornPlace);

    bool ShowsRuneCard =>
        IsOpen(Panel.Team) && State_Zorblet_T_Top == TeamPage.Runes && State_Rune_T_Select_Popup != RunePopup.None;

    public Rune RuneAt(int type, int place) =>
        place == WornPlace ? RuneStore.Worn(type)[State_Zorblet_T_Select_Numb] : RuneStore.Bag(type)[place];

    public void select_rune_top(int tab)
    {
        if (Ing_Upgrade_Rune)
            return;
        State_Rune_T_Top = tab;
        toselect_rune(WornPlace);
    }

    public void toselect_rune(int place)
    {
        if (Ing_Upgrade_Rune)
            return;
        State_Rune_T_Select_Numb = place;
        Rules.Set_RedIcon_Rune(Selected_Runes_Type, 0);
        toselect_rune_popup(RunePopup.None);
    }

    /// <param name="popup">A <see cref="RunePopup"/>.</param>
    public void toselect_rune_popup(int popup)
    {
        if (!Ing_Upgrade_Rune)
            SelectTab(ref State_Rune_T_Select_Popup, popup);
    }

    public void toupgrade_rune()
    {
        if (Ing_Upgrade_Rune || !TryPay(UpgradePrice))
            return;

        var rune = SelectedRune;
        int gained = Rules.Get_Success_Rune_Upgrade(rune.Star, rune.Level) ? 1 : 0;
        SelectedRune = rune with { Level = rune.Level + gained };
        Record.Infor_Rune_Lvup++;
        PlayerData_Save();
        LobbyEffects.MAKE_WEXA_EF_UPGRADE_RUNE(gained);
        Effects.AudioPlay_Upgrade(UpgradeSound.Upgrade);
        Run(Wait_Upgrade_Rune(gained));
        LobbyEffects.Make_UI_Effect();
    }

    public void tosell_rune()
    {
        double price = Selected_Runes_Price_Sell;
        GOLD += price;
        Effects.SystemMessage_Gold($"+{price}", MessageStyle.Gain);
        Delete_Rune(State_Rune_T_Top, State_Rune_T_Select_Numb);
        SaveRuneMove();
    }

    /// <summary>Asks first when another rune would be lost.</summary>
    public void toequip_rune()
    {
        if (WornRune.Exists)
            toselect_rune_popup(RunePopup.Overwrite);
        else
            toequip_rune_overwrite();
    }

    /// <summary>The rune worn before is destroyed.</summary>
    public void toequip_rune_overwrite()
    {
        PutRune(Selected_Runes_Type, WornPlace, SelectedRune);
        Delete_Rune(State_Rune_T_Top, State_Rune_T_Select_Numb);
        SaveRuneMove();
        PlayClick();
    }

    public void tounequip_rune()
    {
        if (!CanPay(UnequipPrice))
            return;
        if (Rules.Check_Rune_Inven_Empty_Place(Selected_Runes_Type) == 0)
        {
            LobbyEffects.TextUP_NoRoom();
            toselect_rune_popup(RunePopup.None);
            return;
        }
        TryPay(UnequipPrice);
        Unequip_Rune(State_Rune_T_Top);
        SaveRuneMove();
    }

    public void tolock_rune() => LockSelectedRune(true);

    public void tounlock_rune() => LockSelectedRune(false);

    /// <summary>Takes a rune out of a bag and closes the gap.</summary>
    void Delete_Rune(int tab, int place)
    {
        var bag = RuneStore.Bag(tab + 1);
        for (int at = place; at < RuneStore.LastPlace; at++)
            bag[at] = bag[at + 1];
        bag[RuneStore.LastPlace] = default;
    }

    /// <summary>Puts the worn rune first in its bag, which must have a free place.</summary>
    void Unequip_Rune(int tab)
    {
        int type = tab + 1;
        var bag = RuneStore.Bag(type);
        for (int at = RuneStore.LastPlace; at > RuneStore.FirstPlace; at--)
            bag[at] = bag[at - 1];
        bag[RuneStore.FirstPlace] = RuneAt(type, WornPlace);
        PutRune(type, WornPlace, default);
    }

    IEnumerator<Wait> Wait_Upgrade_Rune(int gained)
    {
        Ing_Upgrade_Rune = true;
        yield return RuneUpgradeSeconds;
        Ing_Upgrade_Rune = false;
        Effects.AudioPlay_Upgrade(gained != 0 ? UpgradeSound.RuneSuccess : UpgradeSound.RuneFailure);
        Views.Refresh();
    }

    void PutRune(int type, int place, Rune rune)
    {
        var (store, at) = place == WornPlace ? (RuneStore.Worn(type), State_Zorblet_T_Select_Numb) : (RuneStore.Bag(type), place);
        store[at] = rune;
    }

    void LockSelectedRune(bool locked)
    {
        SelectedRune = SelectedRune with { Locked = locked };
        PlayerData_Save();
    }

    /// <summary>Another rune has slid into the selected place, so the selection returns to the worn one.</summary>
    void SaveRuneMove()
    {
        (State_Rune_T_Select_Numb, State_Rune_T_Select_Popup) = (WornPlace, RunePopup.None);
        PlayerData_Save();
    }
}
