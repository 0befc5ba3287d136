/*
 * Builds and refreshes the row that raises one stat of the selected creature with element stones.
 * Create lays out the widgets and hands those that change to the view through its init properties.
 * SetUI then reads the stat, the creature's record and the rules, and rewrites the texts, colours
 * and price. A press goes to Lobby.upgrade_plus with the stat's number, which charges the stones
 * and raises the level.
 */
namespace Zorblets.Game;

/// <summary>The row of one stat upgrade of the selected creature.</summary>
sealed class Btn_Upgrade_Zorblet : View
{
    public required int Numb { get; init; }
    public required Label Label_Lv { get; init; }
    public required Label Label_Stat { get; init; }
    public required Label Label_Value { get; init; }
    public required PriceButton Btn_Upgrade { get; init; }
    public required Widget Btn_Max { get; init; }
    public required Widget UI_LOCKED { get; init; }

    public int Value_Need_star => StatUpgrade.Of(Numb).Grade;

    /// <summary>
    /// Falls back to the first team creature while the selection is 0, so the lookups in SetUI have
    /// a creature to work on.
    /// </summary>
    static int Index => Lobby.State_Zorblet_T_Select_Numb is not 0 and var selected ? selected : CreatureIndex.FirstTeam;

    public static Widget Create(StatUpgrade stat)
    {
        var neededStars = new Set_Star_Grade(24);
        neededStars.SetStar(stat.Grade);
        var buy = new PriceButton(Texts.Get(CommonText.Upgrade), "", () => Lobby.upgrade_plus(stat.Kind)) { Height = 88 };
        var row = new ListRow(
            new IconFrame(stat.Icon, 88).AnchorOf(EffectSpot.CreatureBonus, stat.Kind).As(out var frame),
            new Details(
                new Text(Texts.Get(stat.NameText), 24),
                new Text("", 18) { Color = Theme.QuietText }.As(out var total),
                new Text("", 20).As(out var value))
            { Margin = (0, -8) },
            buy,
            new Stamp(Texts.Get(CommonText.Max)).As(out var max),
            new Requirement(neededStars, Texts.Get(TeamText.EvolveToUnlock)).As(out var locked));
        return row.With(new Btn_Upgrade_Zorblet
        {
            Numb = stat.Kind,
            Label_Lv = frame.Caption,
            Label_Stat = total,
            Label_Value = value,
            Btn_Upgrade = buy,
            Btn_Max = max,
            UI_LOCKED = locked,
        });
    }

    public override void SetUI()
    {
        var stat = StatUpgrade.Of(Numb);
        int creature = Index, element = Tables.refZorblet[creature].ZB_ELEMENTAL;
        int level = stat.Levels()[creature], grade = Record.ZorbLet_Grade[creature];
        // These two flags leave one of three widgets showing. A stat of grade 4 shows the
        // requirement on a grade 3 creature; from grade 4 on it shows the price button, or the
        // stamp once the level reaches the cap.
        bool isOpen = grade >= Value_Need_star, isMax = level >= Rules.MAX_Upgrade_Elemental_Stone();

        Label_Lv.Text = $"+{level}";
        Label_Stat.Text = $"{stat.Base(creature, Record.ZorbLet_Lv[creature], grade)} + [FF9933]{Bonus(Affixes.Percent, level)}";
        string now = Bonus(Affixes.PlusPercent, level);
        // The level after the cap is not worded, since it cannot be bought.
        Label_Value.Text = isMax ? $"[99ff00]{now}" : $"{now} -> [99ff00]{Bonus(Affixes.PlusPercent, level + 1)}";
        (Label_Value.Active, UI_LOCKED.Active) = (isOpen, !isOpen);
        (Btn_Upgrade.Active, Btn_Max.Active) = (isOpen && !isMax, isOpen && isMax);
        Btn_Upgrade.Currency.Picture = Icon.Stone(element);
        Btn_Upgrade.Price.Color = Theme.Legible(Rules.Get_Color_Elemental_By_Numb(element));
        // Priced from the current level, the same rule and argument by which upgrade_plus charges
        // before it raises the level.
        Btn_Upgrade.SetPrice(new(Currency.ElementStone, element, Rules.Get_Price_Upgrade_Zorblet_Rare(level)));

        string Bonus(Affixes affixes, int atLevel) => affixes.Around(stat.ShownPercent(atLevel));
    }
}
