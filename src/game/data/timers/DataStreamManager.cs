namespace Zorblets.Game;

/// <summary>The counters that run in every scene: eggs, timer slots and ticket refills. All times are in seconds.</summary>
sealed partial class DataStreamManager : Component
{
    const float CreditDelay = 0.5f;
    const float DayCheckDelay = 2;

    string scene = "";
    bool held;

    public static DataStreamManager instance { get; private set; } = null!;

    public float TimeMakeEgg { get; private set; }

    /// <summary>How long the next egg has been in the making.</summary>
    public float TimeMakeEgg_Stream { get; set; }

    public int MaxEgg { get; private set; }
    public int NowEgg { get; set; }

    /// <summary>The time left in each <see cref="TimerSlot"/>.</summary>
    public float[] TimeBuff { get; } = new float[TimerSlot.Count];

    /// <summary>Whether each <see cref="TimerSlot"/> runs.</summary>
    public bool[] BuffBool { get; } = new bool[TimerSlot.Count];

    public float MAX_AUTO_Egg_Build_time { get; private set; }
    public float MAX_AUTO_Merge_time { get; private set; }

    /// <summary>A fight is on; hits are ignored at other times.</summary>
    public bool InBattle { get; set; }

    /// <summary>Fighters report to the lobby's battle rather than to a battle mode.</summary>
    public bool InLobby { get; set; } = true;

    protected override void OnCreate()
    {
        instance = this;
        SceneState.ON_DataStreamManager = true;
    }

    protected override void OnStart() => ReadRecord();

    protected override void OnUpdate()
    {
        // Time spent minimised is credited on return, and must not be counted here as well.
        if (held || Host.Director.IsPaused)
            return;
        if (scene != Host.Director.SceneName)
            GetDataStream_Change();
        MakeEggs();
        RunSlots();
        RefillTickets();
    }

    public void StartSlot(int slot, float seconds) => (TimeBuff[slot], BuffBool[slot]) = (seconds, true);

    /// <summary>Asks the rules for every period and cap again; upgrades change them.</summary>
    public void GetDataStream_Change()
    {
        scene = Host.Director.SceneName;
        TimeMakeEgg = Rules.Now_Make_Time_Egg();
        MaxEgg = Rules.Now_Max_Egg();
        MAX_AUTO_Egg_Build_time = Rules.Time_Auto_Build_Egg();
        MAX_AUTO_Merge_time = Rules.Time_Auto_Merge();
        ReadTicketRules();
    }

    /// <summary>Copies the countdowns into the record, without storing it.</summary>
    public void Save_Time_Data()
    {
        TimeBuff.CopyTo(Record.LastTime_Buff, 0);
        Time_TICKET_T.CopyTo(Record.Ticket_Time, 0);
        Record.Ticket_Tower_Time = Time_TOWER_TICKET_T;
        Record.Ticket_FastMove_Time = Time_FASTMOVE_TICKET_T;
    }

    public void Save_Time_Data_with_save()
    {
        Save_Time_Data();
        DataManager.Instance.SaveData();
    }

    /// <summary>Starts over from a record that has replaced the old one. No time before now is credited to it.</summary>
    public void TakeLoadedRecord()
    {
        // The lobby holds the old record's values until it has been reloaded, and a refill would make it save them.
        held = true;
        Save_Time_BR_Added();
        StopRoutines();
        ReadRecord();
    }

    void ReadRecord()
    {
        NowEgg = Record.Now_Egg;
        TimeMakeEgg_Stream = Record.Time_Egg;
        Array.Copy(Record.Ticket_Time, Time_TICKET_T, Modes);
        Time_TOWER_TICKET_T = Record.Ticket_Tower_Time;
        Time_FASTMOVE_TICKET_T = Record.Ticket_FastMove_Time;
        GetDataStream_Change();
        for (int slot = 0; slot < TimerSlot.Count; slot++)
        {
            TimeBuff[slot] = Record.LastTime_Buff[slot];
            BuffBool[slot] = TimeBuff[slot] > 0;
        }
        if (Record.Magic_Shop_Index[0] == 0)
        {
            Record.Magic_Shop_Index = [.. DataManager.FirstOffers];
            DataManager.Instance.SaveData();
        }
        Run(Wait_Get_Time());
        Run(Wait_Check_Day());
    }

    IEnumerator<Wait> Wait_Get_Time()
    {
        yield return CreditDelay;
        held = false;
        GetTimeDiff();
    }

    static IEnumerator<Wait> Wait_Check_Day()
    {
        yield return DayCheckDelay;
        DataManager.Instance.Check_Day_Month();
    }

    void MakeEggs()
    {
        if (NowEgg >= MaxEgg)
            return;
        TimeMakeEgg_Stream += DeltaTime;
        if (TimeMakeEgg_Stream < TimeMakeEgg)
            return;
        TimeMakeEgg_Stream = 0;
        NowEgg++;
    }

    void RunSlots()
    {
        for (int slot = 0; slot < TimerSlot.Count; slot++)
        {
            if (!BuffBool[slot])
                continue;
            if (TimeBuff[slot] > 0)
                TimeBuff[slot] -= DeltaTime;
            else
                EndSlot(slot);
        }
    }

    void EndSlot(int slot)
    {
        TimeBuff[slot] = 0;
        BuffBool[slot] = false;
        if (scene == SceneName.GamePlay)
            Shop.Check_Time_Btn();
    }
}
