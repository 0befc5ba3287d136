namespace Zorblets.Game;

/// <summary>A trainer skill at one level. It can be learnt once the needed skill has the needed level.</summary>
readonly record struct TrainerSkillValue(
    float CoolTime, float Value, float LearnPrice, float UpgradePrice, int NeededSkill, int NeededLevel);

sealed partial class DataBaseScript
{
    const int TankShotSkill = 1;
    const float SkillCoolTime = 300;

    public int MAX_LV_SKILL(int skill) => skill switch { TankShotSkill => 100, 2 => 25, _ => 50 };

    public TrainerSkillValue Get_Data_Trainer_Skill_Value(int skill, int lv) => skill switch
    {
        TankShotSkill => new(SkillCoolTime, 5f * lv + 200, 0, 4f * lv + 2, 0, 0),
        2 => new(SkillCoolTime, lv + 5, 10, 8f * lv + 4, 1, 3),
        3 => new(SkillCoolTime, 0.5f * lv + 5, 100, 16f * lv + 8, 2, 5),
        4 => new(SkillCoolTime, lv + 50, 1000, 32f * lv + 16, 3, 7),
        5 => new(SkillCoolTime, 0.5f * lv + 10, 5000, 64f * lv + 32, 4, 10),
        _ => new(SkillCoolTime, 1, 0, 2f * lv + 1, 0, 0),
    };

    /// <summary>A skill's value at the player's level in it. Only the tank shot works at level 0.</summary>
    public float Get_Trainer_Skill_Val(int skill)
    {
        int lv = Record.Skill_Lv[skill];
        return lv != 0 || skill == TankShotSkill ? Get_Data_Trainer_Skill_Value(skill, lv).Value : 0;
    }
}
