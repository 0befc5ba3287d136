/*
 * Turns counters in the player's save into quests with a target, a progress, a reward and a text.
 * Three families share the pattern: repeating quests, levelled quests whose target grows, and
 * daily quests. Each has a table method that builds a fresh record on every call, and small
 * helpers that read one field of it, so nothing is cached. Claiming a repeating quest goes through
 * Quest_Bool, then Quest_Get_Gem for the amount, then Quest_Minus to use up the progress. Paying
 * the reward and raising a quest's level are left to the caller.
 */
namespace Zorblets.Game;

sealed partial class DataBaseScript
{
    public const int PlayTimeQuest = 1;

    const int RepeatQuestGems = 5;

    /// <summary>
    /// Progress 0 meets target 0, so an unknown quest number reads as complete, with a reward of 0.
    /// Check the number itself, not completion, to tell whether a quest exists.
    /// </summary>
    static QuestRecord NoQuest => new(0, 0, 0, RuleText.Attack);

    /// <summary>A quest that is claimed again and again, for gems.</summary>
    public QuestRecord Quest_Data(int quest) => quest switch
    {
        0 => new(10, 100, RepeatQuestGems, RuleText.QuestFree),
        PlayTimeQuest => new(900, Capped(Record.Infor_PlayTime), RepeatQuestGems, RuleText.QuestPlayTime),
        2 => new(50, Record.Infor_EggBreak, RepeatQuestGems, RuleText.QuestHatch),
        3 => new(50, Record.Infor_Merge, RepeatQuestGems, RuleText.QuestMerge),
        4 => new(250, Record.Infor_Kill_Monster, RepeatQuestGems, RuleText.QuestKill),
        5 => new(50, Record.Infor_Clear_Number, RepeatQuestGems, RuleText.QuestClear),
        6 => new(5, Record.Infor_Return_Number, RepeatQuestGems, RuleText.QuestReturn),
        7 => new(50, Record.Infor_ZB_Lvup, RepeatQuestGems, RuleText.QuestLevelUp),
        8 => new(100, Record.Infor_Rune_Lvup, RepeatQuestGems, RuleText.QuestRune),
        9 => new(10, Record.Infor_ViewVideo, RepeatQuestGems, RuleText.QuestVideo),
        _ => NoQuest,
    };

    /// <summary>
    /// Compares the live counter with the target and changes nothing, so it stays true until
    /// Quest_Minus lowers the counter.
    /// </summary>
    public bool Quest_Bool(int quest) => Quest_Data(quest).IsComplete;
    public int Quest_Get_Gem(int quest) => Quest_Data(quest).Reward;
    public string Quest_Text(int quest) => TextOf(Quest_Data(quest).TextId);

    /// <summary>Takes a claimed quest's target off its counter, so that progress beyond it carries over.</summary>
    public void Quest_Minus(int quest)
    {
        // Read from the same table that decides completion, so a changed target is also the amount
        // taken off. Nothing here checks completion: with 30 hatched eggs and a target of 50 the
        // counter would drop to -20, so call this only once Quest_Bool is true.
        int target = Quest_Data(quest).Target;
        // With 120 merges and a target of 50, one claim leaves 70, which is still complete, and a
        // second leaves 20. Quest 0 has a fixed progress and no counter, so it falls through
        // unchanged. A new repeating quest needs a case both here and in Quest_Data.
        switch (quest)
        {
            // Subtracts from the saved play time itself, not from the capped value that Quest_Data
            // shows.
            case PlayTimeQuest: Record.Infor_PlayTime -= target; break;
            case 2: Record.Infor_EggBreak -= target; break;
            case 3: Record.Infor_Merge -= target; break;
            case 4: Record.Infor_Kill_Monster -= target; break;
            case 5: Record.Infor_Clear_Number -= target; break;
            case 6: Record.Infor_Return_Number -= target; break;
            case 7: Record.Infor_ZB_Lvup -= target; break;
            case 8: Record.Infor_Rune_Lvup -= target; break;
            case 9: Record.Infor_ViewVideo -= target; break;
        }
    }

    /// <summary>A quest whose target rises with each claim, for soul stones.</summary>
    public QuestRecord Quest_Data_Normal(int quest, int lv) => quest switch
    {
        0 => new(10, 100, 3, RuleText.QuestFree),
        1 => new(50 * lv + 50, Record.Max_Stage, 10, RuleText.QuestStage),
        2 or 3 or 4 => new(100 * lv + 100_000, Record.Max_Stage, 10, RuleText.QuestStage),
        5 => new(5 * lv + 5, Record.Max_Mode_Clear[BattleMode.Exploration], 10, RuleText.QuestExploration),
        6 => new(lv + 2, Record.Max_Mode_Clear[BattleMode.Golem], 10, RuleText.QuestGolem),
        7 => new(lv + 2, Record.Max_Mode_Clear[BattleMode.Ancient], 10, RuleText.QuestAncient),
        8 => new(lv + 2, Record.Max_Tower[Difficulty.Normal], 10, RuleText.Tower),
        9 => new(5 * lv + 5, Check_Book_Zorblet_On_numb(), 20, RuleText.QuestCreatureBook),
        10 => new(5 * lv + 5, Check_Book_Skin_On_numb(), 20, RuleText.QuestSkinBook),
        _ => NoQuest,
    };

    /// <summary>
    /// Judged at the level now in the save: quest 1 at level 3 needs stage 50 * 3 + 50 = 200. Its
    /// progress is a best stage that is not used up, so only a higher level makes the quest open
    /// again.
    /// </summary>
    public bool Quest_Bool_Normal(int quest) => LevelledQuest(quest).IsComplete;
    public int Quest_Get_Gem_Normal(int quest) => LevelledQuest(quest).Reward;
    public string Quest_Text_Normal(int quest) => TextOf(LevelledQuest(quest).TextId);

    /// <summary>A <see cref="DailyQuest"/>, for gems.</summary>
    public QuestRecord Quest_Data_Daily(int quest) => quest switch
    {
        DailyQuest.Merge => new(50, Record.Quest_Daily_Value[quest], 10, RuleText.QuestMerge),
        DailyQuest.Exploration => new(1, Record.Quest_Daily_Value[quest], 10, RuleText.QuestExploration),
        DailyQuest.Golem => new(1, Record.Quest_Daily_Value[quest], 10, RuleText.QuestGolem),
        DailyQuest.Ancient => new(1, Record.Quest_Daily_Value[quest], 10, RuleText.QuestAncient),
        DailyQuest.Tower => new(1, Record.Quest_Daily_Value[quest], 10, RuleText.Tower),
        DailyQuest.SkinDraw => new(1, Record.Quest_Daily_Value[quest], 200, RuleText.QuestSkinDraw),
        DailyQuest.Premium => new(1, Record.INAPP[Product.Premium], 100, RuleText.Buy),
        DailyQuest.GoalPack => new(1, Record.INAPP[Product.GoalPack1] + Record.INAPP[Product.GoalPack2], 100, RuleText.Buy),
        _ => NoQuest,
    };

    /// <summary>
    /// Premium and goal pack quests read purchase counts instead of daily counters. The two goal
    /// packs are added together, so owning either one reaches the target of 1.
    /// </summary>
    public bool Quest_Bool_Daily(int quest) => Quest_Data_Daily(quest).IsComplete;
    public int Quest_Get_Gem_Daily(int quest) => Quest_Data_Daily(quest).Reward;

    /// <summary>
    /// The two purchase quests share one text, so the product's name is appended to tell them
    /// apart. The switch binds tighter than the plus, so it yields just the suffix.
    /// </summary>
    public string Quest_Text_Daily(int quest) => TextOf(Quest_Data_Daily(quest).TextId) + quest switch
    {
        DailyQuest.Premium => $" ({TextOf(RuleText.Premium)})",
        DailyQuest.GoalPack => $" ({TextOf(RuleText.GoalPack)})",
        _ => "",
    };

    /// <summary>Gifts 1 and 2 are gems for nothing; gift 3 is legend crystals for a first purchase.</summary>
    public GiftQuest Quest_Data_Gift(int quest) =>
        quest switch { 1 or 2 => new(1, 1, 200), 3 => new(1, Record.INAPP_BUY, 30), _ => new(1, 1, 1) };

    /// <summary>
    /// The level is looked up before the table is, so the quest number must be a valid index of
    /// QuestLv_Normal even where the table would answer with NoQuest.
    /// </summary>
    QuestRecord LevelledQuest(int quest) => Quest_Data_Normal(quest, Record.QuestLv_Normal[quest]);
}
