/*
 * Keeps the text numbers of the lab panel and finds the name and purpose of a lab. Name and
 * Purpose split off the hatch labs first, which take their words from Rules and one shared
 * pattern. The others go through Words, where a lab and its gem counterpart share a pair of
 * numbers.
 */
namespace Zorblets.Game;

/// <summary>The words of the lab panel.</summary>
static class LabText
{
    public const int Production = 3300, Training = 3301, Mine = 3302, Rush = 3303;
    public const int Gold = 3304, Gems = 3305, Rubies = 3306, Artifacts = 3307, TrainingBonus = 3308;
    public const int RushExplained = 3310, RushTickets = 3311, RushRefill = 3312, RushStages = 3313;
    public const int MineExplained = 3350, StartMine = 3351, MineIdle = 3352, MineDigging = 3353;
    public const int MineFull = 3354, MineWait = 3355;
    public const int Draw = 3360, DrawTen = 3361, ArtifactsExplained = 3362;

    /// <summary>
    /// A pattern with a place for the creature's name, filled in by Purpose, so one text serves all
    /// hatch labs.
    /// </summary>
    const int HatchPurpose = 3345;

    /// <summary>
    /// IsHatch has to be asked before Words, which has no entry for hatch labs and would throw.
    /// </summary>
    public static string Name(int lab) => Lab.IsHatch(lab) ? Rules.Get_String_Hatch_Lab_Name(lab) : Texts.Get(Words(lab).Name);

    public static string Purpose(int lab) =>
        Lab.IsHatch(lab) ? Texts.Format(HatchPurpose, Rules.Get_Name_Zorblet(Lab.HatchTier(lab))) : Texts.Get(Words(lab).Purpose);

    /// <summary>
    /// Returns text numbers, not words: Lab.EggCap and Lab.GemEggCap both give (449, 3332). Three
    /// rush labs reuse the captions of the rush frame, so editing text 3311 changes both places. A
    /// new lab shown in a row needs an entry here.
    /// </summary>
    static (int Name, int Purpose) Words(int lab) => lab switch
    {
        Lab.TeamSlots or Lab.GemTeamSlots => (3320, 3330),
        Lab.BoardSize or Lab.GemBoardSize => (448, 3331),
        Lab.EggCap or Lab.GemEggCap => (449, 3332),
        Lab.EggSpeed or Lab.GemEggSpeed => (450, 3333),
        Lab.LuckyMerge or Lab.GemLuckyMerge => (3321, 3334),
        Lab.AutoHatch or Lab.GemAutoHatch => (3322, 3335),
        Lab.AutoMerge or Lab.GemAutoMerge => (3323, 3336),
        Lab.RushTickets or Lab.GemRushTickets => (RushTickets, 3337),
        Lab.RushRefill or Lab.GemRushRefill => (RushRefill, 3338),
        Lab.RushStages or Lab.GemRushStages => (RushStages, 3339),
        Lab.RushExtraStages or Lab.GemRushExtraStages => (3324, 3340),
        Lab.Damage or Lab.GemDamage => (RuleText.Damage, 3341),
        Lab.Health or Lab.GemHealth => (RuleText.Health, 3342),
        Lab.CriticalRate or Lab.GemCriticalRate => (RuleText.CriticalRate, 3343),
        Lab.CriticalDamage or Lab.GemCriticalDamage => (RuleText.CriticalDamage, 3344),
        _ => throw new ArgumentOutOfRangeException(nameof(lab), lab, "This lab is not sold in the lab panel."),
    };
}
