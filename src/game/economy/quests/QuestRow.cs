namespace Zorblets.Game;

/// <summary>The row of a quest: its name, its progress, and either its claim button or the mark that it is over.</summary>
abstract class QuestRow : View
{
    protected const float PictureSize = 100;

    const float ButtonWidth = 150, ButtonHeight = 88;

    Standing? shown;

    /// <param name="IsOver">Nothing more can be claimed.</param>
    protected readonly record struct Standing(int Progress, int Target, bool IsOver)
    {
        public bool IsComplete => Progress >= Target;
    }

    public Label Label_Name { get; } = new Text("", 23) { Wrap = true, Align = Anchor.Left };
    public Gauge Bar_Value { get; } = new();
    public Label Label_Value => Bar_Value.Caption;
    public PlateButton Btn_Reward { get; private set; } = null!;

    /// <summary>Pays double. Only some quests have it, and only owners of the premium pass see it.</summary>
    public PlateButton? Btn_Double { get; private set; }

    public Stamp Btn_AllClear { get; } = new(Texts.Get(CommonText.Claimed)) { Width = ButtonWidth };

    protected static Quest_Script Quests => Quest_Script.instance;

    protected abstract Standing Now { get; }

    public abstract Widget Build();

    public override void SetUI()
    {
        var now = Now;
        Btn_Double?.Active = !now.IsOver && FullAD_Ingame.IsAdFree;
        if (now == shown)
            return;
        shown = now;
        Bar_Value.Value = now.IsOver || now.IsComplete ? 1 : now.Progress / (float)now.Target;
        Bar_Value.Color = now.IsOver ? Theme.Selected : now.IsComplete ? Theme.Confirm : Theme.Info;
        (Btn_Reward.Active, Btn_AllClear.Active) = (!now.IsOver, now.IsOver);
        CheckBtn();
        Show(now);
    }

    public void CheckBtn()
    {
        Btn_Reward.Available = Now.IsComplete;
        Btn_Double?.Available = Now.IsComplete;
    }

    /// <summary>Writes the labels. It runs only when the standing has changed.</summary>
    protected abstract void Show(Standing now);

    protected static string Fraction(Standing now) => Rules.Get_String_Number_Gold_Of(now.Progress, now.Target);

    protected static PlateButton ClaimButton(Action claim) => new TextButton(Texts.Get(CommonText.Claim), claim, Theme.Confirm);

    protected static PlateButton ClaimButton(Action claim, string icon, string reward) =>
        new PriceButton(Texts.Get(CommonText.Claim), icon, claim) { Price = { Text = reward } };

    /// <param name="note">Empty where the name says it all.</param>
    protected ListRow Layout(Widget picture, string note, PlateButton claim, Action? claimDouble = null)
    {
        Btn_Reward = claim;
        (claim.Width, claim.Height) = (ButtonWidth, ButtonHeight);
        var remark = Text.Quiet(note);
        remark.Active = note != "";
        Node[] parts = [picture, new Details(Label_Name, remark, Bar_Value), Btn_Reward, Btn_AllClear];
        if (claimDouble is not null)
        {
            Btn_Double = new TextButton("x2", claimDouble, Theme.Selected) { Width = 68, Height = ButtonHeight };
            parts = [.. parts, Btn_Double];
        }
        return new ListRow(parts).With(this);
    }
}
