/*
 * Lays out a panel that weighs the stage reached against the rewards for giving it up. Build
 * arranges widgets that the field initializers and the constructor have already made, and SetUI
 * fills them from the running battle and the reward rules. OnShow starts a timed redraw, because
 * the stage can change while the panel is open. SetUI swaps the three trade buttons for a locked
 * box while the stage is below the minimum. The buttons only call the lobby, which tests the stage
 * again before it pays.
 */
namespace Zorblets.Game;

/// <summary>The return panel: what the stage reached is worth, and the three ways to trade it in.</summary>
sealed class Lobby_Return_Data : View
{
    const int Now_Area_Elemental = Element.None;
    const float RedrawSeconds = 0.25f;

    readonly Label Label_Now_Stage = Text.Heading();
    readonly Label Label_Best_Stage = new Text("", 22) { Color = Theme.Gold };
    readonly Label Label_Gold = new Text("", 34);
    /// <summary>
    /// Sized to Element.Last + 1 so that an element's number is also its index. Rewards places only
    /// the labels from Element.First on.
    /// </summary>
    readonly Label[] Label_Ele_Stone = [.. Enumerable.Range(0, Element.Last + 1).Select(_ => Text.Value())];
    readonly Plate Flame_Stage = new(Theme.Well) { Width = Length.Fill, Padding = 12 };
    readonly Gauge progress = new(Theme.Info, 34);
    readonly Image trainer = new("", 170) { Pivot = new(0.5f, 0.94f), Loop = Motions.Breathe };

    /// <summary>
    /// Holds the stage last drawn, not an area. It is null before the first draw, so the first
    /// comparison in SetUI cannot match and the whole panel is filled.
    /// </summary>
    int? Now_Area;
    int Need_Gem;

    public Lobby_Return_Data()
    {
        // The buttons come from property initializers, which run before this body, so they already
        // exist here.
        BTN_RETURN = new ButtonRow(120, [Btn_Return], [Btn_Video_Return], [Sprite_Btn_2x_Return]);
        string advice = Texts.Format(ReturnText.ReachFirst, Rules.Get_Minium_Return_Stage());
        BTN_LOCKED = new Box
        {
            Width = Length.Fill,
            Height = 120,
            Color = Theme.Tray,
            Radius = Theme.Radius,
            Padding = (30, 0),
            Children =
            [
                new Column
                {
                    Width = Length.Fill,
                    Children = [new Row { Children = [new Image("icon_lock", 36), Text.Value(advice)] }, progress],
                },
            ],
        };
    }

    public Widget BTN_RETURN { get; }
    public Widget BTN_LOCKED { get; }

    /// <summary>
    /// The click delegate binds to the lobby instance found while this panel is being constructed.
    /// </summary>
    public PriceButton Btn_Return { get; } =
        Offer(ReturnText.Return, "icon_return", CommonText.Free, Lobby.togo_Return, Theme.Confirm);

    public PriceButton Btn_Video_Return { get; } =
        Offer(ReturnText.ReturnDoubled, Icon.Video, ReturnText.WatchVideo, Lobby.togo_Return_15x_video, Theme.Info);

    /// <summary>
    /// Made without Offer, because its price is an amount of gems that changes with the stage;
    /// SetUI writes it.
    /// </summary>
    public PriceButton Sprite_Btn_2x_Return { get; } =
        new(Texts.Get(ReturnText.ReturnDoubled), Icon.Gem, Lobby.togo_Return_2x, Theme.Selected);

    Label Label_Price_Return => Sprite_Btn_2x_Return.Price;

    public Widget Build()
    {
        Flame_Stage.BorderColor = Label_Now_Stage.Color = Theme.Legible(Rules.Get_Color_Elemental_By_Numb(Now_Area_Elemental));
        // The trade reads from the stage reached to stage 1, which is where ReturnToStart puts the
        // player.
        Node[] trade = [Label_Now_Stage, new Image("icon_arrow", 40), Text.Heading(StageName(1))];
        Flame_Stage.Add(new Column { Gap = 2, Children = [new Row { Gap = 20, Children = trade }, Label_Best_Stage] });

        var portal = new Showcase("icon_return", 250);
        portal.Picture.Loop = Motions.Float(8);
        var figures = new Row { Gap = 30, Align = Anchor.Bottom, Children = [trainer, portal] };
        return new Page(
            Flame_Stage,
            new Diorama(Tables.refStage[1].STAGE_BG_MAP, figures),
            new Text(Texts.Get(ReturnText.Advice), 20) { Wrap = true, Color = Theme.QuietText, Margin = (16, 4) },
            Rewards(),
            BTN_RETURN,
            BTN_LOCKED).With(this);
    }

    public override void SetUI()
    {
        int stage = GameScript_Lobby_Battle.instance.NowStage;
        var reward = Rules.Get_Return_Reward(stage);
        // Cut to whole gems, as Take does when it charges them.
        Need_Gem = (int)reward.DoublePrice;
        // Must come before the early exit: the gems owned can change while the stage stays the
        // same.
        Sprite_Btn_2x_Return.Available = Lobby.CanPay(new(Currency.Gem, Need_Gem));
        if (stage == Now_Area)
            return;
        // From here on the texts depend on the stage, so they are rewritten only when it differs
        // from the last one drawn.
        Now_Area = stage;

        int first = Rules.Get_Minium_Return_Stage();
        // The minimum stage itself counts as open, as in CanReturn. If the minimum were 50, stage
        // 30 would show the locked box with the gauge at 0.6 and "30 / 50". The float cast below
        // keeps that division from dropping to 0.
        bool open = stage >= first;
        (BTN_RETURN.Active, BTN_LOCKED.Active) = (open, !open);
        (progress.Value, progress.Caption.Text) = ((float)stage / first, $"{stage} / {first}");
        Label_Now_Stage.Text = StageName(stage);
        // PlayerData_Save raises the recorded best, so between saves the running stage may be
        // ahead of it; the greater one is shown.
        Label_Best_Stage.Text = Texts.Format(ReturnText.BestRecord, Math.Max(Record.Max_Stage, stage));
        // This is the single reward. Both doubled offers pay twice the gold and stones shown here.
        Label_Gold.Text = open ? Notices.Gained(reward.Gold) : "";
        // One amount serves every label, since ReturnToStart pays the same number of stones for
        // each element.
        foreach (var label in Label_Ele_Stone)
            label.Text = open ? Notices.Gained(reward.Stones) : "";
        Label_Price_Return.Text = Rules.Get_String_Number_Gold(Need_Gem);
    }

    protected override void OnShow()
    {
        base.OnShow();
        trainer.Picture = Icon.Skin(Record.Selected_Trainer);
        // The battle goes on behind the panel.
        RedrawEvery(RedrawSeconds);
    }

    static string StageName(int stage) => $"{Rules.Get_String_Area_Name(Now_Area_Elemental)} {stage}";

    /// <summary>
    /// The nested initializer sets the text of the price label the button already has; it does not
    /// replace the label.
    /// </summary>
    static PriceButton Offer(int caption, string icon, int terms, Action clicked, Color color) =>
        new(Texts.Get(caption), icon, clicked, color) { Price = { Text = Texts.Get(terms) } };

    Box Rewards()
    {
        var stones = Enumerable.Range(Element.First, Element.Count).Select(element => new Column
        {
            Width = Length.Fill,
            Gap = 4,
            Children = [new IconFrame(Icon.Stone(element), 92), Label_Ele_Stone[element]],
        });
        Node[] lines =
        [
            Text.Title(Texts.Get(ReturnText.Reward)),
            new Row { Children = [new Image(Icon.Gold, 56), Label_Gold] },
            new Row { Width = Length.Fill, Children = [.. stones] },
        ];
        return new Box
        {
            Width = Length.Fill,
            Color = Theme.Card,
            Radius = Theme.Radius,
            Padding = 16,
            Children = [new Column { Width = Length.Fill, Gap = Theme.Gap, Children = lines }],
        };
    }
}
