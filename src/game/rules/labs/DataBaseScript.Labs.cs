/*
 * Defines the effect, price and last level of each lab, and which lab opens a hatch lab.
 * Get_Data_Lab_Value works for any level passed in, so it can also describe a level the player has
 * not reached, while Get_Data_Lab_Value_Now looks up the player's own level in the record.
 * MaxLevel is only reported here; nothing in these methods stops a level from going past it.
 */
namespace Zorblets.Game;

/// <summary>A lab at one level: its effect, the price of the next level, and its last level.</summary>
readonly record struct LabValue(float Value, float Price, int MaxLevel);

/// <summary>The lab that must reach a level first.</summary>
readonly record struct LabRequirement(int Lab, int Level);

sealed partial class DataBaseScript
{
    // The opening levels of these labs are priced by hand, and their curves take over afterwards.
    static readonly int[] TeamSlotPrices = [70, 5_000, 50_000];
    /// <summary>
    /// Entry n is the price at level n. The five entries cover levels 0 to 4, which is each step up
    /// to the last level of the labs that use them.
    /// </summary>
    static readonly int[] CapacityPrices = [1_000, 5_000, 50_000, 250_000, 2_000_000];
    static readonly int[] GemTeamSlotPrices = [40, 500];
    static readonly int[] GemCapacityPrices = [100, 150, 200, 500, 1_000];

    /// <summary>
    /// Value belongs to level lv itself, but Price pays for the step from lv to lv + 1. An unknown
    /// lab gives zeros, including a last level of 0.
    /// </summary>
    public LabValue Get_Data_Lab_Value(int lab, int lv)
    {
        return lab switch
        {
            Lab.TeamSlots => new(lv, Price(100, 100, TeamSlotPrices), 3),
            Lab.BoardSize => new(lv, Price(2000, 1000, CapacityPrices), 5),
            Lab.EggCap => new(lv, Price(1000, 1000, CapacityPrices), 5),
            Lab.EggSpeed => new(0.05f * lv, Price(3000, 1000), 20),
            Lab.LuckyMerge => new(lv, Price(5, 5), 30),
            Lab.AutoHatch or Lab.AutoMerge or Lab.GemAutoHatch or Lab.GemAutoMerge => new(0.5f * lv, Price(200, 100), 20),
            Lab.RushTickets => new(lv, Price(500, 200), 5),
            Lab.RushRefill => new(5f * lv, Price(4, 5), 50),
            Lab.RushStages => new(lv, Price(100, 50), 10),
            Lab.RushExtraStages => new(2f * lv, Price(100, 50), 10),

            Lab.GemTeamSlots => new(lv, Price(200, 100, GemTeamSlotPrices), 2),
            Lab.GemBoardSize or Lab.GemEggCap => new(lv, Price(200, 100, GemCapacityPrices), 5),
            Lab.GemEggSpeed => new(0.05f * lv, Price(15, 100), 20),
            Lab.GemLuckyMerge or Lab.GemRushStages => new(lv, Price(100, 100), 10),
            Lab.GemRushTickets => new(lv, 500f * lv + 200, 5),
            Lab.GemRushRefill => new(5f * lv, 40f * lv + 50, 50),
            Lab.GemRushExtraStages => new(2f * lv, Price(100, 100), 10),
            Lab.GoldGain => new(100f * lv, 2000, 1),
            Lab.ItemGain => new(50f * lv, 2000, 1),

            Lab.HatchTier2 => new(HatchChance(10, 1), Price(3, 1), 20),
            Lab.HatchTier3 => new(HatchChance(8, 0.8f), lv == 0 ? 250 : Price(10, 3), 20),
            Lab.HatchTier4 => new(HatchChance(6, 0.6f), lv == 0 ? 2_000 : Price(15, 5), 20),
            Lab.HatchTier5 => new(HatchChance(5, 0.5f), lv == 0 ? 4_000 : Price(20, 7), 20),
            Lab.HatchTier6 => new(HatchChance(4, 0.4f), lv == 0 ? 7_000 : Price(30, 10), 20),
            Lab.HatchTier7 => new(HatchChance(3, 0.3f), lv == 0 ? 10_000 : Price(45, 15), 20),

            Lab.Damage or Lab.Health => new(lv, Price(2, 1), 100),
            Lab.CriticalRate => new(0.2f * lv, Price(2, 1), 100),
            Lab.CriticalDamage => new(0.5f * lv, Price(2, 1), 100),
            Lab.GemDamage or Lab.GemHealth => new(lv, 20f * lv + 30, 100),
            Lab.GemCriticalRate => new(0.2f * lv, 20f * lv + 30, 100),
            Lab.GemCriticalDamage => new(0.5f * lv, 20f * lv + 30, 100),
            _ => default,
        };

        // The price grows with the square of the level: egg speed at level 2 costs 3000 * 4 + 1000
        // = 13,000. A negative level skips the opening prices, so it cannot index outside them.
        float Price(int perLevelSquared, int flat, ReadOnlySpan<int> opening = default) =>
            lv >= 0 && lv < opening.Length ? opening[lv] : Capped(perLevelSquared * Squared(lv) + flat);

        // Level 0 means not bought, so the chance is 0 rather than one step below the first. Level
        // 1 gives first itself; tier 3 at level 5 gives 0.8 * 4 + 8 = 11.2.
        float HatchChance(float first, float perLevel) => lv == 0 ? 0 : perLevel * (lv - 1) + first;
    }

    /// <summary>
    /// The lab's number is the index, so the record's array must reach up to the highest lab number
    /// asked for.
    /// </summary>
    public float Get_Data_Lab_Value_Now(int lab) => Get_Data_Lab_Value(lab, Record.Lab_Upgrade_Lv[lab]).Value;

    /// <summary>
    /// Tier 2 names itself at level 0, so it is open from the start. Each later tier waits for the
    /// one before, and tiers 6 and 7 need that lab at 20, its last level. Other labs get the
    /// default, lab 0 at level 0, which asks for nothing.
    /// </summary>
    public LabRequirement Get_Data_Lab_Hatch(int lab) => lab switch
    {
        Lab.HatchTier2 => new(Lab.HatchTier2, 0),
        Lab.HatchTier3 => new(Lab.HatchTier2, 5),
        Lab.HatchTier4 => new(Lab.HatchTier3, 10),
        Lab.HatchTier5 => new(Lab.HatchTier4, 15),
        Lab.HatchTier6 => new(Lab.HatchTier5, 20),
        Lab.HatchTier7 => new(Lab.HatchTier6, 20),
        _ => default,
    };
}
