/*
 * Tells, for a type and sub-type of quick quest, how far the player has come and what the goal is
 * called, and names the picture of a reward. Check_Fast_Quest_Clear compares the progress with the
 * target and hands the results to the strip. Clear, level and lab goals read lasting records, so
 * earlier progress counts. The counters behind the other goals are raised by TrackingManager and
 * cleared at each claim.
 */
namespace Zorblets.Game;

// What each type of quick quest counts, and what it is called.
sealed partial class FastQuest
{
    // The sub-types of a clear quest. Those of a lab quest are the labs' own numbers.
    public const int Stages = 0, Exploration = 1, Golem = 2;

    /// <summary>
    /// Team slots come from two labs, so their levels are added: 3 and 2 make 5. The last arm uses
    /// the type as an index into the counters, so a new type without a counter needs an arm of its
    /// own above it.
    /// </summary>
    public int Get_Data_Quest_Now_Value(int type1, int type2) => (type1, type2) switch
    {
        (QuickQuestType.Clear, Stages) => Record.Max_Stage,
        (QuickQuestType.Clear, Exploration) => Record.Max_Mode_Clear[BattleMode.Exploration],
        (QuickQuestType.Clear, Golem) => Record.Max_Mode_Clear[BattleMode.Golem],
        (QuickQuestType.Level, _) => Record.playerLevel,
        (QuickQuestType.Lab, Lab.TeamSlots) => Record.Lab_Upgrade_Lv[Lab.TeamSlots] + Record.Lab_Upgrade_Lv[Lab.GemTeamSlots],
        (QuickQuestType.Lab, >= Lab.BoardSize and <= Lab.EggSpeed) => Record.Lab_Upgrade_Lv[type2],
        _ => Record.Fast_Quest_Now_Value[type1],
    };

    /// <summary>
    /// A lab's number is also its offset from FirstLab, so the text ids must keep the order of the
    /// labs. A pair without an arm gets an empty name.
    /// </summary>
    public string Get_String_Quest_Name(int type1, int type2) => (type1, type2) switch
    {
        (QuickQuestType.Kill, _) => Texts.Get(RuleText.QuestKill),
        (QuickQuestType.BossKill, _) => $"{Texts.Get(RuleText.QuestKill)} [{Texts.Get(QuestText.Boss)}]",
        (QuickQuestType.SkinDraw, _) => $"{Texts.Get(QuestText.Draw)} [{Texts.Get(QuestText.Skin)}]",
        (QuickQuestType.Video, _) => Texts.Get(QuestText.WatchVideos),
        (QuickQuestType.Clear, Stages) => Texts.Get(RuleText.QuestStage),
        (QuickQuestType.Clear, Exploration) => Texts.Get(RuleText.QuestExploration),
        (QuickQuestType.Clear, Golem) => Texts.Get(RuleText.QuestGolem),
        (QuickQuestType.Level, _) => $"{Texts.Get(QuestText.Trainer)} Lv.",
        (QuickQuestType.Lab, Lab.TeamSlots) => Texts.Get(QuestText.FirstLab),
        (QuickQuestType.Lab, >= Lab.BoardSize and <= Lab.EggSpeed) =>
            $"{Texts.Get(QuestText.Lab)}[{Texts.Get(QuestText.FirstLab + type2)}]",
        _ => "",
    };

    public string Get_Sprite_Reward(int rewardType) => rewardType switch
    {
        QuickQuestReward.Gold => "Icon_Gold",
        QuickQuestReward.Gems or QuickQuestReward.Rubies => "Icon_Gem",
        QuickQuestReward.BlueCoins => "Icon_Bcoin",
        QuickQuestReward.BlackGems => "Icon_Blackgem",
        _ => "",
    };
}
