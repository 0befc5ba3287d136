/*
 * Holds the text ids of the trainer panel, grouped by page.
 */
namespace Zorblets.Game;

/// <summary>The words of the trainer panel.</summary>
static class TrainerText
{
    public const int TooFewSkins = 218, All = 407;

    public const int Skins = 3400, Mix = 3401, Tanks = 3402, Skills = 3403, Ranks = 3404;
    public const int ShotDamage = 3410, Reload = 3411, DoubleShot = 3412, Special = 3413, OwnedBonus = 3414;
    public const int NotOwned = 3415, SkinsOwned = 3416, CommonFirst = 3417, RareFirst = 3418, WhereFromSkins = 3419;
    public const int LuckyMix = 3420, SureMix = 3421, LuckyMixExplained = 3422, SureMixExplained = 3423;
    public const int Fill = 3424, Chance = 3425, SpareSkins = 3426, WhereFromSpares = 3427, SureMixTopStar = 3428;
    public const int FirstShotKind = 2400;
    public const int Garage = 3430, Shot = 3431, Select = 3432, Selected = 3433, ShotExplained = 3434;
    public const int PowerShare = 3435, ExtraDamage = 3436;
    /// <summary>
    /// FirstSkillPurpose begins a run with one id per skill: five skills use 3442 to 3446. Those
    /// numbers must stay free for them, and Honor at 3450 leaves room for three more skills.
    /// </summary>
    public const int Learn = 3440, SkillsExplained = 3441, FirstSkillPurpose = 3442;
    public const int Honor = 3450, HonorExplained = 3451;
}
