namespace Zorblets.Game;

/// <summary>The quests of the quest panel: which of them have something to claim, and the claims.</summary>
sealed partial class Quest_Script : Component
{
    public const int TopLevel = 100;
    public const int Max_Quest_Inven_Normal = 10, Max_Quest_Inven = 9, MAX_Quest_GIFT = 3;

    /// <summary>The daily quests after these are for purchases, and earn no badge.</summary>
    public const int Max_Daily_Inven = 6;

    const int FirstBadgedTier = 6;

    public static Quest_Script instance { get; private set; } = null!;

    public bool Check_Bool_Quest => check_bool_q_1_speacial || check_bool_q_1_3_gift
        || check_bool_q_2_daily || check_bool_q_3_normal || check_bool_q_4_repeat;

    public bool check_bool_q_1_speacial => check_bool_q_1_1_level || check_bool_q_1_2_merge;
    public bool check_bool_q_1_1_level => Fresh.Level;
    public bool check_bool_q_1_2_merge => Fresh.Merge;
    public bool check_bool_q_1_3_gift => Fresh.Gift;
    public bool check_bool_q_2_daily => Fresh.Daily;
    public bool check_bool_q_3_normal => Fresh.Normal;
    public bool check_bool_q_4_repeat => Fresh.Repeat;

    // Worked out on the first read after a refresh.
    (bool Level, bool Merge, bool Gift, bool Daily, bool Normal, bool Repeat)? flags;

    (bool Level, bool Merge, bool Gift, bool Daily, bool Normal, bool Repeat) Fresh => flags ??= Count();

    /// <summary>The flags stop at level 99, so the top level has the one of level 0, which has no reward.</summary>
    public static ref bool LevelClaimed(int level) => ref Record.Quest_LV_Quest_End_Level[level % TopLevel];

    public static bool IsAtCap(int achievement) => Record.QuestLv_Normal[achievement] >= Rules.MAX_QUEST_LV;

    static (bool, bool, bool, bool, bool, bool) Count() => (
        Any(1, Math.Min(Record.playerLevel, TopLevel),
            static level => !LevelClaimed(level) && Rules.Get_Quest_Level_Item(level) != CreatureIndex.None),
        Any(FirstBadgedTier, CreatureIndex.LastTier,
            static tier => Record.ZorbLet_Bool[tier] && !Record.Quest_LV_Quest_End_Build[tier]),
        Check_Bool_Red_On_Quest_0_0_Gift_On(),
        Any(1, Max_Daily_Inven, static n => Rules.Quest_Bool_Daily(n) && !Record.Quest_Daily_End[n]),
        Any(1, Max_Quest_Inven_Normal, static n => Rules.Quest_Bool_Normal(n) && !IsAtCap(n)),
        Any(1, Max_Quest_Inven, static n => Rules.Quest_Bool(n)));

    public static bool Check_Bool_Red_On_Quest_0_0_Gift_On() =>
        Any(1, MAX_Quest_GIFT, static n => Rules.Quest_Data_Gift(n).IsComplete && !Record.Quest_Gift[n]);

    protected override void OnCreate()
    {
        instance = this;
        Views.AddRecount(this, () => flags = null);
    }

    static bool Any(int first, int last, Func<int, bool> isClaimable)
    {
        for (int n = first; n <= last; n++)
        {
            if (isClaimable(n))
                return true;
        }
        return false;
    }
}
