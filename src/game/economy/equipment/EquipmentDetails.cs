namespace Zorblets.Game;

/// <summary>The selected piece: what it is and what it adds.</summary>
sealed class EquipmentDetails : Box
{
    readonly IconFrame frame = new("", 176);
    readonly Label name = Text.Title(), rarity = new Text("", 20), spares = new Text("", 18) { Color = Theme.QuietText };
    readonly Label perUpgrade = new Text("", 17) { Width = 172, Wrap = true, Color = Theme.Gain };
    readonly StatLine speed = Stat("stat_speed", RuleText.AttackSpeed), attack = Stat("stat_damage", RuleText.Damage);
    readonly StatLine defense = Stat("stat_defense", RuleText.Defense), health = Stat("stat_hp", RuleText.Health);

    public EquipmentDetails()
    {
        Width = Length.Fill;
        Color = Theme.Card;
        Radius = Theme.Radius;
        Padding = 12;
        frame.Caption.FontSize = 28;
        Add(new Row
        {
            Width = Length.Fill,
            Gap = 14,
            Children =
            [
                new Column { Width = 176, Gap = 6, Children = [frame.AnchorOf(EffectSpot.Equipment), rarity, spares] },
                new Details(
                    name,
                    Text.Quiet(Texts.Get(EquipmentText.WhileOwned)),
                    new Grid(2) { Gap = 6, Children = [attack, defense] },
                    new Row { Width = Length.Fill, Children = [health, perUpgrade] },
                    Text.Quiet(Texts.Get(EquipmentText.WhileWorn)),
                    speed),
            ],
        });
        this.Bind(_ => Show(INVEN_UI_EQ_TB.instance));
    }

    static StatLine Stat(string icon, int name) => new(icon, Texts.Get(name));

    void Show(INVEN_UI_EQ_TB panel)
    {
        int piece = panel.Selected_18_TB;
        var row = Tables.refTB[piece];
        frame.SetColor(name.Color = rarity.Color = Equipment.ColorOf(piece));
        frame.Icon.Picture = Equipment.PictureOf(piece);
        frame.Icon.Color = panel.IsOwned ? Color.White : Color.Gray;
        frame.Caption.Text = panel.IsOwned ? $"+{panel.Plus}" : "";
        name.Text = Rules.Get_String_Equipment_Name(EquipmentType.TB, piece);
        rarity.Text = Rules.Get_String_Rare_Name(row.ITEM_RARE);
        spares.Text = panel.Spares > 0 ? Texts.Format(EquipmentText.Spares, panel.Spares) : "";

        int growth = panel.Plus * row.ITME_HP_UP;
        perUpgrade.Active = panel.IsBelowCap;
        perUpgrade.Text = Texts.Format(EquipmentText.PerUpgrade, row.ITME_HP_UP);
        speed.Value.Text = $"+{row.ITME_DAM_UP}%";
        attack.Value.Text = $"+{row.ITME_ATK}%";
        defense.Value.Text = $"+{row.ITME_DEF}%";
        health.Value.Text = growth > 0 ? $"+{row.ITME_HP}([99FF66]+{growth}[-])%" : $"+{row.ITME_HP}%";
    }
}
