/*
 * Takes over the gains of a won fight, writes them to the record and starts the next run. SetUI
 * calls SetData_Down_GetItems when the result first shows; it copies the rewards from Fight and
 * hands on to PlayerData_Save_Adv, which also counts the clear and keeps the creature and the
 * rune. Both replay methods go through PlayAgain, which checks tickets and rune space before it
 * reloads the scene.
 */
namespace Zorblets.Game;

// Taking and saving the gains of a won run, and going on from its result.
sealed partial class GameScript_Adv_ZBS
{
    public int GetGold { get; private set; }
    public int GetRuby { get; private set; }

    /// <summary>By kind.</summary>
    public IReadOnlyList<int> GetCristal { get; private set; } = [];

    /// <summary>By element.</summary>
    public IReadOnlyList<int> GetEggs { get; private set; } = [];

    /// <summary>The key in the rune table; 0 is none.</summary>
    public int GetRune_Index { get; private set; }

    /// <summary>The creature that was tamed; 0 is none.</summary>
    public int GetZorblet_Index { get; private set; }

    /// <summary>Gems spent on taming leave the record only with the result that holds the creature.</summary>
    public int Gem_Now { get; private set; }

    /// <summary>
    /// A won run's ticket is taken in CountClear, before the result panel is switched on; a lost
    /// run takes none.
    /// </summary>
    public bool Check_Bool_Restart_Next_Btn_On => Rules.Now_Ticket_Have(GAME_MODE).Held > 0;

    public bool HasNextStage => GAME_NUMB < Rules.Get_Max_Stage_with_mode(GAME_MODE);

    public void torestart_clear() => PlayAgain(GAME_NUMB);

    public void tonext() => PlayAgain(GAME_NUMB + 1);

    public void Get_Rune_In(int Rune_index) => GetRune_Index = Rune_index;

    static void KeepCreature(int creature)
    {
        // Tier creatures are only counted in the warehouse. Of the others, the first one is marked
        // as owned with grade 1, and each later one raises the count of copies instead, leaving
        // the grade alone.
        if (CreatureIndex.IsTier(creature))
            Record.ZorbLet_Warehouse[creature]++;
        else if (Record.ZorbLet_Bool[creature])
            Record.ZorbLet_Have[creature]++;
        else
            (Record.ZorbLet_Bool[creature], Record.ZorbLet_Grade[creature]) = (true, 1);
    }

    static void KeepRune(int rune)
    {
        int type = Tables.refRune[rune].R_TYPE;
        // Relies on a free place in the bag of this type, which is why a boss run is refused
        // without room.
        RuneStore.Bag(type).Indexes[Rules.Check_Rune_Inven_Empty_Place(type)] = rune;
        Rules.Set_RedIcon_Rune(type, rune);
    }

    void PlayAgain(int stage)
    {
        if (!Check_Bool_Restart_Next_Btn_On)
            return;

        // The same test as at the launch: a rune won with a full bag would have nowhere to go.
        if (Kind.IsBossMode && !Rules.Check_Rune_Inven_Empty())
        {
            Effects.SystemMessage(LobbyText.NoRoomNotice, MessageStyle.Error);
            return;
        }
        // Written before the reload, because the new scene's controller reads its stage from here
        // when it is created.
        Prefs.SetInt(PrefKey.StageNumber, stage);
        torestart();
    }

    void SetData_Down_GetItems()
    {
        GetGold = Fight.GET_MAP_GOLD + Fight.GET_MAP_GOLD_PLUS + Fight.GET_MAP_GOLD_PLUS_EVENT + Fight.GET_MAP_GOLD_PLUS_BUFF;
        (GetRuby, GetCristal, GetEggs) = (Fight.GET_MAP_RUBY, Fight.GET_CRISTAL, Fight.GET_EGGS);
        // Assigned only if the fight gave a rune, so one handed in through Get_Rune_In is not
        // wiped out by a 0.
        if (Fight.Bool_Get_Rune)
            GetRune_Index = Fight.GET_MAP_RUNE_INDEX;
        PlayerData_Save_Adv();
    }

    void PlayerData_Load_Adv() => Gem_Now = Record.Gem;

    void PlayerData_Save_Adv()
    {
        Record.Gold += GetGold;
        Record.Ruby += GetRuby;
        // The position in the list is the kind: a 1 in fourth place adds one to Cristal[3].
        foreach (var (kind, count) in GetCristal.Index())
            Record.Cristal[kind] += count;
        // A total, not a gain: it was read when the scene was created and replaces the record's
        // value, so it must carry every change made to the gems during the run.
        Record.Gem = Gem_Now;
        CountClear();
        if (GetZorblet_Index != CreatureIndex.None)
            KeepCreature(GetZorblet_Index);
        if (GetRune_Index != 0)
            KeepRune(GetRune_Index);
        foreach (var (kind, count) in GetEggs.Index())
            Record.Rare_Egg[kind] += count;
        // Comes last, so that all the changes above are already in the record.
        Timers.Save_Time_Data_with_save();
    }

    void CountClear()
    {
        bool inTower = GAME_MODE == BattleMode.Tower;
        // The tower keeps its tickets and best floors apart from the other modes. The ref locals
        // make the lines below change the record itself; plain locals would change only copies.
        ref int tickets = ref inTower ? ref Record.Ticket_Tower : ref Record.Ticket[GAME_MODE];
        ref int best = ref inTower ? ref Record.Max_Tower[Fight.Difficult] : ref Record.Max_Mode_Clear[GAME_MODE];
        tickets--;
        if (Kind.DailyQuest is { } quest)
            Record.Quest_Daily_Value[quest]++;
        // The best only rises, and the leaderboard hears only of a new best: with a best of 7,
        // clearing 5 changes nothing, while clearing 8 stores and reports 8.
        if (best < GAME_NUMB)
        {
            best = GAME_NUMB;
            if (Kind.Board is { } board)
                SocialManager.instance.RankEnd(board, best);
        }
        Kind.ClearEvent?.Invoke(GAME_NUMB);
    }
}
