namespace Zorblets.Game;

/// <summary>The check-in: one reward for each calendar day, in a cycle of seven. It also renews the daily quests.</summary>
sealed class Check_7 : Component
{
    public const int Days = 7;

    const float RefilledSeconds = 20, DateCheckSeconds = 1;

    public static Check_7 instance { get; private set; } = null!;

    /// <summary>The time that was read made sense.</summary>
    public bool Connected_Internet => Nowed_Time_Long != 0;

    /// <summary>When the time was read, in ticks; 0 when it made no sense.</summary>
    public long Nowed_Time_Long { get; private set; }

    /// <summary>The last claim, in ticks; 0 for never.</summary>
    public long GetString_Time_Long { get; private set; }

    public bool[] GetReward_7 { get; } = new bool[Days];

    /// <summary>The day to claim next, from 0.</summary>
    public int Day_7 { get; private set; }

    /// <summary>A calendar day has begun since the last claim.</summary>
    public bool Ready_Get_Reward { get; private set; }

    /// <summary>The reward can be claimed now.</summary>
    public bool RedIcon_Event => Ready_Get_Reward && DataManager.Instance.Check_Can_Get_7day();

    /// <summary>Until the midnight after the last claim; 0 when there is nothing to wait for.</summary>
    public int SecondsLeft => Ready_Get_Reward || !Connected_Internet
        ? 0
        : int.CreateSaturating(Math.Ceiling((DateOf(GetString_Time_Long).AddDays(1) - Clock.GetNetworkTime()).TotalSeconds));

    public string Time_Left => SecondsLeft is > 0 and var seconds ? Rules.SecondToTime_3(seconds) : "";

    static Time_Manager_Main Clock => Time_Manager_Main.instance;

    public void LoadData()
    {
        Array.Copy(Record.Get_Reward_7_Day, GetReward_7, Days);
        (Day_7, GetString_Time_Long) = (Record.Now_Day, Record.Saved_7_Day_Time_long);
    }

    /// <summary>Copies the cycle into the record, without storing it.</summary>
    public void SaveData()
    {
        GetReward_7.CopyTo(Record.Get_Reward_7_Day, 0);
        (Record.Now_Day, Record.Saved_7_Day_Time_long) = (Day_7, GetString_Time_Long);
    }

    /// <summary>Reads the time and decides whether a reward is due.</summary>
    public void FirstConnect()
    {
        Nowed_Time_Long = Clock.Check_Now_Time();

        // A claim made while the clock was ahead counts as made today, or the corrected clock would lock the next ones.
        if (Connected_Internet && !Clock.IsAsking && GetString_Time_Long > Nowed_Time_Long)
        {
            GetString_Time_Long = Nowed_Time_Long;
            SaveData();
        }
        Ready_Get_Reward = Connected_Internet && DateOf(Nowed_Time_Long) > DateOf(GetString_Time_Long);
        if (Connected_Internet && GetString_Time_Long == 0)
            Day_7 = 0;
    }

    public void GetReward()
    {
        if (!SocialManager.instance.RequireSignIn() || !DataManager.Instance.Check_Can_Get_7day())
            return;
        int day = Day_7;
        GetReward_7[day] = true;
        Day_7 = (day + 1) % Days;
        if (Day_7 == 0)
            Array.Clear(GetReward_7);
        GetString_Time_Long = Nowed_Time_Long;
        if (Record.First_7Day)
            DataManager.Instance.Reset_All_Daily_Quest();
        Record.First_7Day = true;
        Record.DAY7_GET_NUM++;
        SaveData();
        Ready_Get_Reward = false;
        Shop.Get_Day_7(day);
    }

    /// <summary>A coupon's reward: every timer slot and ticket refill runs out in a few seconds.</summary>
    public void GetReward_Reset()
    {
        for (int slot = 0; slot < TimerSlot.Count; slot++)
            Timers.StartSlot(slot, RefilledSeconds);
        Array.Fill(Timers.Time_TICKET_T, RefilledSeconds);
        Timers.Time_TOWER_TICKET_T = Timers.Time_FASTMOVE_TICKET_T = RefilledSeconds;

        // Storing no time would start the cycle over.
        if (Connected_Internet)
            GetString_Time_Long = Nowed_Time_Long;
        SaveData();
        Lobby.PlayerData_Save();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        LoadData();
        FirstConnect();
        Views.Refresh();
        Run(Wait_Midnight());
    }

    static DateTime DateOf(long ticks) => new DateTime(ticks).Date;

    /// <summary>The countdown promises a reward at midnight, also to a player who never leaves the scene.</summary>
    IEnumerator<Wait> Wait_Midnight()
    {
        while (true)
        {
            yield return DateCheckSeconds;
            if (DateOf(Clock.Check_Now_Time()) == DateOf(Nowed_Time_Long))
                continue;
            FirstConnect();
            Views.Refresh();
        }
    }
}
