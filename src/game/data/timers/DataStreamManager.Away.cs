using System.Globalization;

namespace Zorblets.Game;

// The stamp exists only while an absence waits to be credited, which is what makes it count exactly once. No time is
// credited twice either: an absence that began before the last credit, on a clock set back since, counts only from
// where credits had reached. A mark ahead of the clock, though, is a clock that was ahead and has been set right, and
// holding to it would stop every credit for as long as the clock had been ahead.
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
    public void Save_Time_BR_Added() => Stamp(PrefKey.PausedAt, Host.Clock.GetLocalNow());

    /// <summary>
    /// Credits the time since the stamp to the slots and the tickets, and marks the present as credited. Eggs get no
    /// credit, and a clock that went back neither credits nor lengthens anything. The player loses at most the absence
    /// during which the clock was set right.
    /// </summary>
    public void GetTimeDiff()
    {
        var left = Stamped(PrefKey.PausedAt);
        Prefs.DeleteKey(PrefKey.PausedAt);
        if (left is null)
            return;
        var now = Host.Clock.GetLocalNow();
        var from = Stamped(PrefKey.CreditedUntil) is { } credited && credited > left && credited <= now ? credited : left.Value;
        Time_Diffence = now - from;
        Stamp(PrefKey.CreditedUntil, now);
        long away = Math.Max((long)Time_Diffence.TotalSeconds, 0);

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

    static void Stamp(string key, DateTimeOffset time) =>
        Prefs.SetString(key, time.ToString(StampFormat, CultureInfo.InvariantCulture));

    static DateTimeOffset? Stamped(string key)
    {
        var culture = CultureInfo.InvariantCulture;
        return DateTimeOffset.TryParseExact(Prefs.GetString(key), StampFormat, culture, DateTimeStyles.None, out var time)
            ? time
            : null;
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
