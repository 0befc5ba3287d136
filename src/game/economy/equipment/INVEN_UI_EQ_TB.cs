/*
 * Holds which piece is selected and carries out what the player does with it. Widgets read its
 * properties, which look up Record afresh on each call, and their buttons call its methods. Each
 * action checks its conditions, changes Record and then calls Finish, which saves and redraws.
 * OnCreate must run before anything uses the instance.
 */
namespace Zorblets.Game;

/// <summary>Equips, upgrades, merges and breaks the selected piece. An action that is not due does nothing.</summary>
sealed class INVEN_UI_EQ_TB : Component
{
    const int FirstMaterial = 1, LastMaterial = 99;

    public static INVEN_UI_EQ_TB instance { get; private set; } = null!;

    public int Selected_18_TB { get; private set; } = Equipment.First;

    // All of the selected piece.
    public bool IsOwned => Record.Eq_13_Tb_Bool[Selected_18_TB];
    public int Spares => Record.Eq_13_Tb_Have[Selected_18_TB];
    public int Plus => Record.Eq_13_Tb_Plus[Selected_18_TB];
    public int PieceRarity => Equipment.RarityOf(Selected_18_TB);
    public Price UpgradePrice => new(Currency.Gold, Rules.Get_Price_Upgrade_TB(Plus, PieceRarity));
    public bool IsBelowCap => Plus < Rules.Get_Max_Lv_TB(PieceRarity);
    public bool HasNextPiece => Selected_18_TB < Rules.MAX_INDEX_TB;

    bool CanAct => SceneState.UI_ACTIVE && IsOwned;

    public void toselect_18(int piece)
    {
        if (!SceneState.UI_ACTIVE)
            return;
        // Set before the refresh, because the views read the selection while they redraw.
        Selected_18_TB = piece;
        Views.Refresh();
        PlayClick();
    }

    public void toequip_18()
    {
        if (!CanAct)
            return;
        Record.Equiped_13_Tb = Selected_18_TB;
        Finish(UIEF_W_Script.Equip);
        Effects.AudioPlay_Equip();
    }

    public void toupgrade_18()
    {
        // Payment comes last in the chain, so no gold is asked for when the piece is locked or at
        // its cap. The price is that of the plus before the increase.
        if (!CanAct || !IsBelowCap || !Lobby.TryPay(UpgradePrice))
            return;
        Record.Eq_13_Tb_Plus[Selected_18_TB]++;
        Finish(UIEF_W_Script.LevelUp);
        Effects.AudioPlay_Upgrade(UpgradeSound.Upgrade);
    }

    /// <summary>Merges every full group of spares at once.</summary>
    public void tomerge_18()
    {
        int group = Rules.Get_Data_TB_Merge_numb();
        // The check for a next piece keeps the credit below from going past MAX_INDEX_TB.
        if (!CanAct || !HasNextPiece || Spares < group)
            return;
        // With a group of 5 and 12 spares this runs twice and leaves 2. If the next piece was
        // locked, the first credit unlocks it and the second becomes its spare. Those new spares
        // are not merged further. The group must be above zero for the loop to end.
        while (Spares >= group)
        {
            Record.Eq_13_Tb_Have[Selected_18_TB] -= group;
            Equipment.Credit(Selected_18_TB + 1);
        }
        Finish(UIEF_W_Script.Merge);
        Effects.AudioPlay_Upgrade(UpgradeSound.Upgrade);
    }

    public void tobreak_18()
    {
        if (!CanAct || Spares <= 0)
            return;
        // Only a spare is used up, so the piece stays owned and keeps its plus.
        Record.Eq_13_Tb_Have[Selected_18_TB]--;
        Lobby.Get_Material(Host.Random.Range(FirstMaterial, LastMaterial + 1), PieceRarity);
        Finish(UIEF_W_Script.Break);
        Effects.AudioPlay_Sell(SellSound.BreakEquipment);
    }

    public void to_item_shop_Tb() => Lobby.toopen_shop_tb();

    public void to_item_inven_Tb() => Lobby.toopen_inven_tb();

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Call it after the records have changed, since it saves and redraws what they hold at that
    /// moment.
    /// </summary>
    void Finish(int effect)
    {
        Lobby.PlayerData_Save();
        Views.Refresh();
        LobbyEffects.Play_Animation_UI_TB();
        LobbyEffects.MAKE_WEXA_EF_UPGRADE_TB(effect);
    }
}
