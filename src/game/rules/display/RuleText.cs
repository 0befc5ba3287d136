/*
 * Holds the ids that the naming methods add their offsets to: RuleText for the language table and
 * RuleName for the name table. The two tables number separately, so the same id can appear in
 * both, as 490 does. Changing a "First" id moves its whole run.
 */
namespace Zorblets.Game;

/// <summary>The ids of the texts that the rules hand out. A "First" id begins a numbered run of texts.</summary>
static class RuleText
{
    public const int Attack = 15;
    public const int Damage = 526;
    public const int Defense = 527;
    public const int Health = 528;
    public const int CriticalRate = 529;
    public const int CriticalDamage = 530;
    public const int AttackSpeed = 531;
    public const int PhysicalFrenzy = 571;
    public const int MagicFrenzy = 572;
    public const int GoldGain = 163;
    public const int ItemGain = 165;

    /// <summary>
    /// Covers 401 to 407, for None up to All; the roles begin right after it.
    /// </summary>
    public const int FirstElement = 401;
    public const int Light = 406;
    public const int Shadow = 405;
    public const int FirstRole = 408;
    /// <summary>
    /// Common to Legend read 420 to 424.
    /// </summary>
    public const int FirstRarity = 420;
    public const int Mythic = 710;
    public const int FirstTrainerSkill = 520;
    /// <summary>
    /// Five modes take 533 to 537, so the last one equals Tower below.
    /// </summary>
    public const int FirstMode = 533;
    public const int Tower = 537;
    public const int NoCondition = 601;
    /// <summary>
    /// Conditions 1 to 24 read 602 to 625.
    /// </summary>
    public const int FirstCondition = 602;

    public const int Seconds = 250;
    public const int Premium = 269;
    public const int HatchLab = 459;
    public const int Area = 469;
    public const int GoalPack = 479;
    public const int Artifact = 643;
    public const int GoldArtifactSet = 644;
    public const int GemArtifactSet = 645;
    public const int Equipment = 857;

    public const int Buy = 11;
    public const int QuestVideo = 23;
    public const int QuestPlayTime = 60;
    public const int QuestFree = 110;
    public const int QuestHatch = 490;
    public const int QuestMerge = 491;
    public const int QuestKill = 492;
    public const int QuestClear = 493;
    public const int QuestReturn = 494;
    public const int QuestLevelUp = 495;
    public const int QuestRune = 496;
    public const int QuestStage = 497;
    public const int QuestGolem = 498;
    public const int QuestAncient = 499;
    public const int QuestExploration = 500;
    public const int QuestCreatureBook = 501;
    public const int QuestSkinBook = 502;
    public const int QuestSkinDraw = 647;
}

/// <summary>The same for the name table.</summary>
static class RuleName
{
    public const int UnknownRune = 1;
    /// <summary>
    /// Four types of six names, then three more for the last type: 201 to 227.
    /// </summary>
    public const int FirstRune = 201;
    public const int FirstSkill = 490;
    public const int NoSkill = 500;
}
