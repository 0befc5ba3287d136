namespace Zorblets.Game;

// Between the working copies and the save record.
sealed partial class GameScript_Lobby_ZBS
{
    static readonly Range Elements = 1..6;

    DataManager.GameData? loadedRecord;

    /// <summary>Seconds played in the lobby since the last save.</summary>
    public float Stream_Time { get; private set; }

    public void Set_Stream() => Stream_Time += DeltaTime;

    /// <summary>Takes the working copies from the record, rebuilds the board and begins the stage battle.</summary>
    public void PlayerData_Load()
    {
        var record = Record;
        (LV, EXP) = (record.playerLevel, record.playerExp);
        (GOLD, GEM, MILEAGE, RUBY, SOULSTONE) = (record.Gold, record.Gem, record.Mileage, record.Ruby, record.SoulStone);
        record.Stone_Elemental.AsSpan(Elements).CopyTo(Elemental_Stone.AsSpan(Elements));
        for (int difficulty = 0; difficulty < NowStage_Tower.Length; difficulty++)
        {
            NowCleared_Tower[difficulty] = record.Max_Tower[difficulty];
            NowStage_Tower[difficulty] = Math.Min(record.Max_Tower[difficulty] + 1, Rules.MAX_TOWER_FLOOR);
        }
        record.Cristal.CopyTo(Cristacl, 0);
        record.Rare_Egg.CopyTo(RARE_EGG, 0);
        record.Gift.CopyTo(GIFT, 0);
        record.Ticket.CopyTo(Ticket, 0);
        (Ticket_Tower, Ticket_FastMove) = (record.Ticket_Tower, record.Ticket_FastMove);
        NOW_STAGE = Math.Max(1, record.Now_Stage);

        Get_Data_Egg();
        LoadData_First_Zorblet();
        State_Zorblet_T_Select_Numb = Index_ZB_Rare[0];

        // Only now: a load that failed half-way must never be saved.
        loadedRecord = record;
    }

    /// <summary>Writes the working copies over the record, stores the whole record and redraws what is on screen.</summary>
    public void PlayerData_Save()
    {
        // A record that a cloud load or a wipe has just replaced, or one not loaded whole, must not get these copies.
        var record = Record;
        if (record != loadedRecord)
            return;
        (record.playerLevel, record.playerExp) = (LV, EXP);
        (record.Gold, record.Gem, record.Mileage, record.Ruby, record.SoulStone) = (GOLD, GEM, MILEAGE, RUBY, SOULSTONE);
        (record.Now_Stage, record.Max_Stage) = (NOW_STAGE, Math.Max(record.Max_Stage, NOW_STAGE));
        Elemental_Stone.AsSpan(Elements).CopyTo(record.Stone_Elemental.AsSpan(Elements));
        Cristacl.CopyTo(record.Cristal, 0);
        RARE_EGG.CopyTo(record.Rare_Egg, 0);
        GIFT.CopyTo(record.Gift, 0);
        Ticket.CopyTo(record.Ticket, 0);
        (record.Ticket_Tower, record.Ticket_FastMove) = (Ticket_Tower, Ticket_FastMove);
        Timers.Save_Time_Data();
        // Whole seconds only; the fraction waits for the next save, which may come within the same second.
        int seconds = (int)Stream_Time;
        record.Infor_PlayTime += seconds;
        record.Total_PlayTime += seconds;
        Stream_Time -= seconds;
        record.Now_Egg = Timers.NowEgg;
        SaveData_Zorblet();
        DataManager.Instance.SaveData();

        Badges.Check_Red_Icon();
        FastQuest.instance.Check_Fast_Quest_Clear();
        Shop.SetUI_Shop();
        Game_Option.instance.SetUI_Social_Saved_Time();
    }
}
