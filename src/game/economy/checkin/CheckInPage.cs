/*
 * Shows the state of Check_7, which holds the cycle, the time it read and the claim itself. Build
 * lays out seven day tiles above one spot that the claim button, the countdown and a notice share.
 * OnShow asks for a redraw every quarter of a second, and SetUI copies the current state into the
 * widgets, so the page keeps no record of the cycle.
 */
namespace Zorblets.Game;

/// <summary>The seven days with their rewards, over the claim button or the wait for it.</summary>
sealed class CheckInPage : View
{
    const float ButtonWidth = 420, ButtonHeight = 104, RedrawSeconds = 0.25f;
    const int DaysInRow = 3;

    readonly DayTile[] days = [.. Enumerable.Range(0, Check_7.Days).Select(day => new DayTile(day))];

    /// <summary>
    /// Null before the first SetUI, so that even a count of 0 differs from it and the label is
    /// written.
    /// </summary>
    int? shownSeconds;

    public Button BTN_GET { get; } = new TextButton(Texts.Get(CommonText.Claim), CheckIn.GetReward, Theme.Confirm, "icon_checkin")
    {
        Size = Length.Fill,
        Caption = { FontSize = 32 },
    };

    public Widget BTN_LOCK { get; } = new Well { Size = Length.Fill, Padding = 8 };
    public Stamp BTN_NOTCONNECT { get; } = new("") { Size = Length.Fill };
    public Label Label_LastTime { get; } = new Text("", 36) { Color = Theme.Gold };

    static Check_7 CheckIn => Check_7.instance;

    public Widget Build()
    {
        BTN_LOCK.Add(new Column { Gap = 2, Children = [Text.Quiet(Texts.Get(CheckInText.NextIn)), Label_LastTime] });
        // Seven tiles in rows of three make 3, 3 and 1, so the last day has a row to itself and
        // DayTile lays it out wide.
        return new Page([
            Text.Body(Texts.Get(CheckInText.About)),
            .. days.Chunk(DaysInRow).Select(row => new Row { Size = Length.Fill, Gap = Theme.Gap, Children = row }),
            new Text(Texts.Get(CheckInText.Renews), 19) { Wrap = true, Color = Theme.QuietText },
            new Widget { Width = ButtonWidth, Height = ButtonHeight, Children = [BTN_GET, BTN_LOCK, BTN_NOTCONNECT] },
        ]).With(this);
    }

    public override void SetUI()
    {
        // One of the three is active at a time. Ready_Get_Reward is true only with a plausible
        // time, so claim and wait exclude each other. The notice takes what is left: no plausible
        // time, or a due reward that Check_Can_Get_7day still refuses.
        BTN_GET.Active = CheckIn.RedIcon_Event;
        BTN_LOCK.Active = CheckIn.Connected_Internet && !CheckIn.Ready_Get_Reward;
        BTN_NOTCONNECT.Active = !BTN_GET.Active && !BTN_LOCK.Active;
        BTN_NOTCONNECT.Caption.Text = Texts.Get(CheckIn.Connected_Internet ? CheckInText.PlayOn : CheckInText.NoClock);
        for (int day = 0; day < days.Length; day++)
            days[day].Show(CheckIn.GetReward_7[day], isNext: day == CheckIn.Day_7, isDue: BTN_GET.Active);
        // Several redraws fall within one second, so the text is formatted again only when the
        // whole number of seconds has changed.
        if (shownSeconds != CheckIn.SecondsLeft)
            (shownSeconds, Label_LastTime.Text) = (CheckIn.SecondsLeft, CheckIn.Time_Left);
    }

    protected override void OnShow()
    {
        base.OnShow();
        RedrawEvery(RedrawSeconds);
    }

    sealed class DayTile : Plate
    {
        readonly Showcase prize;
        readonly Widget UI_REWARD_END;

        public DayTile(int day) : base(Theme.Card)
        {
            // Each day from 0 to 6 needs an entry in the catalogue, since a null would throw here
            // and the page could not be built.
            var goods = Catalogue.CheckInDay(day)!;
            bool isLast = day == Check_7.Days - 1;
            prize = new Showcase(goods.Picture, isLast ? 210 : 140);
            var heading = new Text(Texts.Format(CheckInText.Day, day + 1), isLast ? 34 : 24) { Color = Theme.Gold };
            var name = new Text(Texts.Format(CheckInText.FirstReward + day, goods.Caption), isLast ? 24 : 20) { Wrap = true };
            Size = Length.Fill;
            Padding = 8;
            Add<Widget>(isLast
                ? new Row { Gap = 24, Children = [prize, new Column { Children = [heading, name] }] }
                : new Column { Gap = 0, Children = [heading, prize, name] });
            UI_REWARD_END = Add(new Box
            {
                Size = Length.Fill,
                Margin = -4,
                Radius = 14,
                Color = Theme.Well.WithAlpha(0.65f),
                Children = [new Image("icon_check", 96) { Intro = Motions.Pop }],
            });
        }

        public void Show(bool isClaimed, bool isNext, bool isDue)
        {
            UI_REWARD_END.Active = isClaimed;
            // Gold marks the next day when it can be claimed, Info the next day while it must
            // wait, and Ink the other days.
            BorderColor = !isNext ? Theme.Ink : isDue ? Theme.Gold : Theme.Info;
            prize.Rays.Active = prize.Glow.Active = isNext && isDue;
            prize.Picture.Loop = isNext ? Motions.Breathe : null;
        }
    }
}
