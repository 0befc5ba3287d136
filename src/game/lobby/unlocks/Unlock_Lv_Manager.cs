namespace Zorblets.Game;

/// <summary>The player level at which each feature opens. Tutorial pages that shared a level would hide each other.</summary>
sealed class Unlock_Lv_Manager
{
    const int Never = 999;

    public static Unlock_Lv_Manager instance { get; } = new();

    public int LV_SOLDIER_BTN => 1;
    public int LV_SOLDIER_UPGRADE_BTN => 1;
    public int LV_SKILL_SHOT_BTN => 2;
    public int LV_1_LAB_BTN => 3;
    public int LV_CANNON_BTN => 4;
    public int LV_3_SHOP_BTN => 4;
    public int LV_SHOP_ITEM_TAP => 4;
    public int LV_AUTO_MAKE => 5;
    public int LV_QUEST_FIRST_GET_EVOL => 6;
    public int LV_8_BATTLE_BTN => 8;
    public int LV_SHOP_MONSTER_TAP => 8;
    public int LV_EVENT_DAY7 => 9;
    public int LV_MINE_TAP => 10;
    public int LV_SKILL_TAP => 11;
    public int LV_BATTLE_2_TAP => 12;
    public int LV_RUNE_TAP => 12;
    public int LV_TRAININGBOOK_TAP => 13;
    public int LV_MAGICSHOP_TAP => 14;
    public int LV_TANK_SELECT_TAP => 16;
    public int LV_BATTLE_3_TAP => 17;
    public int LV_BATTLE_5_TOWER => 19;
    public int LV_RETURN => 20;
    public int LV_RUSH => 20;

    /// <summary>The event mode has no stages.</summary>
    public int LV_BATTLE_4_TAP => Never;

    /// <summary>The stage at which each team slot opens.</summary>
    public IReadOnlyList<int> Unlock_Stage_Rare_Soldier { get; } = [0, 5, 15, 30, 45, 70];
}
