/*
 * Shows one skin in full above the skin grids. Build lays out the widgets held in fields and
 * attaches the view; SetUI then gathers what can change about the selected skin into a tuple and
 * stops if it equals the last one shown. Otherwise ShowShot fills in the stats from the skin's
 * table row, and ShowLevel the bonus, the price and the level button. The buttons call the lobby's
 * equip and upgrade methods, which work on the same selection.
 */
namespace Zorblets.Game;

/// <summary>The selected skin: the shot it gives the tank, and the buttons that level and equip it.</summary>
sealed class SkinDetails : View
{
    const float TileSize = 210, LineHeight = 34, ButtonWidth = 190, ButtonHeight = 80;

    readonly SkinTile tile = new SkinTile(null, TileSize).AnchorOf(EffectSpot.Skin);
    readonly Label name = new Text("", 26) { Width = Length.Fill, Align = Anchor.Left };
    readonly Label number = new Text("", 20) { Color = Theme.QuietText };
    readonly ShotKindTag shotKind = new() { Width = TileSize, Height = 52 };
    readonly Label passive = new Text("", 24);
    readonly StatLine damage = Line("stat_damage", TrainerText.ShotDamage), reload = Line("stat_reload", TrainerText.Reload);
    readonly StatLine critical = Line("stat_crit", RuleText.CriticalRate);
    readonly StatLine criticalDamage = Line("stat_crit_damage", RuleText.CriticalDamage);
    readonly StatLine doubleShot = Line("stat_double", TrainerText.DoubleShot), special = Line("fx_star", TrainerText.Special);
    /// <summary>
    /// This button and the two stamps below share one place: a worn skin shows the equipped stamp,
    /// an owned one not worn the button, and one that is neither the locked stamp. Just one is
    /// active at a time.
    /// </summary>
    readonly Button equip = Sized(new TextButton(Texts.Get(CommonText.Equip), Lobby.toequip_skin, Theme.Info));
    readonly Stamp equipped = Sized(new Stamp(Texts.Get(CommonText.Equipped)));
    readonly Stamp locked = Sized(new Stamp(Texts.Get(TrainerText.NotOwned)) { Caption = { Color = Theme.QuietText } });

    (int Skin, bool Owned, bool Worn, int Level, int Spares, float SkillDamage)? shown;

    public PriceButton BTN_SKIN_UPGRADE { get; } =
        Sized(new PriceButton(Texts.Get(CommonText.LevelUp), "", Lobby.toupgrade_skin));

    public Widget BTN_SKIN_MAXLV { get; } = Sized(new Stamp(Texts.Get(CommonText.Max)));

    Label Label_selected_skin_upgrade => BTN_SKIN_UPGRADE.Price;

    public Widget Build() => new ListRow(new Column
    {
        Width = Length.Fill,
        Children =
        [
            new Row
            {
                Width = Length.Fill,
                Height = 268,
                Gap = 14,
                Align = Anchor.Top,
                Children =
                [
                    new Column { Gap = 6, Children = [tile, shotKind] },
                    new Column
                    {
                        Width = Length.Fill,
                        Gap = 4,
                        Children =
                        [
                            new Row { Width = Length.Fill, Children = [name, number] },
                            damage, reload, critical, criticalDamage, doubleShot, special,
                        ],
                    },
                ],
            },
            new Row
            {
                Width = Length.Fill,
                Children =
                [
                    new Details(Text.Quiet(Texts.Get(TrainerText.OwnedBonus)), passive) { Margin = new Edges(Left: 4) },
                    BTN_SKIN_UPGRADE, BTN_SKIN_MAXLV, equip, equipped, locked,
                ],
            },
        ],
    }).With(this);

    public override void SetUI() => CheckUI_Skin();

    /// <summary>
    /// Static, like Sized, because field initialisers call it, and they cannot use the instance.
    /// </summary>
    static StatLine Line(string icon, int name) => new(icon, Texts.Get(name), LineHeight);

    static T Sized<T>(T button) where T : Widget
    {
        (button.Width, button.Height) = (ButtonWidth, ButtonHeight);
        return button;
    }

    /// <summary>
    /// A value above zero is green, any other grey.
    /// </summary>
    static void Show(StatLine line, float value, Affixes affixes) =>
        (line.Value.Text, line.Value.Color) = (affixes.Around(value), value > 0 ? Color.Green : Color.Gray);

    void CheckUI_Skin()
    {
        // A selection of 0 falls back to skin 1.
        int skin = Math.Max(1, Lobby.State_Skin_T_Select_Numb);
        // Whatever can alter the display while the skin stays the same must be in this tuple, or
        // the view goes stale. The table row is left out because it follows from the skin, and the
        // price because it follows from the level.
        var now = (Skin: skin, Owned: Record.Trainer_Bool[skin], Worn: Record.Selected_Trainer == skin,
            Level: Record.Skin_Lv[skin], Spares: Record.Trainer_Have[skin], SkillDamage: Rules.Get_Trainer_Skill_Val(1));
        if (shown == now)
            return;
        shown = now;

        var row = Tables.refSkin[skin];
        tile.Show(skin);
        (name.Text, number.Text) = (Texts.Name(row.B_NAME), $"No.{skin}");
        name.Color = Theme.Legible(Rules.Get_Color_By_Star(row.B_STAR));
        ShowShot(row, now.SkillDamage);
        ShowLevel(skin, now.Level, now.Spares, now.Owned);
        (equipped.Active, equip.Active, locked.Active) = (now.Worn, now.Owned && !now.Worn, !now.Owned && !now.Worn);
    }

    void ShowShot(RefSkin row, float skillDamage)
    {
        shotKind.Show(row.B_TYPE);
        // Invariant formatting keeps the decimal separator a point in every culture.
        damage.Value.Text = FormattableString.Invariant($"{skillDamage}[99FF66] + {row.B_DAMAGE}%");
        Show(reload, row.B_RELOAD_TIME, Affixes.Seconds);
        Show(critical, row.B_CRI_PER, Affixes.PlusPercent);
        Show(criticalDamage, row.B_CRI_DAM, Affixes.PlusPercent);
        Show(doubleShot, row.B_DOUBLE_PER, Affixes.PlusPercent);
        // Index 0 means no special, and the line is hidden.
        special.Active = row.B_SP_INDEX != 0;
        (special.Value.Text, special.Value.Color) = (Rules.Get_String_Sp_Name(row.B_SP_INDEX), Color.Green);
    }

    void ShowLevel(int skin, int skin_now_lv, int skin_have, bool isOwned)
    {
        int skin_upgrade_price = Rules.Get_Price_Skin_Upgrade(skin_now_lv), skin_max_lv = Rules.Get_Max_Lv_Skin(skin);
        int skin_passive_default_dam = Rules.Get_Data_Skin_Passive_Default(skin);
        int skin_passive_plus_dam = Rules.Get_Data_Skin_Passive_Plus(skin_now_lv);
        // Default 10 and plus 4 read as +10, then +4 in brackets, then the percent sign; with no
        // plus the brackets go too.
        string plus = skin_passive_plus_dam > 0 ? $"([99FF66]+{skin_passive_plus_dam}[-])" : "";
        passive.Text = $"+{skin_passive_default_dam}{plus}%";

        // An owned skin shows either the upgrade button or the maximum stamp; one not owned shows
        // neither.
        bool isMax = skin_now_lv >= skin_max_lv;
        (BTN_SKIN_UPGRADE.Active, BTN_SKIN_MAXLV.Active) = (isOwned && !isMax, isOwned && isMax);
        // A level is paid in copies of the skin itself, so its picture stands for the currency.
        BTN_SKIN_UPGRADE.Currency.Picture = Icon.Skin(skin);
        Label_selected_skin_upgrade.Text = $"{skin_have} / {skin_upgrade_price}";
        // Worked out only when the tuple changes, which is enough because the spares that pay are
        // in it.
        BTN_SKIN_UPGRADE.Available = Lobby.CanPay(new(Currency.SkinCopies, skin, skin_upgrade_price));
    }
}
