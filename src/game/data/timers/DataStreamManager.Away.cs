using System.Globalization;

namespace Zorblets.Game;

// The stamp exists only while an absence waits to be credited, which is what makes it count exactly once.
sealed partial class DataStreamManager
{
    // With the offset, so that summer time or a journey neither adds nor takes an hour.
    const string StampFormat = "yyyy-MM-dd HH:mm:ss zzz";

    /// <summary>The absence credited last.</summary>
    public TimeSpan Time_Diffence { get; private set; }

    protected override void OnPause(bool paused)
    {
        if (paused)
            BeginAbsence();
        else
            GetTimeDiff();
        if (paused && SceneState.State_Scene_This == State_Manager.STATE_SCENE.GAME_BATTLE)
            Adventure.topause_ingame();
    }

    protected override void OnQuit() => BeginAbsence();

    /// <summary>Stamps the start of an absence.</summary>
    public void Save_Time_BR_Added() =>
        Prefs.SetString(PrefKey.PausedAt, Host.Clock.GetLocalNow().ToString(StampFormat, CultureInfo.InvariantCulture));

    /// <summary>Credits the time since the stamp to the slots and the tickets. Eggs get no credit.</summary>
    public void GetTimeDiff()
    {
        string stamp = Prefs.GetString(PrefKey.PausedAt);
        Prefs.DeleteKey(PrefKey.PausedAt);
        if (!DateTimeOffset.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var left))
            return;
        Time_Diffence = Host.Clock.GetUtcNow() - left;
        long away = (long)Time_Diffence.TotalSeconds;

        for (int slot = 0; slot < TimerSlot.Count; slot++)
        {
            if (BuffBool[slot] && TimeBuff[slot] > 0)
                TimeBuff[slot] -= away;
        }
        for (int mode = 0; mode < Modes && away > 0; mode++)
            CreditTickets(mode, away);
        if (Record.Ticket_Tower < Max_TOWER_Ticket && Time_TOWER_TICKET_T > 0)
            Time_TOWER_TICKET_T -= away;
        if (Record.Ticket_FastMove < Max_FASTMOVE_Ticket && Time_FASTMOVE_TICKET_T > 0)
            Time_FASTMOVE_TICKET_T -= away;

        // The stamp is gone, so the credit would be lost if the game were closed before its next save.
        Save_Time_Data_with_save();
    }

    void BeginAbsence()
    {
        if (Prefs.GetString(PrefKey.PausedAt) == "")
            Save_Time_BR_Added();
    }

    void CreditTickets(int mode, long away)
    {
        int period = Time_Max_Ticket[mode], room = Max_Ticket[mode] - Record.Ticket[mode];
        if (period <= 0 || room <= 0)
        {
            Time_TICKET_T[mode] = Math.Max(period, 0);
            return;
        }
        long left = (long)Time_TICKET_T[mode] - away;
        int earned = (int)Math.Min(left > 0 ? 0 : -left / period + 1, room);
        Time_TICKET_T[mode] = earned == room ? period : Math.Clamp(left + period * earned, 0, period);
        if (earned > 0)
            Plus_Ticket(mode, earned);
    }
}
