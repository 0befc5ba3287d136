/*
 * Shows the selected piece's picture, name, rarity, spares and bonuses. The constructor builds the
 * fixed layout once, and Show, bound to it, fills in the values from the equipment table and from
 * INVEN_UI_EQ_TB, which owns the selection. The bonuses are grouped by when they count: damage,
 * defense and health while owned, attack speed while worn.
 */
namespace Zorblets.Game;

/// <summary>The selected piece: what it is and what it adds.</summary>
sealed class EquipmentDetails : Box
{
    readonly IconFrame frame = new("", 176);
    readonly Label Label_selected_3_helmet_Name = Text.Title(), Label_selected_3_helmet_Rare = new Text("", 20);
    readonly Label Label_Have = new Text("", 18) { Color = Theme.QuietText };
    readonly Label perUpgrade = new Text("", 17) { Width = 172, Wrap = true, Color = Theme.Gain };
    readonly StatLine Label_Damup = Stat("stat_speed", RuleText.AttackSpeed), Label_ATK = Stat("stat_damage", RuleText.Damage);
    readonly StatLine Label_DEF = Stat("stat_defense", RuleText.Defense), Label_HP = Stat("stat_hp", RuleText.Health);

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
                new Column
                {
                    // Equal to the size of the icon frame, so the texts below it are held to the
                    // frame's width.
                    Width = 176,
                    Gap = 6,
                    Children = [frame.AnchorOf(EffectSpot.Equipment), Label_selected_3_helmet_Rare, Label_Have],
                },
                new Details(
                    Label_selected_3_helmet_Name,
                    Text.Quiet(Texts.Get(EquipmentText.WhileOwned)),
                    new Grid(2) { Gap = 6, Children = [Label_ATK, Label_DEF] },
                    new Row { Width = Length.Fill, Children = [Label_HP, perUpgrade] },
                    Text.Quiet(Texts.Get(EquipmentText.WhileWorn)),
                    Label_Damup),
            ],
        });
        // The panel is looked up on each run of the binding, not captured when the widget is
        // built.
        this.Bind(_ => Show(INVEN_UI_EQ_TB.instance));
    }

    static StatLine Stat(string icon, int name) => new(icon, Texts.Get(name));

    void Show(INVEN_UI_EQ_TB panel)
    {
        int piece = panel.Selected_18_TB;
        var row = Tables.refTB[piece];
        frame.SetColor(Equipment.ColorOf(piece));
        // The frame takes the rarity colour as it is, but text in that colour passes through
        // Theme.Legible first.
        Label_selected_3_helmet_Name.Color = Label_selected_3_helmet_Rare.Color = Theme.Legible(Equipment.ColorOf(piece));
        frame.Icon.Picture = Equipment.PictureOf(piece);
        frame.Icon.Color = panel.IsOwned ? Color.White : Color.Gray;
        frame.Caption.Text = panel.IsOwned ? $"+{panel.Plus}" : "";
        Label_selected_3_helmet_Name.Text = Rules.Get_String_Equipment_Name(EquipmentType.TB, piece);
        Label_selected_3_helmet_Rare.Text = Rules.Get_String_Rare_Name(row.ITEM_RARE);
        Label_Have.Text = panel.Spares > 0 ? Texts.Format(EquipmentText.Spares, panel.Spares) : "";

        // Health is the one bonus shown here that grows with upgrades; the other three lines print
        // the table's value whatever the plus.
        int growth = panel.Plus * row.ITME_HP_UP;
        // The gain of the next upgrade is hidden once the cap is reached. Ownership is not tested,
        // so a piece not yet owned can show it too.
        perUpgrade.Active = panel.IsBelowCap;
        perUpgrade.Text = Texts.Format(EquipmentText.PerUpgrade, row.ITME_HP_UP);
        Label_Damup.Value.Text = $"+{row.ITME_DAM_UP}%";
        Label_ATK.Value.Text = $"+{row.ITME_ATK}%";
        Label_DEF.Value.Text = $"+{row.ITME_DEF}%";
        // Base and growth stay apart: with a base of 10, 2 per upgrade and plus 3, growth is 6 and
        // the text is "+10([99FF66]+6[-])%". At plus 0 it is just "+10%".
        Label_HP.Value.Text = growth > 0 ? $"+{row.ITME_HP}([99FF66]+{growth}[-])%" : $"+{row.ITME_HP}%";
    }
}
