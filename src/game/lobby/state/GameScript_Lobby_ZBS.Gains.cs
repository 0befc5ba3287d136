namespace Zorblets.Game;

// Gains that show in the top bar.
sealed partial class GameScript_Lobby_ZBS
{
    const int WelcomeGifts = 11;

    static readonly int[] AchievementLevels = [5, 10, 15, 20, 25];

    public static int AchievementCount => AchievementLevels.Length;

    /// <summary>The last drop's gold, bonus included.</summary>
    public int Get_Gold_by_Drop { get; private set; }

    /// <summary>The bonus part of the last drop.</summary>
    public int Get_Gold_by_Drop_Plus { get; private set; }

    public void GetGold(int n)
    {
        Plus_Gold(n);
        Views.Refresh();
        TopBar.Ani_Gold.Play(Motions.Bump);
    }

    /// <summary>Gold from a battle: the gold buff and the gold event each pay it once more.</summary>
    public void GetGold_by_Drop(int n)
    {
        Get_Gold_by_Drop_Plus = (Timers.BuffBool[TimerSlot.GoldBuff] ? n : 0) + (Event_Main.instance.ON_Event_Gold2x ? n : 0);
        Get_Gold_by_Drop = n + Get_Gold_by_Drop_Plus;
        GetGold(Get_Gold_by_Drop);
    }

    public void GetGem_NotSave(int n)
    {
        Plus_Gem(n);
        Views.Refresh();
        TopBar.Ani_Gem.Play(Motions.Bump);
    }

    public void GetGem(int n)
    {
        GetGem_NotSave(n);
        PlayerData_Save();
    }

    public void GetRuby_NotSave(double x)
    {
        Plus_Ruby(x);
        Views.Refresh();
    }

    public void GetRuby(double x)
    {
        GetRuby_NotSave(x);
        PlayerData_Save();
    }

    public void GetSoulstone_NotSave(double x)
    {
        Plus_Soulstone(x);
        Views.Refresh();
    }

    /// <summary>Materials have no working copy: they go straight into the record.</summary>
    public void Get_Material(int kind, int n)
    {
        Record.material_etc[kind] += n;
        Effects.POPUP_GET_MAT(kind, n);
    }

    /// <summary>Raises the level by at most one and drops the surplus. While a card is open the experience is lost.</summary>
    public void GetExp(int amount)
    {
        if (!TakesInput)
            return;
        EXP += Rules.Get_Exp_by_PlayerLv(amount);
        if (EXP >= Rules.Need_Exp(LV))
            LevelUp();
        Views.Refresh();
    }

    public void Check_Lvup_Achieve()
    {
        int achievement = Array.IndexOf(AchievementLevels, LV);
        if (achievement >= 0)
            SocialManager.instance.AchieveEnd(achievement);
    }

    void LevelUp()
    {
        EXP = 0;
        Effects.SystemMessage_Lvup(LV);
        LV++;
        if (LV == Unlocks.LV_CANNON_BTN)
            Plus_Gift(GiftKind.Skins, WelcomeGifts);
        if (LV >= Unlocks.LV_SKILL_SHOT_BTN)
            Record.Item_Parts_Bool[Shop_Script.AutoSkillPart] = true;
        PlayerData_Save();
        Game_Option.instance.Check_Can_Auto_Make();
        Badges.Check_Btn_Unlock();
        Check_Lv_0_Finger();
        Shop.Check_AutoSkill();
        Check_Lvup_Achieve();
        Shop.Check_GoalPack_UI();
        Tutorial_Lobby.instance.Check_Tuto();
        Velmo_Analy.Level_Up_Event(LV);
    }
}
