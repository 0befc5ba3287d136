/*
 * Shows the mine's progress and offers the one button that fits its state. SetUI reads the running
 * flag from Record and asks Time_Lobby for the gold and the time worked, then redraws only if one
 * of the shown values changed. While the page is on screen a timer repeats this, since gold grows
 * with the clock and not through any event here. The buttons call Time_Lobby directly, which does
 * the starting and paying.
 */
namespace Zorblets.Game;

/// <summary>The gold mine's page: the miners, the gold so far, and the button that starts or empties it.</summary>
sealed class Btn_Frame_Mine : View
{
    const float RedrawSeconds = 1, ButtonWidth = 340, ButtonHeight = 100;

    readonly Gauge fill = new(Theme.Gold, 34);
    readonly Amount gold = new(Icon.Gold, size: 44) { Value = { Color = Theme.Gold } };
    readonly Label status = Text.Title();

    (bool Working, int Gold, int SecondsLeft)? shown;

    /// <summary>
    /// Binding Mine.Start_Mine needs Time_Lobby.instance, so that component must exist before this
    /// page is constructed.
    /// </summary>
    public Button OB_START { get; } = new TextButton(Texts.Get(LabText.StartMine), Mine.Start_Mine, Theme.Confirm, "icon_mine")
    {
        Width = ButtonWidth,
        Height = ButtonHeight,
    };

    public Stamp OB_WAIT { get; } = new("") { Width = ButtonWidth, Height = ButtonHeight };

    public PriceButton OB_GET { get; } = new(Texts.Get(CommonText.Claim), Icon.Gold, Mine.Get_Offline_Reward)
    {
        Width = ButtonWidth,
        Height = ButtonHeight,
    };

    public Widget OB_MINE_WAIT { get; } = MineScenery.Idle();
    public Widget OB_MINE_WORKING { get; } = MineScenery.Working();
    public Label Label_GetGold => gold.Value;
    public Label Label_GetGold_btn => OB_GET.Price;
    public Label Label_Max_Gold => fill.Caption;

    static Time_Lobby Mine => Time_Lobby.instance;

    public Widget Build()
    {
        string perHour = Rules.Get_String_Number_Gold(Rules.Get_Gold_With_Time_Mine(TimeSpan.SecondsPerHour));
        // The division is between whole numbers and drops part minutes: 150 seconds would read as
        // 2.
        var rules = Text.Quiet(Texts.Format(LabText.MineExplained, perHour, Mine.Reward_Min_Time / TimeSpan.SecondsPerMinute));
        rules.Align = Anchor.Center;
        return new Page(
            MineScenery.Cave(OB_MINE_WAIT, OB_MINE_WORKING),
            new ListRow(new Column
            {
                Width = Length.Fill,
                Padding = (20, 10),
                Gap = 14,
                Children = [status, gold, fill, rules, OB_START, OB_WAIT, OB_GET],
            })).With(this);
    }

    public override void SetUI()
    {
        bool working = Record.Offline_Working;
        // Now_Get_Gold also stores its result in get_gold_, the amount a claim pays. Both sides
        // cut it to an int, so the button's figure matches the payment.
        int dug = (int)Mine.Now_Get_Gold(), cap = Rules.Get_Mine_Max_Gold();
        // Rounded up, so 0.4 seconds left still counts as 1.
        int secondsLeft = (int)Math.Ceiling(Math.Clamp(Mine.Reward_Min_Time - Mine.SecondsWorked, 0, Mine.Reward_Min_Time));
        if (shown == (working, dug, secondsLeft))
            return;
        shown = (working, dug, secondsLeft);

        // Exactly one button is active: start when idle, wait while there is no gold yet, claim
        // once there is.
        OB_START.Active = OB_MINE_WAIT.Active = !working;
        OB_MINE_WORKING.Active = working;
        (OB_WAIT.Active, OB_GET.Active) = (working && dug == 0, working && dug != 0);
        OB_WAIT.Caption.Text = Texts.Format(LabText.MineWait, Rules.SecondToTime(secondsLeft));
        Label_GetGold.Text = Label_GetGold_btn.Text = Rules.Get_String_Number_Gold(dug);
        Label_Max_Gold.Text = $"Max : {Rules.Get_String_Number_Gold(cap)}";
        // Without the cast, integer division would leave the gauge at 0 until the mine is full.
        fill.Value = dug / (float)cap;
        status.Text = Texts.Get(!working ? LabText.MineIdle : dug < cap ? LabText.MineDigging : LabText.MineFull);
    }

    protected override void OnShow()
    {
        base.OnShow();
        RedrawEvery(RedrawSeconds);
    }
}
