namespace Zorblets.Game;

/// <summary>A button that gives way to a countdown while its <see cref="TimerSlot"/> runs. Both fill its size.</summary>
sealed class TimedButton : Widget
{
    public TimedButton(int slot, Widget ready, bool showsHours = false)
    {
        (Width, Height) = (170, 72);
        var clock = new Amount("icon_clock", size: 21);
        clock.Value.With(new Countdown(clock.Value, slot, showsHours));
        var waiting = new Well { Active = false, Size = Length.Fill, Padding = 6, Children = [clock] };
        ready.Width = ready.Height = Length.Fill;
        Children = [ready, waiting];
        this.Bind(_ => (ready.Active, waiting.Active) = (!Timers.BuffBool[slot], Timers.BuffBool[slot]));
    }

    /// <summary>The ready face of an offer that costs a video. Owners of the pass are told that it is free.</summary>
    public static TextButton Video(Action clicked) => new TextButton("", clicked, Theme.Info, Icon.Video)
        .Bind(button => button.Caption.Text = Texts.Get(FullAD_Ingame.IsAdFree ? CommonText.Free : ShopText.Watch));
}

/// <summary>Keeps a label on the time that a <see cref="TimerSlot"/> has left.</summary>
sealed class Countdown(Label label, int slot, bool showsHours) : Component
{
    int? shown;

    protected override void OnShow() => Check_Time_Stream();

    protected override void OnUpdate() => Check_Time_Stream();

    void Check_Time_Stream()
    {
        int seconds = (int)Timers.TimeBuff[slot];
        if (seconds != shown)
            (shown, label.Text) = (seconds, showsHours ? Rules.SecondToTime_3(seconds) : Rules.SecondToTime(seconds));
    }
}
