namespace Zorblets.Game;

/// <summary>
/// The time by a time server, so that timed rewards do not follow the device's clock alone. The server is asked at the
/// start and on each return; the device's clock serves until it has answered. Between answers the time runs on by the
/// monotonic clock, so that setting the device's clock moves it not at all.
/// </summary>
sealed class Time_Manager_Main : Component
{
    const int FirstPlausibleYear = 2000;

    Sntp.Answer? anchor;

    public static Time_Manager_Main instance { get; private set; } = null!;

    /// <summary>No server is asked.</summary>
    public bool OFFLINE_REWARD => Settings.Current.TimeServer.Host == "";

    /// <summary>Cleared once a time difference was asked for while the time made no sense.</summary>
    public bool Connected_Internet { get; set; } = true;

    /// <summary>A request is on its way.</summary>
    public bool IsAsking { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Ask();

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Ask();
    }

    /// <summary>The local date and time. Never waits.</summary>
    public DateTime GetNetworkTime()
    {
        var now = anchor is { } answer ? answer.Time + Host.Clock.GetElapsedTime(answer.Timestamp) : Host.Clock.GetUtcNow();
        return TimeZoneInfo.ConvertTime(now, Host.Clock.LocalTimeZone).DateTime;
    }

    /// <summary>The time in ticks; like the month and the day, 0 when it makes no sense.</summary>
    public long Check_Now_Time() => PlausibleNow()?.Ticks ?? 0;

    public int Check_Now_Month() => PlausibleNow()?.Month ?? 0;

    public int Check_Now_Date() => PlausibleNow()?.Day ?? 0;

    /// <summary>The seconds since a time given by <see cref="Check_Now_Time"/>.</summary>
    public double Check_Change_Time(long lastTime)
    {
        if (PlausibleNow() is { } now)
            return TimeSpan.FromTicks(now.Ticks - lastTime).TotalSeconds;
        Connected_Internet = false;
        return 0;
    }

    DateTime? PlausibleNow() => GetNetworkTime() is { Year: >= FirstPlausibleYear } now ? now : null;

    void Ask()
    {
        StopRoutines();
        if (!OFFLINE_REWARD)
            Run(Wait_Answer());
    }

    IEnumerator<Wait> Wait_Answer()
    {
        IsAsking = true;
        var request = Sntp.Ask(Host.Network, Host.Clock, Settings.Current.TimeServer);
        yield return Wait.For(request);
        IsAsking = false;
        if (request.Result is { } answer)
        {
            anchor = answer;
            yield break;
        }
        Host.Log.Info("Error? - offline time get");
        Host.Log.Info($"offline time : {Host.Now}");
    }
}
