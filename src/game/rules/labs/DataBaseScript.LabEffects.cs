/*
 * Turns the player's lab levels into the numbers the game plays by. Each method reads the current
 * levels through Get_Data_Lab_Value_Now at the time of the call, so an upgrade counts from the
 * next call on. Most effects are a lab plus its gem lab, added by LabPair or taken off a base time
 * by Shortened. The hatch labs have no gem partner and stand alone.
 */
namespace Zorblets.Game;

// What the labs add up to: capacities, timers, chances and training.
sealed partial class DataBaseScript
{
    /// <summary>
    /// The added number is what a player has with both labs at level 0. With both at their last
    /// level this gives 3 + 2 + 1 = 6.
    /// </summary>
    public int Now_Max_Rare_Zorblet() => (int)LabPair(Lab.TeamSlots, Lab.GemTeamSlots) + 1;
    public int Now_Max_Normal_Zorblet() => (int)LabPair(Lab.BoardSize, Lab.GemBoardSize) + 15;
    public int Now_Max_Egg() => (int)LabPair(Lab.EggCap, Lab.GemEggCap) + 15;

    public float Now_Make_Time_Egg() => Shortened(4, Lab.EggSpeed, Lab.GemEggSpeed);
    public float Time_Auto_Build_Egg() => Shortened(60, Lab.AutoHatch, Lab.GemAutoHatch);
    /// <summary>
    /// With both labs at level 20, this is 60 - 10 - 10 = 40 seconds.
    /// </summary>
    public float Time_Auto_Merge() => Shortened(60, Lab.AutoMerge, Lab.GemAutoMerge);

    public int Get_Rush_Max() => (int)LabPair(Lab.RushTickets, Lab.GemRushTickets);
    public int Get_Rush_Cooltime() => (int)LabPair(Lab.RushRefill, Lab.GemRushRefill);
    public int Get_Rush_Stage() => (int)LabPair(Lab.RushStages, Lab.GemRushStages);
    public int Get_Rush_Added_Stage() => (int)LabPair(Lab.RushExtraStages, Lab.GemRushExtraStages);

    public float Training_Book_Damage_Per() => LabPair(Lab.Damage, Lab.GemDamage);
    public float Training_Book_Hp_Per() => LabPair(Lab.Health, Lab.GemHealth);
    public float Training_Book_CriPer_Per() => LabPair(Lab.CriticalRate, Lab.GemCriticalRate);
    public float Training_Book_CriDam_Per() => LabPair(Lab.CriticalDamage, Lab.GemCriticalDamage);

    /// <summary>The chance that a merge gives one tier more.</summary>
    public float Persent_Merge_Up() => LabPair(Lab.LuckyMerge, Lab.GemLuckyMerge);

    public float Persent_Build_Tier_2() => Get_Data_Lab_Value_Now(Lab.HatchTier2);
    public float Persent_Build_Tier_3() => Get_Data_Lab_Value_Now(Lab.HatchTier3);
    public float Persent_Build_Tier_4() => Get_Data_Lab_Value_Now(Lab.HatchTier4);
    public float Persent_Build_Tier_5() => Get_Data_Lab_Value_Now(Lab.HatchTier5);
    public float Persent_Build_Tier_6() => Get_Data_Lab_Value_Now(Lab.HatchTier6);
    public float Persent_Build_Tier_7() => Get_Data_Lab_Value_Now(Lab.HatchTier7);

    /// <summary>Draws the tier that an egg hatches as: every hatch lab rolls, and the highest success wins.</summary>
    public int Egg_To_Elemental_Zorblet()
    {
        int tier = CreatureIndex.FirstTier;
        for (int lab = Lab.HatchTier2; lab <= Lab.HatchTier7; lab++)
        {
            // The loop goes up through the tiers and overwrites, which is what lets the highest
            // success win. A lab at level 0 has a chance of 0, below the range's lower bound of 1,
            // so it cannot succeed.
            if (Host.Random.Range(1f, 100f) <= Get_Data_Lab_Value_Now(lab))
                tier = Lab.HatchTier(lab);
        }
        return tier;
    }

    float LabPair(int lab, int gemLab) => Get_Data_Lab_Value_Now(lab) + Get_Data_Lab_Value_Now(gemLab);

    float Shortened(float seconds, int lab, int gemLab)
    {
        float left = seconds - Get_Data_Lab_Value_Now(lab) - Get_Data_Lab_Value_Now(gemLab);
        // Only a result of 0 or less is replaced, by one second; a fraction such as 0.5 is
        // returned as it is.
        return left <= 0 ? 1 : left;
    }
}
