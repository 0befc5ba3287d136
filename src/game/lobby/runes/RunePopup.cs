/*
 * Builds the confirmation cards of the rune page and shows the one whose number the lobby holds.
 * Ask gives them a common layout, and their confirm buttons call the lobby's handlers. After a
 * successful sale, replacement or unequip, SaveRuneMove sets the number back to None, which closes
 * the card. An upgrade leaves its card open, and the card's binding then shows the new level.
 */
namespace Zorblets.Game;

/// <summary>The cards of the rune page, by <see cref="GameScript_Lobby_ZBS.State_Rune_T_Select_Popup"/>.</summary>
static class RunePopup
{
    /// <summary>
    /// The numbers are also positions in Build's array, so a new card needs its number and its
    /// place there to agree.
    /// </summary>
    public const int None = 0, Overwrite = 1, Upgrade = 2, Sell = 3, Unequip = 4;

    /// <summary>Not a widget, so the cards cover the whole screen and yet come and go with the page.</summary>
    public static Node Build()
    {
        // The empty node holds position 0, so None shows a card with nothing on it.
        Node[] UI_INVEN_RUNE_POPUP = [new Node(), OverwriteCard(), UpgradeCard(), SellCard(), UnequipCard()];
        return new Node { Children = UI_INVEN_RUNE_POPUP }
            .Bind(_ => UI_INVEN_RUNE_POPUP.ShowOnly(Lobby.State_Rune_T_Select_Popup));
    }

    /// <summary>
    /// The worn rune comes first and is the one lost; the selected rune after the arrow takes its
    /// slot.
    /// </summary>
    static Card OverwriteCard() => Ask(
        RuneText.ReplaceHeading,
        RuneText.ReplaceWarning,
        [new TextButton(Texts.Get(RuneText.Replace), Lobby.toequip_rune_overwrite, Theme.Danger)],
        Showing(() => Lobby.WornRune),
        new Image("icon_arrow", 44) { Rotation = -90, Margin = (0, -10) },
        Showing(() => Lobby.SelectedRune));

    static Card SellCard() => Ask(
        RuneText.SellHeading,
        RuneText.SellWarning,
        [
            new PriceButton(Texts.Get(RuneText.Sell), Icon.Gold, Lobby.tosell_rune, Theme.Danger)
                .Bind(sell => sell.Price.Text = $"+{Rules.Get_String_Number_Gold(Lobby.Selected_Runes_Price_Sell)}"),
        ],
        Showing(() => Lobby.SelectedRune));

    /// <summary>
    /// The button that opens this card shows only while the worn place is selected, so SelectedRune
    /// is the worn rune here.
    /// </summary>
    static Card UnequipCard() => Ask(
        RuneText.UnequipHeading,
        RuneText.UnequipNote,
        [
            new PriceButton(Texts.Get(TeamText.Unequip), Icon.Gem, Lobby.tounequip_rune)
                .Bind(unequip => unequip.SetPrice(Lobby.UnequipPrice)),
        ],
        Showing(() => Lobby.SelectedRune));

    static Card UpgradeCard()
    {
        var summary = new RuneSummary();
        summary.Tile.AnchorOf(EffectSpot.Rune);
        var chance = new StatLine("icon_up", Texts.Get(RuneText.Chance), 48);
        var upgrade = new PriceButton(Texts.Get(CommonText.Upgrade), Icon.Gold, Lobby.toupgrade_rune);
        var max = new Stamp(Texts.Get(CommonText.Max));
        return Ask(RuneText.UpgradeHeading, RuneText.UpgradeRisk, [upgrade, max], new ListRow(summary), chance).Bind(_ =>
        {
            var rune = Lobby.SelectedRune;
            summary.Show(rune, withNextLevel: true);
            // At the top level there is no next step to give a chance for, so the rules are not
            // asked.
            chance.Value.Text = rune.IsMaxLevel ? "-" : $"{Rules.Get_Rune_Upgrade_Persent(rune.Star, rune.Level)}%";
            (upgrade.Active, max.Active) = (!rune.IsMaxLevel, rune.IsMaxLevel);
            upgrade.SetPrice(Lobby.UpgradePrice);
            // Coming after SetPrice and using &=, this can only take availability away: an
            // unavailable button stays so, and an available one is blocked while the effect plays.
            upgrade.Available &= !Lobby.Ing_Upgrade_Rune;
        });
    }

    /// <summary>
    /// Takes a function so that the binding reads the current rune at each run; a plain value would
    /// stay the rune of build time.
    /// </summary>
    static ListRow Showing(Func<Rune> rune) => new(new RuneSummary().Bind(summary => summary.Show(rune())));

    static Card Ask(int heading, int note, Widget[] confirm, params Widget[] parts)
    {
        // Matches toselect_rune_popup, which ignores calls during an upgrade.
        var close = new TextButton(Texts.Get(CommonText.Close), () => Lobby.toselect_rune_popup(None))
            .Bind(button => button.Available = !Lobby.Ing_Upgrade_Rune);
        var remark = new Text(Texts.Get(note), 20) { Wrap = true, Color = Theme.QuietText };
        var buttons = new ButtonRow(92, [close], confirm);
        return new(Texts.Get(heading), [.. parts, remark, buttons]) { Active = false, Order = Layer.Overlay };
    }
}
