namespace Zorblets.Game;

/// <summary>The row of one board tier: gold raises its level, and at the cap stored copies raise its grade.</summary>
public sealed class Btn_Lvup_ZB_Normal : View
{
    const int Max_Grade = 5;

    public required int Index_ { get; init; }
    public required Image Sprite_ZB { get; init; }
    public required Label Label_Lv { get; init; }
    public required Label Label_Grade_Numb { get; init; }

    /// <summary>Damage, health and defense.</summary>
    public required Label[] Label_Data { get; init; }

    public required PriceButton Btn_Upgrade { get; init; }
    public required PriceButton Btn_Advance { get; init; }
    public required Widget Btn_Max { get; init; }
    public required Widget Btn_Lock { get; init; }
    public required Button Btn_tap_tolock { get; init; }
    public required Button Btn_tap_tounlock { get; init; }

    public static Widget Create(int tier)
    {
        Amount[] stats = [new("stat_damage", size: 19), new("stat_hp", size: 19), new("stat_defense", size: 19)];
        var row = new ListRow(
            new IconFrame(Icon.Creature(tier)).AnchorOf(EffectSpot.BoardTier, tier).As(out var frame),
            new Details(
                new Row { Children = [Text.Title(Rules.Get_Name_Zorblet(tier)), new Text { Color = Theme.Gold }.As(out var grade)] },
                Text.Quiet(Texts.Format(BagText.Tier, tier)),
                new Row { Children = stats }),
            new IconButton("icon_unlock", () => Lobby.tolock_zb_normal(tier)) { Size = 58 }.As(out var toLock),
            new IconButton("icon_lock", () => Lobby.tounlock_zb_normal(tier), Theme.Selected) { Size = 58 }.As(out var toUnlock),
            new PriceButton(Texts.Get(CommonText.LevelUp), Icon.Gold, () => Lobby.tolvup_zb_normal(tier)).As(out var levelUp),
            new PriceButton(Texts.Get(TeamText.Advance), Icon.Creature(tier), () => Lobby.toadvance_zb_normal(tier), Theme.Info)
                .As(out var advance),
            new Stamp(Texts.Get(CommonText.Max)).As(out var max),
            UndiscoveredMark().As(out var undiscovered));
        return row.With(new Btn_Lvup_ZB_Normal
        {
            Index_ = tier,
            Sprite_ZB = frame.Icon,
            Label_Lv = frame.Caption,
            Label_Grade_Numb = grade,
            Label_Data = [.. stats.Select(stat => stat.Value)],
            Btn_Upgrade = levelUp,
            Btn_Advance = advance,
            Btn_Max = max,
            Btn_Lock = undiscovered,
            Btn_tap_tolock = toLock,
            Btn_tap_tounlock = toUnlock,
        });
    }

    /// <summary>Stands for the buttons of a tier that the player has not made yet.</summary>
    public static Widget UndiscoveredMark()
    {
        var advice = new Text(Texts.Get(TeamText.MergeToDiscover), 16) { Wrap = true, Color = Theme.QuietText };
        return new Well
        {
            Width = 170,
            Height = 88,
            Padding = 4,
            Children = [new Column { Gap = 2, Children = [new Image("icon_lock", 32), advice] }],
        };
    }

    public override void SetUI()
    {
        int level = Record.ZorbLet_Lv[Index_], grade = Record.ZorbLet_Grade[Index_];
        bool known = Record.ZorbLet_Bool[Index_], locked = Record.ZorbLet_Lock[Index_];
        Sprite_ZB.Alpha = known ? 1 : Theme.Dimmed;
        (Label_Lv.Text, Label_Grade_Numb.Text) = known ? ($"Lv.{level}", $"+{grade}") : ("", "");
        Label_Data[0].Text = $"{Rules.Get_Damage_By_Lv_Star_(Index_, level, grade)}";
        Label_Data[1].Text = $"{(int)Rules.Get_Hp_By_Lv_Star_(Index_, level, grade)}";
        Label_Data[2].Text = $"{Rules.Get_Defense_By_Lv_Star_(Index_, level, grade)}";

        bool atCap = level >= Rules.MAX_Lv_Zorblet_Normal();
        (Btn_Lock.Active, Btn_Upgrade.Active) = (!known, known && !atCap);
        (Btn_Advance.Active, Btn_Max.Active) = (known && atCap && grade < Max_Grade, known && atCap && grade >= Max_Grade);
        (Btn_tap_tolock.Active, Btn_tap_tounlock.Active) = (known && !locked, known && locked);
        Btn_Upgrade.SetPrice(Rules.Get_Price_Lvup_Zorblet_Normal(level), Lobby.Now_Gold());

        int stored = Record.ZorbLet_Warehouse[Index_], needed = Rules.Get_Price_Adv_Zorblet_Normal(grade);
        Btn_Advance.Available = stored >= needed;
        (Btn_Advance.Price.Text, Btn_Advance.Price.Color) = ($"{stored}/{needed}", stored >= needed ? Color.Green : Color.White);
    }
}
