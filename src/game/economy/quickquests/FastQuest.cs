namespace Zorblets.Game;

/// <summary>The chain of short quests on the main screen. One is current at a time, and claiming it brings the next.</summary>
sealed partial class FastQuest : Component
{
    public const int MAX_INDEX_QUEST = 99;

    /// <summary>The values of <see cref="State_Open_FQ"/>.</summary>
    public const int Open = 0, Folded = 1, Hidden = 2;

    public static FastQuest instance { get; private set; } = null!;

    public required QuickQuestStrip Strip { get; init; }

    public int State_Open_FQ { get; private set; }
    public int now_quest { get; private set; } = 1;
    public bool Bool_Clear_This_Quest { get; private set; }
    public bool Bool_All_Clear => now_quest > MAX_INDEX_QUEST;

    /// <summary>The current quest's <see cref="QuickQuestType"/>.</summary>
    public int QUEST_TYPE_INS { get; private set; }

    RefFastquest Quest => Tables.refFastquest[now_quest];

    /// <summary>The first quest that has not been claimed; one past the last when all have.</summary>
    public int Now_Quest_Index() =>
        Array.IndexOf(Record.Fast_Quest, false, 1) is > 0 and var open ? open : Record.Fast_Quest.Length;

    public void Check_Now_Quest_Start() => Record.Fast_Quest_Now_index = Now_Quest_Index();

    /// <summary>Takes up the current quest and redraws the strip.</summary>
    public void Check_Fast_Quest_Clear()
    {
        now_quest = Now_Quest_Index();
        (QUEST_TYPE_INS, Bool_Clear_This_Quest) = (QuickQuestType.None, false);
        if (!Bool_All_Clear)
        {
            int progress = Get_Data_Quest_Now_Value(Quest.Q_QUEST_TYPE_1, Quest.Q_QUEST_TYPE_2);
            (QUEST_TYPE_INS, Bool_Clear_This_Quest) = (Quest.Q_QUEST_TYPE_1, progress >= Quest.Q_QUEST_VALUE);
            Strip.ShowGoal(Get_String_Quest_Name(Quest.Q_QUEST_TYPE_1, Quest.Q_QUEST_TYPE_2), progress, Quest.Q_QUEST_VALUE);
            Strip.ShowReward(Get_Sprite_Reward(Quest.Q_REWARD_TYPE_1), Quest.Q_REWARD_VALUE);
        }
        Strip.ShowClaimable(Bool_Clear_This_Quest);
        SetUI_FQ();
    }

    /// <summary>Kills are not saved one by one, so a kill quest follows them from here until it is complete.</summary>
    public void Check_Fast_Quest_Clear_Enemy_Kill()
    {
        if (QUEST_TYPE_INS is QuickQuestType.Kill or QuickQuestType.BossKill && !Bool_Clear_This_Quest)
            Check_Fast_Quest_Clear();
    }

    public void SetUI_FQ()
    {
        if (Bool_All_Clear)
            State_Open_FQ = Hidden;
        Strip.ShowState(State_Open_FQ);
    }

    public void toopenclose(int state)
    {
        State_Open_FQ = state;
        Prefs.SetInt(PrefKey.QuickQuestPopup, state);
        SetUI_FQ();
        PlayClick();
    }

    public void toget_reward()
    {
        if (!SceneState.UI_ACTIVE || !Bool_Clear_This_Quest)
            return;
        Record.Fast_Quest[now_quest] = true;
        Reset_All_Value();
        Get_Reward(Quest.Q_REWARD_TYPE_1, Quest.Q_REWARD_VALUE);
        Lobby.PlayerData_Save();
        Check_Fast_Quest_Clear();
    }

    public void Reset_All_Value() => Array.Clear(Record.Fast_Quest_Now_Value);

    /// <param name="type">A <see cref="QuickQuestReward"/>.</param>
    public void Get_Reward(int type, int amount)
    {
        switch (type)
        {
            case QuickQuestReward.Gold:
                Lobby.GetGold(amount);
                break;
            case QuickQuestReward.Gems:
                Lobby.GetGem_NotSave(amount);
                Effects.SystemMessage_Gem($"+{amount}", MessageStyle.Plain);
                break;
            case QuickQuestReward.Rubies:
                Lobby.GetRuby_NotSave(amount);
                break;
        }
        Effects.AudioPlay_Success();
    }

    protected override void OnCreate()
    {
        instance = this;
        State_Open_FQ = Prefs.GetInt(PrefKey.QuickQuestPopup);
        Check_Now_Quest_Start();
    }

    protected override void OnStart() => Check_Fast_Quest_Clear();
}
