/*
 * Builds and redraws the upgrade row of one board tier. Create makes the widgets, wires their
 * clicks to the lobby with the tier number, and hands those that change to the view. SetUI then
 * reads the record and shows one of four things: the undiscovered mark, the gold upgrade, the
 * advance by stored copies, or the max stamp. The view changes no level or grade itself; the lobby
 * methods behind the buttons are called for that.
 */
namespace Zorblets.Game;

/// <summary>The row of one board tier: gold raises its level, and at the cap stored copies raise its grade.</summary>
sealed class Btn_Lvup_ZB_Normal : View
{
    /// <summary>
    /// An advance is offered below this grade; at it, a tier at the level cap shows the max stamp.
    /// </summary>
    const int Max_Grade = 5;

    public required int Index_ { get; init; }
    public required Image Sprite_ZB { get; init; }
    public required Label Label_Lv { get; init; }
    public required Label Label_Grade_Numb { get; init; }

    /// <summary>Damage, health and defense.</summary>
    public required Label[] Label_Data { get; init; }

    /// <summary>The same after the next level or grade.</summary>
    public required Label[] Label_Data_Next { get; init; }

    public required PriceButton Btn_Upgrade { get; init; }
    public required PriceButton Btn_Advance { get; init; }
    public required Widget Btn_Max { get; init; }
    public required Widget Btn_Lock { get; init; }
    public required Button Btn_tap_tolock { get; init; }
    public required Button Btn_tap_tounlock { get; init; }

    public static Widget Create(int tier)
    {
        Amount[] stats = [new("stat_damage", size: 20), new("stat_hp", size: 20), new("stat_defense", size: 20)];
        // Spread into an array so that the labels are made once. A lazy query would make new ones
        // each time it was read, and the view would then write to labels that are not in the row.
        Label[] nextStats = [.. stats.Select(_ => new Text("", 18) { Color = Theme.Gain, Anchor = Anchor.Right })];
        var grade = new Text { Color = Theme.Gold };
        // Each As call hands out the widget it is called on while the row is being built, so the
        // view below can hold the very widgets on display.
        var row = new ListRow(
            new IconFrame(Icon.Creature(tier)).AnchorOf(EffectSpot.BoardTier, tier).As(out var frame),
            new Details(
                new Row { Children = [Text.Title(Rules.Get_Name_Zorblet(tier)), grade] },
                new Row { Children = [.. stats.Zip(nextStats, (now, next) => new Column { Gap = 0, Children = [now, next] })] }),
            new IconButton("icon_unlock", () => Lobby.tolock_zb_normal(tier)) { Size = 58 }.As(out var toLock),
            new IconButton("icon_lock", () => Lobby.tounlock_zb_normal(tier), Theme.Selected) { Size = 58 }.As(out var toUnlock),
            new PriceButton(Texts.Get(CommonText.LevelUp), Icon.Gold, () => Lobby.tolvup_zb_normal(tier)).As(out var levelUp),
            new PriceButton(Texts.Get(TeamText.Advance), Icon.Creature(tier), () => Lobby.toadvance_zb_normal(tier), Theme.Info)
                .As(out var advance),
            new Stamp(Texts.Get(CommonText.Max)).As(out var max),
            UndiscoveredMark().As(out var undiscovered));
        frame.Add(new Text($"{tier}", 18) { Anchor = Anchor.TopLeft, Margin = (8, 5), Color = Theme.QuietText });
        return row.With(new Btn_Lvup_ZB_Normal
        {
            Index_ = tier,
            Sprite_ZB = frame.Icon,
            Label_Lv = frame.Caption,
            Label_Grade_Numb = grade,
            Label_Data = [.. stats.Select(stat => stat.Value)],
            Label_Data_Next = nextStats,
            Btn_Upgrade = levelUp,
            Btn_Advance = advance,
            Btn_Max = max,
            Btn_Lock = undiscovered,
            Btn_tap_tolock = toLock,
            Btn_tap_tounlock = toUnlock,
        });
    }

    /// <summary>Stands for the buttons of a tier that the player has not made yet.</summary>
    public static Widget UndiscoveredMark() => new Requirement(new Image("icon_lock", 32), Texts.Get(TeamText.MergeToDiscover));

    public override void SetUI()
    {
        int level = Record.ZorbLet_Lv[Index_], grade = Record.ZorbLet_Grade[Index_];
        bool known = Record.ZorbLet_Bool[Index_], locked = Record.ZorbLet_Lock[Index_];
        Sprite_ZB.Alpha = known ? 1 : Theme.Dimmed;
        (Label_Lv.Text, Label_Grade_Numb.Text) = known ? ($"Lv.{level}", $"+{grade}") : ("", "");

        // The cap and the grade split the known tiers three ways, so exactly one of upgrade,
        // advance and max is active; an unknown tier shows only the lock mark.
        bool atCap = level >= Rules.MAX_Lv_Zorblet_Normal();
        (Btn_Lock.Active, Btn_Upgrade.Active) = (!known, known && !atCap);
        (Btn_Advance.Active, Btn_Max.Active) = (known && atCap && grade < Max_Grade, known && atCap && grade >= Max_Grade);
        (Btn_tap_tolock.Active, Btn_tap_tounlock.Active) = (known && !locked, known && locked);
        // Priced from the current level, and also switches the button off when the gold is short.
        Btn_Upgrade.SetPrice(new(Currency.Gold, Rules.Get_Price_Lvup_Zorblet_Normal(level)));

        int stored = Record.ZorbLet_Warehouse[Index_], needed = Rules.Get_Price_Adv_Zorblet_Normal(grade);
        // SetPrice is not used here, because this label shows the stock against the need: 3 stored
        // of 5 needed reads "3/5" in white, and turns to the gain color once there are enough.
        Btn_Advance.Available = Lobby.CanPay(new(Currency.Stored, Index_, needed));
        (Btn_Advance.Price.Text, Btn_Advance.Price.Color) = ($"{stored}/{needed}", stored >= needed ? Theme.Gain : Color.White);

        ShowStats(Label_Data, "", level, grade);
        // Previews the one step on offer. Below the cap, level 7 grade 2 is compared with level 8
        // grade 2; at the cap the level stays and the grade goes up by one.
        ShowStats(Label_Data_Next, "-> ", atCap ? level : level + 1, atCap ? grade + 1 : grade);
        // With neither button showing, the tier is unknown or at its top, so there is no next step
        // to preview.
        foreach (var next in Label_Data_Next)
            next.Active = Btn_Upgrade.Active || Btn_Advance.Active;
    }

    void ShowStats(Label[] labels, string prefix, int level, int grade)
    {
        // The order damage, health, defense must match the stats array in Create, which decides
        // the icon beside each label.
        labels[0].Text = $"{prefix}{Rules.Get_Damage_By_Lv_Star_(Index_, level, grade)}";
        labels[1].Text = $"{prefix}{(int)Rules.Get_Hp_By_Lv_Star_(Index_, level, grade)}";
        labels[2].Text = $"{prefix}{Rules.Get_Defense_By_Lv_Star_(Index_, level, grade)}";
    }
}
