/*
 * Numbers the labs. Each number is a position in the record's lab levels, so renumbering a lab
 * would hand it another lab's level. The numbers have gaps between groups, so a loop over labs
 * must stay within one group.
 */
namespace Zorblets.Game;

/// <summary>The labs, which index the record's lab levels. A gem lab adds to the lab of the same name.</summary>
static class Lab
{
    public const int TeamSlots = 0;
    public const int BoardSize = 1;
    public const int EggCap = 2;
    public const int EggSpeed = 3;
    public const int LuckyMerge = 4;
    public const int AutoHatch = 5;
    public const int AutoMerge = 6;
    public const int RushTickets = 7;
    public const int RushRefill = 8;
    public const int RushStages = 9;
    public const int RushExtraStages = 10;

    /// <summary>
    /// Up to GemRushExtraStages, a gem lab is its partner's number plus 20; the training labs
    /// further down are 10 apart.
    /// </summary>
    public const int GemTeamSlots = 20;
    public const int GemBoardSize = 21;
    public const int GemEggCap = 22;
    public const int GemEggSpeed = 23;
    public const int GemLuckyMerge = 24;
    public const int GemAutoHatch = 25;
    public const int GemAutoMerge = 26;
    public const int GemRushTickets = 27;
    public const int GemRushRefill = 28;
    public const int GemRushStages = 29;
    public const int GemRushExtraStages = 30;
    public const int GoldGain = 31;
    public const int ItemGain = 32;

    /// <summary>
    /// These six must stay consecutive and in tier order, because IsHatch, HatchTier and the egg
    /// draw rely on it.
    /// </summary>
    public const int HatchTier2 = 40;
    public const int HatchTier3 = 41;
    public const int HatchTier4 = 42;
    public const int HatchTier5 = 43;
    public const int HatchTier6 = 44;
    public const int HatchTier7 = 45;

    public const int Damage = 51;
    public const int Health = 52;
    public const int CriticalRate = 53;
    public const int CriticalDamage = 54;

    public const int GemDamage = 61;
    public const int GemHealth = 62;
    public const int GemCriticalRate = 63;
    public const int GemCriticalDamage = 64;

    public static bool IsHatch(int lab) => lab is >= HatchTier2 and <= HatchTier7;

    /// <summary>The tier that a hatch lab gives eggs a chance of.</summary>
    public static int HatchTier(int lab) => lab - HatchTier2 + 2;
}
