namespace Zorblets.Game;

// Wearing and levelling skins. The detail view offers this only for owned skins, and only up to their highest level.
sealed partial class GameScript_Lobby_ZBS
{
    /// <summary>Unlocks a skin, or adds a spare copy of an owned one. Nothing is saved or shown.</summary>
    /// <returns>Whether it is new.</returns>
    public bool GainSkin(int skin)
    {
        bool isNew = !Record.Trainer_Bool[skin];
        if (isNew)
            Record.Trainer_Bool[skin] = true;
        else
            Record.Trainer_Have[skin]++;
        return isNew;
    }

    public void toselect_skin(int skin) => SelectTab(ref State_Skin_T_Select_Numb, skin);

    public void toequip_skin()
    {
        Record.Selected_Trainer = State_Skin_T_Select_Numb;
        PlayerData_Save();
        GameScript_Lobby_Battle.instance.SetSkin(Record.Selected_Trainer);
        Tank_Script.instance.Set_Bullet_Data();
        PlayClick();
        LobbyEffects.EQUIP_SKIN();
    }

    public void toupgrade_skin()
    {
        int skin = State_Skin_T_Select_Numb;
        if (!TryPay(new Price(Currency.SkinCopies, skin, Rules.Get_Price_Skin_Upgrade(Record.Skin_Lv[skin]))))
            return;
        Record.Skin_Lv[skin]++;
        PlayerData_Save();
        Tank_Script.instance.Set_Bullet_Data();
        EffectManager_Click.instance.AudioPlay_Success();
        LobbyEffects.LVUP_SKIN();
    }

    /// <param name="order">1 lists the highest skin first.</param>
    public void tosort_cannon(int order)
    {
        Prefs.SetInt(PrefKey.SortSkins, order);
        PlayClick();
        SetUI_sort_Tap();
    }
}
