namespace Zorblets.Game;

/// <summary>One of the two boosts that a video starts or extends.</summary>
sealed record Buff(int Slot, string Picture, string Factor, Action Watch)
{
    public static Buff Gold { get; } = new(TimerSlot.GoldBuff, "buff_gold", "x2", () => Shop.tovideo_gold2x_buff());
    public static Buff Merge { get; } = new(TimerSlot.MergeBuff, "buff_merge", "x10", () => Shop.tovideo_merge2x_buff());

    public bool Runs => Timers.BuffBool[Slot];
}

/// <summary>A buff beside the battle: it offers its video, and is lit and counts down while it runs.</summary>
sealed class BuffButton : PlateButton
{
    public BuffButton(Buff buff) : base(buff.Watch)
    {
        Name = buff.Picture;
        (Width, Height) = (68, 58);
        Padding = new Edges(0, 3, 0, 8);
        var picture = new Image(buff.Picture, 28);
        var factor = new Text(buff.Factor, 16);
        var clock = new Text("", Theme.SmallestText) { Active = false, Margin = (-3, 0) };
        clock.With(new Countdown(clock, buff.Slot, showsHours: true));
        var video = new Image(Icon.Video, 24) { Anchor = Engine.Anchor.TopRight, Margin = new Edges(Top: -9, Right: -3) };
        Children = [new Column { Gap = -2, Children = [picture, factor, clock] }, video];
        this.Bind(_ =>
        {
            clock.Active = buff.Runs;
            factor.Active = video.Active = !buff.Runs;
            (Color, picture.Loop) = buff.Runs ? (Theme.Selected, Motions.Pulse) : (Theme.Button, null);
        });
    }
}
