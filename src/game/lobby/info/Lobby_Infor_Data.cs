/*
 * Shows the team's power, its bonuses in percent, the automatic hatch and merge times, and damage
 * and health for each element. The labels are fields, created with the object; Build places them
 * in the layout once and attaches this component to it. From then on InfoPage calls SetUI_Enable
 * at each showing, which reads Record and Rules again and overwrites the texts and pictures.
 * Nothing is computed here beyond rounding and formatting.
 */
using static System.FormattableString;

namespace Zorblets.Game;

/// <summary>The team's power and every bonus that adds to it.</summary>
sealed class Lobby_Infor_Data : InfoPage
{
    /// <summary>
    /// The pictures start without a name, and the figures without text; SetUI_Enable supplies them
    /// before the page is read.
    /// </summary>
    readonly Image Sprite_Tank = new("", 150) { Anchor = Anchor.BottomRight };
    readonly Image Sprite_Trainer = new("", 130) { Pivot = new(0.5f, 0.94f), Loop = Motions.Breathe };
    readonly Image Sprite_Trainer_Glow = new("fx_glow", 150);
    readonly Label Label_Total_Power = new Text("", 40) { Color = Theme.Gold };
    readonly StatLine Label_Added_Damage = Line("stat_damage", InfoText.Damage);
    readonly StatLine Label_Added_Hp = Line("stat_hp", InfoText.Health);
    readonly StatLine Label_Cri_Per = Line("stat_crit", InfoText.CriticalRate);
    readonly StatLine Label_Cri_Dam = Line("stat_crit_damage", InfoText.CriticalDamage);
    readonly StatLine Label_Added_Atk_Speed = Line("stat_speed", InfoText.AttackSpeed);
    readonly StatLine Label_Get_Gold = Line(Icon.Gold, InfoText.GoldGain), Label_Get_Item = Line("icon_bag", InfoText.ItemGain);
    readonly StatLine Label_A_Hatch = Line("egg", InfoText.AutoHatch), Label_A_Merge = Line("icon_auto", InfoText.AutoMerge);
    /// <summary>
    /// One damage and one health figure for each id in Elements. Build and SetUI_Enable index both
    /// dictionaries with the same ids, so the key sets must stay equal.
    /// </summary>
    readonly Dictionary<int, Amount> Label_Elemental_Damage = ByElement("stat_damage"), Label_Elemental_Hp = ByElement("stat_hp");

    /// <summary>
    /// Call it once for each object. It places the label fields themselves, not copies, so a second
    /// layout would claim the same widgets.
    /// </summary>
    public Widget Build()
    {
        var trainer = new Widget { Anchor = Anchor.Left, Children = [Sprite_Trainer_Glow, Sprite_Trainer] };
        var crew = new Widget { Width = 270, Children = [Sprite_Tank, trainer] };
        // This query is lazy and makes new cells each time it is read. The spread further down
        // reads it once, so each figure lands in one cell.
        var elements = Elements.Select(element => Cell(
            Icon.OfElement(element),
            Rules.Get_Name_Elemental(element),
            Label_Elemental_Damage[element],
            Label_Elemental_Hp[element]));

        return new ListTray(
            Headline(crew, InfoText.TeamPower, "icon_power", Label_Total_Power),
            Section(
                InfoText.WholeTeam,
                new Grid(2) { Children = [Label_Added_Damage, Label_Added_Hp, Label_Cri_Per, Label_Cri_Dam] },
                Label_Added_Atk_Speed,
                new Grid(2) { Children = [Label_Get_Gold, Label_Get_Item, Label_A_Hatch, Label_A_Merge] }),
            Section(InfoText.ByElement, new Row { Width = Length.Fill, Children = [.. elements] })).With(this);
    }

    public override void SetUI_Enable()
    {
        Sprite_Tank.Picture = Icon.Tank(Record.Selected_Tank);
        Sprite_Trainer.Picture = Icon.Skin(Record.Selected_Trainer);
        // The glow's colour follows from the selected trainer's id, by way of its rank from
        // Get_Rare_Cannon.
        Sprite_Trainer_Glow.Color = Rules.Get_Color_By_Star(Rules.Get_Rare_Cannon(Record.Selected_Trainer));
        Label_Total_Power.Text = Grouped(Rules.Check_Now_Team_Power());

        Label_Added_Damage.Value.Text = Bonus(Rules.Get_Total_Damup_Per_All_type());
        Label_Added_Hp.Value.Text = Bonus(Rules.Get_Total_Hp_Per_All_type());
        Label_Added_Atk_Speed.Value.Text = Bonus(Rules.Get_Total_Attack_Speed_Persent_Plus());
        Label_Cri_Per.Value.Text = Bonus(Rules.Get_Total_Cri_Per_Plus());
        Label_Cri_Dam.Value.Text = Bonus(Rules.Get_Total_Cri_Dam_Plus());
        Label_Get_Gold.Value.Text = Bonus(Rules.Total_Get_Gold_Per());
        Label_Get_Item.Value.Text = Bonus(Rules.Total_Get_Item_Per());
        // These two are times rather than bonuses, so they skip Bonus and get the word for seconds
        // instead of a plus and a percent sign.
        Label_A_Hatch.Value.Text = Plainly(Rules.Time_Auto_Build_Egg()) + Rules.Get_String_Sec();
        Label_A_Merge.Value.Text = Plainly(Rules.Time_Auto_Merge()) + Rules.Get_String_Sec();

        foreach (int element in Elements)
        {
            // The cast drops the fraction before the colour is chosen: 12.7 shows as +12% in
            // green, while 0.9 shows as +0% in grey.
            ShowWhole(Label_Elemental_Damage[element].Value, (int)Rules.Get_Total_Damup_Per_by_Elemental(element));
            ShowWhole(Label_Elemental_Hp[element].Value, (int)Rules.Get_Total_Hp_Per_by_Elemental(element));
        }
    }

    static Dictionary<int, Amount> ByElement(string icon) =>
        Elements.ToDictionary(element => element, _ => new Amount(icon, size: 19));

    static void ShowWhole(Label label, int percent) =>
        (label.Text, label.Color) = (Bonus(percent), percent < 1 ? Color.Gray : Color.Green);

    /// <summary>
    /// Plainly keeps at most three decimals and drops trailing zeros, so 12.5 gives +12.5% and 7
    /// gives +7%. It formats with the invariant culture, so the decimal mark is a point whatever
    /// the player's language.
    /// </summary>
    static string Bonus(float percent) => $"+{Plainly(percent)}%";

    /// <summary>Rounded, or a sum of tenths would trail its error.</summary>
    static string Plainly(float value) => Invariant($"{value:0.###}");
}
