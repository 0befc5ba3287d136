namespace Zorblets.Game;

/// <summary>Puts right, as the main scene starts, what an earlier run may have left undone.</summary>
sealed class Update_Check_Main2 : Component
{
    const float SecondCheckSeconds = 0.5f;

    /// <summary>Keeps the automatic skills off until the tank's button is unlocked, and unlocks it when due.</summary>
    public void Check_Update()
    {
        if (Record.Item_Parts_Bool[Shop_Script.AutoSkillPart])
            return;
        Prefs.SetInt(PrefKey.AutoSkill, 0);
        Prefs.SetInt(PrefKey.AutoSkillTeam, 0);
        Record.Item_Parts_Bool[Shop_Script.AutoSkillPart] = Record.playerLevel >= Unlocks.LV_SKILL_SHOT_BTN;
    }

    protected override void OnStart()
    {
        Check_Update();
        Random_Manager.intance.Check_Reset();
        After(SecondCheckSeconds, Random_Manager.intance.Check_Reset);
    }
}

/// <summary>Asks the second ad network for a video ahead of need.</summary>
sealed class ReQuest_Datas_Main : Component
{
    protected override void OnStart() => VelmoAds_2018.instance.LoadAd();
}
