namespace Zorblets.Game;

/// <summary>The gold mine. It is only a stored start time, so it digs whether the game runs or not.</summary>
sealed class Time_Lobby : Component
{
    const float BadgeDelay = 1;

    public static Time_Lobby instance { get; private set; } = null!;

    /// <summary>Seconds before there is anything to claim.</summary>
    public int Reward_Min_Time { get; private set; }

    /// <summary>What <see cref="Now_Get_Gold"/> last found. A claim pays this: the amount on its button.</summary>
    public double get_gold_ { get; private set; }

    /// <summary>The mine's badge: it was full when the player arrived.</summary>
    public bool OB_MINE_REDON { get; private set; }

    /// <summary>0 while the mine has never run, or the time makes no sense.</summary>
    public double SecondsWorked
    {
        get
        {
            if (Record.Saved_Time_Offline == 0)
                return 0;

            // A start while the clock was ahead counts as a start now, or the corrected clock would stop the mine.
            if (Clock.Check_Now_Time() is var now and not 0 && !Clock.IsAsking && Record.Saved_Time_Offline > now)
                Record.Saved_Time_Offline = now;
            return Clock.Check_Change_Time(Record.Saved_Time_Offline);
        }
    }

    static Time_Manager_Main Clock => Time_Manager_Main.instance;

    public double Now_Get_Gold() =>
        get_gold_ = SecondsWorked is var seconds && seconds >= Reward_Min_Time ? Rules.Get_Gold_With_Time_Mine(seconds) : 0;

    public void Start_Mine()
    {
        if (!TryStart())
            return;
        Lobby.SetUI();
        PlayClick();
    }

    public void Start_Mine_ExitGame() => TryStart();

    public void Get_Offline_Reward()
    {
        if (!SocialManager.instance.RequireSignIn())
            return;
        if (!DataManager.Instance.Check_Can_Get_Mine())
        {
            Effects.SYS_MSG_NEED_WAIT();
            SetBadge(false);
            return;
        }
        long now = Clock.Check_Now_Time();
        if (now == 0 || Record.Saved_Time_Offline == 0)
            return;

        Host.Log.Info($"DELAY TIME : {SecondsWorked}");
        int gold = (int)get_gold_;
        get_gold_ = 0;
        Lobby.GetGold(gold);
        (Record.Saved_Time_Offline, Record.Offline_Working) = (now, false);
        SetBadge(false);
        Lobby.PlayerData_Save();
        Lobby.CloseUI();
        Effects.SystemMessage_GET_OfflineReward(gold);
        Start_Mine();
    }

    public void View_Video_2x(double amount) => VelmoAds_ZBS.instance.ViewViedeo_Offline(amount);

    /// <summary>Pays a claim a second time; the message shows both together.</summary>
    public void Reward_2x_End(double amount)
    {
        Lobby.GetGold((int)amount);
        Lobby.PlayerData_Save();
        Effects.SystemMessage_Gold(Notices.Gained(2 * Math.Truncate(amount)), MessageStyle.Plain);
    }

    protected override void OnCreate() => (instance, Reward_Min_Time) = (this, Rules.Get_Mine_Min_Time());

    protected override void OnStart() => Run(Wait_Check());

    static bool TryStart()
    {
        long now = Clock.Check_Now_Time();
        if (now == 0)
            return false;
        (Record.Saved_Time_Offline, Record.Offline_Working) = (now, true);
        Lobby.PlayerData_Save();
        return true;
    }

    IEnumerator<Wait> Wait_Check()
    {
        yield return BadgeDelay;
        if (Now_Get_Gold() >= Rules.Get_Mine_Max_Gold())
            SetBadge(true);
    }

    void SetBadge(bool shown)
    {
        OB_MINE_REDON = shown;
        Badges.Check_Red_Icon();
    }
}
